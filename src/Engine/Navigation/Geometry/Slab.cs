/*
 * Turns a floor's corners into a sloping plane and a set of inward-facing edge lines, from which
 * Relief reads heights and the places where a path may change slope.
 */
namespace Jumpseat.Engine.Navigation;

/// <summary>One baked floor: where it lies and how high.</summary>
sealed class Slab
{
    readonly (Flat Inward, double Offset)[] edges;
    readonly Vector3 origin;
    readonly Flat slope;

    public Slab(Vector3[] corners)
    {
        origin = corners[0];
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            normal += Vector3.Cross(corners[i - 1] - origin, corners[i] - origin);
        }

        // A normal of (-1, 2, 0) gives a slope of (0.5, 0). The floor needs some area from above,
        // or this divides by zero.
        slope = Flat.Of(normal) * (-1 / normal.Y);
        edges = new (Flat, double)[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var inward = Flat.Of(corners[(i + 1) % corners.Length] - corners[i]).Rightward * Math.Sign(normal.Y);
            // The sign makes this point inward for either winding. The offset reaches 4 mm past
            // the edge, which covers the 2 mm seam.
            edges[i] = (inward, inward.Dot(Flat.Of(corners[i])) - 2 * BakedSurface.Seam);
        }
    }

    public bool Covers(Flat point)
    {
        foreach (var (inward, offset) in edges)
        {
            if (inward.Dot(point) < offset)
            {
                return false;
            }
        }

        return true;
    }

    public float HeightAt(Flat point) => (float)(origin.Y + slope.Dot(point - Flat.Of(origin)));

    /// <summary>Adds the shares of a straight move at which it comes onto this floor and leaves it.</summary>
    public void AddCrossings(Flat from, Flat move, List<double> shares)
    {
        foreach (var (inward, offset) in edges)
        {
            // Aims a skin inside the edge, so that rounding doesn't fail Covers. A parallel move
            // gives infinity or NaN, which fails the range check.
            var share = (offset + Wall.Skin - inward.Dot(from)) / inward.Dot(move);
            if (share is > 0 and < 1 && Covers(from + move * share))
            {
                shares.Add(share);
            }
        }
    }
}
