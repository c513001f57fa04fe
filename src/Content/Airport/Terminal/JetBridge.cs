/*
 * Builds the bridge's visible mesh and the floor that people walk on, both from a BridgeRoute
 * whose stations are matrices along the corridor. Shape sweeps the wall sections from station to
 * station, then adds ribs, window posts, legs and the bellows at the last station. There is one
 * mesh for each size of plane, shared by the stands, and Foot moves it into place. Walkway follows
 * the same stations, so Build and Walkway must get the same isBig for a stand, or the floor leaves
 * the corridor.
 */
namespace Jumpseat.Content.Airport;

/// <summary>The corridor from a gate to a plane's door: a ramp, a bend and a cab with bellows.</summary>
static class JetBridge
{
    public const float HalfWidth = 1.4f;
    public const float Headroom = 2.7f;
    public const float BellowsLength = 0.9f;

    /// <summary>
    /// Just inside the handrail, whose inner edge is at 1.4 - 0.12 = 1.28.
    /// </summary>
    const float WalkwayHalfWidth = 1.27f;
    const float Outer = HalfWidth + 0.14f;
    const float Sill = 0.95f;
    const float Lintel = 2.15f;


    /// <summary>
    /// Half a frame, from the floor up to the middle. The inner and outer outlines have matching
    /// points, and stand 0.05 inside and 0.06 outside the corridor's walls.
    /// </summary>
    static readonly Vector2[] ribInside = [new(HalfWidth - 0.05f, 0), new(HalfWidth - 0.05f, 2.28f), new(0.98f, Headroom - 0.05f), new(0, Headroom - 0.05f)];
    static readonly Vector2[] ribOutside = [new(Outer + 0.06f, -0.25f), new(Outer + 0.06f, 2.5f), new(1.15f, 3), new(0, 3.02f)];
    static readonly Mesh small = Shape(new BridgeRoute(isBig: false));
    static readonly Mesh big = Shape(new BridgeRoute(isBig: true));

    public static Node Build(Stand stand, bool isBig) => Model.Solid("Jet bridge", isBig ? big : small).Placed(Foot(stand));

    /// <summary>The floor to walk on. It starts in the hall, and narrows in the cab to steer the walker through the plane's door.</summary>
    public static Node Walkway(Stand stand, bool isBig)
    {
        var route = new BridgeRoute(isBig);
        // The edge in the hall lies along x, but the one at the plane's door lies along z.
        var (across, jamb) = (Vector3.Right * WalkwayHalfWidth, Vector3.Forward * Hull.DoorWidth / 2);
        var inHall = -Vector3.Forward * (Porch.Depth + 0.5f);
        (Vector3 Left, Vector3 Right)[] edges =
        [
            (inHall - across, inHall + across),
            .. route.Stations.SkipLast(1).Select(station => (Vector3.Transform(-across, station), Vector3.Transform(across, station))),

            // The open door still covers a little of its doorway.
            (route.Door - jamb, route.Door - jamb + Vector3.Forward * Hull.DoorSlide),
        ];
        // Each piece of floor joins one edge to the next and shares it with its neighbour, so
        // there are no gaps to stop a walker. The last station is left out, and the final piece
        // narrows straight to the door.
        return new Node("Walkway").With(edges.Zip(edges.Skip(1), (near, far) => new NavFloor(near.Left, far.Left, far.Right, near.Right))).Placed(Foot(stand));
    }

    /// <summary>
    /// The origin of the route: floor height at the glass wall, with the hall toward -z.
    /// </summary>
    static Vector3 Foot(Stand stand) => new(stand.BridgeX, 0, Stand.GlassWall);

    static Mesh Shape(BridgeRoute route) => Model.Of(mesh =>
    {
        foreach (var (from, to) in route.Stations.Zip(route.Stations.Skip(1)))
        {
            Corridor(mesh, from, to);
            // The mirroring must come first in the product, as it then acts in the station's own
            // frame, about the corridor's middle. The other way round, it would mirror the bend
            // about the bridge's x = 0.
            Corridor(mesh, Matrix4x4.CreateScale(-1, 1, 1) * from, Matrix4x4.CreateScale(-1, 1, 1) * to);
        }

        foreach (var station in route.Ribs)
        {
            using var frame = mesh.Transformed(station);
            using var light = mesh.Glowing(Hall.Daylit / 2);
            mesh.BothSides(() => mesh.Rib(ribInside, ribOutside, -0.08f, 0.08f, Hall.Blue));
        }

        foreach (var station in route.Bend)
        {
            using var frame = mesh.Transformed(station);
            // Fills the window gap from sill to lintel, on the +x side only.
            mesh.Box(new Vector3((HalfWidth + Outer) / 2, (Sill + Lintel) / 2, 0), new Vector3(0.1f, Lintel - Sill, 0.1f), Hall.Blue);
        }

        Legs(mesh, route.RampEnd);
        // The cab's frame lasts to the end of the lambda, so the legs, which stand in the bridge's
        // frame, have to be added before it.
        using var cab = mesh.Transformed(route.Stations[^1]);
        Bellows(mesh);
    });

    /// <summary>The right half of one stretch. The windows are the gap between its trough and its roof.</summary>
    static void Corridor(MeshBuilder mesh, Matrix4x4 from, Matrix4x4 to)
    {
        // The lines run counterclockwise round the solid parts, seen with x to the right and y up:
        // out along the underside, up, then back in. Keep new lines to that, as their direction is
        // all that can tell Extrude which side shows.
        void Skin(Color color, params ReadOnlySpan<Vector2> line) => mesh.Extrude(line, from, to, color);

        using var sky = mesh.Glowing(Hall.Daylit / 1.5f);
        Skin(Hall.Blue, new(0, -0.4f), new(Outer - 0.25f, -0.4f), new(Outer, -0.15f), new(Outer, 0.3f));
        Skin(Palette.Ivory, new(Outer, 0.3f), new(Outer, Sill), new(HalfWidth, Sill));
        Skin(Palette.Ivory, new(HalfWidth, Lintel), new(Outer, Lintel), new(Outer, 2.47f), new(1.12f, 2.93f), new(0, 2.95f));
        Skin(Theme.Slate, new(HalfWidth, 0), new(0.95f, 0));
        Skin(Theme.Gold, new(0.95f, 0), new(0.87f, 0));
        Skin(Hall.Blue, new(0.87f, 0), new(0, 0));

        using var daylight = mesh.Glowing(Hall.Daylit);
        Skin(Hall.PaleBlue, new(HalfWidth, Sill), new(HalfWidth, 0));
        Skin(Hall.Timber, new(HalfWidth, 0.86f), new(HalfWidth - 0.12f, 0.86f), new(HalfWidth - 0.12f, 0.78f));
        Skin(Hall.Cream, new(0.16f, Headroom), new(1, Headroom), new(HalfWidth, 2.3f), new(HalfWidth, Lintel));

        using var lamp = mesh.Glowing();
        Skin(Color.White, new(0, Headroom), new(0.16f, Headroom));
    }

    /// <summary>Folds that narrow toward the plane's skin, and close over the door below where the skin curves away.</summary>
    static void Bellows(MeshBuilder mesh)
    {
        const int Folds = 6;
        const float Fold = BellowsLength / Folds;
        for (var i = 0; i < Folds; i++)
        {
            // Odd folds are 0.07 tighter inside and larger outside, which gives the pleats. The
            // top goes from 2.5 at the first fold to exactly the hull's shoulder at the last, and
            // the float divisor keeps the fraction from being cut to zero.
            var (swell, top) = (i % 2 * 0.07f, float.Lerp(Headroom - 0.2f, Hull.Shoulder, i / (Folds - 1f)));
            Vector2[] inside = [new(HalfWidth - swell, 0), new(HalfWidth - swell, top), new(swell - HalfWidth, top), new(swell - HalfWidth, 0)];
            var hood = new Vector2(Outer, top + 0.35f) + new Vector2(swell);
            Vector2[] outside = [new(hood.X, -0.3f), hood, new(-hood.X, hood.Y), new(-hood.X, -0.3f)];

            // The last fold presses into the skin, so that no light shows between them.
            mesh.Rib(inside, outside, Fold * i, Fold * (i + 1) + (i == Folds - 1 ? 0.03f : 0), i % 2 == 0 ? Theme.Slate : Theme.Muted);
        }

        mesh.Box(new Vector3(0, -0.15f, BellowsLength / 2), new Vector3(2 * Outer, 0.3f, BellowsLength), Theme.Slate);
        // The door's jambs in the cab's frame, where the door's middle is at -CabShift and not on
        // the axis.
        var (left, right) = (-BridgeRoute.CabShift - Hull.DoorWidth / 2, Hull.DoorWidth / 2 - BridgeRoute.CabShift);
        mesh.Inlay(0.002f, Theme.Gold, new(-0.95f, 0), new(0.95f, 0), new(right + 0.08f, BellowsLength), new(left - 0.08f, BellowsLength));
        // Lies just above the gold and leaves a strip of it 0.08 wide at each side, which carries
        // on the corridor's gold line from 0.87 to 0.95.
        mesh.Inlay(0.004f, Hall.Blue, new(-0.87f, -0.05f), new(0.87f, -0.05f), new(right, BellowsLength - 0.08f), new(left, BellowsLength - 0.08f));
    }

    static void Legs(MeshBuilder mesh, Vector3 under)
    {
        const float Wheel = 0.48f;
        var height = under.Y - Stand.ApronLevel;
        using var place = mesh.At(under with { Y = Stand.ApronLevel });
        mesh.Box(new Vector3(0, Wheel + 0.1f, 0), new Vector3(2.6f, 0.45f, 0.6f), Palette.Marking, bevel: 0.1f);
        mesh.BothSides(() =>
        {
            // The leg runs from the axle's height to 0.3 below the walkway. The bridge has to
            // stand more than 0.78 above the apron there, or its length would not be positive.
            mesh.Box(new Vector3(0.9f, (height + Wheel - 0.3f) / 2, 0), new Vector3(0.3f, height - Wheel - 0.3f, 0.3f), Palette.Metal);
            mesh.Box(new Vector3(0.9f, height - 0.7f, 0), new Vector3(0.46f, 0.8f, 0.46f), Theme.Slate);
            mesh.Cylinder(new Vector3(1.25f, Wheel, 0), new Vector3(1.7f, Wheel, 0), Wheel, Palette.Rubber, segments: 10);
        });
    }
}
