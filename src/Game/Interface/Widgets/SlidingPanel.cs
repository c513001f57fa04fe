/*
 * Slides a panel between its resting place and a spot beyond one screen edge. Both positions are
 * worked out from the current one when asked for, and OnCreate puts the panel out of sight without
 * a tween. ShowPanel and HidePanel share SlideTo, so a new slide replaces one still under way.
 */
namespace Jumpseat.Game.Interface;

/// <summary>A panel that slides in from a screen edge. It starts out of sight.</summary>
public sealed class SlidingPanel : Component
{
    public required float animationDuration;
    public required SlideDirection slideDirection;

    Tween? slide;

    public enum SlideDirection
    {
        FromLeft,
        FromRight,
        FromUp,
        FromBottom,
    }

    /// <summary>
    /// Only the axis of the slide changes and the other keeps its current value. On a canvas 1000
    /// wide, a panel at (0, 40) that comes from the left waits at (-1000, 40).
    /// </summary>
    Vector2 offScreenPosition => slideDirection switch
    {
        SlideDirection.FromLeft => Rect.AnchoredPosition with { X = -ScreenCanvas.Size.X },
        SlideDirection.FromRight => Rect.AnchoredPosition with { X = ScreenCanvas.Size.X },
        SlideDirection.FromUp => Rect.AnchoredPosition with { Y = ScreenCanvas.Size.Y },
        _ => Rect.AnchoredPosition with { Y = -ScreenCanvas.Size.Y },
    };

    /// <summary>
    /// On screen means 0 on the sliding axis, so a panel laid out with another offset there would
    /// lose it.
    /// </summary>
    Vector2 onScreenPosition =>
        slideDirection is SlideDirection.FromLeft or SlideDirection.FromRight ? Rect.AnchoredPosition with { X = 0 } : Rect.AnchoredPosition with { Y = 0 };

    public void ShowPanel(bool skipAnimation) => SlideTo(onScreenPosition, Ease.OutCubic, skipAnimation);

    public void HidePanel(bool skipAnimation) => SlideTo(offScreenPosition, Ease.InCubic, skipAnimation);

    protected override void OnCreate() => Rect.AnchoredPosition = offScreenPosition;

    void SlideTo(Vector2 position, Easing easing, bool skipAnimation)
    {
        slide?.Stop();
        // Skipping the animation still goes through a tween, with a duration of 0.
        slide = Rect.Slide(position, skipAnimation ? 0 : animationDuration).Eased(easing);
    }
}
