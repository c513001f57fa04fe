/*
 * Bakes four hangars, a tower, three tanks and a windsock into a single mesh. Each helper models
 * its building about its own origin, with the foot at y = 0 and any front toward -z, and the
 * initialiser opens a frame with mesh.At that sets it in place. Frames nest and last until they
 * are disposed, so one building's frame must close before the next is placed.
 */
namespace Jumpseat.Content.Airport;

/// <summary>The buildings across the apron, standing on y = 0 and facing the terminal.</summary>
static class Outbuildings
{
    const float HangarWidth = 32;
    const float HangarDepth = 30;
    const float Eaves = 10;

    public static readonly Mesh Mesh = Model.Of(mesh =>
    {
        // The pairs of hangars hide both ends of the take-off run from every gate.
        foreach (var (x, color) in (ReadOnlySpan<(float, Color)>)[(-124, Palette.Teal), (-92, Theme.Coral), (92, Palette.Teal), (124, Theme.Gold)])
        {
            // Half the depth is added so that the fronts stand at z = 84, the far edge of the
            // taxiway. The offsets in a pair differ by 32, one HangarWidth, so its hangars stand
            // wall to wall.
            using var place = mesh.At(new Vector3(Pavement.Middle + x, 0, 84 + HangarDepth / 2));
            Hangar(mesh, color);
        }

        // A block, not a using declaration, so that this frame ends here; otherwise the tanks
        // would be placed relative to the tower.
        using (mesh.At(new Vector3(19, 0, 100)))
        {
            Tower(mesh);
        }

        foreach (var x in (float[])[-92, -80, -68])
        {
            using var place = mesh.At(new Vector3(x, 0, 2));
            Tank(mesh);
        }

        using var windsock = mesh.At(new Vector3(-30, 0, 88), euler: new Vector3(0, 15, 0), scale: new Vector3(1.4f));
        Windsock(mesh);
    });

    static void Hangar(MeshBuilder mesh, Color color)
    {
        const int Leaves = 6;
        const float Leaf = 4.2f;
        // Half an ellipse in eleven points, from right to left, that springs from the eaves: with
        // a rise of 6 its ends lie at y = 10 and its crown, at i = 5, at 16.
        static Vector2[] Arch(float halfWidth, float rise) =>
            [.. Enumerable.Range(0, 11).Select(i => new Vector2(halfWidth * float.CosPi(i / 10f), Eaves + rise * float.SinPi(i / 10f)))];

        var front = -HangarDepth / 2;
        mesh.Box(Vector3.Up * Eaves / 2, new Vector3(HangarWidth, Eaves, HangarDepth), Palette.Sand);
        mesh.Slab(Arch(HangarWidth / 2 + 0.4f, 6), HangarDepth + 1, color);
        mesh.Decal(Arch(HangarWidth / 2 - 1.4f, 4.7f), front - 0.6f, Palette.Ivory);
        mesh.Disc(new Vector3(0, Eaves + 2.2f, front - 0.7f), 1.5f, color);
        for (var i = 0; i < Leaves; i++)
        {
            // Centres the row of leaves: i = 0 gives -2.5 * 4.2 = -10.5 and i = 5 gives 10.5, for
            // a door 25.2 m wide.
            var x = (i - (Leaves - 1) / 2f) * Leaf;
            mesh.Pane(new Vector3(x, 4.3f, front - 0.1f), new Vector2(Leaf, 8.6f), Theme.Slate.Lighter(0.12f + i % 2 * 0.1f));
            mesh.Pane(new Vector3(x, 6.2f, front - 0.2f), new Vector2(Leaf - 1.2f, 1.3f), Palette.Glass);
        }

        mesh.BothSides(() =>
        {
            // Panes look toward -z, so this turn faces them outward along +x, and their local x
            // runs along the depth of the hangar.
            using var side = mesh.At(Vector3.Right * (HangarWidth / 2 + 0.1f), euler: new Vector3(0, -90, 0));
            mesh.Pane(Vector3.Up * 0.8f, new Vector2(HangarDepth, 1.6f), color);
            for (var i = -2; i <= 2; i++)
            {
                mesh.Pane(new Vector3(i * 5.4f, 6.5f, 0), new Vector2(3.8f, 2.2f), Palette.Glass);
            }
        });
    }

    static void Tower(MeshBuilder mesh)
    {
        const int Sides = 12;
        mesh.Box(new Vector3(0, 2.2f, 0), new Vector3(15, 4.4f, 10), Palette.Sand, bevel: 0.4f);
        mesh.Box(new Vector3(0, 4.5f, 0), new Vector3(16, 0.7f, 11), Theme.Coral, bevel: 0.25f);
        for (var i = -2; i <= 2; i++)
        {
            mesh.Pane(new Vector3(i * 2.7f, 2.4f, -5.1f), new Vector2(2, 1.7f), Palette.Glass);
        }

        for (var band = 0; band < 5; band++)
        {
            // Tapers from radius 3.1 at y = 4.8 to 2.1 at y = 20.8 for level 5, which is where the
            // next profile begins; change the two together.
            static Vector2 Shaft(int level) => new(3.1f - level * 0.2f, 4.8f + level * 3.2f);
            mesh.Lathe([Shaft(band), Shaft(band + 1)], band % 2 == 0 ? Palette.Ivory : Theme.Coral, Sides);
        }

        mesh.Lathe([new(2.1f, 20.8f), new(5, 23), new(5, 23.8f), new(4.2f, 23.8f)], Palette.Ivory, Sides);
        using (mesh.Glowing(0.3f))
        {
            mesh.Lathe([new(4.2f, 23.8f), new(5.1f, 27)], Palette.Sky, Sides);
        }

        for (var i = 0; i < Sides; i++)
        {
            // The bars stand 30 degrees apart and follow the slope of the glass, so their radii
            // and heights have to match its profile: 4.2 at 23.8 and 5.1 at 27.
            var outward = Quaternion.Euler(0, 360f * i / Sides, 0).Rotate(Vector3.Forward);
            mesh.Tube([outward * 4.2f + Vector3.Up * 23.8f, outward * 5.1f + Vector3.Up * 27], 0.14f, Palette.Ivory, segments: 3);
        }

        mesh.Lathe([new(5, 27), new(5.9f, 27), new(5.7f, 27.9f), new(0, 29.2f)], Theme.Coral, Sides);
        mesh.Sphere(new Vector3(0, 30, 0), 1.3f, Palette.Ivory, segments: 8);
        mesh.Tube([new(2.6f, 28, 0), new(2.6f, 33.5f, 0)], 0.13f, Palette.Ivory, segments: 4);
    }

    static void Tank(MeshBuilder mesh)
    {
        mesh.Lathe([new(5, 0), new(5, 4.5f)], Palette.Ivory);
        mesh.Lathe([new(5, 4.5f), new(5, 5.8f)], Theme.Gold);
        mesh.Lathe([new(5, 5.8f), new(5, 7), new(0, 8.4f)], Palette.Ivory);
    }

    static void Windsock(MeshBuilder mesh)
    {
        mesh.Tube([Vector3.Zero, Vector3.Up * 6.6f], 0.11f, Palette.Ivory, segments: 5);
        // Tips the sock's axis from upright to just past level, so it streams toward +x and droops
        // by 10 degrees.
        using var sock = mesh.At(Vector3.Up * 6, euler: new Vector3(0, 0, -100));
        for (var band = 0; band < 5; band++)
        {
            static Vector2 Hoop(int hoop) => new(0.6f - hoop * 0.075f, 0.1f + hoop * 0.7f);
            mesh.Lathe([Hoop(band), Hoop(band + 1)], band % 2 == 0 ? Theme.Coral : Palette.Ivory, segments: 6);
        }
    }
}
