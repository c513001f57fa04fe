namespace Jumpseat.Content.Equipment;

/// <summary>The places where things are set down. Each previews what belongs on it, and is a little larger than that to aim at.</summary>
static class Slots
{
    const float Margin = 0.03f;

    static readonly Material preview = new(Shader.TransparentToon) { Tint = Color.Hex(0xB4FFD9).WithAlpha(0.75f) };

    public static ItemIndicatorController For(InteractionObjectType kind, bool inPlane = false) =>
        Equip(new ItemIndicatorController { InteractionObject = kind, isIndicatorInPlane = inPlane });

    public static ItemIndicatorController OnTrolley(InteractionObjectType kind) =>
        Equip(new ItemIndicatorController { InteractionObject = kind, isIndicatorOnTroley = true }).With(new IndicatorGhostController());

    public static T Equip<T>(T slot)
        where T : ItemIndicatorController
    {
        var mesh = PreviewOf(slot.InteractionObject);
        return new Node($"{slot.InteractionObject} slot", new MeshRenderer(mesh, preview), new Body(), Model.ColliderAround(mesh, Margin)).Add(slot);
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
