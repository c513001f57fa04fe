namespace Jumpseat.Engine.Navigation;

/// <summary>The heights of the mesh. Where floors overlap, the highest counts.</summary>
sealed class Relief(Slab[] slabs)
{
    /// <summary>How far a path may stray from the floor between two of its points.</summary>
    const float Sag = 0.02f;

    readonly List<double> crossings = new(slabs.Length * 2);

    public Vector3 Lift(Flat point)
    {
        var height = float.NegativeInfinity;
        foreach (var slab in slabs)
        {
            if (slab.Covers(point))
            {
                height = Math.Max(height, slab.HeightAt(point));
            }
        }

        return new Vector3((float)point.X, height, (float)point.Z);
    }

    /// <summary>Lays a way on the floors, with a point at each turn and wherever the slope changes.</summary>
    public void Drape(List<Flat> way, List<Vector3> points)
    {
        points.Clear();
        points.Add(Lift(way[0]));
        for (var i = 1; i < way.Count; i++)
        {
            crossings.Clear();
            foreach (var slab in slabs)
            {
                slab.AddCrossings(way[i - 1], way[i] - way[i - 1], crossings);
            }

            DrapeBetween(way[i - 1], way[i] - way[i - 1], 0, 1, points);
        }
    }

    /// <summary>Splits a stretch of a leg at the crossing that strays most from the straight line, until none strays.</summary>
    void DrapeBetween(Flat from, Flat leg, double first, double last, List<Vector3> points)
    {
        var (start, end) = (points[^1], Lift(from + leg * last));
        var (worst, split) = (Sag, (double?)null);
        foreach (var share in crossings)
        {
            if (share > first && share < last)
            {
                var stray = Math.Abs(Lift(from + leg * share).Y - float.Lerp(start.Y, end.Y, (float)((share - first) / (last - first))));
                (worst, split) = stray > worst ? (stray, share) : (worst, split);
            }
        }

        if (split is { } middle)
        {
            DrapeBetween(from, leg, first, middle, points);
            DrapeBetween(from, leg, middle, last, points);
        }
        else
        {
            points.Add(end);
        }
    }
}
