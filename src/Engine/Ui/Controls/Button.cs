namespace Jumpseat.Engine.Ui;

/// <summary>Raises an event when tapped, and shades the image on its node when hovered, pressed or not interactable.</summary>
public sealed class Button : Component, IPointerHandler
{
    static readonly Color greyedOut = Color.Hex(0xB4BAC6);

    bool isPressed;

    public event Action? TappedEvent;

    /// <summary>A button that isn't is greyed out. It still catches fingers, and does nothing with them.</summary>
    public bool Interactable { get; set; } = true;

    public bool Reacts => Interactable && IsRunning;

    void IPointerHandler.OnPress(Finger finger) => isPressed = true;

    void IPointerHandler.OnRelease(Finger finger) => isPressed = false;

    void IPointerHandler.OnTap(Finger finger)
    {
        if (Reacts)
        {
            TappedEvent.Raise();
        }
    }

    internal Color Shade(Color color) => this switch
    {
        { Interactable: false } => Color.Lerp(color, greyedOut.WithAlpha(color.A), 0.94f),
        { Reacts: true, isPressed: true } => color.Darker(0.12f),
        { Reacts: true } when PointerSystem.IsHovered(Node) => color.R + color.G + color.B > 2.6f ? color.Darker(0.05f) : color.Lighter(0.14f),
        _ => color,
    };
}
