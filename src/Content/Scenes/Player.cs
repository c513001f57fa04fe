namespace Jumpseat.Content.Scenes;

/// <summary>The player: an eye, a hand and a pair of feet.</summary>
static class Player
{
    public static readonly Vector3 Eye = new(0, 1.62f, 0);

    const float FieldOfView = 62;

    /// <summary>Low on the right of the view, where a carried thing hides the least: its middle, as it is drawn over the world.</summary>
    static readonly Vector3 hand = new(0.32f, -0.26f, 0.62f);

    /// <summary>The other hand, lower, as a bag hangs: only its top shows at the bottom left, as it is larger than what the hand carries.</summary>
    static readonly Vector3 bagHand = new(-0.34f, -0.44f, 0.62f);

    static readonly Mesh bag = Model.Of(mesh =>
    {
        mesh.Lathe([new(0, -0.16f), new(0.13f, -0.14f), new(0.17f, -0.03f), new(0.12f, 0.09f), new(0.025f, 0.16f), new(0.07f, 0.23f), new(0, 0.2f)], Palette.Rubber, segments: 9);
        mesh.Cylinder(Vector3.Up * 0.145f, Vector3.Up * 0.17f, radius: 0.04f, Palette.Marking, segments: 9);
    });

    public static VirtualCamera View(string name, int priority = 0) => new Node(name).Add(new VirtualCamera { Priority = priority, FieldOfView = FieldOfView });

    public static Node Build(Vector3 start)
    {
        var agent = new NavAgent { Kind = AgentKinds.Crew, Enabled = false };
        var trash = new PlayerThrashController { thrashBag = TrashBag().Placed(Eye + bagHand).Inactive(), thrashBagTemplate = TrashBag };
        var interaction = new InteractionManager
        {
            holdPoint = new Node("Hand", new HandPose { rest = hand }, new Foreground()) { LocalPosition = hand, Layer = Layers.IgnoreRaycast },
            maxInteractionRange = Tuning.Reach,
        };
        var positioning = new PlayerPositioningHandler { airportPos = new Node("Airport start").Placed(start), airplanePos = new Node("Plane start") };

        // The eye is inside the capsule, so the look ray never meets it.
        var body = new Node(
            "Player",
            new PlayerAccessor(),
            new Body { SetsOffTriggers = true },
            new CapsuleCollider(NavMesh.AgentRadius, height: 1.9f) { Center = Vector3.Up * 0.95f },
            agent,
            new AgentMover { agent = agent, movementSpeed = Tuning.WalkingSpeed, inertiaCoeff = 12 },
            trash,
            new PlayerLineRenderer { scrollSpeed = -2 },
            trash.thrashBag,
            Markers.GuideLine())
        {
            Layer = Layers.Player,
        };

        // The aim comes before the look ray, so that the ray follows the view of the same frame.
        return new Node(
            "Crew member",
            new PlayerAimManager { sensitivityMultiplier = 0.0005f, invertYaxis = true, minVerticalAngle = -80, maxVerticalAngle = 80 },
            interaction,
            positioning,
            new PlacementHighlightManager { defaultMaterial = Palette.Toon },
            body.Placed(start),
            interaction.holdPoint,
            positioning.airportPos,
            positioning.airplanePos);
    }

    public static Node TrashBag() => Model.Solid("Trash bag", bag);
}
