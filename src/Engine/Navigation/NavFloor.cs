namespace Jumpseat.Engine.Navigation;

/// <summary>A convex, planar, walkable polygon in its node's space. It may slope, and may abut or overlap other floors.</summary>
public sealed class NavFloor(params Vector3[] corners) : Component
{
    /// <param name="size">In x and z.</param>
    public static NavFloor Rectangle(Vector3 center, Vector2 size) => new(Footprint.Rectangle(center, size));

    internal Vector3[] WorldCorners() => Array.ConvertAll(corners, Node.ToWorld);
}
