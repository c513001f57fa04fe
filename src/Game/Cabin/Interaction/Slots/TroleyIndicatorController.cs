namespace Jumpseat.Game.Cabin;

/// <summary>A parking place for a trolley.</summary>
public sealed class TroleyIndicatorController : ItemIndicatorController
{
    public bool IsPlayerInFront() => Vector3.Dot(Node.Forward, PlayerAccessor.instance.Node.Position - Node.Position) > 0;
}
