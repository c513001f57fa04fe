namespace Jumpseat.Game.Interface;

/// <summary>One button of a <see cref="MenuManager"/>'s row, with the panel that it slides in.</summary>
public sealed class MenuButtonController : Component
{
    public required SlidingPanel slidingPanel;
    /// <summary>None shows nothing behind the button's label.</summary>
    public required Sprite? defaultMenuButton;
    public required Sprite selectedMenuButton;
    public required Image buttonBG;

    MenuManager menuManager = null!;
    Button button = null!;

    public bool isSelected { get; private set; }

    public void ShowMenu()
    {
        if (isSelected)
        {
            return;
        }

        menuManager.Hide();
        isSelected = true;
        buttonBG.Sprite = selectedMenuButton;
        slidingPanel.ShowPanel(false);
    }

    public void HideMenu()
    {
        isSelected = false;
        buttonBG.Sprite = defaultMenuButton;
        slidingPanel.HidePanel(false);
    }

    protected override void OnCreate()
    {
        button = Node.FindAll<Button>().First();
        button.TappedEvent += ShowMenu;
        menuManager = Node.RequireAbove<MenuManager>();
    }
}
