/*
 * Builds a brewing machine as one node, with its button, sign, steam, slot indicator and pot as
 * children. Build makes the pot's controller first, because the button's controller is given that
 * pot's collider, and then hangs both under the same brewer. The collider and the steam emitter
 * are each referred to by a controller and also carried in the tree, so both places must get the
 * same instance. The machine and pot meshes are static and shared, so a call makes new nodes and
 * components around them.
 */
namespace Jumpseat.Content.Equipment;

/// <summary>A brewing machine with its pot. It faces +z, and a pot's spout points the other way.</summary>
static class Brewer
{
    public static readonly Mesh CoffeePot = Pot(Color.Hex(0x6B4028));
    public static readonly Mesh TeaPot = Pot(Color.Hex(0x58B874));

    /// <summary>
    /// Where the pot's base stands, on top of the foot, which is 0.03 thick. A pot is about 0.224
    /// tall and so ends near 0.254, just under the outlet at 0.27; a taller pot needs a higher
    /// head.
    /// </summary>
    static readonly Vector3 hotplate = new(0, 0.03f, 0.04f);

    static readonly Mesh machine = Model.Of(mesh =>
    {
        mesh.Box(new Vector3(0, 0.015f, 0), new Vector3(0.28f, 0.03f, 0.32f), CabinPalette.Graphite, bevel: 0.01f);
        mesh.Box(new Vector3(0, 0.2f, -0.125f), new Vector3(0.26f, 0.38f, 0.07f), CabinPalette.Graphite, bevel: 0.015f);
        mesh.Box(new Vector3(0, 0.42f, -0.005f), new Vector3(0.29f, 0.22f, 0.31f), Palette.Metal, bevel: 0.03f);
        mesh.Cylinder(hotplate with { Y = 0.27f }, hotplate with { Y = 0.32f }, radius: 0.035f, CabinPalette.Graphite, segments: 8);
    });

    static readonly Mesh button = Model.Of(mesh =>
    {
        using var shining = mesh.Glowing();
        mesh.Cylinder(Vector3.Forward * -0.03f, Vector3.Forward * 0.012f, radius: 0.042f, Color.White, bevel: 0.008f, segments: 14);
    });

    static readonly Mesh puff = Model.Of(mesh => mesh.Sphere(Vector3.Zero, radius: 1, Color.White, segments: 8));

    public static Node Build(InteractionObjectType drink)
    {
        // A value other than Coffee gets the tea pot and the TEA sign, while the pot's controller
        // and Slots.For still receive the value as passed.
        var isCoffee = drink == InteractionObjectType.Coffee;
        var (brewer, potMesh) = (Model.Solid("Brewer", machine), isCoffee ? CoffeePot : TeaPot);
        var pot = new HotWaterMakerController
        {
            interactionObjectType = drink,
            meshCollider = PotCollider(potMesh),
            holder = brewer,
            itemIndicator = Slots.For(drink).Placed(hotplate),
        };
        var control = new BrewingController
        {
            UnpressButtonColor = CabinPalette.Warning,
            PressedButtonColor = Theme.Gold,
            BrewReadyButtonColor = Theme.Mint,
            brewingTime = Tuning.BrewingSeconds,
            hotwaterCollider = pot.meshCollider,
            pc = Steam(),
        };

        // The button's box spans 0.29 to 0.49 in height and the pot's ends near 0.264, which keeps
        // the two apart for aiming. The slot indicator hangs under the brewer, not under the pot,
        // so moving the pot leaves it on the hotplate.
        return brewer.With(
            Model.Solid("Button", button).With(control, new Body(), new BoxCollider(new Vector3(0.28f, 0.2f, 0.05f))).Placed(new Vector3(0, 0.39f, 0.17f)),
            Signs.Plate(isCoffee ? "COFFEE" : "TEA", new(0.2f, 0.055f), Color.White, Theme.Navy).Placed(new Vector3(0, 0.475f, 0.156f), yaw: 180),
            control.pc,
            pot.itemIndicator,
            Model.Solid("Pot", potMesh).With(pot, new Body(), pot.meshCollider).Placed(hotplate));
    }

    /// <summary>
    /// Around the pot, and wider than it across, so that it is easy to aim at over a trolley's length from behind the handle,
    /// without reaching the pot beside it on the trolley or the brewer's button over it.
    /// </summary>
    static BoxCollider PotCollider(Mesh pot) => new(2 * (pot.Bounds.Extents + new Vector3(0.035f, 0.01f, 0.01f))) { Center = pot.Bounds.Center };

    /// <summary>
    /// Tilted halfway between forward and up, so that the jet comes out under the head's front edge
    /// instead of rising into it. At 9 puffs a second, each living 1.3 seconds, about 12 are in the
    /// air at once.
    /// </summary>
    static ParticleEmitter Steam() => new Node("Steam") { LocalPosition = new Vector3(0, 0.24f, 0.1f), LocalRotation = Quaternion.Euler(-45, 0, 0) }.Add(
        new ParticleEmitter(puff, Palette.Shade)
        {
            Rate = 9,
            StartSpeed = 0.2f,
            Lifetime = 1.3f,
            Spread = 25,
            Gravity = Vector3.Up * 0.2f,
            Size = (0.02f, 0.06f),
            Colors = (Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0)),
        });

    /// <summary>
    /// Profile points are radius and height. The lid starts at the point where the body ends,
    /// (0.056, 0.15), so no gap opens between them, and the spout and handle begin inside the pot
    /// for the same reason.
    /// </summary>
    static Mesh Pot(Color color) => Model.Of(mesh =>
    {
        mesh.Lathe([new(0, 0), new(0.062f, 0), new(0.076f, 0.03f), new(0.074f, 0.1f), new(0.056f, 0.15f)], color, segments: 14);
        mesh.Lathe([new(0.056f, 0.15f), new(0.058f, 0.18f), new(0.03f, 0.198f), new(0, 0.2f)], Palette.Metal, segments: 14);
        mesh.Sphere(Vector3.Up * 0.208f, radius: 0.016f, CabinPalette.Graphite, segments: 6);
        mesh.Tube([new(0, 0.07f, -0.06f), new(0, 0.12f, -0.092f), new(0, 0.17f, -0.11f)], radius: 0.014f, Palette.Metal, segments: 6);
        mesh.Tube([new(0, 0.16f, 0.05f), new(0, 0.16f, 0.1f), new(0, 0.1f, 0.115f), new(0, 0.05f, 0.07f)], radius: 0.012f, CabinPalette.Graphite, segments: 6);
    });
}
