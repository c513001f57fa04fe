/*
 * Show, Hide and Toggle only set a target; each late update blends alpha toward it and copies the
 * result to the canvas group.
 */
namespace Jumpseat.Game.Framework;

/// <summary>Fades a panel in and out. Until it is fully shown, touches pass through it.</summary>
public sealed class CanvasVisibilityController : Component
{
    public bool startHidden;
    public BlendableFloat alpha = new() { smoothing = 15 };

    CanvasGroup canvas = null!;

    public void Show() => alpha.targetValue = 1;

    public void Hide() => alpha.targetValue = 0;

    /// <summary>
    /// Goes by the target, not by what is visible, so a call in mid-fade turns the fade round.
    /// </summary>
    public void Toggle() => alpha.targetValue = alpha.targetValue < 0.5f ? 1 : 0;

    protected override void OnCreate()
    {
        canvas = Node.Require<CanvasGroup>();
        alpha.currentValue = alpha.targetValue = startHidden ? 0 : 1;
        Apply();
    }

    protected override void OnLateUpdate()
    {
        alpha.Blend(1);
        // Decay only creeps up on its target; the snap ends the fade at exactly 0 or 1.
        if (Math.Abs(alpha.currentValue - alpha.targetValue) < 0.01f)
        {
            alpha.currentValue = alpha.targetValue;
        }

        Apply();
    }

    void Apply()
    {
        canvas.Alpha = alpha.currentValue;
        canvas.CatchesPointer = alpha.currentValue > 0.99f;
    }
}
