/*
 * Bounds walls with rectangles, so that WallTree can rule out a whole branch of them before it
 * tests a single wall.
 */
using System.Runtime.CompilerServices;

namespace Jumpseat.Engine.Navigation;

/// <summary>An axis-aligned rectangle as seen from above.</summary>
readonly record struct Extent(double MinX, double MinZ, double MaxX, double MaxZ)
{
    /// <summary>
    /// Sorts the coordinates, since the tests and Math.Clamp below need each minimum to be no
    /// greater than its maximum.
    /// </summary>
    public static Extent Between(Flat a, Flat b) => new(Math.Min(a.X, b.X), Math.Min(a.Z, b.Z), Math.Max(a.X, b.X), Math.Max(a.Z, b.Z));

    public Extent Including(in Extent other) =>
        new(Math.Min(MinX, other.MinX), Math.Min(MinZ, other.MinZ), Math.Max(MaxX, other.MaxX), Math.Max(MaxZ, other.MaxZ));

    /// <summary>
    /// Shared edges count, so an axis-parallel wall, whose extent has no width, can still be
    /// touched.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Touches(in Extent other) => MinX <= other.MaxX && other.MinX <= MaxX && MinZ <= other.MaxZ && other.MinZ <= MaxZ;

    /// <summary>Whether the endless line through a point touches this.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool IsOnLine(Flat point, Flat direction) =>
        Math.Abs(direction.Cross(new Flat(MinX + MaxX, MinZ + MaxZ) - point * 2)) <=
        Math.Abs(direction.X) * (MaxZ - MinZ) + Math.Abs(direction.Z) * (MaxX - MinX) + Wall.Skin;

    /// <summary>
    /// Zero inside. From (5, 6) to a square from 0 to 2, the clamp gives (2, 2), so 9 + 16 = 25.
    /// </summary>
    public double DistanceSquared(Flat point) => (point - new Flat(Math.Clamp(point.X, MinX, MaxX), Math.Clamp(point.Z, MinZ, MaxZ))).LengthSquared;
}
