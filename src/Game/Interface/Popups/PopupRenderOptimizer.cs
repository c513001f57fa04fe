/*
 * Compares the group's alpha with Threshold on each update and touches the canvas only when a side
 * is crossed, with culled remembering which side it is on.
 */
namespace Jumpseat.Game.Interface;

/// <summary>Switches a popup's canvas off while it has faded out.</summary>
public sealed class PopupRenderOptimizer : Component
{
    const float Threshold = 0.01f;

    Canvas canvas = null!;
    CanvasGroup canvasGroup = null!;
    bool culled;

    protected override void OnCreate() => (canvas, canvasGroup) = (Node.Require<Canvas>(), Node.Require<CanvasGroup>());

    protected override void OnUpdate()
    {
        // An alpha of exactly 0.01 passes neither test, so nothing flips there.
        if (culled ? canvasGroup.Alpha > Threshold : canvasGroup.Alpha < Threshold)
        {
            culled = !culled;
            canvas.Enabled = !culled;
        }
    }
}
