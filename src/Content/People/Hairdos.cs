/*
 * Builds hair from two shapes: Cover lays a shell over the skull down to a hairline, and Tuft adds
 * a rounded lump. Horseshoe lofts a band of its own instead. The public methods fit straight into
 * a look's Wears, take their colour from that look's Hair, and only add parts, so several can be
 * combined, as a moustache with a Horseshoe. Everything goes through AddToHead and so is placed
 * around the middle of the head.
 */
namespace Jumpseat.Content.People;

/// <summary>Ways to wear one's hair.</summary>
static class Hairdos
{
    /// <summary>
    /// Hairline elevations in degrees, from the forehead round to the nape; the dip to -6 is the
    /// sideburn.
    /// </summary>
    static readonly float[] barbered = [40, 40, 39, 33, -6, 10, -14, -36, -40];
    static readonly float[] drawnBack = [46, 41, 35, 25, 2, 8, -18, -38, -42];

    public static void Cropped(Figure figure) => Cover(figure, barbered, 0.02f);

    public static void Quiff(Figure figure)
    {
        Cover(figure, barbered, 0.024f, sweep: 4);
        Tuft(figure, Skull.At(-12, 52, 0.012f), new Vector3(0.125f, 0.055f, 0.085f), new Vector3(-12, 0, 10));
    }

    public static void Tousled(Figure figure)
    {
        Cover(figure, [26, 37, 27, 33, -6, 10, -16, -38, -42], 0.03f, sweep: 3);
        Tuft(figure, Skull.At(20, 66, 0.022f), new Vector3(0.09f, 0.035f, 0.06f), new Vector3(0, 20, 14), segments: 8);
    }

    /// <summary>Only over the ears and round the back: all that a bald head has left, or that shows under a cap.</summary>
    public static void Horseshoe(Figure figure) => figure.AddToHead(mesh =>
    {
        // Bearings run on past 180 instead of turning negative, so that the distance from the back
        // is simply the difference from 180.
        float[] bearings = figure.IsNear ? [62, 70, 92, 115, 138, 180, 222, 245, 268, 290, 298] : [62, 88, 143, 217, 272, 298];
        Vector3[] Section(float bearing, int i)
        {
            // Within 36 degrees of the back the lower edge is -34, then it rises to 4 at 96
            // degrees: bearing 138 gives 0.1 and so -30.2. The first and last sections sink under
            // the skin, which hides the band's ends.
            var (low, bulk) = (float.Lerp(-34, 4, Math.Clamp(Math.Abs(bearing - 180) / 60 - 0.6f, 0, 1)), i == 0 || i == bearings.Length - 1 ? -0.01f : 0.022f);
            return [Skull.At(bearing, low, -0.025f), Skull.At(bearing, low + 7, bulk), Skull.At(bearing, 18, bulk), Skull.At(bearing, 38, -0.025f)];
        }

        mesh.Loft([.. bearings.Select(Section)], (_, _) => figure.Appearance.Hair);
    });

    public static void Curls(Figure figure)
    {
        Cover(figure, [36, 35, 33, 27, 8, 8, -18, -34, -38], 0.04f);
        // The radius of 0.088 exceeds the 0.07 of lift, so the lumps sink into the shell and leave
        // no gap.
        Array.ForEach(Rig.Sides, side => Tuft(figure, Skull.At(side * 100, 48, 0.07f), new Vector3(0.088f)));
    }

    public static void Bob(Figure figure) => Cover(figure, [27, 27, 27, 22, -48, -52, -54, -54, -54], 0.04f, hangs: true);

    public static void Long(Figure figure) => Cover(figure, [36, 36, 33, 20, -58, -66, -74, -82, -84], 0.04f, sweep: 9, hangs: true);

    public static void Bun(Figure figure)
    {
        Cover(figure, drawnBack, 0.024f);
        Tuft(figure, Skull.At(180, 66, 0.055f), new Vector3(0.08f, 0.07f, 0.08f));
    }

    public static void Ponytail(Figure figure)
    {
        Cover(figure, [33, 33, 32, 24, -4, 8, -18, -38, -42], 0.026f, sweep: -8);
        // Set to one side of the back and lowered by 0.06, so that the long lump hangs down.
        Tuft(figure, Skull.At(118, 28, 0.065f) - Vector3.Up * 0.06f, new Vector3(0.064f, 0.14f, 0.064f), new Vector3(8, 0, 16));
    }

    /// <summary>
    /// Each half is long upright, then rolled 76 degrees to its own side until it lies almost
    /// level.
    /// </summary>
    public static void Moustache(Figure figure) => Array.ForEach(Rig.Sides, side => Tuft(
        figure, Skull.Front(new Vector2(side * 0.03f, -0.071f), 0.006f), new Vector3(0.014f, 0.038f, 0.014f), new Vector3(0, 0, side * 76), segments: 6));

    static void Cover(Figure figure, float[] edge, float thickness, float sweep = 0, bool hangs = false) =>
        figure.AddToHead(mesh => mesh.Cover(figure, edge, thickness, figure.Appearance.Hair, sweep, hangs));

    /// <summary>
    /// Far figures get half the segments, so 6 becomes 3; a smaller count would leave too few for a
    /// solid shape.
    /// </summary>
    static void Tuft(Figure figure, Vector3 center, Vector3 radii, Vector3 euler = default, int segments = 10) => figure.AddToHead(mesh =>
    {
        using var place = mesh.At(center, euler);
        mesh.Ellipsoid(Vector3.Zero, radii, figure.Appearance.Hair, figure.Detail(segments, segments / 2));
    });
}
