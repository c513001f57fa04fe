namespace Jumpseat.Content.Equipment;

/// <summary>A service trolley with its three parking places. It rolls toward +z; its handle and its open end are at -z.</summary>
static class Trolley
{
    public const int TraySlots = 4;

    /// <summary>Its origin is this far above the floor, near the top, so that a carried one hangs below the view.</summary>
    const float Origin = 0.86f;
    const float Top = 1;

    /// <summary>The pots stand on a step, to be seen over the cups by whoever pushes, from as far as a good step behind the handle.</summary>
    const float Step = 0.18f;
    /// <summary>The shelves stand as high as the tallest serving lets them, to be looked down into from close behind the handle.</summary>
    const float TrayPitch = 0.19f;
    const float LowestTray = 0.19f;

    /// <summary>Where a tray's middle is, so that its grips stand clear of the back and out of the open end.</summary>
    const float TrayDepth = -0.035f;

    /// <summary>
    /// The push bar stands out on two arms behind the open end, so that whoever pushes stands back far enough to look down
    /// on a tray slid out toward them, and into the lowest shelf.
    /// </summary>
    const float HandleZ = -0.55f;
    const float HandleHeight = 1.03f;

    public static readonly Vector2 Footprint = new(0.48f, 0.72f);

    public static readonly Mesh Mesh = Model.Of(mesh =>
    {
        using var fromFloor = mesh.At(Vector3.Up * -Origin);
        mesh.Box(new Vector3(0, Top - 0.02f, 0), new Vector3(0.46f, 0.04f, 0.68f), Palette.Ivory, bevel: 0.015f);
        mesh.Box(new Vector3(0, Top + Step / 2 - 0.01f, 0.19f), new Vector3(0.44f, Step + 0.02f, 0.28f), Palette.Metal, bevel: 0.015f);
        mesh.Box(new Vector3(0, 0.125f, 0), new Vector3(0.47f, 0.05f, 0.69f), CabinPalette.Graphite, bevel: 0.02f);
        mesh.Box(new Vector3(0, 0.55f, 0.32f), new Vector3(0.42f, 0.82f, 0.03f), Theme.Slate);
        mesh.Tube([new(-0.17f, HandleHeight, HandleZ), new(0.17f, HandleHeight, HandleZ)], radius: 0.018f, Theme.Coral, segments: 6);
        mesh.BothSides(() =>
        {
            mesh.Box(new Vector3(0.215f, 0.55f, 0), new Vector3(0.03f, 0.84f, 0.68f), Palette.Metal, bevel: 0.012f);
            mesh.Box(new Vector3(0.23f, 0.55f, 0), new Vector3(0.008f, 0.62f, 0.52f), Theme.Navy);
            mesh.Box(new Vector3(0.233f, 0.7f, 0), new Vector3(0.008f, 0.07f, 0.52f), Theme.Coral);
            mesh.Tube([new(0.215f, 0.9f, -0.33f), new(0.2f, HandleHeight - 0.02f, HandleZ + 0.1f), new(0.17f, HandleHeight, HandleZ)], radius: 0.014f, Palette.Metal, segments: 6);
            Array.ForEach([-0.26f, 0.26f], z => mesh.Cylinder(new Vector3(0.15f, 0.05f, z), new Vector3(0.2f, 0.05f, z), radius: 0.05f, Palette.Rubber, segments: 8));
            for (var i = 0; i < TraySlots; i++)
            {
                mesh.Box(new Vector3(0.18f, LowestTray - 0.008f + i * TrayPitch, 0), new Vector3(0.05f, 0.016f, 0.64f), Palette.Ivory);
            }
        });
    });

    /// <summary>Adds a stowed trolley and its places to a plane, whose direct children they must be. The places are given on the floor.</summary>
    /// <param name="farthest">The lowest z to which it can be pushed along its aisle.</param>
    /// <returns>The place in the aisle.</returns>
    public static TroleyIndicatorController AddTo(Node plane, Vector3 home, Vector3 galley, Vector3 aisle, float farthest)
    {
        const InteractionObjectType Kind = InteractionObjectType.Troley;
        static TroleyIndicatorController Place(TroleyIndicatorController place, Vector3 spot, float yaw) => Slots.Equip(place).Placed(spot + Vector3.Up * Origin, yaw);

        var trolley = new TroleyController
        {
            interactionObjectType = Kind,

            // Its closed end. With the shell it leaves the trays free to be aimed at through the open end.
            meshCollider = new BoxCollider(new Vector3(0.48f, Top - 0.04f, 0.06f)) { Center = new Vector3(0, Top / 2 - 0.02f - Origin, 0.32f) },
            radius = 1.3f,
            minZposValue = farthest,
            maxZposValue = aisle.Z + 0.5f,
            moveSpeed = Tuning.WalkingSpeed,
            playerLayer = LayerMask.Of(Layers.Player),
            centerPoint = new Node("Handle").Placed(new Vector3(0, HandleHeight - Origin, HandleZ)),
            BaseTroleyIndicator = Place(new() { InteractionObject = Kind, isIndicatorInPlane = true }, home, yaw: 0),
            planeTransform = plane,
        };
        var aislePlace = Place(new() { InteractionObject = Kind, isIndicatorForPassangerIsle = true }, aisle, yaw: 180);

        plane.With(
            Model.Solid("Trolley", Mesh).With(trolley, new TroleyHandler(), new Body(), trolley.meshCollider, Shell(), trolley.centerPoint).With(Load()).Placed(home + Vector3.Up * Origin),
            trolley.BaseTroleyIndicator,
            Place(new() { InteractionObject = Kind, isIndicatorForKitchenIsle = true }, galley, yaw: 180),
            aislePlace);
        return aislePlace;
    }

    /// <summary>Its top, under what stands on it and above the highest tray, and its sides, beside the trays.</summary>
    static Node Shell()
    {
        const float Thickness = 0.05f;
        var (topDown, sideHeight) = (Top - 0.04f - Thickness / 2, Top - 0.2f);
        return new Node(
            "Shell",
            new BoxCollider(new Vector3(0.48f, Thickness, 0.7f)) { Center = new Vector3(0, topDown - Origin, 0) },
            new BoxCollider(new Vector3(0.04f, sideHeight, 0.68f)) { Center = new Vector3(0.22f, 0.1f + sideHeight / 2 - Origin, 0) },
            new BoxCollider(new Vector3(0.04f, sideHeight, 0.68f)) { Center = new Vector3(-0.22f, 0.1f + sideHeight / 2 - Origin, 0) });
    }

    /// <summary>
    /// A tray place, aimed at, while open, by the whole open end between the lowest shelf and the top, from the back to a little
    /// beyond the end, where its tray's grip stands out.
    /// </summary>
    static ItemIndicatorController TrayPlace(int shelf)
    {
        const float Inside = 0.4f;
        const float Proud = 0.06f;
        var (y, (bottom, top)) = (LowestTray + shelf * TrayPitch, (LowestTray - 0.02f, Top - 0.09f));

        // The place faces back toward the open end.
        var (back, end) = (-(Footprint.Y / 2 + TrayDepth), Footprint.Y / 2 + TrayDepth + Proud + shelf * Slots.HigherShelfNearer);
        var opening = new BoxCollider(new Vector3(Inside, top - bottom, end - back)) { Center = new Vector3(0, (bottom + top) / 2 - y, (back + end) / 2) };
        return Slots.OnTrolley(InteractionObjectType.Tray, opening).Placed(new Vector3(0, y - Origin, TrayDepth), yaw: 180);
    }

    static IEnumerable<SceneObject> Load()
    {
        static Vector3 OnTop(float x, float z) => new(x, Top - Origin, z);

        // The top shelf comes first, as it is the easiest to reach from behind the handle.
        return
        [
            .. Enumerable.Range(0, TraySlots).Reverse().Select(TrayPlace),
            Slots.OnTrolley(InteractionObjectType.Cup).Placed(OnTop(0.115f, -0.2f)),
            Slots.OnTrolley(InteractionObjectType.Tissue).Placed(OnTop(-0.115f, -0.2f)),
            Slots.OnTrolley(InteractionObjectType.Coffee).Placed(OnTop(0.115f, 0.2f) + Vector3.Up * Step),
            Slots.OnTrolley(InteractionObjectType.Tea).Placed(OnTop(-0.115f, 0.2f) + Vector3.Up * Step),
        ];
    }
}
