namespace Jumpseat.Engine.Ui;

/// <summary>
/// Shows how much of a scroll view's content is in sight, and where. Its node is the track; the handle, a child,
/// spans the part in sight, and hides when all of it is. Pressing or dragging on the track scrolls there.
/// </summary>
public sealed class ScrollBar(ScrollView view, UiNode handle) : Component, IPointerHandler
{
    int Along => (int)view.Axis;

    /// <summary>The share of the content that the view shows.</summary>
    float InSight => view.Content.Size[Along] > 0 ? Math.Min(1, view.Rect.Size[Along] / view.Content.Size[Along]) : 1;

    void IPointerHandler.OnPress(Finger finger) => ScrollTo(finger);

    void IPointerHandler.OnMove(Finger finger) => ScrollTo(finger);

    protected internal override void OnLateUpdate()
    {
        var shown = InSight;
        handle.Active = shown < 1;
        var start = (1 - shown) * view.NormalizedPosition;
        (handle.AnchorMin, handle.AnchorMax, handle.SizeOffset, handle.AnchoredPosition) = view.Axis == Axis.Horizontal
            ? (new Vector2(start, 0), new Vector2(start + shown, 1), Vector2.Zero, Vector2.Zero)
            : (new Vector2(0, start), new Vector2(1, start + shown), Vector2.Zero, Vector2.Zero);
    }

    /// <summary>Puts the middle of the handle under the finger, as near as the ends allow.</summary>
    void ScrollTo(Finger finger)
    {
        var shown = InSight;
        if (shown < 1)
        {
            var along = (Rect.FromScreen(finger.Position)[Along] - Rect.Area.Min[Along]) / Rect.Size[Along];
            view.NormalizedPosition = Math.Clamp((along - shown / 2) / (1 - shown), 0, 1);
        }
    }
}
