namespace Jumpseat.Engine.Rendering;

/// <summary>The part of the world that a camera sees.</summary>
sealed class Frustum
{
    readonly Plane[] planes = new Plane[6];

    public void Fit(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            planes[2 * axis] = new Plane(columns.GetRow(3) + columns.GetRow(axis));
            planes[2 * axis + 1] = new Plane(columns.GetRow(3) - columns.GetRow(axis));
        }
    }

    public bool Touches(in Bounds bounds)
    {
        foreach (var plane in planes)
        {
            if (!IsInFront(plane, bounds))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether any of a box is on the side of a plane that its normal points to.</summary>
    public static bool IsInFront(in Plane plane, in Bounds bounds) =>
        Plane.DotCoordinate(plane, bounds.Center) + Vector3.Dot(Vector3.Abs(plane.Normal), bounds.Extents) >= 0;
}
