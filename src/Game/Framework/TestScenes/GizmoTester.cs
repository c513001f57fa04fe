namespace Jumpseat.Game.Framework;

/// <summary>Shows off the gizmos: handles, a circle, and an arc between its first two children with a shape at each end.</summary>
public sealed class GizmoTester : Component, IGizmoDrawer
{
    const int ParabolaResolution = 15;

    public float height;
    public GizmoMesh gizmoMesh;
    public int resolution;
    public float radius;

    public void OnDrawGizmos()
    {
        VelkoGizmos.DrawTransformHandles(Node, Vector3.One);
        VelkoGizmos.color = Color.Hex(0xFF3B30);
        VelkoGizmos.DrawWireCircle(Node, radius, resolution);
        if (Node.Children is [var first, var second, ..])
        {
            VelkoGizmos.DrawParabola(first.Position, second.Position, height, ParabolaResolution);
            VelkoGizmos.DrawMesh(gizmoMesh, first, Vector3.One);
            VelkoGizmos.DrawMesh(gizmoMesh, second, Vector3.One);
        }
    }
}
