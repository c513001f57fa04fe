/*
 * Answers which wall is nearest to a point and whether a wall stops a straight move, without
 * testing every wall. The constructor splits the walls by position until few are left, and only
 * those leaves hold walls; the nodes above hold two halves. Both queries go down from the root and
 * use each node's extent to skip branches that can't matter.
 */
using System.Runtime.CompilerServices;

namespace Jumpseat.Engine.Navigation;

/// <summary>An island's walls, halved again and again by where they lie, so that a query looks at few of them.</summary>
sealed class WallTree
{
    const int LeafSize = 4;

    readonly Extent extent;
    readonly Wall[] walls = [];
    readonly WallTree? low;
    readonly WallTree? high;

    /// <param name="all">At least one. They are put in another order.</param>
    public WallTree(Span<Wall> all)
    {
        extent = all[0].Extent;
        foreach (var wall in all)
        {
            extent = extent.Including(wall.Extent);
        }

        if (all.Length <= LeafSize)
        {
            walls = all.ToArray();
            return;
        }

        var isWide = extent.MaxX - extent.MinX > extent.MaxZ - extent.MinZ;
        var middles = new double[all.Length];
        for (var i = 0; i < all.Length; i++)
        {
            var own = all[i].Extent;
            // Twice the middle, which sorts the same as the middle itself.
            middles[i] = isWide ? own.MinX + own.MaxX : own.MinZ + own.MaxZ;
        }

        // Sorts the walls along with their middles, in the caller's own memory, so that the slices
        // below are neighbours in space.
        middles.AsSpan().Sort(all);
        // Halves by count, not position, so that even walls with equal middles end in leaves: five
        // split into two and three.
        low = new WallTree(all[..(all.Length / 2)]);
        high = new WallTree(all[(all.Length / 2)..]);
    }

    public Extent Extent => extent;

    public Wall Nearest(Flat point)
    {
        var (nearest, distanceSquared) = ((Wall?)null, double.PositiveInfinity);
        FindNearest(point, ref nearest, ref distanceSquared);
        // Reached when no distance compares as less than infinity, as with a NaN coordinate.
        return nearest ?? throw new ArgumentException($"({point.X}, {point.Z}) is no place.");
    }

    /// <summary>Any wall that stops a straight move, not always the first.</summary>
    public Wall? Across(Flat from, Flat to) => Across(from, to, Extent.Between(from, to));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Wall? Across(Flat from, Flat to, in Extent reach)
    {
        // The second test catches slanted moves. From (0, 0) to (10, 10), a box with x 6 to 8 and
        // z 0 to 2 touches the reach, but 120 > 40 puts it off the line.
        if (!extent.Touches(reach) || !extent.IsOnLine(from, to - from))
        {
            return null;
        }

        foreach (var wall in walls)
        {
            if (wall.Stops(from, to))
            {
                return wall;
            }
        }

        return low?.Across(from, to, reach) ?? high?.Across(from, to, reach);
    }

    void FindNearest(Flat point, ref Wall? nearest, ref double distanceSquared)
    {
        foreach (var wall in walls)
        {
            var own = wall.DistanceSquared(point);
            if (own < distanceSquared)
            {
                (nearest, distanceSquared) = (wall, own);
            }
        }

        // A leaf ends here. Other nodes have no walls of their own, so the loop above did nothing
        // for them.
        if (low is null || high is null)
        {
            return;
        }

        var (toLow, toHigh) = (low.extent.DistanceSquared(point), high.extent.DistanceSquared(point));
        // The closer half goes first, as it is likelier to shrink the distance enough to rule out
        // the other.
        var (first, toFirst, second, toSecond) = toLow < toHigh ? (low, toLow, high, toHigh) : (high, toHigh, low, toLow);
        if (toFirst < distanceSquared)
        {
            first.FindNearest(point, ref nearest, ref distanceSquared);
        }

        // Compares with what the first half left: if the halves are 4 and 9 away and the first
        // found a wall at 6, the second is skipped.
        if (toSecond < distanceSquared)
        {
            second.FindNearest(point, ref nearest, ref distanceSquared);
        }
    }
}
