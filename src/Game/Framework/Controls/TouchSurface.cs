namespace Jumpseat.Game.Framework;

/// <summary>Tells the <see cref="InputManager"/> of presses on its rectangle.</summary>
public sealed class TouchSurface : Component, IPointerHandler
{
    void IPointerHandler.OnPress(Finger finger) => InputManager.instance.OnPointerDown();
}
