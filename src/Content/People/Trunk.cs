/*
 * Lofts a torso from a table of elliptical sections, and gives clothes points on the same surface.
 * Build joins rings at the heights that suit the figure's distance, while Front finds single
 * points. Both take their size from SectionAt, so clothes follow the wearer's girth and shape. The
 * table must rise in height, since SectionAt counts the sections below.
 */
namespace Jumpseat.Content.People;

/// <summary>The body from the seat to the neck, and its surface, for clothes to lie on.</summary>
static class Trunk
{
    public const float Hem = 0.82f;

    /// <summary>Height, half width, half depth, and how much of a person's girth shows there.</summary>
    static readonly Vector4[] sections =
    [
        new(0.66f, 0.05f, 0.035f, 0),
        new(0.75f, 0.16f, 0.085f, 0.2f),
        new(Hem - 0.005f, 0.176f, 0.11f, 0.5f),
        new(Hem, 0.188f, 0.128f, 0.8f),
        new(0.91f, 0.174f, 0.128f, 1),
        new(0.99f, 0.17f, 0.13f, 0.9f),
        new(1.07f, 0.174f, 0.128f, 0.6f),
        new(1.15f, 0.2f, 0.112f, 0.2f),
        new(1.205f, 0.172f, 0.088f, 0),
        new(1.235f, 0.06f, 0.055f, 0),
    ];

    /// <summary>
    /// Indices into the table, so a section inserted early shifts what they mean. Index 3 is the
    /// hem, where the colours part.
    /// </summary>
    static readonly int[] farSections = [0, 1, 3, 5, 7, 9];

    public static void Build(Figure figure)
    {
        var who = figure.Appearance;
        var heights = Heights(figure);
        // A band is coloured by its upper ring, and stripes are counted from the top: the topmost
        // band gives 10 - 8 = 2 with ten rings and 9 - 7 = 2 with a distant striped figure's nine,
        // so the same bands are striped.
        figure.Add(JointAt, mesh => mesh.Loft(
            [.. heights.Select(height => RingAt(figure, height))],
            (band, _) => heights[band + 1] <= Hem ? who.Bottom : (heights.Length - band) % 2 == 0 ? who.Stripes ?? who.Top : who.Top));

        if (figure.IsNear)
        {
            figure.AddToHead(mesh => mesh.Lathe([new(0.066f, -0.22f), new(0.06f, -0.12f)], who.Skin.Darker(0.12f), segments: 8), Joint.Chest);
        }
    }

    public static Joint JointAt(float height) => height < Rig.Chest.Y + 0.05f ? Joint.Pelvis : Joint.Chest;

    /// <summary>A point just off the chest or the belly.</summary>
    public static Vertex Front(Figure figure, float x, float height, float lift, Color color)
    {
        var (width, depth, forward) = SectionAt(figure.Appearance, height);
        // Held at zero for x beyond the half width, where the root would be NaN. Halfway out,
        // round is about 0.87.
        var round = MathF.Sqrt(Math.Max(0, 1 - x * x / (width * width)));
        var slope = (SectionAt(figure.Appearance, height - 0.03f).Depth - SectionAt(figure.Appearance, height + 0.03f).Depth) / 0.06f;
        var normal = new Vector3(x / width * 0.7f, slope, round).Normalized;
        return new Vertex(new Vector3(x, height, forward + depth * round) + normal * lift, normal, color.Packed);
    }

    /// <summary>The heights at which the surface bends between two others, and those two.</summary>
    public static float[] Bends(Figure figure, float from, float to) => [from, .. Heights(figure).Where(height => height > from && height < to), to];

    /// <summary>From afar there are fewer rings, except where stripes need them.</summary>
    static float[] Heights(Figure figure) =>
    [
        .. sections.Select(section => section.X)
            .Where((height, i) => figure.IsNear || farSections.Contains(i) || (height > Hem && figure.Appearance.Stripes is not null)),
    ];

    static Vector3[] RingAt(Figure figure, float height)
    {
        var (width, depth, forward) = SectionAt(figure.Appearance, height);
        return Figure.Ring(new Vector3(0, height, forward), width, depth, figure.Detail(12, 6));
    }

    static (float Width, float Depth, float Forward) SectionAt(Appearance who, float height)
    {
        // Clamped so that there is a section on either side. A height of 0.95 has five below it
        // and falls halfway between 0.91 and 0.99; one beneath the table gets the first section.
        var above = Math.Clamp(sections.Count(section => section.X < height), 1, sections.Length - 1);
        var (low, high) = (sections[above - 1], sections[above]);
        var section = Vector4.Lerp(low, high, Math.Clamp((height - low.X) / (high.X - low.X), 0, 1));
        var girth = section.W * (who.Girth - 0.3f);
        var waist = who.IsWoman ? 0.018f * height.During(0.82f, 1.1f, ease: 0.12f) : 0;
        var bust = who.IsWoman ? 0.012f * height.During(0.97f, 1.17f, ease: 0.1f) : 0;
        // Bust counts in depth and forward alike, so the front moves by twice its amount and the
        // back stays put.
        return (section.Y + 0.04f * girth - waist, section.Z + 0.04f * girth + bust - waist / 2, 0.02f * girth + bust);
    }
}
