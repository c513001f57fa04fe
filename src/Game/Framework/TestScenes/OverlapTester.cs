namespace Jumpseat.Game.Framework;

/// <summary>Probes the sphere overlap: marks each collider it touches, and paints each mesh it touches with its material.</summary>
public sealed class OverlapTester : Component, IGizmoDrawer
{
    public required Material material;
    public required VelkoPhysicsUtilities.SphereOverlapper sphereOverlapper;
    public VelkoPhysicsUtilities.BoxOverlapper? boxOverlapper;

    readonly List<Vector3> hits = [];

    public void OnDrawGizmos()
    {
        VelkoGizmos.color = Color.Hex(0x4CD964);
        VelkoGizmos.DrawWireSphere(Node.Position, sphereOverlapper.radius);
        VelkoGizmos.color = Color.White;
        hits.ForEach(static hit => VelkoGizmos.DrawRay(hit, Vector3.Up));
    }

    /// <summary>The colliders that it touched in the frame, to be marked with a ray.</summary>
    public IReadOnlyList<Vector3> Hits => hits;

    protected override void OnUpdate()
    {
        sphereOverlapper.center = Node.Position;
        hits.Clear();
        foreach (var collider in sphereOverlapper.GetOverlappingColliders())
        {
            hits.Add(collider.Node.Position);
        }
    }

    protected override void OnLateUpdate()
    {
        foreach (var renderer in sphereOverlapper.GetOverlappingComponents<MeshRenderer>(checkRigidbody: false))
        {
            renderer.Material = material;
        }
    }
}
