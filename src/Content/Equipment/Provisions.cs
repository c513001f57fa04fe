/*
 * Builds the meshes of the servings once, as static fields that the product catalogue turns into
 * stackable items. Products that share a form come from a function that returns a finished mesh
 * (Can, Bottle, Cup, Lidded), while Bowl, Pouch, Dish, Sheet and Bead draw a part into a builder
 * that is already open. Sizes are in metres, and lathe points are radius and height. A frame
 * opened with mesh.At applies to what is drawn until it is disposed, so the place of a using
 * decides which parts move and turn together. The catalogue passes the same mesh to the serving's
 * collider, so a change of shape reaches aiming and stacking as well as looks.
 */
namespace Jumpseat.Content.Equipment;

/// <summary>
/// What is served, one serving each, small enough for 18 to stand on a tray. Each has its origin in the middle of its base
/// and its front toward -z.
/// </summary>
/// <remarks>
/// A full galley holds well over a hundred of these in view at once, so each is a handful of chunky shapes: round things
/// have as few sides as still read as round from a hand's length, small things are beads, and nothing is built where it
/// is never seen, such as under a cup that stands on its saucer.
/// </remarks>
static class Provisions
{
    /// <summary>
    /// These colours stay above the meshes. Static fields are set in the order of the text, so a
    /// mesh built before its colour was set would read the colour's default.
    /// </summary>
    static readonly Color tin = Palette.Metal;
    static readonly Color bread = Color.Hex(0xF7DDA4);
    static readonly Color crust = Color.Hex(0xD9A35F);
    static readonly Color lettuce = Color.Hex(0x6CC644);
    static readonly Color tomato = Color.Hex(0xE8473C);
    static readonly Color chocolate = Color.Hex(0x5A3420);
    static readonly Color china = Palette.Ivory;

    public static readonly Mesh Coke = Can(Color.Hex(0xE63946), band: Color.White);
    public static readonly Mesh OrangeSoda = Can(Color.Hex(0xFF9F1C), band: Color.Hex(0xFFE08A));

    public static readonly Mesh Soda = Bottle(Color.Hex(0x8BE08F), label: Color.White, cap: Color.Hex(0x2E9E4F), stripe: Color.Hex(0x2E9E4F));
    public static readonly Mesh Water = Bottle(Color.Hex(0xB4E3FA), label: Color.White, cap: Color.Hex(0x2F7FD8), stripe: Color.Hex(0x2F7FD8));

    public static readonly Mesh FruitJuice = Model.Of(mesh =>
    {
        mesh.Box(new Vector3(0, 0.045f, 0), new Vector3(0.056f, 0.09f, 0.042f), Color.Hex(0xFFD166), bevel: 0.005f);
        // Wider and deeper than the carton by 0.002, so it stands 0.001 proud on each side and its
        // faces don't flicker against the carton's.
        mesh.Box(new Vector3(0, 0.075f, 0), new Vector3(0.058f, 0.018f, 0.044f), Color.Hex(0x4CB944));
        mesh.Box(new Vector3(0, 0.094f, 0), new Vector3(0.05f, 0.008f, 0.012f), Color.Hex(0xFFE7A0));
        mesh.Sphere(new Vector3(0, 0.04f, -0.019f), 0.015f, Color.Hex(0xFF8C1A), segments: 5);
        mesh.Box(new Vector3(0.016f, 0.11f, 0.01f), new Vector3(0.005f, 0.04f, 0.005f), Theme.Coral);
    });

    public static readonly Mesh Wine = Model.Of(mesh =>
    {
        var glass = Color.Hex(0x7A1F3D);
        mesh.Lathe([new(0, 0), new(0.026f, 0.004f), new(0.026f, 0.08f), new(0.012f, 0.104f), new(0.01f, 0.13f)], glass, segments: 6);
        mesh.Lathe([new(0.0265f, 0.025f), new(0.0265f, 0.065f)], Palette.Sand, segments: 6);
        // The foil starts at 0.12, below the glass's open end at 0.13, and runs in to the axis at
        // 0.152, so it also closes the bottle.
        mesh.Lathe([new(0.0105f, 0.12f), new(0.011f, 0.15f), new(0, 0.152f)], Theme.Gold, segments: 6);
    });

    public static readonly Mesh Sandwich = Model.Of(mesh =>
    {
        // Drawn upright and laid flat by the 90 degree turn below, which makes y run along z: the
        // long edge at -0.035 becomes the front.
        Vector2[] wedge = [new(-0.045f, -0.035f), new(0.045f, -0.035f), new(-0.045f, 0.04f)];
        (float Height, float Thickness, Color Color)[] layers =
        [
            (0.007f, 0.014f, bread), (0.017f, 0.006f, lettuce), (0.022f, 0.005f, tomato), (0.027f, 0.004f, Color.Hex(0xFFCD3C)), (0.036f, 0.014f, bread),
        ];
        foreach (var (height, thickness, color) in layers)
        {
            using var flat = mesh.At(Vector3.Up * height, euler: new Vector3(90, 0, 0));
            // Bread is told from the fillings by its colour alone, so no filling may have the same
            // colour, or it would get the bevel as well.
            mesh.Slab(wedge, thickness, color, bevel: color == bread ? 0.004f : 0);
        }

        using var top = mesh.At(Vector3.Up * 0.0435f, euler: new Vector3(90, 0, 0));
        mesh.Slab([new(-0.043f, -0.033f), new(0.041f, -0.033f), new(-0.043f, 0.036f)], 0.002f, crust);
    });

    public static readonly Mesh Burrito = Model.Of(mesh =>
    {
        // Turned along the length, from the foil at the back to the open end at the front.
        using (mesh.At(new Vector3(0, 0.026f, 0.042f), euler: new Vector3(-90, 0, 0)))
        {
            // In this frame a point at height h lies at z = 0.042 - h, so the foil covers 0.042 to
            // -0.008 and the tortilla goes on to -0.043. The tortilla is 0.002 narrower, which
            // makes it look tucked into the foil.
            mesh.Lathe([new(0, 0), new(0.02f, 0), new(0.026f, 0.006f), new(0.026f, 0.05f)], tin, segments: 6);
            mesh.Lathe([new(0.024f, 0.05f), new(0.024f, 0.074f), new(0.017f, 0.083f), new(0, 0.085f)], Color.Hex(0xEDC985), segments: 6);
        }

        // Outside the turned frame, so these are plain coordinates: the filling pokes out past the
        // open end at z = -0.043.
        Bead(mesh, new Vector3(-0.008f, 0.031f, -0.041f), new Vector3(0.007f), tomato);
        Bead(mesh, new Vector3(0.008f, 0.022f, -0.04f), new Vector3(0.007f, 0.006f, 0.007f), lettuce);
    });

    public static readonly Mesh Fruits = Model.Of(mesh =>
    {
        Bowl(mesh, Color.Hex(0xFFF3E0), Color.Hex(0xFFB347));
        // Fruit is sunk into the bowl: this one reaches down to 0.023, under the inner surface at
        // about 0.03, so no gap shows beneath it.
        mesh.Sphere(new Vector3(-0.014f, 0.042f, 0.004f), 0.019f, Color.Hex(0xE63946), segments: 5);
        Bead(mesh, new Vector3(-0.014f, 0.063f, 0.004f), new Vector3(0.0025f, 0.007f, 0.0025f), Palette.Wood);
        mesh.Sphere(new Vector3(0.018f, 0.038f, 0.01f), 0.016f, Color.Hex(0xFF9F1C), segments: 5);
        foreach (var (x, y, z) in new[] { (0.011f, 0.04f, -0.019f), (0.023f, 0.04f, -0.011f), (0.016f, 0.051f, -0.015f) })
        {
            mesh.Sphere(new Vector3(x, y, z), 0.0075f, Color.Hex(0x8E5CC2), segments: 4);
        }
    });

    public static readonly Mesh Salad = Model.Of(mesh =>
    {
        Bowl(mesh, Color.White, Palette.Teal);

        // A heap of leaves with a frilly edge, every other fold a darker green.
        Vector3[] Ring(float radius, float height, float wave, float turn) => [.. Enumerable.Range(0, 10).Select(i =>
        {
            // Ten points at 36 degrees each make the full turn, so the 5 goes with the count of
            // 10, which must stay even for the folds to alternate across the seam. For the outer
            // ring, even points lie at radius 0.041 and height 0.039, odd ones at 0.029 and 0.033.
            var (sin, cos) = float.SinCosPi((i + turn) / 5);
            var fold = i % 2 == 0 ? 1 : -1;
            return new Vector3(cos * (radius + fold * wave), height + fold * wave / 2, sin * (radius + fold * wave));
        })];
        // The middle ring is turned by half a step, 18 degrees, so its folds fall between those of
        // the outer one. The last has no radius and no wave, so its points meet at the top and
        // close the heap.
        mesh.Loft([Ring(0.035f, 0.036f, 0.006f, 0), Ring(0.021f, 0.046f, 0.004f, 0.5f), Ring(0, 0.051f, 0, 0)], (_, point) => point % 2 == 0 ? lettuce : Color.Hex(0x4FA834));
        mesh.Sphere(new Vector3(0.008f, 0.05f, -0.006f), 0.008f, tomato, segments: 4);
        mesh.Sphere(new Vector3(-0.013f, 0.047f, 0.008f), 0.007f, tomato, segments: 4);
        mesh.Box(new Vector3(0.016f, 0.046f, 0.008f), new Vector3(0.01f, 0.007f, 0.01f), Color.Hex(0xFFE8A3));
    });

    public static readonly Mesh Peanut = Model.Of(mesh =>
    {
        Pouch(mesh, new Vector3(0.058f, 0.07f, 0.022f), Color.Hex(0x3E6FD1), Theme.Gold);
        using var onFront = mesh.At(new Vector3(0, 0.038f, -0.012f), euler: new Vector3(0, 0, 30));
        // Two ellipsoids that overlap around the middle make the waisted shell. Half sunk into the
        // bag's front at z = -0.011, they need no back of their own.
        mesh.Ellipsoid(new Vector3(0, 0.009f, 0), new Vector3(0.01f, 0.011f, 0.005f), Color.Hex(0xE0AC69), segments: 4);
        mesh.Ellipsoid(new Vector3(0, -0.009f, 0), new Vector3(0.011f, 0.012f, 0.005f), Color.Hex(0xE0AC69), segments: 4);
    });

    public static readonly Mesh Chips = Model.Of(mesh =>
    {
        Pouch(mesh, new Vector3(0.07f, 0.1f, 0.03f), Color.Hex(0xE63946), Color.Hex(0xFFD23F));
        foreach (var (x, y, tilt) in new[] { (-0.013f, 0.05f, 20f), (0.012f, 0.044f, -25f), (0, 0.03f, 5f) })
        {
            using var chip = mesh.At(new Vector3(x, y, -0.016f), euler: new Vector3(0, 0, tilt));
            mesh.Ellipsoid(Vector3.Zero, new Vector3(0.012f, 0.009f, 0.003f), Color.Hex(0xFFC857), segments: 4);
        }
    });

    public static readonly Mesh Cookies = Model.Of(mesh =>
    {
        for (var i = 0; i < 3; i++)
        {
            // Of the lower two only the rims show.
            using var cookie = mesh.At(new Vector3(0.003f * (i - 1), i * 0.013f, 0), euler: new Vector3(0, i * 40, 0));
            Vector2[] rim = [new(0.03f, 0), new(0.03f, 0.008f), new(0.026f, 0.012f)];
            // Just the top cookie gets the point on the axis that closes it. Its surface is at 2 *
            // 0.013 + 0.012 = 0.038, the height at which the chocolate below is placed; another
            // cookie or thickness moves both.
            mesh.Lathe(i < 2 ? rim : [.. rim, new(0, 0.012f)], Color.Hex(0xD49A5A), segments: 6);
        }

        foreach (var (x, z) in new[] { (0.01f, 0.008f), (-0.012f, 0.004f), (0.002f, -0.014f), (-0.004f, 0.018f), (0.017f, -0.01f) })
        {
            Bead(mesh, new Vector3(x, 0.038f, z), new Vector3(0.005f, 0.004f, 0.005f), chocolate, isHalf: true);
        }
    });

    public static readonly Mesh Muffin = Model.Of(mesh =>
    {
        mesh.Lathe([new(0, 0), new(0.022f, 0), new(0.031f, 0.042f)], Color.Hex(0xFF8FAB), segments: 6);
        // Wider than the paper cup's edge, 0.035 against 0.031, so the dome hangs over and hides
        // the cup's open top, while its lower half sinks inside.
        mesh.Ellipsoid(new Vector3(0, 0.042f, 0), new Vector3(0.035f, 0.026f, 0.035f), Color.Hex(0xC68642), segments: 6);
        foreach (var (x, y, z) in new[] { (0.012f, 0.062f, 0.006f), (-0.01f, 0.06f, 0.012f), (-0.004f, 0.064f, -0.012f), (0.02f, 0.054f, -0.014f) })
        {
            Bead(mesh, new Vector3(x, y, z), new Vector3(0.006f), Color.Hex(0x4A3C8C));
        }
    });

    public static readonly Mesh ChickenMeal = Model.Of(mesh =>
    {
        Dish(mesh, Color.Hex(0x3E6FD1));
        using (mesh.At(new Vector3(-0.008f, 0.03f, 0.006f), euler: new Vector3(0, 35, 0)))
        {
            // Meat and bone share one frame, so the 35 degree turn keeps them joined. The meat's
            // underside at 0.015 lies below the well at 0.0182, which leaves no gap under its
            // curve.
            mesh.Ellipsoid(new Vector3(0, 0, 0.008f), new Vector3(0.018f, 0.015f, 0.025f), Color.Hex(0xD98C3A), segments: 5);
            Bead(mesh, new Vector3(0, 0, -0.024f), new Vector3(0.006f, 0.006f, 0.016f), china);
        }

        foreach (var (x, z) in new[] { (0.021f, -0.021f), (0.029f, -0.012f), (0.016f, -0.031f) })
        {
            mesh.Sphere(new Vector3(x, 0.024f, z), 0.0065f, Color.Hex(0x7BC950), segments: 4);
        }
    });

    public static readonly Mesh MeatMeal = Model.Of(mesh =>
    {
        Dish(mesh, Theme.Coral);
        using (mesh.At(new Vector3(-0.006f, 0.0185f, 0.004f), euler: new Vector3(0, -20, 0)))
        {
            mesh.Ellipsoid(Vector3.Up * 0.006f, new Vector3(0.027f, 0.008f, 0.02f), Color.Hex(0x7A3B1E), segments: 5);
            // The steak's top is at 0.006 + 0.008 = 0.014 in this frame. The flat grill marks lie
            // 0.0001 above it; at the same height or lower they would sink into the meat.
            Array.ForEach([-0.01f, 0, 0.01f], x => mesh.Floor(new Vector3(x, 0.0141f, 0), new Vector2(0.003f, 0.026f), Color.Hex(0x3B1B0D)));
        }

        mesh.Sphere(new Vector3(0.024f, 0.026f, -0.022f), 0.009f, Color.Hex(0xF2C14E), segments: 4);
        mesh.Sphere(new Vector3(0.03f, 0.026f, 0.004f), 0.008f, Color.Hex(0xF2C14E), segments: 4);
        mesh.Sphere(new Vector3(-0.024f, 0.028f, -0.026f), 0.01f, Color.Hex(0x3E9B3A), segments: 4);
    });

    public static readonly Mesh Tea = Cup(Color.Hex(0xD98A2B), saucer: Palette.Leaves, extra: mesh =>
    {
        // The string and its tag are on +x, away from the handle on -x. The tag's top is at 0.05,
        // where the string ends.
        mesh.Tube([new(0.012f, 0.068f, 0), new(0.042f, 0.05f, 0)], radius: 0.0012f, Color.White, segments: 3);
        mesh.Box(new Vector3(0.046f, 0.042f, 0), new Vector3(0.004f, 0.016f, 0.014f), Palette.Leaves);
    });

    public static readonly Mesh Coffee = Cup(Color.Hex(0x553321), saucer: Palette.Wood, extra: mesh =>
        Bead(mesh, new Vector3(0, 0.066f, 0), new Vector3(0.018f, 0.002f, 0.012f), Color.Hex(0xF3E2C7), isHalf: true));

    public static readonly Mesh Napkin = Model.Of(mesh => Sheet(mesh, bevel: 0.003f));

    public static readonly Mesh TeaToGo = Lidded(Palette.Leaves);
    public static readonly Mesh CoffeeToGo = Lidded(Palette.Wood);

    public static readonly Mesh NapkinStack = Model.Of(mesh =>
    {
        for (var i = 0; i < 3; i++)
        {
            // Sheets are 0.011 apart, while the coloured band reaches 0.012 up, so each one sinks
            // slightly into the next and no light shows between them. The turn of 12 degrees a
            // sheet makes the stack readable as several.
            using var sheet = mesh.At(Vector3.Up * (i * 0.011f), euler: new Vector3(0, i * 12, 0));
            Sheet(mesh, bevel: 0);
        }
    });

    static Mesh Can(Color body, Color band) => Model.Of(mesh =>
    {
        // The band is a sleeve just proud of the body, which is cheaper than a body in three parts.
        mesh.Lathe([new(0, 0), new(0.029f, 0.008f), new(0.029f, 0.1f)], body, segments: 8);
        // Proud by 0.0003, which works only while both have 8 sides. The middle of a flat side is
        // at 0.0293 * cos 22.5 = 0.0271, inside the body's corners at 0.029, so with other side
        // counts the body would break through.
        mesh.Lathe([new(0.0293f, 0.045f), new(0.0293f, 0.06f)], band, segments: 8);
        mesh.Lathe([new(0.029f, 0.1f), new(0.023f, 0.111f), new(0, 0.112f)], tin, segments: 8);
        mesh.Box(new Vector3(0, 0.113f, -0.006f), new Vector3(0.012f, 0.003f, 0.018f), Palette.Concrete);
    });

    static Mesh Bottle(Color glass, Color label, Color cap, Color stripe) => Model.Of(mesh =>
    {
        mesh.Lathe([new(0, 0), new(0.027f, 0.005f), new(0.027f, 0.085f), new(0.011f, 0.113f), new(0.011f, 0.125f)], glass, segments: 7);
        // Glass, label and stripe step outward from 0.027 over 0.0275 to 0.028, all with 7 sides
        // so that their corners line up.
        mesh.Lathe([new(0.0275f, 0.035f), new(0.0275f, 0.072f)], label, segments: 7);
        mesh.Lathe([new(0.028f, 0.052f), new(0.028f, 0.062f)], stripe, segments: 7);
        // The cap may have 6 sides on a neck of 7, because even the middle of its flat sides,
        // 0.013 * cos 30 = 0.0113, clears the neck's 0.011. It starts at 0.123 to cover the open
        // end at 0.125.
        mesh.Lathe([new(0.013f, 0.123f), new(0.013f, 0.137f), new(0, 0.14f)], cap, segments: 6);
    });

    /// <summary>A bowl, open below, where it is never seen.</summary>
    static void Bowl(MeshBuilder mesh, Color inside, Color outside)
    {
        mesh.Lathe([new(0.024f, 0), new(0.042f, 0.034f)], outside, segments: 7);
        // The hollow is shallow, from 0.034 at the edge to 0.03 in the middle; contents have to
        // rise above that to be seen.
        mesh.Lathe([new(0.042f, 0.034f), new(0, 0.03f)], inside, segments: 7);
    }

    /// <summary>A bag that stands up, with a band across its top.</summary>
    static void Pouch(MeshBuilder mesh, Vector3 size, Color color, Color band)
    {
        // The bevel is 0.4 of the depth, close to the half at which front and back would meet, and
        // gives the bag its pillow shape. Chips, 0.03 deep, get 0.012.
        mesh.Box(Vector3.Up * (size.Y / 2), size, color, bevel: size.Z / 2.5f);
        mesh.Box(new Vector3(0, size.Y - 0.008f, 0), new Vector3(size.X + 0.002f, 0.012f, size.Z * 0.5f), band);
    }

    /// <summary>A tray with cut corners and a white well, which what is on it stands in at 0.0185.</summary>
    static void Dish(MeshBuilder mesh, Color rim)
    {
        const float Half = 0.042f;
        const float Corner = 0.012f;
        using (mesh.At(Vector3.Up * 0.009f, euler: new Vector3(90, 0, 0)))
        {
            // The eight points go once around a square of 0.084, two for each cut corner. The slab
            // is centred on its frame at 0.009, so it fills 0 to 0.018.
            mesh.Slab([new(-Half + Corner, -Half), new(Half - Corner, -Half), new(Half, -Half + Corner), new(Half, Half - Corner),
                new(Half - Corner, Half), new(-Half + Corner, Half), new(-Half, Half - Corner), new(-Half, -Half + Corner)], 0.018f, rim);
        }

        // Raised 0.0002 over the slab so that the two don't flicker. Its corners just fit: 0.035 +
        // 0.035 = 0.07, inside the cut corners, where x + z = 0.072.
        mesh.Floor(new Vector3(0, 0.0182f, 0), new Vector2(0.07f, 0.07f), china);
    }

    static void Sheet(MeshBuilder mesh, float bevel)
    {
        mesh.Box(new Vector3(0, 0.005f, 0), new Vector3(0.07f, 0.01f, 0.07f), Color.White, bevel);
        mesh.Box(new Vector3(0, 0.011f, 0.012f), new Vector3(0.062f, 0.003f, 0.034f), Color.Hex(0xF2F2F2));
        mesh.Box(new Vector3(0, 0.006f, -0.02f), new Vector3(0.072f, 0.012f, 0.01f), Palette.Teal);
    }

    static Mesh Cup(Color drink, Color saucer, Action<MeshBuilder> extra) => Model.Of(mesh =>
    {
        // The saucer stops at radius 0.021, since the cup above it starts at 0.022 and hides the
        // hole.
        mesh.Lathe([new(0, 0), new(0.042f, 0.004f), new(0.021f, 0.007f)], saucer, segments: 7);
        mesh.Lathe([new(0.022f, 0.006f), new(0.032f, 0.03f), new(0.034f, 0.07f), new(0.03f, 0.07f)], china, segments: 7);
        mesh.Lathe([new(0.03f, 0.064f), new(0, 0.064f)], drink, segments: 7);
        mesh.Tube([new(-0.031f, 0.058f, 0), new(-0.048f, 0.05f, 0), new(-0.033f, 0.026f, 0)], radius: 0.004f, china, segments: 4);
        extra(mesh);
    });

    /// <summary>A cup to take away, as a helper carries it through the aisle.</summary>
    static Mesh Lidded(Color sleeve) => Model.Of(mesh =>
    {
        mesh.Lathe([new(0, 0), new(0.024f, 0), new(0.028f, 0.03f)], Color.White, segments: 6);
        mesh.Lathe([new(0.028f, 0.03f), new(0.032f, 0.065f)], sleeve, segments: 6);
        mesh.Lathe([new(0.032f, 0.065f), new(0.034f, 0.09f)], Color.White, segments: 6);
        // The lid begins below the cup's open edge, at 0.088 against 0.09, and is 0.002 wider, so
        // it overlaps the edge like a real one and closes the cup on the axis.
        mesh.Lathe([new(0.036f, 0.088f), new(0.036f, 0.096f), new(0.026f, 0.102f), new(0, 0.103f)], Theme.Slate, segments: 6);
    });

    /// <summary>A small round thing of eight faces, which toon light rounds off: a grape, a pea, a chocolate chip.</summary>
    /// <param name="isHalf">Only the top half, for a thing that sits on a surface.</param>
    static void Bead(MeshBuilder mesh, Vector3 center, Vector3 radii, Color color, bool isHalf = false)
    {
        // The frame's scale turns unit directions into the bead's size, so the shape below is
        // written once for a radius of 1.
        using var frame = mesh.At(center, scale: radii);
        Vector3[] ring = [Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ];
        // The direction also serves as the normal. Neighbouring faces therefore share normals at
        // their corners, and the shading runs smoothly over the edges.
        Vertex Point(Vector3 direction) => new(direction, direction, color.Packed);
        foreach (var tip in isHalf ? [Vector3.UnitY] : new[] { Vector3.UnitY, -Vector3.UnitY })
        {
            for (var i = 0; i < ring.Length; i++)
            {
                // Each tip is joined to the four sides of the ring, which gives 8 triangles, or 4
                // for a half bead. The remainder closes the ring: at i = 3 the next point is 4 % 4
                // = 0, the first one.
                mesh.Triangle(Point(tip), Point(ring[i]), Point(ring[(i + 1) % ring.Length]));
            }
        }
    }
}
