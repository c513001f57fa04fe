using static Jumpseat.Content.Screens.Kit;

namespace Jumpseat.Content.People;

/// <summary>The two crew helpers of a plane, each seated at its own place, and the see-through likeness that offers one who is off duty.</summary>
public static class Helpers
{
    const float WalkSpeed = 1.7f;

    /// <summary>Closer than this, the camera would be inside a helper's head.</summary>
    const float HideWithin = 0.55f;

    /// <summary>The likeness stands a step in front of the seat and toward the middle, clear of the bins, where it is seen down the aisle.</summary>
    const float GhostOffset = 0.9f;
    const float GhostTurn = 35;

    /// <summary>In interface units: the likeness's sign is a pill with an icon and the helper's job.</summary>
    const float SignWidth = 420;
    const float SignHeight = 110;
    const float UnitsPerMetre = 700;

    static readonly Material likeness = new(Shader.TransparentToon) { Tint = Color.Hex(0x9ED8FF).WithAlpha(0.6f) };

    /// <summary>Held level in front of the chest, with the serving standing on its middle.</summary>
    static readonly Mesh platter = Model.Of(mesh =>
    {
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.018f, radius: 0.19f, Palette.Metal, bevel: 0.006f, segments: 18);
        mesh.Cylinder(Vector3.Up * 0.018f, Vector3.Up * 0.022f, radius: 0.165f, Palette.Ivory, segments: 18);
    });

    /// <summary>Where what a helper carries is held, both hands in front at the height of the chest.</summary>
    static readonly Vector3 inHands = new(0, 0.94f, 0.36f);

    public static Node Service(Node seat)
    {
        var place = new Node("On the tray").Placed(Vector3.Up * 0.022f);
        var tray = new HelperTrayController { pos = place };
        var brain = new HelperServiceHandler { Tray = tray, selfSeat = seat };
        return Helper("Service helper", HelperAccessor.HelperType.Service, CabinCrew.Host, seat, brain, Icons.Cutlery, "Serving help")
            .With(Model.Solid("Tray", platter).With(tray, place).Placed(inHands).Inactive());
    }

    public static Node Control(Node seat)
    {
        var bag = Scenes.Player.TrashBag().Placed(inHands - Vector3.Up * 0.1f).Inactive();
        var brain = new HelperPlaneAndPassangerControlHandler { trashBag = bag, selfSeat = seat };
        return Helper("Control helper", HelperAccessor.HelperType.Control, CabinCrew.Purser, seat, brain, Icons.SeatBelt, "Cabin help").With(bag);
    }

    static Node Helper(string name, HelperAccessor.HelperType type, Person look, Node seat, Component brain, Sprite icon, string job)
    {
        var agent = new NavAgent { Kind = AgentKinds.Crew, Enabled = false };
        var sign = Sign(icon, job);
        var ghost = new Node("Likeness", new HelperGhost { offset = GhostOffset, material = likeness, button = sign.Find<Button>(includeInactive: true)!, bodyTemplate = () => Body(look) })
            .Placed(Vector3.Zero, yaw: -Math.Sign(seat.LocalPosition.X) * GhostTurn)
            .With(sign.Placed(Vector3.Up * 2.02f));

        // The hub comes first, so that the rest find it filled; the body before the likeness, which copies it.
        var helper = new Node(
            name,
            new HelperAccessor { type = type },
            new HelperMovementController { walkSpeed = WalkSpeed, agent = agent },
            new HelperMeshController { distanceCheck = HideWithin * HideWithin },
            new HelperAnimatorController { maxSpeed = Person.TopSpeed },
            agent,
            brain,
            Body(look),
            ghost);

        // It starts in its seat, as a sibling of it.
        (helper.LocalPosition, helper.LocalRotation) = (seat.LocalPosition, seat.LocalRotation);
        return helper;
    }

    /// <summary>A helper's body moves as its walker tells it, not as its node does.</summary>
    static Node Body(Person look)
    {
        var body = look.Body();
        body.Get<BlendedMovementAnimator>()!.Enabled = false;
        body.Active = true;
        return body;
    }

    /// <summary>Turns to the camera, and opens the helper's offer when tapped.</summary>
    static Node Sign(Sprite icon, string job)
    {
        var button = Pressable(Panel(Theme.FloatingPill, Theme.Coral)).Filling().With(
            Box("Line", TightRow(Theme.Gap.Small, padding: Theme.Gap.Medium)).With(Icon(icon, 64), Bold(job, Theme.Type.Body, Color.White)));
        return Signs.Sign(
            "Offer sign",
            new Vector2(SignWidth, SignHeight) / UnitsPerMetre,
            UnitsPerMetre,
            new WorldRaycaster { SortOrder = (int)Layer.Sticks + 1 },
            button).With(new CameraLooker());
    }
}
