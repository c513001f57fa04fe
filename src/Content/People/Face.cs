/*
 * Models a bare head and its features as separate parts, each tied to the joint that moves it.
 * Build hands the parts to Figure.AddToHead, which puts the origin at the middle of the head, so
 * positions here are relative to that point. Flat features are laid on the skull with a small lift
 * each, and the lifts must keep their order or one layer hides another. Near figures get the nose,
 * ears, cheeks and finer outlines; far ones keep only what reads at a distance.
 */
namespace Jumpseat.Content.People;

/// <summary>A bare head with its features. Eyes, pupils, brows and mouth each have a joint, so that they can move.</summary>
static class Face
{
    /// <summary>
    /// Distance of each eye from the middle of the face, so the eyes are 0.136 apart.
    /// Headwear.Glasses centres its rims on it too.
    /// </summary>
    public const float EyeSpacing = 0.068f;

    /// <summary>
    /// Mouth adds 0.005 to this, so that the lips lie in front of the beard.
    /// </summary>
    const float BeardThickness = 0.018f;

    static readonly Color ink = Color.Hex(0x241A22);
    static readonly Color blush = Color.Hex(0xF2605E);
    static readonly Color throat = Color.Hex(0x7A2632);
    /// <summary>
    /// Middle of the right-hand eye, measured from the middle of the head; the other side comes
    /// from mirroring.
    /// </summary>
    static readonly Vector2 eye = new(EyeSpacing, Rig.Eyes.Y - Rig.Head.Y);

    public static void Build(Figure figure)
    {
        figure.AddToHead(mesh => Head(figure, mesh));
        figure.AddToHead(mesh => mesh.BothSides(() => Eye(figure, mesh)), Joint.Eyes);
        figure.AddToHead(mesh => mesh.BothSides(() => Brow(figure, mesh)), Joint.Brows);
        figure.AddToHead(mesh => Mouth(figure, mesh), Joint.Mouth);
        figure.AddToHead(mesh => Array.ForEach(Rig.Sides, side => Pupil(figure, mesh, side)), Joint.Pupils);
    }

    static void Head(Figure figure, MeshBuilder mesh)
    {
        var who = figure.Appearance;
        // Rings from the bottom pole to the top one, with bearing 0 at the front. Near gives 9
        // rings of 12 points, far 6 rings of 7.
        float[] elevations = figure.IsNear ? [-90, -62, -42, -22, 0, 24, 46, 66, 90] : [-90, -52, -20, 12, 50, 90];
        float[] bearings = figure.IsNear ? [0, 24, 48, 70, 92, 138, 180, -138, -92, -70, -48, -24] : [0, 42, 88, 143, -143, -88, -42];
        mesh.Loft([.. elevations.Select(elevation => bearings.Select(bearing => Skull.At(bearing, elevation)).ToArray())], (_, _) => who.Skin);

        var flushed = Color.Lerp(who.Skin, blush, 0.2f).Darker(0.04f);
        if (who.IsBearded)
        {
            // Grown from the bottom pole upward. Its fifth value climbs to 17 where barbered hair
            // comes down to -6, so beard and sideburns overlap.
            mesh.Cover(figure, [-19, -19, -24, -20, 17, -6, -8, -20, -24], BeardThickness, who.Hair, pole: -90);
        }

        if (figure.IsNear)
        {
            var nose = who.IsWoman ? new Vector3(0.021f, 0.018f, 0.022f) : new Vector3(0.028f, 0.024f, 0.03f);
            mesh.Ellipsoid(Skull.Front(new Vector2(0, -0.043f), 0.002f), nose, flushed, segments: 8);
            mesh.BothSides(() =>
            {
                // The ear is a flat lathed disc, turned on edge at the side of the skull.
                using (mesh.At(Skull.At(88, -8, 0.008f), euler: new Vector3(90, 42, 0), scale: new Vector3(0.75f, 1, 1)))
                {
                    mesh.Lathe([new(0, -0.03f), new(0.04f, 0), new(0, 0.012f)], flushed, segments: 8);
                }

                // The closed eye, which the open one hides.
                mesh.Stroke(Lid(0.007f), Lid(0.013f), 0.0005f, ink);
                if (!who.IsBearded)
                {
                    // Lies only 0.001 out, far less than a beard's thickness, so bearded faces go
                    // without.
                    mesh.Patch(new Vector2(0.105f, -0.058f), Skull.Oval(0.027f, 0.018f, 8), 0.001f, Color.Lerp(who.Skin, blush, who.IsWoman ? 0.32f : 0.17f));
                }
            });
        }
    }

    /// <summary>
    /// Only the two middle points sag, so the two edges of the stroke share their ends and the line
    /// tapers to points. It belongs to the head, not to Joint.Eyes, and stays put when the eye
    /// moves.
    /// </summary>
    static Vector2[] Lid(float sag) => FromEye(new(-0.026f, 0), new(-0.011f, -sag), new(0.011f, -sag), new(0.026f, 0));

    static Vector2[] FromEye(params Vector2[] points) => [.. points.Select(point => eye + point)];

    static void Eye(Figure figure, MeshBuilder mesh)
    {
        if (!figure.IsNear)
        {
            mesh.Patch(eye, Skull.Oval(0.034f, 0.035f, 6), 0, Color.White);
            return;
        }

        // A dark oval that shows above the white is the lid.
        mesh.Patch(eye + new Vector2(0, figure.Appearance.IsWoman ? 0.006f : 0.004f), Skull.Oval(0.032f, 0.034f, 12), 0.002f, ink);
        // The white reaches 0.033 up and the dark oval 0.040 on a woman, which leaves a lid of
        // 0.007; below, the white covers it.
        mesh.Patch(eye, Skull.Oval(0.031f, 0.033f, 12), 0.003f, Color.White);
        if (figure.Appearance.IsWoman)
        {
            // Both edges end in the same point, which makes a lash that tapers outward.
            mesh.Stroke(FromEye(new(0.016f, 0.034f), new(0.046f, 0.032f)), FromEye(new(0.029f, 0.014f), new(0.046f, 0.032f)), 0.001f, ink);
        }
    }

    /// <summary>Not mirrored, so that both eyes catch the light on the same side.</summary>
    static void Pupil(Figure figure, MeshBuilder mesh, int side)
    {
        // Mirrored by hand through side, 0.003 nearer the nose than the eye's middle.
        var middle = new Vector2(side * (eye.X - 0.003f), eye.Y + 0.003f);
        mesh.Patch(middle, Skull.Oval(0.024f, 0.029f, figure.Detail(10, 6)), 0.006f, figure.IsNear ? figure.Appearance.Eyes : ink);
        if (figure.IsNear)
        {
            mesh.Patch(middle, Skull.Oval(0.015f, 0.019f, 8), 0.007f, ink);
            mesh.Patch(middle + new Vector2(0.008f, 0.011f), Skull.Oval(0.007f, 0.007f, 6), 0.008f, Color.White);
        }
    }

    static void Brow(Figure figure, MeshBuilder mesh)
    {
        var weight = figure.Appearance.IsWoman ? 0.009f : 0.016f;
        Vector2[] arch = figure.IsNear
            ? [new(0.036f, 0.053f), new(0.058f, 0.058f), new(0.082f, 0.056f), new(0.102f, 0.046f)]
            : [new(0.036f, 0.054f), new(0.066f, 0.061f), new(0.1f, 0.048f)];
        // The outer end thins to 0.55 of the weight, 0.0088 instead of 0.016. The far arch has no
        // fourth point and keeps its full weight.
        var upper = arch.Select((point, i) => point + new Vector2(0.002f, weight * (i == 3 ? 0.55f : 1)));
        mesh.Stroke([.. upper], arch, 0.004f, figure.Appearance.Hair.Darker(0.25f));
    }

    static void Mouth(Figure figure, MeshBuilder mesh)
    {
        var who = figure.Appearance;
        var lift = who.IsBearded ? BeardThickness + 0.005f : 0.002f;
        var points = figure.Detail(7, 4);
        // Runs x from -1 to 1, with points closer together toward the corners: four points give
        // -1, -0.43, 0.43 and 1. The corners sit at their own height and the middle drops by the
        // whole sag.
        Vector2[] Curve(float halfWidth, float corners, float sag) =>
        [
            .. Enumerable.Range(0, points).Select(i => float.SinPi(0.8f * (i / (points - 1f) - 0.5f)) / float.SinPi(0.4f))
                .Select(x => new Vector2(x * halfWidth, Rig.Mouth.Y - Rig.Head.Y + corners - sag * (1 - x * x))),
        ];

        var lips = who.IsWoman ? Color.Lerp(throat, blush, 0.4f) : throat;
        if (!who.Grins)
        {
            mesh.Stroke(Curve(0.04f, 0.004f, 0.012f), Curve(0.042f, 0, 0.022f), lift, lips);
            return;
        }

        mesh.Stroke(Curve(0.046f, 0.002f, 0.005f), Curve(0.046f, 0, 0.036f), lift, lips);
        // Teeth fill the top of the open mouth: in the middle it spans -0.003 to -0.036 and they
        // span -0.006 to -0.016.
        mesh.Stroke(Curve(0.038f, -0.002f, 0.004f), Curve(0.034f, -0.006f, 0.01f), lift + 0.002f, Color.White);
    }
}
