namespace Jumpseat.Engine.Ui;

/// <summary>
/// A window on longer content, moved by dragging or by the wheel. The content is a child, anchored and pivoted at
/// the top or left edge; add a <see cref="Clip"/> to hide the rest of it.
/// </summary>
public sealed class ScrollView(Axis axis, UiNode content) : Component, IPointerHandler
{
    const float UnitsPerNotch = 120;

    float grabbedAt;

    public Axis Axis => axis;

    public UiNode Content => content;

    /// <summary>From 0 at the left or bottom end to 1 at the right or top one.</summary>
    public float NormalizedPosition
    {
        get
        {
            var travelled = Range > 0 ? Offset / Range : 0;
            return axis == Axis.Horizontal ? travelled : 1 - travelled;
        }
        set
        {
            Rect.LayOut();
            Offset = Range * (axis == Axis.Horizontal ? value : 1 - value);
        }
    }

    float Range => Math.Max(0, (content.Size - Rect.Size)[(int)axis]);

    /// <summary>The sign of the content's movement as the view travels from its start.</summary>
    int Direction => axis == Axis.Horizontal ? -1 : 1;

    float Offset
    {
        get => content.AnchoredPosition[(int)axis] * Direction;
        set => content.AnchoredPosition = content.AnchoredPosition.WithElement((int)axis, Math.Clamp(value, 0, Range) * Direction);
    }

    void IPointerHandler.OnPress(Finger finger) => grabbedAt = Travel(finger) - Offset;

    void IPointerHandler.OnMove(Finger finger) => Offset = Travel(finger) - grabbedAt;

    internal void ScrollBy(float notches) => Offset -= notches * UnitsPerNotch;

    // The content may have shrunk, or been moved by hand.
    protected internal override void OnLateUpdate() => ScrollBy(0);

    float Travel(Finger finger) => Rect.FromScreen(finger.Position)[(int)axis] * Direction;
}
