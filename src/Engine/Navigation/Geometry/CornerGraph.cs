using System.Runtime.CompilerServices;

namespace Jumpseat.Engine.Navigation;

/// <summary>Finds shortest ways on one island, by A* over its corners. Which corners see each other is worked out when first needed, and kept.</summary>
sealed class CornerGraph(Corner[] corners, WallTree walls)
{
    const int Start = -1;
    const int Unreached = -2;
    const int UsualLinks = 16;

    readonly List<int> links = new(corners.Length * UsualLinks);
    readonly (int First, int End)?[] linksOf = new (int, int)?[corners.Length];
    readonly int[] cameFrom = new int[corners.Length];
    readonly double[] shortest = new double[corners.Length];
    readonly PriorityQueue<(int Corner, int From, double Length), double> open = new(corners.Length * 2);

    /// <summary>Appends the corners between two points that don't see each other.</summary>
    /// <returns>False if there is no way.</returns>
    public bool Connect(Flat from, Flat to, List<Flat> way)
    {
        open.Clear();
        Array.Fill(cameFrom, Unreached);
        Array.Fill(shortest, double.PositiveInfinity);
        for (var i = 0; i < corners.Length; i++)
        {
            if (corners[i].IsBrushedFrom(from))
            {
                Offer(i, Start, (corners[i].Point - from).Length, to);
            }
        }

        while (open.TryDequeue(out var step, out _))
        {
            // Most first legs never come up, so only now is each checked for walls.
            var corner = corners[step.Corner];
            if (cameFrom[step.Corner] != Unreached || (step.From == Start && walls.Across(from, corner.Point) is not null))
            {
                continue;
            }

            cameFrom[step.Corner] = step.From;
            if (corner.IsBrushedFrom(to) && walls.Across(corner.Point, to) is null)
            {
                Retrace(step.Corner, way);
                return true;
            }

            var (first, end) = linksOf[step.Corner] ??= Link(step.Corner);
            for (var i = first; i < end; i++)
            {
                var (next, length) = (links[i], step.Length + (corners[links[i]].Point - corner.Point).Length);
                if (length < shortest[next] && cameFrom[next] == Unreached)
                {
                    shortest[next] = length;
                    Offer(next, step.Corner, length, to);
                }
            }
        }

        return false;
    }

    void Offer(int corner, int from, double length, Flat goal) => open.Enqueue((corner, from, length), length + (goal - corners[corner].Point).Length);

    // Optimised from the first call: the whole crowd plans its ways in the day's first frame.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    (int First, int End) Link(int index)
    {
        var (corner, first) = (corners[index], links.Count);
        for (var i = 0; i < corners.Length; i++)
        {
            ref readonly var other = ref corners[i];
            if (corner.IsBrushedFrom(other.Point) && other.IsBrushedFrom(corner.Point) && i != index && walls.Across(corner.Point, other.Point) is null)
            {
                links.Add(i);
            }
        }

        return (first, links.Count);
    }

    void Retrace(int last, List<Flat> way)
    {
        var first = way.Count;
        for (var corner = last; corner != Start; corner = cameFrom[corner])
        {
            way.Add(corners[corner].Point);
        }

        way.Reverse(first, way.Count - first);
    }
}
