namespace Jumpseat.Content.Airport;

/// <summary>The archway, in its gate's colour, that leads from the hall through the glass wall.</summary>
static class Porch
{
    public const float Width = 4.2f;
    public const float Height = 3.5f;

    /// <summary>How far it reaches into the hall.</summary>
    public const float Depth = 2.4f;

    public static readonly Vector2[] Opening = Arch(JetBridge.HalfWidth, JetBridge.Headroom, radius: 0.4f);

    /// <summary>The stretches of the glass wall that have no porch in them, in x.</summary>
    public static IEnumerable<(float From, float To)> WallsBetween => Stand.All.Select(stand => stand.BridgeX + Width / 2).Prepend(Hall.West)
        .Zip(Stand.All.Select(stand => stand.BridgeX - Width / 2).Append(Hall.East));

    /// <summary>The middle of its threshold on the side of the hall.</summary>
    public static Vector3 Mouth(Stand stand) => new(stand.BridgeX, 0, Hall.Front - Depth);

    public static Vector2[] Arch(float halfWidth, float height, float radius) =>
    [
        new(halfWidth, 0),
        .. Sections.Arc(new Vector2(halfWidth - radius, height - radius), radius, 0, 90, 3),
        .. Sections.Arc(new Vector2(radius - halfWidth, height - radius), radius, 90, 180, 3),
        new(-halfWidth, 0),
    ];

    public static void Add(MeshBuilder mesh, Stand stand, Color color)
    {
        using var place = mesh.At(Mouth(stand));
        var outline = Arch(Width / 2, Height, radius: 0.8f);
        mesh.Floor(new Vector3(0, 0.003f, Depth / 2), new Vector2(2 * JetBridge.HalfWidth, Depth), color);
        using var light = mesh.Glowing(Hall.Daylit / 2);
        mesh.Rib(Opening, outline, 0, 0.6f, color);
        mesh.Rib(Opening, outline, Depth - 0.3f, Depth, color);

        // Where the collar reaches past the glass into the bridge, it stands back behind the bridge's own walls, or the two would flicker.
        mesh.Rib([.. Opening.Select(point => point * 1.03f)], outline, Depth, Depth + 0.2f, color);
        using var lamps = mesh.Glowing(Hall.Daylit);
        mesh.Rib(Opening, [.. outline.Select(point => point * 0.97f)], 0.6f, Depth - 0.3f, Hall.Cream);
    }
}
