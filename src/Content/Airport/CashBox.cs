/*
 * Stacks a plinth, a chest that hovers over it and a sign above both under one node.
 * MoneyChestBoxController is handed only the chest, whose emblems are its children, so plinth and
 * sign stay out of its reach. The sign carries components of its own for facing the camera and for
 * showing by distance.
 */
using static Jumpseat.Content.Screens.Kit;

namespace Jumpseat.Content.Airport;

/// <summary>The day's bonus: a money chest that turns above a plinth, and a label that offers it for an ad. Its origin is on the floor.</summary>
static class CashBox
{
    /// <summary>
    /// Sets both the top of the plinth's rings and the height of the chest, so the two move
    /// together.
    /// </summary>
    const float PlinthTop = 0.86f;

    /// <summary>In interface units: the label is a card with the amount above a button.</summary>
    const float LabelWidth = 440;
    const float LabelHeight = 300;
    /// <summary>
    /// Turns the label's 440 by 300 units into about 0.79 by 0.54 m.
    /// </summary>
    const float UnitsPerMetre = 560;

    static readonly Mesh plinth = Model.Of(mesh =>
    {
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.12f, radius: 0.46f, Theme.Navy, bevel: 0.03f, segments: 16);
        mesh.Cylinder(Vector3.Up * 0.12f, Vector3.Up * (PlinthTop - 0.08f), radius: 0.3f, Palette.Ivory, bevel: 0.03f, segments: 16);
        mesh.Cylinder(Vector3.Up * (PlinthTop - 0.08f), Vector3.Up * PlinthTop, radius: 0.4f, Theme.Gold, bevel: 0.025f, segments: 16);
        using var shining = mesh.Glowing(0.6f);
        // Slightly wider than the column's 0.3, since at an equal radius the two surfaces would
        // coincide.
        mesh.Cylinder(Vector3.Up * 0.4f, Vector3.Up * 0.46f, radius: 0.305f, Theme.Coral, segments: 16);
    });

    static readonly Mesh chest = Model.Of(mesh =>
    {
        var (green, gold) = (Theme.Mint, Theme.Gold);
        mesh.Box(new Vector3(0, 0.16f, 0), new Vector3(0.6f, 0.32f, 0.42f), green, bevel: 0.04f);
        mesh.Box(new Vector3(0, 0.38f, 0), new Vector3(0.64f, 0.14f, 0.46f), green.Darker(0.15f), bevel: 0.045f);
        mesh.BothSides(() => mesh.Box(new Vector3(0.19f, 0.23f, 0), new Vector3(0.07f, 0.47f, 0.475f), gold, bevel: 0.02f));
        // BothSides mirrors left and right, but the clasps belong at front and back, so here the
        // side flips z.
        Array.ForEach([-1f, 1f], side => mesh.Box(new Vector3(0, 0.3f, side * 0.235f), new Vector3(0.13f, 0.13f, 0.04f), gold, bevel: 0.02f));

        // Coins that stand in the slot of the lid.
        using var shining = mesh.Glowing(0.3f);
        // The lid's top is at y = 0.45, so coins of radius 0.1 centred at 0.5 and 0.47 stay partly
        // sunk in it.
        foreach (var (x, y) in ((float, float)[])[(-0.05f, 0.5f), (0.05f, 0.47f)])
        {
            mesh.Cylinder(new Vector3(x - 0.018f, y, 0), new Vector3(x + 0.018f, y, 0), radius: 0.1f, gold, bevel: 0.008f, segments: 18);
        }
    });

    static readonly Mesh shadow = Model.Of(mesh => mesh.Blob(new Vector3(0, 0.02f, 0), new Vector2(0.7f), Palette.Shadow, segments: 12));

    public static Node Build()
    {
        // The emblems lie 0.002 outside the chest's faces at z = -0.21 and 0.21, so they aren't
        // buried in them. A plate looks toward -z, so the one on the +z side needs the half turn.
        // The added 0.12 is the gap between plinth and chest.
        var box = Model.Solid("Chest", chest)
            .With(Emblem().Placed(new Vector3(0, 0.15f, -0.212f)), Emblem().Placed(new Vector3(0, 0.15f, 0.212f), yaw: 180))
            .Placed(Vector3.Up * (PlinthTop + 0.12f));
        return new Node("Cash box", new MoneyChestBoxController { mesh = box }, new NavBlock(Vector3.Zero, new Vector2(0.8f, 0.8f)))
            .With(Label().Placed(Vector3.Up * 2.05f), Model.Solid("Plinth", plinth), Model.Shadow(shadow), box);
    }

    static Node Emblem() => Signs.Plate("$", new Vector2(0.15f, 0.15f), Theme.Navy, Theme.Gold);

    /// <summary>Turns to the camera, and shows only to someone who stands by.</summary>
    static Node Label()
    {
        // The bottom inset of 128 keeps the amount clear of the button, which is 96 high and
        // stands one medium gap above the card's edge; a taller button needs a larger inset.
        var amount = Bold("", Theme.Type.Title, Theme.Navy, TextFit.Shrink).Filling(Theme.Gap.Medium, Theme.Gap.Medium, top: Theme.Gap.Medium, bottom: 128);
        var watch = Pressable(Panel(Theme.Key, Theme.Coral)).At(Anchor.Bottom, y: Theme.Gap.Medium).Sized(LabelWidth - 2 * Theme.Gap.Medium, 96)
            .With(Box("Line", TightRow(Theme.Gap.Small)).With(Icon(Icons.Watch, 52), Bold("Watch", Theme.Type.Body, Color.White)));
        // The sign's first child has to be a UiNode, or the cast that follows throws.
        var sign = Signs.Sign(
            "Cash box label",
            new Vector2(LabelWidth, LabelHeight) / UnitsPerMetre,
            UnitsPerMetre,
            new WorldRaycaster { SortOrder = (int)Layer.Sticks + 1 },
            Panel(Theme.Card, Theme.Paper).Filling(),
            amount,
            watch);
        ((UiNode)sign.Children[0]).Fading();
        return sign.With(new CameraLooker(), new DistanceCanvas { triggerDistance = 4 });
    }
}
