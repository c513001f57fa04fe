/*
 * Lays out the scenery around a stand at the origin, where the nearer plane parks facing +z. Build
 * merges the ground, hills and buildings into a static batch and adds the trees, cones, planes and
 * baggage train as nodes of their own. Positions are fixed or drawn from seeded random numbers, so
 * the place looks the same each time. Heights matter throughout: the grass lies at -0.4 and the
 * concrete at 0.
 */
namespace Jumpseat.Content.Models;

/// <summary>The airfield: a stand with a plane on it, the runway behind, and the country around.</summary>
static class Apron
{
    /// <summary>
    /// The cones fit the plane of length 25, whose nose ends at z = 12.5 and whose wings reach x =
    /// 11.75. A larger plane here needs them moved outward.
    /// </summary>
    public static Node Build() => new(
        "Apron",
        StaticBatch.Merge(new Node("Airfield", Model.Solid("Ground", Model.Of(Ground)), Model.Solid("Hills", Model.Of(Hills)), Buildings())),
        new Node("Trees").With(Trees()),
        new Node("Cones").With(((Vector3[])[new(12.5f, 0, -1.5f), new(5.5f, 0, 5.5f), new(2.6f, 0, 13.5f), new(-2.6f, 0, 13.5f)])
            .Select(spot => Model.Solid("Cone", GroundProps.Cone).Placed(spot))),
        new Airliner(Length: 25, Radius: 2, Theme.Coral).Build(),
        new Airliner(Length: 34, Radius: 2.7f, Palette.Teal).Build().Placed(new Vector3(-78, 0, -12), yaw: 8),
        GroundProps.BaggageTrain(carts: 2).Placed(new Vector3(9.5f, 0, 7.5f), yaw: -22));

    static void Ground(MeshBuilder mesh)
    {
        // Each layer lies a little above the last, by more the farther from the stand it reaches.
        mesh.Floor(new Vector3(0, -0.4f, 0), new Vector2(1500), Palette.Grass);
        mesh.Floor(new Vector3(0, -0.1f, -85), new Vector2(900, 30), Palette.Asphalt);
        mesh.Floor(new Vector3(-25, 0, 5), new Vector2(170, 90), Palette.Concrete);
        for (var x = -420; x < 420; x += 24)
        {
            mesh.Floor(new Vector3(x, 0.05f, -85), new Vector2(12, 1.4f), Palette.Ivory);
        }

        // One loop draws the joints both ways, 12 apart. Those across cover the whole concrete,
        // while those along it run only from x = -42 to 42, around the stand.
        for (var joint = -36; joint <= 48; joint += 12)
        {
            mesh.Floor(new Vector3(-25, 0.015f, joint), new Vector2(170, 0.12f), Palette.Concrete.Darker(0.08f));
            mesh.Floor(new Vector3(joint - 6, 0.015f, 5), new Vector2(0.12f, 90), Palette.Concrete.Darker(0.08f));
        }

        // The guide line runs from the taxi line at z = -30 to the stop bar at z = 16. Markings
        // must stay below Model.ShadowLift, 0.08, or they would cover the shadows.
        mesh.Floor(new Vector3(0, 0.04f, -7), new Vector2(0.4f, 46), Palette.Marking);
        mesh.Floor(new Vector3(0, 0.04f, 16), new Vector2(5, 0.4f), Palette.Marking);
        mesh.Floor(new Vector3(-25, 0.04f, -30), new Vector2(170, 0.5f), Palette.Marking);
        mesh.BothSides(() => mesh.Floor(new Vector3(14.5f, 0.04f, -2), new Vector2(0.3f, 40), Palette.Ivory));
    }

    static void Hills(MeshBuilder mesh)
    {
        var random = new Random(3);
        for (var bearing = 0; bearing < 360; bearing += 20)
        {
            // Even the narrowest, farthest hill, 90 wide to each side at 489, covers about 10.6
            // degrees either way, more than half the step of 20, so the ring has no gaps seen from
            // the middle. An added draw changes all the hills after it.
            var radii = new Vector3(90 + random.Next(50), 22 + random.Next(34), 90);
            var center = Quaternion.Euler(0, bearing, 0).Rotate(Vector3.Forward * (380 + random.Next(110)));
            mesh.Ellipsoid(center, radii, Palette.Leaves.Lighter(0.15f), segments: 20);
        }
    }

    static IEnumerable<Node> Trees()
    {
        // Seeded inside the iterator, so each enumeration makes new nodes in the same places. The
        // nearest trunk is at z = -112, beyond the runway's edge at -100.
        var random = new Random(5);
        for (var i = 0; i < 44; i++)
        {
            var tree = Model.Solid("Tree", GroundProps.Tree).Placed(new Vector3(i * 10 - 330 + random.Next(8), -0.4f, -112 - random.Next(50)), yaw: random.Next(360));
            tree.LocalScale = new Vector3(0.9f + random.NextSingle() * 0.7f);
            yield return tree;
        }
    }

    static Node Buildings() => new(
        "Buildings",
        Model.Solid("Tower", Model.Of(Tower)).Placed(new Vector3(-92, -0.4f, -56)),
        Model.Solid("Hangar", Model.Of(Hangar)).Placed(new Vector3(0, -0.4f, -56)));

    static void Tower(MeshBuilder mesh)
    {
        mesh.Box(new Vector3(0, 2.5f, 0), new Vector3(18, 5, 11), Palette.Sand, bevel: 0.5f);
        mesh.Box(new Vector3(0, 2.9f, 0), new Vector3(18.3f, 1.6f, 11.3f), Palette.Glass, bevel: 0.3f);
        mesh.Lathe([new(3.2f, 5), new(2.2f, 20), new(4.8f, 23)], Palette.Sand, segments: 16);
        mesh.Lathe([new(4.6f, 23), new(5.4f, 26.5f)], Palette.Glass, segments: 16);
        mesh.Lathe([new(5.2f, 26.5f), new(6.1f, 26.5f), new(5.9f, 27.4f), new(0, 28.8f)], Theme.Coral, segments: 16);
        mesh.Cylinder(new Vector3(0, 28, 0), new Vector3(0, 33, 0), 0.2f, Palette.Ivory, segments: 6);
    }

    static void Hangar(MeshBuilder mesh)
    {
        mesh.Box(new Vector3(0, 3.5f, 0), new Vector3(26, 7, 18), Palette.Sand, bevel: 0.4f);
        mesh.Box(new Vector3(0, 3, 9), new Vector3(19, 5.6f, 0.5f), Theme.Slate, bevel: 0.2f);
        using var roof = mesh.At(new Vector3(0, 6.8f, 0));
        // Half an ellipse from x = 14 over the top at 4.5 to x = -14. It overhangs the walls,
        // which end at 13, and starts 0.2 below their top, so no slit shows.
        mesh.Slab([.. Enumerable.Range(0, 11).Select(i => new Vector2(14 * float.CosPi(i / 10f), 4.5f * float.SinPi(i / 10f)))], 19.5f, Palette.Glass, bevel: 0.3f);
    }
}
