using static Jumpseat.Content.Airport.Hall;

namespace Jumpseat.Content.Airport;

/// <summary>One bay of the hall, from the back wall to the glass: a barrel roof with skylights, on timber ribs.</summary>
sealed record Vault(float X, float Width)
{
    const int Facets = 12;
    const int Panels = 8;
    const float HalfAngle = 42;
    const float Thickness = 0.14f;
    const float Overhang = 1.6f;

    float Radius => Width / 2 / float.SinPi(HalfAngle / 180);

    Vector2 Hub => new(0, Eaves - Radius * float.CosPi(HalfAngle / 180));

    /// <summary>Around its own middle, so that vaults of one width can share it.</summary>
    public Mesh Shape() => Model.Of(mesh =>
    {
        Roof(mesh);
        BackWall(mesh);
    });

    /// <summary>The ceiling's height at a distance from the vault's middle.</summary>
    public float HeightAt(float x) => Hub.Y + MathF.Sqrt(Radius * Radius - x * x);

    Vector2[] Curve(float above) => [.. Sections.Arc(Hub, Radius + above, 90 - HalfAngle, 90 + HalfAngle, Facets)];

    void Roof(MeshBuilder mesh)
    {
        var (under, over) = (Curve(0), Curve(Thickness));
        using var light = mesh.Glowing(Daylit);
        foreach (var (first, last) in (ReadOnlySpan<(int, int)>)[(0, 2), (3, 5), (7, 9), (10, 12)])
        {
            mesh.Extrude([over[last], .. Enumerable.Reverse(under[first..(last + 1)]), over[first]], Back, Front, Cream);
            mesh.Extrude(over.AsSpan(first..(last + 1)), Back, Front, PaleBlue);
        }

        var beam = Curve(-0.3f);
        for (var panel = 1; panel < Panels; panel++)
        {
            var z = Back + Depth * panel / Panels;
            mesh.Rib(beam, under, z - 0.12f, z + 0.12f, Timber);
        }

        mesh.Rib(Curve(-0.45f), Curve(0.3f), Front - 0.3f, Front + Overhang, Palette.Ivory);
        mesh.Rib(Curve(-0.45f), Curve(0.3f), Back - 0.3f, Back + 0.3f, Palette.Ivory);
    }

    void BackWall(MeshBuilder mesh)
    {
        using var light = mesh.Glowing(Daylit);
        mesh.Box(new Vector3(0, Eaves / 2, Back - 0.15f), new Vector3(Width, Eaves, 0.3f), Palette.Sand);
        mesh.Box(new Vector3(0, 0.45f, Back), new Vector3(Width, 0.9f, 0.1f), PaleBlue);
        mesh.Box(new Vector3(0, 0.95f, Back), new Vector3(Width, 0.1f, 0.18f), Palette.Ivory);
        mesh.Box(new Vector3(0, Eaves - 0.2f, Back), new Vector3(Width, 0.45f, 0.4f), Blue);
    }
}
