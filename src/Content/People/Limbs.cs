/*
 * Adds arms, hands, legs and shoes to a Figure, once for each side, with simpler shapes when it is
 * not near. Build gives figure.Add a rule from height to joint and a callback that draws the mesh.
 * Arm and Leg choose a profile and a cuff height and leave the drawing to Limb, while Hand and
 * Shoe loft sections of their own. The shapes are laid out for the right side, where x is
 * positive, and the side itself goes only to Add.
 */
namespace Jumpseat.Content.People;

/// <summary>Arms with hands and legs with shoes. A ring just above and just below each joint keeps a bent limb from pinching.</summary>
static class Limbs
{
    /// <summary>
    /// Added to and taken from a joint's height: the elbow at 0.94 gets rings at 0.96 and 0.92.
    /// </summary>
    const float Crease = 0.02f;

    public static void Build(Figure figure)
    {
        foreach (var side in Rig.Sides)
        {
            // The ring at 0.96 follows the shoulder and the one at 0.92 the elbow, so the bend
            // falls in the band between them. A profile without that pair would stretch a longer
            // band.
            figure.Add(height => height > Rig.Elbow.Y ? Joint.Shoulder : Joint.Elbow, mesh => Arm(figure, mesh), side);
            figure.Add(_ => Joint.Wrist, mesh => Hand(figure, mesh), side);
            figure.Add(height => height > Rig.Knee.Y ? Joint.Hip : Joint.Knee, mesh => Leg(figure, mesh), side);
            figure.Add(_ => Joint.Ankle, mesh => Shoe(figure, mesh), side);
        }
    }

    static void Arm(Figure figure, MeshBuilder mesh)
    {
        var who = figure.Appearance;
        var (top, elbow, wrist) = (Rig.Shoulder.Y, Rig.Elbow.Y, Rig.Wrist.Y);
        var cuff = who.Sleeves == Cut.Long ? wrist + 0.012f : elbow + 0.075f;
        // A short near sleeve has two rings 0.002 apart at the cuff, where the radius drops from
        // 0.063 to 0.049; that step is the hem. The far profile has no cuff ring, so its sleeve
        // ends at the crease ring, at 0.96 instead of 1.015.
        Vector2[] profile = (figure.IsNear, who.Sleeves) switch
        {
            (true, Cut.Long) => [new(0, top + 0.062f), new(0.046f, top + 0.042f), new(0.064f, top - 0.015f), new(0.057f, elbow + Crease),
                new(0.056f, elbow - Crease), new(0.051f, cuff), new(0.02f, cuff - 0.002f)],
            (true, _) => [new(0, top + 0.062f), new(0.046f, top + 0.042f), new(0.064f, top - 0.015f), new(0.063f, cuff), new(0.049f, cuff - 0.002f),
                new(0.049f, elbow + Crease), new(0.048f, elbow - Crease), new(0.036f, wrist - 0.01f)],
            _ => [new(0, top + 0.04f), new(0.066f, top), new(0.058f, elbow + Crease), new(0.054f, elbow - Crease), new(0.046f, wrist - 0.01f)],
        };
        // Every ring lies above 0, so a bareBelow of 0 leaves a long sleeve no skin.
        Limb(mesh, Rig.Shoulder.X, profile, figure.Detail(8, 4), who.Top, who.Skin, bareBelow: who.Sleeves == Cut.Long ? 0 : cuff);
    }

    static void Leg(Figure figure, MeshBuilder mesh)
    {
        var who = figure.Appearance;
        var (top, knee, ankle) = (Rig.Hip.Y, Rig.Knee.Y, Rig.Ankle.Y);
        var thigh = 0.087f + 0.012f * who.Girth;
        var cuff = knee + 0.06f;
        // As with the arm, far short legs change to skin at the crease ring, 0.46, and not at the
        // cuff, 0.5.
        Vector2[] profile = (figure.IsNear, who.Legs) switch
        {
            (true, Cut.Long) => [new(0.03f, top + 0.06f), new(thigh, top - 0.01f), new(0.079f, knee + Crease), new(0.077f, knee - Crease),
                new(0.068f, ankle - 0.005f)],
            (true, _) => [new(0.03f, top + 0.06f), new(thigh, top - 0.01f), new(0.088f, cuff), new(0.066f, cuff - 0.002f), new(0.066f, knee + Crease),
                new(0.066f, knee - Crease), new(0.048f, ankle - 0.02f)],
            _ => [new(thigh, top + 0.02f), new(0.084f, knee + Crease), new(0.08f, knee - Crease), new(0.066f, ankle - 0.02f)],
        };
        Limb(mesh, Rig.Hip.X, profile, figure.Detail(8, 5), who.Bottom, who.Skin, bareBelow: who.Legs == Cut.Long ? 0 : cuff);
    }

    /// <param name="profile">Radius and height, from the top down.</param>
    static void Limb(MeshBuilder mesh, float x, Vector2[] profile, int segments, Color cloth, Color skin, float bareBelow)
    {
        Vector3[][] rings = [.. profile.Select(point => Figure.Ring(new Vector3(x, point.Y, 0), point.X, point.X, segments))];
        // A band is judged by its upper ring. The hem starts exactly at bareBelow, so >= keeps it
        // cloth. The two conditions are opposites, which gives each band its colour in just one of
        // the passes.
        mesh.Loft(rings, (band, _) => profile[band].Y >= bareBelow ? cloth : null);
        // Opened after the cloth is lofted, so that the glow applies to the skin alone.
        using var glow = mesh.Glowing(Figure.FaceGlow);
        mesh.Loft(rings, (band, _) => profile[band].Y < bareBelow ? skin : null);
    }

    /// <summary>A mitten, with its palm toward the thigh and its thumb forward.</summary>
    static void Hand(Figure figure, MeshBuilder mesh)
    {
        // Heights from here on count from the wrist. The near hand starts 0.025 above it, inside
        // the end of the arm, which hides the seam.
        using var wrist = mesh.At(Rig.Wrist);
        using var glow = mesh.Glowing(Figure.FaceGlow);
        var skin = figure.Appearance.Skin;
        if (!figure.IsNear)
        {
            mesh.Lathe([new(0, -0.115f), new(0.052f, -0.07f), new(0.036f, 0.01f)], skin, segments: 4);
            return;
        }

        (float X, float Y, float Thickness, float Width)[] sections =
            [(0, 0.025f, 0.028f, 0.03f), (0, -0.04f, 0.037f, 0.055f), (-0.009f, -0.098f, 0.028f, 0.046f), (-0.016f, -0.115f, 0, 0)];
        mesh.Loft([.. sections.Select(at => Figure.Ring(new Vector3(at.X, at.Y, 0), at.Thickness, at.Width, 6))], (_, _) => skin);
        // Nested in the wrist's placement, so this offset counts from the wrist too.
        using var thumb = mesh.At(new Vector3(-0.008f, -0.016f, 0.03f), euler: new Vector3(128, -20, 0));
        mesh.Lathe([new(0.023f, 0), new(0.019f, 0.048f), new(0, 0.06f)], skin, segments: 5);
    }

    /// <summary>
    /// Sections run from the floor upward, the reverse of a limb's profile, and their heights count
    /// from the floor.
    /// </summary>
    static void Shoe(Figure figure, MeshBuilder mesh)
    {
        (float Y, float Z, float Width, float Length)[] sections = figure.IsNear
            ? [(0, 0.04f, 0, 0), (0, 0.04f, 0.078f, 0.125f), (0.028f, 0.04f, 0.081f, 0.128f), (0.078f, 0.034f, 0.07f, 0.108f), (0.115f, 0, 0.03f, 0.04f)]
            : [(0, 0.04f, 0.075f, 0.13f), (0.07f, 0.035f, 0.066f, 0.115f), (0.12f, 0, 0, 0)];
        var count = figure.Detail(8, 5);
        var shoes = figure.Appearance.Shoes;
        // Channels of 0.5 each add up to 1.5 and get an ivory sole; 0.3 each make 0.9 and get a
        // darker shade of the shoe.
        var sole = shoes.R + shoes.G + shoes.B > 1.2f ? Palette.Ivory : shoes.Darker(0.35f);

        // Turned by half a segment, which squares off the toe.
        Vector3[] Outline((float Y, float Z, float Width, float Length) at) =>
            [.. Figure.Ring(new Vector3(Rig.Ankle.X, at.Y, at.Z), at.Width, at.Length, 2 * count).Where((_, i) => i % 2 == 1)];

        // The first near section has no size, so band 0 closes the underside and band 1 is the
        // sole's rim.
        mesh.Loft([.. sections.Select(Outline)], (band, _) => figure.IsNear && band < 2 ? sole : shoes);
    }
}
