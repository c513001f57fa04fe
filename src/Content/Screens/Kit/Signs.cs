using static Jumpseat.Content.Screens.Kit;

namespace Jumpseat.Content.Screens;

/// <summary>Puts the kit's pieces into the world. A sign is centred on its node, has no back, and is read by whoever looks along its +z.</summary>
public static class Signs
{
    /// <summary>In its own lengths: from farther away, a sign is a speck and is not drawn.</summary>
    const float DrawDistance = 60;

    /// <summary>In interface units, whatever the plate's size in metres.</summary>
    const float PlateHeight = 100;

    /// <param name="contents">Loose components, such as a layout or a <see cref="WorldRaycaster"/>, go on the sign's whole rectangle.</param>
    public static Node Sign(string name, Vector2 metres, float unitsPerMetre, params IEnumerable<SceneObject> contents)
    {
        var face = new UiNode("Face") { Size = metres * unitsPerMetre, LocalScale = new Vector3(1 / unitsPerMetre) };
        return new Node(name, face.With(new WorldCanvas { DrawDistance = DrawDistance * Math.Max(metres.X, metres.Y) }).With(contents));
    }

    /// <summary>A travel poster, 16 wide to 9 high.</summary>
    public static Node Poster(Destination place, float width) => Sign(
        place.Name,
        new Vector2(width, width * 9 / 16),
        unitsPerMetre: 480 / width,
        Picture(place.SkySprite).Filling(),
        Picture(place.Picture).Filling(),
        Bold(place.Name, 42, Color.White).At(Anchor.Top, y: -22));

    /// <summary>A rounded label with one line of text, as large as fits. The icon stands before the text and is tinted with the ink.</summary>
    public static Node Plate(string text, Vector2 metres, Color ink, Color paper, Sprite? icon = null)
    {
        const float IconSize = 64;
        const float LargestText = 64;

        var unitsPerMetre = PlateHeight / metres.Y;
        var room = metres.X * unitsPerMetre - 2 * Theme.Gap.Medium - (icon is null ? 0 : IconSize + Theme.Gap.Small);
        var size = LargestText * Math.Clamp(room / new TextBlock(text, FontWeight.Bold, LargestText, float.PositiveInfinity, []).Size.X, 0, 1);
        var line = Box("Line", TightRow(Theme.Gap.Small)).With(icon is null ? [] : [Icon(icon, IconSize, ink)]).With(Bold(text, size, ink));
        return Sign(text, metres, unitsPerMetre, Picture(Theme.Tile, paper).Filling(), line);
    }
}
