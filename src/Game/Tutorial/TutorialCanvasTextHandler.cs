/*
 * Drives one label and the visibility of the panel around it; OnCreate looks both up, so it has to
 * run before any other method here.
 */
namespace Jumpseat.Game.Tutorial;

/// <summary>The panel that shows the tutorial's sentences.</summary>
public sealed class TutorialCanvasTextHandler : Component
{
    CanvasVisibilityController canvasVisibility = null!;
    Label text = null!;

    public void ShowText(string desc)
    {
        canvasVisibility.Show();
        text.Text = desc;
    }

    public void HideCanvas()
    {
        canvasVisibility.Hide();
        text.Text = "";
    }

    /// <summary>
    /// Shows the panel with whatever text it last held, which is empty after HideCanvas.
    /// </summary>
    public void OpenCanvas() => canvasVisibility.Show();

    protected override void OnCreate()
    {
        canvasVisibility = Node.Require<CanvasVisibilityController>();
        text = Node.Find<Label>(includeInactive: true) ?? throw new InvalidOperationException("The tutorial's text panel has no label.");
    }
}
