/*
 * Models the hall's furniture as shared, ready-made kinds, each with a name, a footprint and a
 * mesh standing on y = 0 around its origin. Furnishing puts a kind in its place and takes the
 * blocked ground and the shadow from the footprint, not from the mesh, so the two have to be
 * changed together. The private methods draw the parts that recur and work in whatever frame the
 * caller has set.
 */
namespace Jumpseat.Content.Airport;

/// <summary>The columns, counters and luggage of the hall. Each is seen from -z.</summary>
static class Fittings
{
    /// <summary>
    /// Shelf picks from these by random index and the café's cups take the first three, so a change
    /// in order or number recolours both. It must stay above the furniture, whose recipes read it.
    /// </summary>
    static readonly Color[] goods = [Theme.Coral, Theme.Gold, Palette.Teal, Palette.Ivory, Hall.GateColors[0], Hall.Blue];

    /// <summary>
    /// The footprint is twice the base's radius of 0.4. Being round, it is blocked by four crossed
    /// bars of 0.8 by 0.33.
    /// </summary>
    public static readonly Furniture Column = new("Column", new Vector2(0.8f), Model.Of(mesh =>
    {
        mesh.Lathe([new(0.4f, 0), new(0.4f, 0.95f), new(0.3f, 1.02f)], Hall.Blue);
        using var light = mesh.Glowing(Hall.Daylit / 3);
        // Starts at 1, just below the base's end at 1.02, so that no crack shows. The height
        // follows the hall's eaves.
        mesh.Lathe([new(0.3f, 1), new(0.26f, Hall.Eaves - 1.2f), new(0.45f, Hall.Eaves - 0.4f)], Palette.Ivory);
    }))
    { IsRound = true };

    public static readonly Furniture Luggage = new("Luggage", new Vector2(1, 0.7f), Model.Of(mesh =>
    {
        Suitcase(mesh, new Vector3(-0.22f, 0, 0.08f), yaw: -12, height: 0.72f, Theme.Coral);
        Suitcase(mesh, new Vector3(0.26f, 0, -0.08f), yaw: 20, height: 0.52f, Theme.Gold);
    }));

    /// <summary>
    /// The footprint is that of the worktop, the widest part at walking height. The awning reaches
    /// beyond it overhead without blocking anyone.
    /// </summary>
    public static readonly Furniture Cafe = new("Café", new Vector2(4.6f, 2.6f), Model.Of(mesh =>
    {
        mesh.Box(new Vector3(0, 0.5f, 0), new Vector3(4.4f, 1, 2.4f), Palette.Teal, bevel: 0.12f);
        mesh.Box(new Vector3(0, 1.04f, 0), new Vector3(4.6f, 0.1f, 2.6f), Hall.Timber, bevel: 0.04f);
        mesh.Box(new Vector3(0, 1.9f, 1), new Vector3(4.2f, 1.7f, 0.4f), Hall.Cream);
        mesh.Box(new Vector3(0, 2.8f, 0.1f), new Vector3(4.5f, 0.3f, 2.3f), Hall.Cream, bevel: 0.08f);
        mesh.BothSides(() => mesh.Box(new Vector3(2.1f, 1.9f, -0.95f), new Vector3(0.1f, 1.7f, 0.1f), Palette.Ivory));
        // The plank sinks 0.1 into the back wall, whose front is at z = 0.8.
        Shelf(mesh, new Vector3(0, 1.75f, 0.7f), width: 3.8f, seed: 1);
        Awning(mesh, new Vector3(0, 2.9f, -1), stripes: 9, Theme.Coral);
        mesh.Box(new Vector3(1.2f, 1.36f, -0.5f), new Vector3(0.9f, 0.55f, 0.55f), Theme.Coral, bevel: 0.08f);
        // Its face stands 0.015 in front of the box behind it, enough to show without flicker.
        mesh.Box(new Vector3(1.2f, 1.26f, -0.76f), new Vector3(0.66f, 0.26f, 0.06f), Palette.Rubber);
        for (var i = 0; i < 3; i++)
        {
            // The cups stand at x = -1.5, -0.9 and -0.3, with their feet at 1.09, the top of the
            // worktop.
            mesh.Cylinder(new Vector3(0.6f * i - 1.5f, 1.09f, -0.85f), new Vector3(0.6f * i - 1.5f, 1.28f, -0.85f), 0.21f, goods[i].Lighter(0.4f), segments: 8);
        }

        // Sits on the roof's top at y = 2.95. The frame lasts to the end of the recipe, so
        // anything to be placed from the café's origin has to come before it.
        using var roof = mesh.At(new Vector3(-1.3f, 2.95f, -0.2f), euler: new Vector3(0, 150, 0));
        // The points are radius and height. They go out along the saucer, back in to 0.3, then up
        // the cup's side and over its rim.
        mesh.Lathe([new(0.4f, 0), new(0.8f, 0.14f), new(0.3f, 0.12f), new(0.55f, 0.4f), new(0.62f, 0.95f), new(0.54f, 0.95f)], Palette.Ivory);
        mesh.Lathe([new(0.55f, 0.92f), new(0, 0.92f)], Palette.Wood);
        // The arc leaves its opening toward the cup, and both ends sink into the cup's side.
        mesh.Tube([.. Sections.Arc(new Vector2(0.62f, 0.6f), 0.24f, -115, 105, 5).Select(point => new Vector3(point, 0))], 0.07f, Palette.Ivory, segments: 5);
    }));

    /// <summary>Shelves under an awning, to stand with their back to a wall.</summary>
    public static readonly Furniture Shop = new("Shop", new Vector2(5.6f, 1), Model.Of(mesh =>
    {
        using var light = mesh.Glowing(Hall.Daylit);
        mesh.Box(new Vector3(0, 1.5f, 0.35f), new Vector3(5.2f, 3, 0.1f), Theme.Slate);
        mesh.Box(new Vector3(0, 0.35f, 0), new Vector3(5.2f, 0.7f, 0.9f), Palette.Teal);
        mesh.BothSides(() => mesh.Box(new Vector3(2.65f, 1.55f, 0), new Vector3(0.3f, 3.1f, 1), Palette.Ivory, bevel: 0.06f));
        // Boards are 0.62 apart and goods reach at most 0.44, so they stay clear of the board
        // above. The level serves as seed, which gives each row its own goods.
        for (var level = 0; level < 3; level++)
        {
            Shelf(mesh, new Vector3(0, 0.72f + 0.62f * level, 0.1f), width: 5, seed: level);
        }

        Awning(mesh, new Vector3(0, 3.15f, -0.2f), stripes: 11, Palette.Teal);
    }));

    /// <summary>Frosted doors in a frame, to stand with their back to a wall.</summary>
    public static readonly Furniture Doorway = new("Doorway", new Vector2(5.6f, 0.6f), Model.Of(mesh =>
    {
        using var light = mesh.Glowing(Hall.Daylit);
        mesh.Box(new Vector3(0, 3.25f, 0), new Vector3(5.6f, 1.1f, 0.6f), Theme.Slate, bevel: 0.12f);
        mesh.Box(new Vector3(0, 1.4f, 0.16f), new Vector3(5, 2.8f, 0.06f), Palette.Ivory);
        // The mat reaches to z = -1.9, far outside the footprint's depth of 0.6, so it can be
        // walked on. At 0.01 it lies under the height of 0.022 at which Furnishing draws shadows.
        mesh.Floor(new Vector3(0, 0.01f, -0.9f), new Vector2(4.6f, 2), Hall.Blue);
        mesh.BothSides(() =>
        {
            mesh.Box(new Vector3(2.55f, 1.4f, 0), new Vector3(0.4f, 2.8f, 0.5f), Theme.Slate);
            // Covers x = 0.07 to 1.13, so the mirrored pair leaves a gap of 0.14 in the middle.
            mesh.Box(new Vector3(0.6f, 1.4f, 0.12f), new Vector3(1.06f, 2.3f, 0.06f), Palette.Glass);
            mesh.Box(new Vector3(1.75f, 1.4f, 0.12f), new Vector3(1, 2.3f, 0.06f), Hall.PaleBlue);
            mesh.Box(new Vector3(0.2f, 1.2f, 0.06f), new Vector3(0.06f, 0.6f, 0.06f), Theme.Slate);
        });
    }));

    /// <summary>
    /// The counter and its side arm form an L, but the square footprint blocks the open corner
    /// behind them as well.
    /// </summary>
    public static readonly Furniture Desk = new("Desk", new Vector2(2.4f, 2.4f), Model.Of(mesh =>
    {
        mesh.Box(new Vector3(0, 0.52f, -0.75f), new Vector3(2.2f, 1.04f, 0.7f), Palette.Ivory, bevel: 0.1f);
        mesh.Box(new Vector3(0.85f, 0.52f, 0.3f), new Vector3(0.5f, 1.04f, 1.7f), Palette.Ivory, bevel: 0.1f);
        mesh.Box(new Vector3(0, 0.6f, -0.75f), new Vector3(2.23f, 0.24f, 0.73f), Hall.Blue);
        mesh.Box(new Vector3(0, 1.07f, -0.75f), new Vector3(2.36f, 0.08f, 0.86f), Hall.Timber, bevel: 0.03f);
        mesh.Box(new Vector3(0.4f, 1.2f, -0.68f), new Vector3(0.1f, 0.2f, 0.06f), Theme.Slate);
        mesh.Box(new Vector3(0.4f, 1.42f, -0.72f), new Vector3(0.6f, 0.38f, 0.07f), Theme.Slate, bevel: 0.03f);
    }));

    static void Suitcase(MeshBuilder mesh, Vector3 foot, float yaw, float height, Color color)
    {
        using var place = mesh.At(foot, euler: new Vector3(0, yaw, 0));
        mesh.Box(new Vector3(0, height / 2 + 0.02f, 0), new Vector3(0.46f, height, 0.28f), color, bevel: 0.07f);
        mesh.Box(new Vector3(0, height + 0.26f, 0.1f), new Vector3(0.26f, 0.05f, 0.05f), Palette.Rubber);
        // The rods start 0.07 below the top of the case and end inside the handle, so neither
        // joint shows a gap.
        mesh.BothSides(() => mesh.Box(new Vector3(0.1f, height + 0.1f, 0.1f), new Vector3(0.03f, 0.3f, 0.03f), Palette.Metal));
    }

    static void Shelf(MeshBuilder mesh, Vector3 center, float width, int seed)
    {
        // A fixed seed gives the same goods on each build. Each item draws its height first and
        // its colour second, and swapping the two would change the whole row.
        var random = new Random(seed);
        using var place = mesh.At(center);
        mesh.Box(Vector3.Zero, new Vector3(width, 0.06f, 0.4f), Hall.Timber);
        // The margins keep goods off the ends: a width of 5 holds ten items, 3.8 holds seven.
        for (var x = 0.35f - width / 2; x < width / 2 - 0.2f; x += 0.48f)
        {
            var height = 0.24f + 0.2f * random.NextSingle();
            mesh.Box(new Vector3(x, height / 2, 0), new Vector3(0.34f, height, 0.24f), goods[random.Next(goods.Length)]);
        }
    }

    /// <summary>
    /// The top is the middle of the upper edge, and the cloth falls 0.4 while it comes 0.7 toward
    /// -z. An odd number of stripes puts the given colour at both ends. Nine stripes span 4.68, a
    /// little more than the café's roof of 4.5.
    /// </summary>
    static void Awning(MeshBuilder mesh, Vector3 top, int stripes, Color color)
    {
        const float Stripe = 0.52f;
        using var light = mesh.Glowing(Hall.Daylit);
        for (var i = 0; i < stripes; i++)
        {
            var cloth = i % 2 == 0 ? color : Palette.Ivory;
            using var place = mesh.At(top + Vector3.Right * Stripe * (i - (stripes - 1) / 2f));
            Vector3[] slope = [new(-Stripe / 2, 0, 0), new(Stripe / 2, 0, 0), new(Stripe / 2, -0.4f, -0.7f), new(-Stripe / 2, -0.4f, -0.7f)];
            // The lower half of a circle, as wide as the stripe, hung from the front edge of the
            // slope.
            Vector3[] scallop = [.. Sections.Arc(new Vector2(0, -0.4f), Stripe / 2, 180, 360, 4).Select(point => new Vector3(point, -0.7f))];
            // Each face is laid twice with opposite directions, so that the cloth shows from below
            // and behind too.
            foreach (var side in (float[])[-1, 1])
            {
                mesh.Facet(Vector3.Up * side, cloth, slope);
                mesh.Facet(Vector3.Forward * side, cloth, scallop);
            }
        }
    }
}
