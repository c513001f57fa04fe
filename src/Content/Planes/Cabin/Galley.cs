using static Jumpseat.Content.Planes.CabinPalette;

namespace Jumpseat.Content.Planes;

/// <summary>
/// What serves one trolley: two cabinets that face each other across a passage. The aft one holds the trays, with the
/// brewers above them; the forward one holds the trolley, with the cups and napkins above it.
/// </summary>
sealed class Galley
{
    public const float AftFront = 10.9f;
    public const float ForwardFront = 12.3f;

    const float TrayPitch = 0.2f;

    /// <summary>How far before a compartment's front its places reach, so that the view on the frame round the opening counts too.</summary>
    const float Proud = 0.03f;

    static readonly Color dusk = Color.Hex(0x69708C);

    readonly FloorPlan plan;
    readonly Niche trays = new(0.1f, 0.92f, Depth: 0.7f, dusk);
    readonly Niche counter = new(1.02f, 1.66f, Depth: 0.42f, Lining);
    readonly Niche cupboard = new(1.72f, 2.1f, Depth: 0.3f, Stone);
    readonly Niche bay = new(0, 1.08f, Depth: 0.77f, dusk);
    readonly Niche cups = new(1.42f, 1.74f, Depth: 0.28f, Lining);
    readonly Niche napkins = new(1.84f, 2.14f, Depth: 0.24f, Lining);
    readonly Cabinet aft;
    readonly Cabinet forward;

    public Galley(FloorPlan plan, Stretch block)
    {
        this.plan = plan;
        var x = block.Left < 0 ? 0 : Math.Min(block.Left + 0.5f, block.Middle);
        aft = new Cabinet(block, AftFront, FloorPlan.Partition + 0.1f, new Stretch(x - 0.36f, x + 0.36f), trays, counter, cupboard);
        forward = new Cabinet(block, ForwardFront, ForwardFront + 0.8f, new Stretch(x - 0.28f, x + 0.28f), bay, cups, napkins);
    }

    /// <summary>Where its trolley is stowed, on the floor, with the handle toward the passage.</summary>
    public Vector3 Home => forward.At(0, depth: 0.38f);

    public void Describe(MeshBuilder mesh, Structure structure)
    {
        aft.Describe(plan, mesh, structure);
        forward.Describe(plan, mesh, structure);
        mesh.Box(aft.At(counter.Bottom - 0.01f, depth: 0.19f), new Vector3(0.76f, 0.03f, 0.46f), Timber, bevel: 0.012f);
        mesh.Box(forward.At(bay.Top + 0.17f, depth: 0), new Vector3(0.62f, 0.04f, 0.06f), Timber, bevel: 0.012f);
        Cupboards.Stock(mesh, aft.At(cupboard.Bottom, depth: 0.15f));

        using var rack = mesh.At(aft.At(trays.Bottom, depth: 0.35f));
        mesh.BothSides(() =>
        {
            mesh.Block(new(0.2f, 0, -0.35f), new(0.36f, trays.Top - trays.Bottom, 0.345f), Palette.Metal);
            for (var i = 0; i < Trolley.TraySlots; i++)
            {
                mesh.Box(new Vector3(0.18f, 0.01f + i * TrayPitch, 0), new Vector3(0.06f, 0.02f, 0.68f), Palette.Ivory);
            }
        });
    }

    public Node Build() => new Node(
        "Galley",
        Slots.InCompartment(InteractionObjectType.Cup, Opening(forward, cups, cups.Bottom, depth: 0.13f)).Placed(forward.At(cups.Bottom, depth: 0.13f)),
        Slots.InCompartment(InteractionObjectType.Tissue, Opening(forward, napkins, napkins.Bottom, depth: 0.1f)).Placed(forward.At(napkins.Bottom, depth: 0.1f)),
        Brewer.Build(InteractionObjectType.Coffee).Placed(aft.At(counter.Bottom + 0.005f, depth: 0.22f) + Vector3.Right * 0.175f),
        Brewer.Build(InteractionObjectType.Tea).Placed(aft.At(counter.Bottom + 0.005f, depth: 0.22f) - Vector3.Right * 0.175f),
        Cupboards.Lid().Placed(aft.At(cupboard.Middle, depth: 0)),
        aft.Label("TRAYS", trays),
        forward.Label("TROLLEY", bay),
        forward.Label("CUPS", cups),
        forward.Label("TISSUES", napkins))
        .With(Enumerable.Range(0, Trolley.TraySlots).Reverse().Select(TrayPlace));

    /// <summary>
    /// A tray place. Each open one is aimed at by the whole front of the compartment, the higher a shelf the nearer, so that a
    /// look anywhere on it gives the highest open shelf, and the rack fills from the top, as a person would fill it.
    /// </summary>
    ItemIndicatorController TrayPlace(int shelf)
    {
        const float Depth = 0.29f;
        var y = trays.Bottom + 0.02f + shelf * TrayPitch;
        return Slots.InCompartment(InteractionObjectType.Tray, Opening(aft, trays, y, Depth, Proud + shelf * Slots.HigherShelfNearer)).Placed(aft.At(y, Depth), yaw: 180);
    }

    /// <summary>
    /// The box of a compartment's opening, across its width and height, from a little before its front to its back, in the
    /// frame of a place that stands in it at a height and a depth, facing into it.
    /// </summary>
    static BoxCollider Opening(Cabinet cabinet, Niche niche, float y, float depth, float proud = Proud)
    {
        var (near, far) = (-depth - proud, niche.Depth - depth);
        return new BoxCollider(new Vector3(cabinet.Column.Width, niche.Top - niche.Bottom, far - near)) { Center = new Vector3(0, niche.Middle - y, (near + far) / 2) };
    }
}
