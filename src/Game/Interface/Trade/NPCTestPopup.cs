namespace Jumpseat.Game.Interface;

/// <summary>A plain panel for trying things out on a passenger, closed by its one button.</summary>
public sealed class NPCTestPopup : MonoSingleton<NPCTestPopup>
{
    Button closeButton = null!;
    CanvasVisibilityController visibilityController = null!;

    public void ShowCanvas() => visibilityController.Show();

    protected override void OnCreate()
    {
        base.OnCreate();
        closeButton = Node.Find<Button>() ?? throw new InvalidOperationException("The test panel has no button to close it.");
        visibilityController = Node.Require<CanvasVisibilityController>();
    }

    protected override void OnFirstFrame() => closeButton.TappedEvent += () =>
    {
        visibilityController.Hide();
        InteractionManager.instance?.ExitInterraction();
    };
}
