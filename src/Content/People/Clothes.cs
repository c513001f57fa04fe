using Edge = (float Height, float Width);

namespace Jumpseat.Content.People;

/// <summary>What goes on over a plain top.</summary>
static class Clothes
{
    /// <summary>Makes the top a jacket, open over a shirt.</summary>
    public static Action<Figure> OpenOver(Color shirt) => figure => Panel(figure, shirt, 0.003f, (Trunk.Hem, 0.04f), (1.225f, 0.058f));

    /// <summary>Makes the top a suit jacket, buttoned over a shirt and a tie.</summary>
    public static Action<Figure> Suit(Color shirt, Color tie) => figure =>
    {
        Panel(figure, shirt, 0.003f, (0.95f, 0.004f), (1.225f, 0.07f));
        Panel(figure, tie, 0.008f, (1, 0.026f), (1.22f, 0.012f));
        Collar(shirt)(figure);
    };

    /// <summary>Makes the trousers dungarees.</summary>
    public static void Bib(Figure figure)
    {
        var denim = figure.Appearance.Bottom;
        Panel(figure, denim, 0.008f, (Trunk.Hem, 0.1f), (1.09f, 0.085f));
        foreach (var side in Rig.Sides)
        {
            Panel(figure, denim, 0.007f, (1.09f, 0.016f), (1.21f, 0.016f), x: side * 0.069f);
            Dot(figure, side * 0.066f, 1.075f, Theme.Gold);
        }
    }

    public static Action<Figure> Collar(Color color) => figure => Trim(figure, mesh => mesh.BothSides(() => mesh.Triangle(
        Trunk.Front(figure, 0.004f, 1.215f, 0.014f, color),
        Trunk.Front(figure, 0.082f, 1.222f, 0.016f, color),
        Trunk.Front(figure, 0.058f, 1.155f, 0.012f, color))));

    public static Action<Figure> Buttons(Color color) => figure => Array.ForEach([0.9f, 1, 1.1f], height => Dot(figure, 0, height, color));

    /// <summary>A roll around the neck: a polo neck, a hood or a travel pillow, by its thickness.</summary>
    public static Action<Figure> Roll(Color color, float thickness) => figure => figure.Add(Joint.Chest, mesh =>
    {
        using var place = mesh.At(new Vector3(0, 1.225f, 0), euler: new Vector3(12, 0, 0));
        Vector2[] profile =
            [new(0.07f + thickness, -thickness), new(0.07f + 2 * thickness, 0), new(0.07f + 1.5f * thickness, 0.8f * thickness), new(0.05f, thickness)];
        mesh.Lathe(figure.IsNear ? profile : profile[1..], color, figure.Detail(10, 6));
    });

    public static Action<Figure> Scarf(Color color) => figure =>
    {
        Roll(color, 0.028f)(figure);
        Panel(figure, color, 0.014f, (0.99f, 0.036f), (1.2f, 0.028f), x: 0.05f);
    };

    /// <summary>Lies on the front, between two heights with a half width at each.</summary>
    static void Panel(Figure figure, Color color, float lift, Edge low, Edge high, float x = 0) => figure.Add(Trunk.JointAt, mesh =>
    {
        var heights = Trunk.Bends(figure, low.Height, high.Height);
        Vertex Corner(int row, int column) => Trunk.Front(
            figure, x + column * float.Lerp(low.Width, high.Width, (heights[row] - low.Height) / (high.Height - low.Height)), heights[row], lift, color);

        for (var row = 1; row < heights.Length; row++)
        {
            foreach (var side in Rig.Sides)
            {
                mesh.Quad(Corner(row - 1, 0), Corner(row - 1, side), Corner(row, side), Corner(row, 0));
            }
        }
    });

    static void Dot(Figure figure, float x, float height, Color color) => Trim(figure, mesh =>
    {
        Vertex[] corners = [.. Skull.Oval(0.012f, 0.012f, 6).Select(corner => Trunk.Front(figure, x + corner.X, height + corner.Y, 0.012f, color))];
        mesh.Quad(corners[0], corners[1], corners[2], corners[3]);
        mesh.Quad(corners[3], corners[4], corners[5], corners[0]);
    });

    /// <summary>Adds what is too small to see from afar.</summary>
    static void Trim(Figure figure, Action<MeshBuilder> build)
    {
        if (figure.IsNear)
        {
            figure.Add(Trunk.JointAt, build);
        }
    }
}
