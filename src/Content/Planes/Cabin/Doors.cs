/*
 * Builds the door nodes of a plane's cabin from static meshes that are made once and shared. Build
 * calls Door for each doorway that the hull has, and Door nests the leaf, with its handle and
 * arming knob, inside the frame and hands the same objects to a DoorController. Everything is
 * modelled in the doorway's own space, so only the last step of Door deals with the side of the
 * plane. What hangs from the leaf moves with it, while the door's own collider and obstacle sit on
 * the node outside it.
 */
using static Jumpseat.Content.Planes.CabinPalette;

namespace Jumpseat.Content.Planes;

/// <summary>A cabin's doors. Each has its origin in the middle of its sill, on the skin, with +x pointing out.</summary>
static class Doors
{
    const float Thickness = 0.1f;
    /// <summary>
    /// The leaf's inner face, at x = -0.105. The outer face lies at -0.005, so the middle is the
    /// -0.055 that the edges and colliders use; these numbers have to change together.
    /// </summary>
    const float Inside = -Thickness - 0.005f;

    /// <summary>
    /// Used for both the round plate in the leaf's mesh and the Handle node, so that the lever
    /// stays centred on its plate.
    /// </summary>
    static readonly Vector3 handlePlace = new(Inside, 1.08f, 0);

    static readonly Mesh sill = Model.Of(mesh =>
        mesh.Block(new(-Hull.WallThickness - 0.04f, -0.04f, -Hull.DoorWidth / 2), new(0.02f, 0.008f, Hull.DoorWidth / 2), Palette.Marking));

    static readonly Mesh frame = Model.Of(mesh =>
    {
        const float Bar = 0.08f;
        var (inner, outer, half) = (-Hull.WallThickness - 0.03f, 0.015f, Hull.DoorWidth / 2);
        // The lintel starts 0.03 below the top of the posts, so the bevelled ends overlap instead
        // of leaving a notch.
        mesh.Block(new(inner, Hull.DoorHeight - 0.03f, -half - Bar / 2), new(outer, Hull.DoorHeight + 0.04f, half + Bar / 2), Taupe, bevel: 0.02f);
        foreach (var z in (float[])[-half, half])
        {
            // Each post is centred on an edge of the opening and so covers Bar / 2 = 0.04 of its
            // width.
            mesh.Block(new(inner, -0.02f, z - Bar / 2), new(outer, Hull.DoorHeight, z + Bar / 2), Taupe, bevel: 0.02f);
        }
    });

    static readonly Mesh leaf = Model.Of(mesh =>
    {
        using var indoors = mesh.Glowing(Ambient);
        Face(mesh, Inside, Linen);
        foreach (var z in (float[])[-Hull.DoorWidth / 2 + 0.01f, Hull.DoorWidth / 2 - 0.01f])
        {
            // The edges span x from -0.103 to -0.007, 0.002 short of either face, because surfaces
            // in the same plane would flicker.
            mesh.Box(new Vector3(-0.055f, Hull.DoorHeight / 2, z), new Vector3(Thickness - 0.004f, Hull.DoorHeight, 0.02f), Stone);
        }

        mesh.Cylinder(handlePlace, handlePlace - Vector3.Right * 0.012f, radius: 0.23f, Palette.Ivory, segments: 20);
        mesh.Box(new Vector3(Inside - 0.01f, 0.36f, 0), new Vector3(0.07f, 0.5f, 0.84f), Stone, bevel: 0.03f);
        // Reaches x = -0.153, just past the -0.15 of the box behind it, or it would be buried in
        // that box.
        mesh.Box(new Vector3(Inside - 0.012f, 0.46f, 0), new Vector3(0.072f, 0.05f, 0.76f), Palette.Marking);
    });

    /// <summary>White, to take the paint of each plane's skin.</summary>
    static readonly Mesh outside = Model.Of(mesh =>
    {
        using var mirrored = mesh.At(Vector3.Zero, scale: new Vector3(-1, 1, 1));
        // The mirroring takes x = 0.005 to -0.005 and turns the sheet, which Face makes for -x, to
        // look outward.
        Face(mesh, 0.005f, Color.White);
    });

    static readonly Mesh lever = Model.Of(mesh =>
    {
        mesh.Cylinder(Vector3.Zero, Vector3.Right * -0.07f, radius: 0.055f, Graphite, bevel: 0.012f);
        mesh.Box(new Vector3(-0.075f, 0, 0), new Vector3(0.045f, 0.075f, 0.42f), Warning, bevel: 0.02f);
    });

    static readonly Mesh armingKnob = Model.Of(mesh => mesh.Box(new Vector3(-0.02f, 0, 0), new Vector3(0.05f, 0.05f, 0.1f), Palette.Marking, bevel: 0.015f));

    static readonly Mesh straps = Model.Of(mesh =>
    {
        foreach (var tilt in (float[])[-32, 32])
        {
            // The two tilts cross at one point. A length of 1.3 at 32 degrees covers about 1.1
            // across the doorway and rises about 0.69.
            using var across = mesh.At(new Vector3(-Hull.WallThickness - 0.04f, 0.42f, 0), euler: new Vector3(tilt, 0, 0));
            mesh.Box(Vector3.Zero, new Vector3(0.008f, 0.06f, 1.3f), Warning);
        }
    });

    public static Node Build(PlaneDesign design)
    {
        var (hull, paint) = (design.Hull, new Material(Shader.Toon) { Tint = Livery.Of(design.Accent, design.IsGold).Body });
        // Both of these doors slide by +DoorSlide, which is where Threshold puts its obstacle for
        // the open leaf. A door that slides the other way can't use Threshold as it is.
        var doors = new Node(
            "Doors",
            new DoorsHandler(),
            Door("Boarding door", hull.BoardingDoor, paint, isPassangerDoor: true, slide: Hull.DoorSlide).With(Threshold()),
            Door("Cargo door", hull.CargoDoor, paint, isPassangerDoor: false, slide: Hull.DoorSlide).With(Threshold()));

        // Nothing ever docks at the aft door, so it has straps across it in place of a threshold.
        if (hull.AftDoor is { } aft)
        {
            doors.Add(Door("Aft door", aft, paint, isPassangerDoor: true, slide: -Hull.DoorSlide).With(Model.Solid("Straps", straps)));
        }

        return doors;
    }

    /// <summary>The way out to a bridge or the truck, less the room that the open leaf takes up on theirs.</summary>
    static Node Threshold() => new(
        "Threshold",
        NavFloor.Rectangle(Vector3.Right * -0.25f, new Vector2(0.5f, Hull.DoorWidth)),
        new NavObstacle(new Vector3(Hull.DoorPop / 2, 0, Hull.DoorSlide), new Vector2(Hull.DoorPop, Hull.DoorWidth)));

    static Node Door(string name, Vector3 position, Material paint, bool isPassangerDoor, float slide)
    {
        var middle = new Vector3(-0.055f, Hull.DoorHeight / 2, 0);

        // A locked door is no target, but the ray still mustn't pass through it.
        var core = new Node("Core", new Body(), new BoxCollider(new Vector3(0.02f, Hull.DoorHeight, Hull.DoorWidth)) { Center = middle });
        // Handle, knob, core and painted outside are children of the leaf, so that they follow it
        // when it moves.
        var moving = Model.Solid("Leaf", leaf).With(new Node("Outside", new MeshRenderer(outside, paint)), core, Handle(), ArmingLever());
        var door = new DoorController
        {
            xPos = Hull.DoorPop,
            zPos = slide,
            isPassangerDoor = isPassangerDoor,
            door = moving,
            highlatedObject = new Node("Doorway", Model.Solid("Sill", sill), Model.Solid("Frame", frame).With(moving)),
            cldr = new BoxCollider(new Vector3(Thickness, Hull.DoorHeight, Hull.DoorWidth)) { Center = middle },
            obstacle = new NavObstacle(middle with { Y = 0 }, new Vector2(Hull.WallThickness, Hull.DoorWidth)),
        };

        var label = isPassangerDoor ? Signs.Plate("EXIT", new(0.42f, 0.13f), Color.White, Theme.Mint) : Signs.Plate("CARGO", new(0.5f, 0.13f), Theme.Navy, Palette.Marking);
        // The yaw turns +x outward for a door on the left too. It also reverses the door's z, so
        // the same slide runs the opposite way along the plane there.
        return new Node(name, door, new Body(), door.cldr, door.obstacle, door.highlatedObject, label.Placed(new Vector3(-0.27f, Hull.DoorHeight + 0.07f, 0), yaw: 90))
            .Placed(position, yaw: position.X > 0 ? 0 : 180);
    }

    static Node Handle()
    {
        var handle = new DoorHandleClosed { openRot = new Vector3(90, 0, 0), cldr = new BoxCollider(new Vector3(0.1f, 0.44f, 0.44f)) { Center = Vector3.Right * -0.06f } };
        var node = Model.Solid("Handle", lever).With(handle, new Body(), handle.cldr).Placed(handlePlace);
        // The lever's long side lies along z in its mesh, so these 90 degrees about x stand it
        // upright: the handle starts out in its openRot.
        node.LocalRotation = Quaternion.Euler(handle.openRot);
        return node;
    }

    static Node ArmingLever()
    {
        var arming = new DoorHandleSecured { interactionType = InteractionType.Pull, cldr = new BoxCollider(new Vector3(0.12f)) };
        return Model.Solid("Arming lever", armingKnob).With(arming, new Body(), arming.cldr).Placed(new Vector3(Inside, 1.3f, 0.36f));
    }

    /// <summary>One side of the leaf, facing -x, with half of the porthole's lining.</summary>
    static void Face(MeshBuilder mesh, float x, Color color)
    {
        const float Waist = 1.36f;
        // Drawn from the bottom up, since Strip faces to the left of its direction, which is -x
        // here.
        mesh.Strip(new(x, 0), new(x, Waist), -Hull.DoorWidth / 2, Hull.DoorWidth / 2, color);
        var upper = new Vector2(Hull.DoorWidth, Hull.DoorHeight - Waist);
        // The lining is half the leaf deep. From the inner face it runs from -0.105 to -0.055 and
        // from the outer one from -0.005 to -0.055, so the two meet and close the porthole's
        // sides.
        mesh.Pierced(new Vector3(x, Waist + upper.Y / 2, 0), upper, hole: new Vector2(0.26f, 0.32f), Thickness / 2, color, Taupe);
    }
}
