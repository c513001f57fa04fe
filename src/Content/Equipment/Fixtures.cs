/*
 * Builds the trash bin, the control panel and the jumpseat, each from static meshes that are
 * shared between calls. Each method makes the parts its controller has to refer to, such as an
 * arrow, a marker or a collider, hands them to the controller, and adds the same instances to the
 * node it returns. A part given to the controller alone would not be in the scene, so the two
 * lists have to be kept in step.
 */
using static Jumpseat.Content.Planes.CabinPalette;

namespace Jumpseat.Content.Equipment;

/// <summary>What every plane has one of, fixed in its place. Each faces +z.</summary>
static class Fixtures
{
    static readonly Color binColor = Color.Hex(0x5FA8A2);

    /// <summary>Its origin is its mouth, where a thrown bag lands.</summary>
    static readonly Mesh bin = Model.Of(mesh =>
    {
        // The body hangs from -0.04 down to -0.9, so the bin has to be placed 0.9 above the floor
        // to stand on it.
        mesh.Box(new Vector3(0, -0.47f, 0), new Vector3(0.56f, 0.86f, 0.52f), binColor, bevel: 0.05f);
        mesh.Box(Vector3.Zero, new Vector3(0.62f, 0.12f, 0.58f), Palette.Metal, bevel: 0.04f);
        // Its top at 0.064 is just above the rim's at 0.06; any lower and the metal would cover
        // the dark opening.
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.064f, radius: 0.2f, Palette.Rubber, segments: 16);
        mesh.Box(new Vector3(0, -0.85f, 0.28f), new Vector3(0.2f, 0.03f, 0.12f), Graphite, bevel: 0.01f);

        // This frame lasts to the end of the builder, so anything added below it is placed
        // relative to the front face at z = 0.26. Parts of the bin itself belong above.
        using var emblem = mesh.At(new Vector3(0, -0.42f, 0.26f));
        mesh.Slab([new(-0.07f, -0.11f), new(-0.09f, 0.07f), new(0.09f, 0.07f), new(0.07f, -0.11f)], thickness: 0.01f, Color.White);
        mesh.Box(Vector3.Up * 0.1f, new Vector3(0.22f, 0.026f, 0.01f), Color.White);
        mesh.Box(Vector3.Up * 0.125f, new Vector3(0.07f, 0.026f, 0.01f), Color.White);
    });

    static readonly Mesh panel = Model.Of(mesh =>
    {
        mesh.Box(new Vector3(0, 0, 0.02f), new Vector3(0.62f, 0.46f, 0.06f), Graphite, bevel: 0.022f);
        mesh.Box(new Vector3(-0.23f, 0, 0.065f), new Vector3(0.05f, 0.3f, 0.04f), Palette.Ivory, bevel: 0.018f);
        Array.ForEach([-0.13f, 0.13f], y => mesh.Box(new Vector3(-0.23f, y, 0.06f), new Vector3(0.08f, 0.08f, 0.05f), Palette.Ivory, bevel: 0.022f));

        // What follows glows, so unlit parts have to come before this line. The lights step by
        // 0.105 from x = -0.09 to 0.225 and stay below the screen, whose lower edge is at y =
        // -0.09.
        using var shining = mesh.Glowing();
        foreach (var (i, color) in ((Color[])[Warning, Theme.Gold, Theme.Mint, Palette.Glass]).Index())
        {
            mesh.Box(new Vector3(-0.09f + i * 0.105f, -0.16f, 0.055f), new Vector3(0.075f, 0.05f, 0.02f), color, bevel: 0.008f);
        }
    });

    /// <summary>
    /// A shell around the panel, 0.03 larger on each side. Its front at z = 0.09 also encloses the
    /// handset, which ends at 0.085; a part that sticks out farther would poke through the glow.
    /// </summary>
    static readonly Mesh screenMarker = Model.Of(mesh => mesh.Box(new Vector3(0, 0, 0.03f), new Vector3(0.68f, 0.52f, 0.12f), Color.White));

    static readonly Mesh jumpseat = Model.Of(mesh =>
    {
        mesh.Box(new Vector3(0, 0.72f, -0.21f), new Vector3(0.56f, 1.44f, 0.06f), Stone, bevel: 0.025f);
        mesh.Box(new Vector3(0, 0.46f, 0.02f), new Vector3(0.48f, 0.1f, 0.42f), Theme.Navy, bevel: 0.04f);
        mesh.Box(new Vector3(0, 0.84f, -0.15f), new Vector3(0.46f, 0.58f, 0.08f), Theme.Navy, bevel: 0.035f);
        mesh.Box(new Vector3(0, 1.28f, -0.15f), new Vector3(0.32f, 0.18f, 0.09f), Theme.Navy, bevel: 0.04f);
        mesh.Cylinder(new Vector3(0, 0.68f, -0.11f), new Vector3(0, 0.68f, -0.09f), radius: 0.045f, Palette.Metal, segments: 10);
        mesh.BothSides(() =>
        {
            mesh.Tube([new(0.18f, 0.42f, 0.16f), new(0.18f, 0.12f, -0.19f)], radius: 0.016f, Graphite, segments: 6);
            // The tilt brings the strap's lower end to about (0.007, 0.68), right at the buckle,
            // and its mirror image completes the V. Its depth puts it on the cushion's front at z
            // = -0.11.
            using var strap = mesh.At(new Vector3(0.07f, 0.9f, -0.106f), euler: new Vector3(0, 0, -16));
            mesh.Box(Vector3.Zero, new Vector3(0.05f, 0.46f, 0.008f), Theme.Coral);
        });
    });

    public static Node TrashBin()
    {
        var arrow = Markers.Arrow();
        // Of the two boxes, the first encloses the whole bin. The second is a trigger, a 0.3 cube
        // from 0.05 to 0.35 below the mouth.
        return Model.Solid("Trash bin", bin).With(
            new TrashBin { arrowIndicator = arrow },
            new Body(),
            Model.ColliderAround(bin, margin: 0.02f),
            new BoxCollider(new Vector3(0.3f)) { Center = Vector3.Up * -0.2f, IsTrigger = true },
            arrow);
    }

    public static Node ControlPanel()
    {
        var marker = Markers.Glow(screenMarker);
        // At 800 units a metre the sign measures 328 by 224 units, the space in which the
        // picture's and text's sizes and offsets count.
        var screen = Signs.Sign(
            "Screen",
            new Vector2(0.41f, 0.28f),
            unitsPerMetre: 800,
            Kit.Picture(Theme.Tile, Color.Hex(0x3D8FE0)).Filling(),
            Kit.Picture(Icons.Airliner).At(Anchor.Center, y: 28).Sized(240, 114),
            Kit.Bold("CABIN CONTROL", 30, Color.White).At(Anchor.Bottom, y: 22));
        return Model.Solid("Control panel", panel).With(
            new AirplanePanelController { tutorialObject = marker },
            new Body(),
            Model.ColliderAround(panel, margin: 0.02f),
            screen.Placed(new Vector3(0.07f, 0.05f, 0.055f), yaw: 180),
            marker);
    }

    /// <summary>Its origin is on the floor.</summary>
    /// <param name="gaze">The yaw from straight ahead at which someone who sits on it looks into the cabin.</param>
    public static Node Jumpseat(float gaze)
    {
        // The model is a child node of its own, apart from the body and collider on the parent, so
        // it can be switched without them. The view is only added under the node; the controller
        // is not handed it here.
        var seat = new PlayerSeatController { cldr = Model.ColliderAround(jumpseat, margin: 0.02f), mesh = Model.Solid("Seat", jumpseat), arrowIndicator = Markers.Arrow() };
        var view = Scenes.Player.View("Seat camera").Placed(new Vector3(0, 1.25f, 0.05f), gaze);
        return new Node("Jumpseat", seat, new Body(), seat.cldr, seat.mesh, seat.arrowIndicator, view);
    }
}
