/*
 * Stores a box as its centre and half-sizes, so that transforming it, overlap and distance all
 * come down to per-axis arithmetic on absolute values.
 */
namespace Jumpseat.Engine.Maths;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    /// <summary>The smallest axis-aligned box around this one once it is transformed.</summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Extents.X +
        Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Extents.Y +
        Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Extents.Z);

    /// <summary>
    /// On every axis the centres may lie no further apart than both half-sizes together; faces that
    /// just meet count.
    /// </summary>
    public bool Touches(in Bounds other) => Vector3.LessThanOrEqualAll(Vector3.Abs(other.Center - Center), Extents + other.Extents);

    public float SquaredDistanceTo(Vector3 point) => Vector3.Max(Vector3.Abs(point - Center) - Extents, Vector3.Zero).LengthSquared();
}
