namespace Jumpseat.Game.Cabin;

/// <summary>Hides a walking helper's body from a player who stands so close that the camera would be inside it.</summary>
public sealed class HelperMeshController : Component
{
    /// <summary>The squared distance below which the body is hidden.</summary>
    public required float distanceCheck;

    /// <summary>Set by the helper's brain; while off, the body keeps whatever it showed.</summary>
    public bool isActive;

    public SkinnedMeshRenderer skinnedMesh { get; private set; } = null!;

    protected override void OnCreate() => skinnedMesh = Node.Find<SkinnedMeshRenderer>(includeInactive: true) ?? Node.Require<SkinnedMeshRenderer>();

    protected override void OnUpdate()
    {
        if (isActive && PlayerAccessor.instance is { } player)
        {
            skinnedMesh.Enabled = !(distanceCheck > Vector3.DistanceSquared(player.Node.Position, Node.Position));
        }
    }
}
