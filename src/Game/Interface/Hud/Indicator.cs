namespace Jumpseat.Game.Interface;

/// <summary>Marks a notification dot.</summary>
public sealed class Indicator : Component;
