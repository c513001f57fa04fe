/*
 * Shapes two meshes once and shares them between the items and their slots, since Slots previews
 * each kind with the same mesh. Extinguisher and FirstAidKit each pair a new controller with a
 * slot of the same kind, and Mounted joins the two under one mount node for the caller to place.
 * Reshaping a mesh therefore also resizes the colliders of its item and its slot.
 */
namespace Jumpseat.Content.Equipment;

/// <summary>The extinguisher and the first-aid kit, each on its own slot. They show their fronts toward -z.</summary>
static class SafetyEquipment
{
    public static readonly Mesh ExtinguisherMesh = Model.Of(mesh =>
    {
        var dark = CabinPalette.Graphite;
        mesh.Lathe([new(0, -0.24f), new(0.07f, -0.24f), new(0.08f, -0.22f), new(0.08f, 0.08f), new(0.06f, 0.135f), new(0.022f, 0.16f)], CabinPalette.Warning, segments: 14);
        mesh.Lathe([new(0.081f, -0.1f), new(0.081f, 0.02f)], Palette.Ivory, segments: 14);
        mesh.Cylinder(Vector3.Up * 0.15f, Vector3.Up * 0.21f, radius: 0.022f, Palette.Metal, segments: 8);
        // The hose ends at y -0.02, inside the nozzle that spans -0.09 to -0.01. Spray starts just
        // below that tip, at y -0.1, so the three have to be moved together.
        mesh.Tube([new(0, 0.19f, 0), new(-0.08f, 0.18f, 0), new(-0.11f, 0.1f, 0), new(-0.11f, -0.02f, 0)], radius: 0.011f, dark, segments: 6);
        mesh.Cylinder(new Vector3(-0.11f, -0.09f, 0), new Vector3(-0.11f, -0.01f, 0), radius: 0.02f, dark, segments: 8);
        mesh.Box(new Vector3(0.045f, 0.2f, 0), new Vector3(0.11f, 0.014f, 0.03f), dark);
        // Tilts all that is drawn until the lambda ends, so the level lever has to come before it.
        using var raised = mesh.At(Vector3.Up * 0.215f, euler: new Vector3(0, 0, 18));
        mesh.Box(Vector3.Right * 0.045f, new Vector3(0.13f, 0.014f, 0.03f), dark);
    });

    public static readonly Mesh KitMesh = Model.Of(mesh =>
    {
        mesh.Box(Vector3.Zero, new Vector3(0.32f, 0.22f, 0.12f), Theme.Mint, bevel: 0.028f);
        // The cross is 0.126 deep against the case's 0.12, so it stands out by 0.003 at front and
        // back.
        mesh.Box(Vector3.Zero, new Vector3(0.14f, 0.045f, 0.126f), Color.White);
        mesh.Box(Vector3.Zero, new Vector3(0.045f, 0.14f, 0.126f), Color.White);
        mesh.Tube([new(-0.06f, 0.1f, 0), new(-0.05f, 0.145f, 0), new(0.05f, 0.145f, 0), new(0.06f, 0.1f, 0)], radius: 0.011f, CabinPalette.Graphite, segments: 6);
    });

    static readonly Mesh droplet = Model.Of(mesh => mesh.Sphere(Vector3.Zero, radius: 1, Color.White, segments: 6));

    public static Node Extinguisher()
    {
        const InteractionObjectType Kind = InteractionObjectType.FireExtungiesher;
        var extinguisher = new FireExtinguisherController
        {
            interactionObjectType = Kind,
            meshCollider = Around(ExtinguisherMesh),
            itemIndicator = Slots.For(Kind),
            waterPartice = Spray(),
        };
        var mount = Mounted("Extinguisher", extinguisher, ExtinguisherMesh, extinguisher.itemIndicator);
        // Has to follow Mounted, which puts the controller on the item's node. The spray then
        // moves with the item.
        extinguisher.Node.Add(extinguisher.waterPartice.Node);
        return mount;
    }

    public static Node FirstAidKit()
    {
        const InteractionObjectType Kind = InteractionObjectType.FirstAid;
        var kit = new FirstAidKitController { interactionObjectType = Kind, meshCollider = Around(KitMesh), itemIndicator = Slots.For(Kind) };
        return Mounted("First-aid kit", kit, KitMesh, kit.itemIndicator);
    }

    /// <summary>A white cloud from the nozzle, which is turned toward whatever it is sprayed at.</summary>
    static ParticleEmitter Spray() => new Node("Spray").Placed(new Vector3(-0.11f, -0.1f, 0)).Add(
        new ParticleEmitter(droplet, Palette.Shade)
        {
            Rate = 70,
            StartSpeed = 4.5f,
            Lifetime = 0.5f,
            Spread = 7,
            Radius = 0.01f,
            Gravity = Vector3.Up * -2,
            Size = (0.025f, 0.2f),
            Colors = (Color.White.WithAlpha(0.9f), Color.Hex(0xCFE9FF).WithAlpha(0)),
        });

    /// <summary>
    /// Wider than the 0.03 margin in Slots, so an item resting on its slot encloses the slot's
    /// collider.
    /// </summary>
    static BoxCollider Around(Mesh mesh) => Model.ColliderAround(mesh, margin: 0.05f);

    static Node Mounted(string name, CarriedEquipment equipment, Mesh mesh, ItemIndicatorController slot) =>
        new($"{name} mount", slot, Model.Solid(name, mesh).With(equipment, new Body(), equipment.meshCollider));
}
