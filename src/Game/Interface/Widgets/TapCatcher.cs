namespace Jumpseat.Game.Interface;

/// <summary>Keeps fingers from the buttons beneath, such as a card's under its lock.</summary>
public sealed class TapCatcher : Component, IPointerHandler;
