/*
 * Tests arrival on squared distances, so the limit must be passed already squared: 0.25 means
 * closer than half a unit, and exactly half is not enough.
 */
namespace Jumpseat.Game.Framework;

/// <summary>Telling when a navigation agent has arrived.</summary>
public static class VelkoAgentExtensions
{
    public static bool IsAtDestination(this NavAgent agent, float sqrMinimumDistance) =>
        Vector3.DistanceSquared(agent.Node.Position, agent.Destination) < sqrMinimumDistance;

    public static Wait WaitUntilDestination(this NavAgent agent, float sqrMinimumDistance) => Wait.Until(() => agent.IsAtDestination(sqrMinimumDistance));
}
