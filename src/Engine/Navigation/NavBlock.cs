namespace Jumpseat.Engine.Navigation;

/// <summary>A rectangular footprint in its node's space, cut out of its surface's floors at the bake.</summary>
/// <param name="size">In x and z.</param>
public sealed class NavBlock(Vector3 center, Vector2 size) : Component
{
    internal Vector3[] WorldCorners() => Array.ConvertAll(Footprint.Rectangle(center, size), Node.ToWorld);
}
