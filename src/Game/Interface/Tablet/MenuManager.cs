namespace Jumpseat.Game.Interface;

/// <summary>A row of buttons of which one is chosen at a time, each sliding its own panel in.</summary>
public sealed class MenuManager : Component
{
    public List<MenuButtonController> buttonControllers = [];

    /// <summary>Lets every button of the row go.</summary>
    public void Hide() => buttonControllers.ForEach(button => button.HideMenu());

    protected override void OnFirstFrame()
    {
        if (buttonControllers.Count > 0)
        {
            buttonControllers[0].ShowMenu();
        }
    }
}
