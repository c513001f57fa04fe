namespace Jumpseat.Content.Equipment;

/// <summary>The places where things are set down. Each previews what belongs on it, and is a little larger than that to aim at.</summary>
static class Slots
{
    const float Margin = 0.03f;

    static readonly Material preview = new(Shader.TransparentToon) { Tint = Color.Hex(0xB4FFD9).WithAlpha(0.75f) };

    public static ItemIndicatorController For(InteractionObjectType kind, bool inPlane = false) =>
        Equip(new ItemIndicatorController { InteractionObject = kind, isIndicatorInPlane = inPlane });

    /// <summary>
    /// A galley place in a compartment, aimed at by the whole of its share of the compartment's opening rather than by the
    /// thin thing that stands in it, and showing a ghost of what belongs there while one of those is carried.
    /// </summary>
    /// <param name="opening">The box, in the place's own frame, from the compartment's front to behind what stands there.</param>
    public static ItemIndicatorController InCompartment(InteractionObjectType kind, BoxCollider opening) =>
        Equip(new ItemIndicatorController { InteractionObject = kind, isIndicatorInPlane = true }, opening).With(new IndicatorGhostController(), new GhostWhileCarried());

    public static ItemIndicatorController OnTrolley(InteractionObjectType kind, BoxCollider? target = null) =>
        Equip(new ItemIndicatorController { InteractionObject = kind, isIndicatorOnTroley = true }, target).With(new IndicatorGhostController());

    /// <summary>
    /// How much nearer the front each higher shelf of a stack of tray places is aimed at, where each open one is aimed at by
    /// the stack's whole front: a look anywhere on it gives the highest open shelf, so that a stack fills from the top.
    /// </summary>
    public const float HigherShelfNearer = 0.002f;

    public static T Equip<T>(T slot, BoxCollider? target = null)
        where T : ItemIndicatorController
    {
        var mesh = PreviewOf(slot.InteractionObject);
        return new Node($"{slot.InteractionObject} slot", new MeshRenderer(mesh, preview), new Body(), target ?? Model.ColliderAround(mesh, Margin)).Add(slot);
    }

    static Mesh PreviewOf(InteractionObjectType kind) => kind switch
    {
        InteractionObjectType.Tray => Tableware.Tray,
        InteractionObjectType.Cup => Tableware.CupStack,
        InteractionObjectType.Tissue => Tableware.NapkinBox,
        InteractionObjectType.Troley => Trolley.Mesh,
        InteractionObjectType.Coffee => Brewer.CoffeePot,
        InteractionObjectType.Tea => Brewer.TeaPot,
        InteractionObjectType.FirstAid => SafetyEquipment.KitMesh,
        InteractionObjectType.FireExtungiesher => SafetyEquipment.ExtinguisherMesh,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Nothing of this kind is ever set down."),
    };
}
