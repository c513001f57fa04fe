namespace Jumpseat.Engine.Physics;

/// <summary>
/// A box grown by a radius, in world space. That one shape is a box without the radius, a sphere without the box and a
/// capsule with only a height, so every query needs nothing but its nearest point.
/// </summary>
public readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius)
{
    const float Touch = 1e-4f;
    const int MostSteps = 48;

    public Bounds Bounds => new(Center, new Bounds(default, Extents).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Extents + new Vector3(Radius));

    public static Volume Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public static Volume Box(Vector3 center, Vector3 halfExtents, Quaternion rotation) => new(center, rotation, halfExtents, Radius: 0);

    /// <summary>Hops between the nearest points of the two boxes until they are close enough or get no closer.</summary>
    public bool Overlaps(in Volume other)
    {
        var (theirs, previousGap) = (other.Center, float.MaxValue);
        for (var step = 0; step < MostSteps; step++)
        {
            var ours = NearestOfBox(theirs);
            theirs = other.NearestOfBox(ours);
            var gap = Vector3.Distance(ours, theirs) - Radius - other.Radius;
            if (gap <= Touch || gap >= previousGap)
            {
                return gap <= Touch;
            }

            previousGap = gap;
        }

        return false;
    }

    /// <summary>How far along a ray the surface is met. A ray that starts inside meets nothing.</summary>
    public float? Meet(Vector3 origin, Vector3 direction, float length)
    {
        // The shape lies wholly behind the plane that touches its nearest point, so the ray can leap to that plane.
        var travelled = 0f;
        for (var step = 0; step < MostSteps && travelled <= length; step++)
        {
            var point = origin + direction * travelled;
            var toward = NearestOfBox(point) - point;
            var gap = toward.Length() - Radius;
            if (gap <= Touch)
            {
                return step > 0 ? travelled : null;
            }

            var approach = Vector3.Dot(toward.Normalized, direction);
            if (approach <= 0)
            {
                break;
            }

            travelled += gap / approach;
        }

        return null;
    }

    Vector3 NearestOfBox(Vector3 point) =>
        Center + Rotation.Rotate(Vector3.Clamp(Quaternion.Conjugate(Rotation).Rotate(point - Center), -Extents, Extents));
}
