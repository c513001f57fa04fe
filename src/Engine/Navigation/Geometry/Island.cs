using NetTopologySuite.Geometries;

namespace Jumpseat.Engine.Navigation;

/// <summary>One connected piece of walkable ground, as seen from above.</summary>
sealed class Island
{
    const int MostSlides = 6;
    const double ShortestWall = 1e-4;
    const double ShortestMove = 10 * Wall.Skin;

    /// <summary>The longest stretch of a move that is slid in one go: about a frame's walk at 60 frames a second.</summary>
    const double LongestStep = 0.05;

    readonly Wall[] walls;
    readonly WallTree tree;
    CornerGraph? graph;

    /// <param name="shape">In normal form, whose rings have the inside to their right.</param>
    public Island(Polygon shape)
    {
        Shape = shape;
        var found = new List<Wall>();
        AddWalls(shape.Shell, found);
        Array.ForEach(shape.Holes, hole => AddWalls(hole, found));
        walls = [.. found];
        tree = new WallTree(walls);
    }

    public Polygon Shape { get; }

    public Extent Extent => tree.Extent;

    public IReadOnlyList<Wall> Walls => walls;

    /// <summary>The point itself if it is on this island, or else the nearest that is.</summary>
    public Flat Nearest(Flat point)
    {
        var wall = tree.Nearest(point);
        return wall.Faces(point) ? point : wall.Beside(point);
    }

    public bool IsClear(Flat from, Flat to) => tree.Across(from, to) is null;

    /// <summary>Fills in the shortest way from a point on this island to the one nearest to a target, both ends included.</summary>
    public void FindWay(Flat from, Flat target, List<Flat> way)
    {
        var to = Nearest(target);
        way.Clear();
        way.Add(from);
        graph ??= new CornerGraph([.. walls.Select(wall => wall.Corner).OfType<Corner>()], tree);
        way.Add(IsClear(from, to) || graph.Connect(from, to, way) ? to : from);
    }

    /// <summary>
    /// Where a move ends if each wall that it meets takes away only the part that goes into that wall. A long move, such as
    /// a slow frame makes, goes in short steps, each from where the last ended, so that it rounds a corner as a run of
    /// quick frames would instead of catching on it.
    /// </summary>
    public Flat Slide(Flat from, Flat move)
    {
        var steps = Math.Max(1, (int)Math.Ceiling(move.Length / LongestStep));
        var point = from;
        for (var i = 0; i < steps; i++)
        {
            point = SlideStep(point, move * (1.0 / steps));
        }

        return point;
    }

    Flat SlideStep(Flat from, Flat move)
    {
        var (point, heading) = (from, move);
        for (var i = 0; i < MostSlides && move.Length > ShortestMove; i++)
        {
            var (share, wall) = Sweep(point, heading);
            point += heading * share;
            if (wall is null)
            {
                break;
            }

            move *= 1 - share;
            heading = move + wall.Normal * (Math.Max(0, Wall.Skin - wall.Clearance(point)) - move.Dot(wall.Normal));
        }

        return (point - from).Length > ShortestMove ? point : from;
    }

    static void AddWalls(LinearRing ring, List<Wall> walls)
    {
        List<Flat> points = [new(ring.Coordinate.X, ring.Coordinate.Y)];
        foreach (var coordinate in ring.Coordinates)
        {
            var point = new Flat(coordinate.X, coordinate.Y);
            if ((point - points[^1]).Length > ShortestWall && (point - points[0]).Length > ShortestWall)
            {
                points.Add(point);
            }
        }

        for (var i = 0; i < points.Count; i++)
        {
            walls.Add(new Wall(points[i], points[(i + 1) % points.Count], points[(i + 2) % points.Count], points[(i + 3) % points.Count]));
        }
    }

    /// <summary>The share of a straight move that is free, and the wall that ends it.</summary>
    (double Share, Wall? Wall) Sweep(Flat from, Flat move)
    {
        var (share, first) = (1.0, (Wall?)null);
        while (share > 0 && tree.Across(from, from + move * share) is { } wall)
        {
            var room = wall.Clearance(from) - Wall.Skin;
            (share, first) = (room > 0 ? room / -move.Dot(wall.Normal) : 0, wall);
        }

        return (share, first);
    }
}
