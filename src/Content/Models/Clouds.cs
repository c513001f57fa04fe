namespace Jumpseat.Content.Models;

/// <summary>
/// The sky's clouds, the same every day. They are only ever seen from the middle, so their puffs are flat discs. Those
/// below the horizon lie hidden under the ground until the plane has left it.
/// </summary>
static class Clouds
{
    const float Nearest = 800;
    const float LayerGap = 24;
    const float PuffGap = 3;

    /// <summary>Nearest first. Heights above the horizon and sizes are in degrees.</summary>
    static readonly (int Count, float Height, float Size, int Segments)[] layers =
    [
        (5, -52, 7, 20), (8, -34, 5.4f, 20), (12, -20, 4, 16), (17, -11.5f, 3, 12), (24, -6.5f, 1.9f, 10), (7, 19, 3.6f, 18), (10, 9, 2.4f, 14),
    ];

    /// <summary>Across, up and radius, from the front puff to the back one.</summary>
    static readonly Vector3[] puffs =
        [new(-0.5f, 0.14f, 0.7f), new(0.6f, 0.2f, 0.8f), new(-1.35f, 0.16f, 0.6f), new(1.5f, 0.1f, 0.46f), new(-0.25f, 0.66f, 0.9f)];

    public static readonly Mesh Ring = Model.Of(mesh =>
    {
        var random = new Random(7);
        float Vary(float value, float share) => value * (1 + share * (2 * random.NextSingle() - 1));

        foreach (var (index, layer) in layers.Index())
        {
            for (var i = 0; i < layer.Count; i++)
            {
                var bearing = 360f * (i + random.NextSingle() * 0.6f) / layer.Count;
                var (height, size) = (Vary(layer.Height, 0.2f), Vary(layer.Size, 0.25f));
                var stretch = new Vector2(Vary(1, 0.2f) * (i % 2 == 0 ? 1 : -1), Vary(1, 0.3f));
                foreach (var (depth, puff) in puffs.Index())
                {
                    using var place = Facing(mesh, bearing, height, size, Nearest + index * LayerGap + depth * PuffGap);
                    Puff(mesh, puff.XY * stretch, Vary(puff.Z, 0.18f), Color.White, layer.Segments);
                }
            }
        }

        // A bank all around hides the line where the sky meets its own reflection.
        const int BankPuffs = 72;
        for (var i = 0; i < 2 * BankPuffs; i++)
        {
            var isBack = i % 2 == 1;
            var distance = Nearest + (layers.Length + (isBack ? 2 : 0)) * LayerGap + i / 2 % 3 * LayerGap / 2;
            using var place = Facing(mesh, 180f * i / BankPuffs, isBack ? -1.2f : -2.8f, Vary(isBack ? 3.6f : 3, 0.3f), distance);
            Puff(mesh, Vector2.Zero, 1, isBack ? Color.Lerp(Color.White, Palette.Haze, 0.45f) : Color.White, segments: 12);
        }
    });

    /// <summary>A frame that faces the viewer, in which one unit spans <paramref name="size"/> degrees.</summary>
    static MeshBuilder.Scope Facing(MeshBuilder mesh, float bearing, float height, float size, float distance)
    {
        var euler = new Vector3(-height, bearing, 0);
        return mesh.At(Quaternion.Euler(euler).Rotate(Vector3.Forward * distance), euler, new Vector3(distance * float.DegreesToRadians(size)));
    }

    /// <summary>Its lower half is squashed, and shaded as an underside.</summary>
    static void Puff(MeshBuilder mesh, Vector2 center, float radius, Color color, int segments)
    {
        Vertex Rim(int i)
        {
            var (sin, cos) = float.SinCosPi(2f * (i % segments) / segments);
            var point = center + new Vector2(cos * 1.12f, sin < 0 ? sin * 0.62f : sin * 0.9f) * radius;
            return new Vertex(new Vector3(point, 0), -Vector3.Forward, color.Packed, Uv: new Vector2(0, sin - 0.25f * cos * cos));
        }

        for (var i = 1; i < segments - 1; i++)
        {
            mesh.Triangle(Rim(0), Rim(i), Rim(i + 1));
        }
    }
}
