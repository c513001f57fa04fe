/*
 * Makes the roof's decorations out of three meshes, two balloons and one string of flags, and
 * places each of them several times. The bunting's heights are built into its mesh, so its nodes
 * stay at y = 0 and move only in x and z. A balloon's origin is at the bottom of its basket, so
 * its node's y is the height of its lowest point.
 */
namespace Jumpseat.Content.Airport;

/// <summary>The toy balloons and the bunting that hang from the roof.</summary>
static class Hangings
{
    static readonly Color[] flags = [Theme.Coral, Theme.Gold, Palette.Teal, Palette.Ivory, Hall.GateColors[0]];
    static readonly Mesh coralBalloon = Balloon(Theme.Coral);
    static readonly Mesh goldBalloon = Balloon(Theme.Gold);

    /// <summary>From one side of a wide vault to the other.</summary>
    static readonly Mesh bunting = Model.Of(mesh =>
    {
        const int Count = 25;
        // A parabola stands in for the hanging cord. Step 0 gives x = -8.1 at the eaves, and step
        // 12.5 gives x = 0, lower by the full 0.9.
        static Vector3 Cord(float step) => new(16.2f * (step / Count - 0.5f), Hall.Eaves - 0.9f + 0.9f * MathF.Pow(2 * step / Count - 1, 2), 0);

        using var light = mesh.Glowing();
        for (var i = 0; i < Count; i++)
        {
            foreach (var side in (float[])[-1, 1])
            {
                // Each flag is drawn once for each side, so that it shows from both.
                mesh.Facet(Vector3.Forward * side, flags[i % flags.Length], Cord(i), Cord(i + 1), Cord(i + 0.5f) - Vector3.Up * 0.5f);
            }
        }
    });

    public static Node Build() => new(
        "Hangings",
        Model.Solid("Balloon", coralBalloon).Placed(new Vector3(-0.9f, 5.1f, 3.5f)),
        Model.Solid("Balloon", goldBalloon).Placed(new Vector3(2, 5.9f, 5.5f)),
        Model.Solid("Balloon", goldBalloon).Placed(new Vector3(-17, 5, -5)),
        Model.Solid("Balloon", coralBalloon).Placed(new Vector3(17, 5, 1)),
        Model.Solid("Balloon", goldBalloon).Placed(new Vector3(33, 5, -5)),
        Model.Solid("Bunting", bunting).Placed(new Vector3(-17, 0, 7)),
        Model.Solid("Bunting", bunting).Placed(new Vector3(17, 0, 7)),
        Model.Solid("Bunting", bunting).Placed(new Vector3(0, 0, -11)),
        Model.Solid("Bunting", bunting).Placed(new Vector3(-34, 0, -9)),
        Model.Solid("Bunting", bunting).Placed(new Vector3(34, 0, -9)));

    static Mesh Balloon(Color color) => Model.Of(mesh =>
    {
        // An even number lets the two colours alternate all the way round.
        const int Gores = 12;
        Vector2[] profile = [new(0.18f, 0.55f), new(0.55f, 0.98f), new(0.82f, 1.45f), new(0.84f, 1.85f), new(0.64f, 2.2f), new(0.33f, 2.38f), new(0, 2.43f)];
        using var light = mesh.Glowing(Hall.Daylit / 2);
        // The first point is dropped because 0 and 360 degrees are the same place.
        Vector3[] Ring(Vector2 edge) => [.. Sections.Arc(Vector2.Zero, edge.X, 0, 360, Gores).Skip(1).Select(point => new Vector3(point.X, edge.Y, point.Y))];

        mesh.Loft([.. profile.Select(Ring)], (_, gore) => gore % 2 == 0 ? color : Palette.Ivory);
        mesh.Box(new Vector3(0, 0.14f, 0), new Vector3(0.34f, 0.28f, 0.34f), Hall.Timber, bevel: 0.04f);
        // The ropes run from 0.245 to 0.595, so they end inside the basket and above the
        // envelope's lower rim.
        mesh.BothSides(() => mesh.Box(new Vector3(0.14f, 0.42f, 0), new Vector3(0.025f, 0.35f, 0.025f), Palette.Wood));
    });
}
