namespace Jumpseat.Engine.Physics;

/// <summary>Makes the colliders at and below its node one thing, down to the next body.</summary>
public sealed class Body : Component
{
    /// <summary>Triggers notice only bodies that ask for it, as few things ever travel into one.</summary>
    public bool SetsOffTriggers { get; init; }
}
