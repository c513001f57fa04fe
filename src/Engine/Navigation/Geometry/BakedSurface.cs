using NetTopologySuite.Geometries;

namespace Jumpseat.Engine.Navigation;

/// <summary>One surface's floors less its blocks, in world space and not yet shrunk.</summary>
sealed class BakedSurface(Vector3[][] floors, Vector3[][] blocks)
{
    /// <summary>Each floor is grown by this much, so that rounding leaves no crack between two that abut.</summary>
    public const double Seam = 0.002;

    public Slab[] Slabs { get; } = [.. floors.Where(corners => Footprint.Of(corners).Area > 0).Select(corners => new Slab(corners))];

    public Geometry Shape { get; } = Footprint.Merge(floors.Select(corners => Footprint.GrowPointed(Footprint.Of(corners), Seam)))
        .Difference(Footprint.Merge(blocks.Select(Footprint.Of)));
}
