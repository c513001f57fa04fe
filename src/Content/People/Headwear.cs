/*
 * Makes hats, glasses and earrings. Each method takes its colours and returns an action, which
 * does its work only when Figure.Build runs the look's Wears. Shapes are placed around the middle
 * of the head and follow the neck. Nothing here trims hair, so a hat has to be paired with a
 * hairdo that fits beneath it.
 */
namespace Jumpseat.Content.People;

/// <summary>Hats and the like.</summary>
static class Headwear
{
    public static Action<Figure> Glasses(Color color) => figure => figure.AddToHead(mesh => mesh.BothSides(() =>
    {
        // Clears the highlight in the eye, the outermost layer there at 0.008.
        const float Lift = 0.014f;
        var middle = new Vector2(Face.EyeSpacing, -0.004f);
        Vector2[] Rim(float radius)
        {
            Vector2[] corners = [.. Skull.Oval(radius, radius * 0.94f, figure.Detail(12, 6)).Select(corner => middle + corner)];
            // Repeats the first corner, so that the stroke closes into a ring.
            return [.. corners, corners[0]];
        }

        mesh.Stroke(Rim(0.057f), Rim(0.047f), Lift, color);
        if (figure.IsNear)
        {
            // Half the bridge, from the middle to just inside the rim; mirroring supplies the
            // rest.
            mesh.Stroke([new(0, 0.012f), new(0.02f, 0.008f)], [new(0, 0.003f), new(0.02f, -0.001f)], Lift, color);
            var hinge = Skull.Front(middle + new Vector2(0.053f, 0.006f), Lift - 0.003f);
            // The arm runs from the rim back to bearing 88, where the ear is.
            mesh.Tube([hinge, Skull.At(62, 2, 0.008f), Skull.At(88, 4, 0.004f)], 0.006f, color, segments: 3);
        }
    }));

    public static Action<Figure> Cap(Color color) => figure => figure.AddToHead(mesh =>
    {
        mesh.Cover(figure, [28, 28, 27, 24, 19, 15, 10, 6, 5], 0.032f, color);
        // A whole disc centred on the forehead: its back half is buried in the head and the front
        // half shows as the peak.
        using var peak = mesh.At(Skull.At(0, 31, 0.015f), euler: new Vector3(-8, 0, 0), scale: new Vector3(1.2f, 1, 1));
        mesh.Lathe([new(0, -0.008f), new(0.125f, -0.008f), new(0, 0.03f)], color.Darker(0.18f), figure.Detail(12, 6));
    });

    public static Action<Figure> Beanie(Color color) => figure => figure.AddToHead(mesh =>
    {
        using var tilt = mesh.At(new Vector3(0, 0.055f, -0.008f), euler: new Vector3(-13, 0, 0));
        // The turn-up ends at the same radius and height at which the crown starts, so change both
        // together or a gap opens.
        mesh.Lathe([new(0.17f, -0.004f), new(0.218f, 0.005f), new(0.208f, 0.068f)], color.Darker(0.14f), figure.Detail(12, 6));
        mesh.Lathe([new(0.208f, 0.068f), new(0.168f, 0.13f), new(0.095f, 0.178f), new(0, 0.19f)], color, figure.Detail(12, 6));
    });

    public static Action<Figure> SunHat(Color straw, Color band) => figure => figure.AddToHead(mesh =>
    {
        using var tilt = mesh.At(new Vector3(0, 0.105f, -0.01f), euler: new Vector3(-10, 0, 0));
        var segments = figure.Detail(12, 7);
        // Brim, band and crown likewise share their joining rings, and need the same segment count
        // to meet.
        mesh.Lathe([new(0, 0), new(0.275f, -0.014f), new(0.215f, 0.02f)], straw, segments);
        mesh.Lathe([new(0.215f, 0.02f), new(0.2f, 0.058f)], band, segments);
        mesh.Lathe([new(0.2f, 0.058f), new(0.15f, 0.125f), new(0, 0.145f)], straw, segments);
    });

    public static Action<Figure> Earrings(Color color) => figure => figure.AddToHead(mesh =>
    {
        if (figure.IsNear)
        {
            // Sits just under the ear, and its radius slightly exceeds its lift, so it touches the
            // skin.
            mesh.BothSides(() => mesh.Sphere(Skull.At(86, -21, 0.016f), 0.017f, color, segments: 5));
        }
    });
}
