/*
 * Shows an arrow that bobs between two heights and turns about its vertical axis until it is
 * closed. Both motions loop without end, so they are stopped on closing, on destruction and before
 * a restart.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>A bobbing, spinning arrow that marks a place.</summary>
public sealed class ArrowIndicator : Component
{
    public required Node Arrow;

    Tween? arrowTween;
    Tween? RotTween;

    public void InitilaizeArrow(float startPos, float endPos)
    {
        StopMotions();
        Arrow.Active = true;
        arrowTween = Arrow.Animate(startPos, endPos, 1, y => Arrow.LocalPosition = Arrow.LocalPosition with { Y = y }).Eased(Ease.InOutCubic).Yoyo();
        // Yaw 0 and 360 look the same, so with linear easing the turn repeats without a visible
        // jump.
        RotTween = Arrow.Animate(0, 360, 2, yaw => Arrow.LocalRotation = Quaternion.Euler(0, yaw, 0)).Eased(Ease.Linear).Looping();
    }

    public void ClosedArrow()
    {
        StopMotions();
        Arrow.Active = false;
    }

    protected override void OnCreate() => Arrow.Active = false;

    protected override void OnDestroy() => StopMotions();

    void StopMotions()
    {
        arrowTween?.Stop();
        RotTween?.Stop();
    }
}
