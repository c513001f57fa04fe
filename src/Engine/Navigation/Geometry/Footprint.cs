using NetTopologySuite.Algorithm.Locate;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;

namespace Jumpseat.Engine.Navigation;

/// <summary>Shapes as seen from above, with the world's z as their y.</summary>
static class Footprint
{
    /// <summary>Facets in a rounded right angle. Each costs a corner in every search.</summary>
    const int CornerFacets = 2;

    const double SmallestPiece = 1e-3;

    static readonly GeometryFactory factory = new NetTopologySuite.NtsGeometryServices(GeometryOverlay.NG).CreateGeometryFactory();
    static readonly BufferParameters rounded = new(CornerFacets);
    static readonly BufferParameters pointed = new() { JoinStyle = JoinStyle.Mitre };

    public static Vector3[] Rectangle(Vector3 center, Vector2 size)
    {
        var (x, z) = (Vector3.Right * size.X / 2, Vector3.Forward * size.Y / 2);
        return [center - x - z, center - x + z, center + x + z, center + x - z];
    }

    public static Geometry Of(Vector3[] corners)
    {
        var ring = new Coordinate[corners.Length + 1];
        for (var i = 0; i < ring.Length; i++)
        {
            ring[i] = new Coordinate(corners[i % corners.Length].X, corners[i % corners.Length].Z);
        }

        return factory.CreatePolygon(ring);
    }

    /// <summary>Moves a shape's edge out, or in for a negative margin, rounding the corners that it swings around.</summary>
    public static Geometry Grow(Geometry shape, double margin) => shape.Buffer(margin, rounded);

    public static Geometry GrowPointed(Geometry shape, double margin) => shape.Buffer(margin, pointed);

    /// <summary>The union, as polygons. Growing by nothing finds it in one pass, where an overlay would join them pair by pair.</summary>
    public static Geometry Merge(IEnumerable<Geometry> shapes) => Grow(factory.CreateGeometryCollection([.. shapes]), 0);

    /// <summary>The pieces that are left of a polygon without some shapes. Holes far from those skip the overlay, which makes it many times faster.</summary>
    public static IEnumerable<Polygon> Subtract(Polygon polygon, List<Geometry> shapes)
    {
        var holes = polygon.Holes.ToLookup(hole => shapes.Exists(shape => shape.EnvelopeInternal.Intersects(hole.EnvelopeInternal)));
        foreach (var piece in Pieces(factory.CreatePolygon(polygon.Shell, [.. holes[true]]).Difference(Merge(shapes))))
        {
            var locator = new IndexedPointInAreaLocator(piece);
            var farHoles = holes[false].Where(hole => locator.Locate(hole.Coordinate) != Location.Exterior);
            yield return factory.CreatePolygon(piece.Shell, [.. piece.Holes, .. farHoles]);
        }
    }

    /// <summary>The connected pieces of a shape, in normal form and without the crumbs.</summary>
    public static IEnumerable<Polygon> Pieces(Geometry shape)
    {
        for (var i = 0; i < shape.NumGeometries; i++)
        {
            if (shape.GetGeometryN(i) is Polygon { Area: > SmallestPiece } piece)
            {
                yield return (Polygon)piece.Normalized();
            }
        }
    }
}
