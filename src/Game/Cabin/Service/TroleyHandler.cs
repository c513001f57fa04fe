namespace Jumpseat.Game.Cabin;

/// <summary>Marks a trolley's node. It holds nothing and does nothing.</summary>
public sealed class TroleyHandler : Component;
