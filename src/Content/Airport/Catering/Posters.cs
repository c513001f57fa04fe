/*
 * Draws small pictures out of flat shapes laid over one another, each layer a little nearer to the
 * viewer so that none flickers through the next. Hang lays a white border and coloured paper, then
 * shifts the frame forward and lets the chosen picture draw from its own z = 0. Cloche stands
 * alone and is used both outside and inside the truck, at whatever scale its caller has set.
 */
namespace Jumpseat.Content.Airport;

/// <summary>The flat pictures on the catering truck. Each is about two units across, and is seen by looking along +z.</summary>
static class Posters
{
    /// <summary>
    /// Negative, because the viewer is on the -z side: a larger multiple lies further in front.
    /// </summary>
    const float Coat = -0.012f;

    /// <summary>
    /// The place in this list is the index given to Hang. TruckInterior asks for 0 to 5, three to a
    /// wall, so the list needs at least six entries.
    /// </summary>
    static readonly (Color Paper, Action<MeshBuilder> Draw)[] all =
    [
        (Palette.Sky, mesh => Slice(mesh, Theme.Gold, Color.Hex(0xFFF0A8))),
        (Theme.Gold, Cherries),
        (Theme.Mint, Egg),
        (Theme.Coral, Egg),
        (Theme.Slate, mesh => Slice(mesh, Color.Hex(0xFF9440), Color.Hex(0xFFC98A))),
        (Palette.Glass, Cherries),
    ];

    public static void Hang(MeshBuilder mesh, int index)
    {
        mesh.Pane(Vector3.Zero, new Vector2(2.1f, 2.4f), Color.White);
        mesh.Pane(Vector3.Forward * Coat, new Vector2(1.85f, 2.15f), all[index].Paper);
        // Stays in force until the method ends, so the picture's deepest layer still lies one coat
        // in front of the paper.
        using var paper = mesh.At(Vector3.Forward * 2 * Coat);
        all[index].Draw(mesh);
    }

    /// <summary>The caterer's badge: a covered dish.</summary>
    public static void Cloche(MeshBuilder mesh, Color color)
    {
        mesh.Disc(Vector3.Zero, 1, color, segments: 24);
        // Eleven points make a half circle, lowered and then scaled: it runs from (0.6, -0.21)
        // over (0, 0.39) to (-0.6, -0.21). The knob reaches down to 0.36 and so overlaps the dome.
        mesh.Decal([.. Enumerable.Range(0, 11).Select(i => new Vector2(float.CosPi(i / 10f), float.SinPi(i / 10f) - 0.35f) * 0.6f)], 2 * Coat, Color.White);
        mesh.Disc(new Vector3(0, 0.47f, 2 * Coat), 0.11f, Color.White, segments: 10);
        mesh.Pane(new Vector3(0, -0.35f, 2 * Coat), new Vector2(1.44f, 0.13f), Color.White);
    }

    static void Slice(MeshBuilder mesh, Color rind, Color flesh)
    {
        // One unit is an eighth of a turn. A segment spans 0.84 of that, 37.8 degrees, which
        // leaves 7.2 degrees of white between neighbours.
        static Vector2 Spoke(float eighths) => new(float.CosPi(eighths / 4), float.SinPi(eighths / 4));

        mesh.Disc(Vector3.Zero, 0.75f, rind, segments: 24);
        mesh.Disc(Vector3.Forward * Coat, 0.65f, Color.White, segments: 24);
        for (var i = 0; i < 8; i++)
        {
            mesh.Decal([Spoke(i) * 0.08f, Spoke(i - 0.42f) * 0.57f, Spoke(i) * 0.6f, Spoke(i + 0.42f) * 0.57f], 2 * Coat, flesh);
        }
    }

    static void Cherries(MeshBuilder mesh)
    {
        mesh.Decal([new(0, 0.72f), new(0.25f, 0.5f), new(0.65f, 0.62f), new(0.35f, 0.85f)], Coat, Palette.Leaves);
        // The stalks start on both sides of x = 0, so they join at the top. Their lower ends lie
        // one coat behind the cherries, which cover them.
        mesh.BothSides(() =>
        {
            mesh.Decal([new(-0.04f, 0.75f), new(0.04f, 0.75f), new(0.42f, -0.2f), new(0.34f, -0.2f)], 0, Palette.Wood);
            mesh.Disc(new Vector3(0.4f, -0.4f, Coat), 0.35f, Color.Hex(0xE8455A), segments: 16);
            mesh.Disc(new Vector3(0.5f, -0.28f, 2 * Coat), 0.07f, Color.White, segments: 8);
        });
    }

    /// <summary>
    /// The two white discs may share a depth because they have the same colour. Only the yolk needs
    /// a coat.
    /// </summary>
    static void Egg(MeshBuilder mesh)
    {
        mesh.Disc(new Vector3(-0.1f, 0.15f, 0), 0.62f, Color.White, segments: 20);
        mesh.Disc(new Vector3(0.2f, -0.25f, 0), 0.52f, Color.White, segments: 20);
        mesh.Disc(new Vector3(0, 0.02f, Coat), 0.3f, Theme.Gold, segments: 16);
    }
}
