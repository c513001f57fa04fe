/*
 * Builds both looks of a gate from shared meshes and from a sign that turns partly toward the
 * start point. Build makes the open one as an inactive node with a trigger, and keeps its number
 * label in the GateChecker. Closed must come after it, because it reads the gate's position and
 * number from that checker, then ties its own node to the gate through a Replacement. Both pass
 * through Sign, so the two looks differ only in board, colours and wording.
 */
using static Jumpseat.Content.Screens.Kit;

namespace Jumpseat.Content.Airport;

/// <summary>The two looks of a gate: lit up and open for today's flight, or dark with its doors shut.</summary>
static class Gate
{
    /// <summary>How much of the way a sign turns from facing the hall to facing the start point.</summary>
    const float SignTurn = 0.65f;
    const float BoardThickness = 0.36f;

    static readonly Vector2 boardSize = new(3.4f, 2.6f);
    static readonly Mesh darkBoard = Board(Palette.Ivory, Theme.Slate);
    static readonly Mesh litBoard = Board(Theme.Mint, Palette.Marking);

    /// <summary>
    /// Only the right leaf is modelled, and BothSides adds its mirror image. The leaf runs from x =
    /// 0.01 to 1.39, which leaves a slit of 0.02 where the two meet.
    /// </summary>
    static readonly Mesh doors = Model.Of(mesh => mesh.BothSides(() =>
    {
        const float Leaf = JetBridge.HalfWidth;
        mesh.Box(new Vector3(Leaf / 2, JetBridge.Headroom / 2, 0.12f), new Vector3(Leaf - 0.02f, JetBridge.Headroom, 0.1f), Palette.Metal, bevel: 0.03f);
        mesh.Box(new Vector3(Leaf / 2, 1.85f, 0.12f), new Vector3(Leaf - 0.5f, 1, 0.14f), Palette.Glass, bevel: 0.05f);
        mesh.Box(new Vector3(Leaf / 2, 0.95f, 0.12f), new Vector3(Leaf - 0.02f, 0.22f, 0.12f), Theme.Slate);
    }));

    static readonly Mesh lights = Model.Of(mesh =>
    {
        using var glow = mesh.Glowing();
        mesh.Rib(Porch.Opening, Porch.Arch(JetBridge.HalfWidth + 0.14f, JetBridge.Headroom + 0.14f, radius: 0.5f), -0.06f, 0, Palette.Marking);
        // No bulb sits at x = 0, where its mirror image would fall on top of it. The last one at
        // 0.38 keeps the top row even: 1.14 - 0.38 and 2 * 0.38 are both 0.76.
        foreach (var bulb in (Vector2[])[new(1.82f, 0.5f), new(1.82f, 1.3f), new(1.82f, 2.1f), new(1.72f, 2.86f), new(1.14f, 3.16f), new(0.38f, 3.16f)])
        {
            mesh.BothSides(() => mesh.Sphere(new Vector3(bulb, 0), 0.12f, Palette.Ivory, segments: 8));
        }
    });

    /// <summary>The open look, with the trigger in the porch. It starts inactive.</summary>
    public static GateChecker Build(int index)
    {
        var mouth = Porch.Mouth(Stand.All[index]);
        var number = Number($"A{index + 1}", Theme.Navy);
        return new Node(
            $"Gate {number.Text}",
            new BoxCollider(new Vector3(Porch.Width, Porch.Height, Porch.Depth)) { Center = new Vector3(0, Porch.Height, Porch.Depth) / 2, IsTrigger = true },
            new PlayerTriggerChecker(),
            Model.Solid("Lights", lights),
            Sign(mouth, litBoard, number, "Boarding", Color.White, Theme.Mint)).Placed(mouth).Inactive().Add(new GateChecker { gateTmp = number });
    }

    /// <summary>The shut look of a gate, which goes beside it in the scene and gives way when the gate is activated.</summary>
    public static Node Closed(GateChecker gate)
    {
        var mouth = gate.Node.LocalPosition;
        var sign = Sign(mouth, darkBoard, Number(gate.gateTmp.Text, Color.White), "Closed", Palette.Metal, Theme.Navy);
        var closed = new Node("Closed gate", Model.Solid("Doors", doors), sign).Placed(mouth);
        gate.Node.Add(new Replacement(closed));
        return closed;
    }

    static Label Number(string text, Color color) => Bold(text, 132, color).At(Anchor.Center, y: 26);

    static Node Sign(Vector3 mouth, Mesh board, Label number, string status, Color ink, Color paper)
    {
        // The angle is zero for a gate straight ahead along z. With equal x and z it is 45
        // degrees, of which the sign turns 0.65, or 29.25.
        var sight = mouth - Terminal.Start;
        var strip = Picture(Theme.Pill, paper).At(Anchor.Bottom, y: 16).Sized(220, 50).With(Bold(status, 38, ink));
        return Model.Solid("Sign", board)
            .With(Signs.Sign("Face", boardSize, 80, number, strip).Placed(-Vector3.Forward * (BoardThickness / 2 + 0.05f)))
            .Placed(new Vector3(0, Porch.Height + boardSize.Y / 2, 0.6f), SignTurn * float.RadiansToDegrees(MathF.Atan2(sight.X, sight.Z)));
    }

    /// <summary>
    /// The face is 0.26 smaller than the rim, so 0.13 of rim shows on each side. Its corner radius
    /// is less by the same 0.13, which keeps that border even round the corners, and its extra
    /// thickness lifts it clear of the rim.
    /// </summary>
    static Mesh Board(Color rim, Color face) => Model.Of(mesh =>
    {
        using var glow = mesh.Glowing();
        mesh.Slab(Sections.RoundedRectangle(Vector2.Zero, boardSize, 0.6f, steps: 3), BoardThickness - 0.08f, rim);
        mesh.Slab(Sections.RoundedRectangle(Vector2.Zero, boardSize - new Vector2(0.26f), 0.47f, steps: 3), BoardThickness, face);
    });
}
