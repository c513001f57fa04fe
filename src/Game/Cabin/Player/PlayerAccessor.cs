/*
 * Looks up three components of the player's node once, on creation, and hands them out through the
 * singleton; until OnCreate has run, the properties are null despite their non-nullable types.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>The player, as everything else finds them.</summary>
public sealed class PlayerAccessor : MonoSingleton<PlayerAccessor>
{
    public AgentMover agentMover { get; private set; } = null!;

    public PlayerThrashController thrashController { get; private set; } = null!;

    public PlayerLineRenderer lineRenderer { get; private set; } = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        (agentMover, thrashController, lineRenderer) = (Node.Require<AgentMover>(), Node.Require<PlayerThrashController>(), Node.Require<PlayerLineRenderer>());
    }
}
