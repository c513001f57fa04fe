namespace Jumpseat.Engine.Ui;

/// <summary>A value in a range, shown by a fill and, where the player can drag it, a handle.</summary>
public sealed class Slider : Component, IPointerHandler
{
    float value;

    public event Action<float>? ValueChangedEvent;

    /// <summary>Stretches from the left edge of its parent, the track, to the value.</summary>
    public required UiNode Fill { get; init; }

    /// <summary>Rides on the same track. Without one the slider is a progress bar.</summary>
    public UiNode? Handle { get; init; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Dragging snaps to multiples of this, unless it is zero.</summary>
    public float Step { get; init; }

    public float Value
    {
        get => value;
        set
        {
            var previous = this.value;
            SetValueSilently(value);
            if (this.value != previous)
            {
                ValueChangedEvent.Raise(this.value);
            }
        }
    }

    public void SetValueSilently(float newValue)
    {
        value = Math.Max(Min, Math.Min(Max, newValue));
        var fraction = Max > Min ? (value - Min) / (Max - Min) : 0;
        Fill.Active = fraction > 0;
        Fill.AnchorMax = new Vector2(fraction, 1);
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(fraction, 0.5f);
    }

    void IPointerHandler.OnPress(Finger finger) => DragTo(finger);

    void IPointerHandler.OnMove(Finger finger) => DragTo(finger);

    protected internal override void OnCreate() => SetValueSilently(value);

    void DragTo(Finger finger)
    {
        if (Handle?.Parent is UiNode track)
        {
            var wanted = float.Lerp(Min, Max, (track.FromScreen(finger.Position).X - track.Area.X) / track.Width);
            Value = Step > 0 ? MathF.Round(wanted / Step) * Step : wanted;
        }
    }
}
