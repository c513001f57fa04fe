/*
 * Fits out the left of the galley and the cockpit's wall in two passes. Describe draws the closet,
 * backing and brackets and keeps walkers off their floor; Build makes the fixtures and name plates
 * as nodes. Both read the same places, so moving one moves a bracket together with its equipment.
 * CabinBuilder also uses Closet, to place the first trolley.
 */
using static Jumpseat.Content.Planes.CabinPalette;

namespace Jumpseat.Content.Planes;

/// <summary>The left side of the galley and the cockpit's wall: trash bin, control panel, jumpseat and safety equipment.</summary>
sealed class CrewStation(FloorPlan plan)
{
    const float ClosetEnd = 11.85f;
    const float AlcoveStart = FloorPlan.Partition + 0.1f;

    static readonly Vector3 extinguisherPlace = new(0.8f, 0.36f, 14.1f);
    static readonly Vector3 kitPlace = new(0.8f, 1.92f, 14.13f);

    readonly Stretch block = plan.Blocks.First();
    /// <summary>
    /// Half a unit in from the wall, but no further left than -1.2: a half width of 1.5 gives -1,
    /// one of 2.5 gives -1.2.
    /// </summary>
    readonly Vector3 seatPlace = new(Math.Max(-plan.Hull.HalfWidth + 0.5f, -1.2f), 0, Hull.Bulkhead - 0.24f);

    /// <summary>It stands back from the aisle, to leave room for a trolley under the control panel.</summary>
    public Stretch Closet => block with { Right = block.Right - 0.2f };

    Vector3 BinPlace => new(block.Right - 0.48f, 0.9f, (AlcoveStart + Galley.AftFront) / 2);

    /// <summary>The wall behind the trash bin.</summary>
    Stretch Backing => block with { Right = BinPlace.X - 0.3f };

    public void Describe(MeshBuilder mesh, Structure structure)
    {
        new Cabinet(Closet, ClosetEnd, Galley.AftFront).Describe(plan, mesh, structure);
        // The cabinet has kept walkers off its own footprint alone, so the alcove with the trash
        // bin needs this as well.
        structure.KeepOff(Closet, AlcoveStart, Galley.AftFront);
        // BinPlace.Z is the alcove's middle, so a centred slab of the alcove's depth fills it from
        // end to end.
        using (mesh.At(Vector3.Forward * BinPlace.Z))
        {
            mesh.Slab(plan.UpToCeiling(Backing), Galley.AftFront - AlcoveStart, Lining);
        }

        structure.KeepOff(new Stretch(seatPlace.X - 0.28f, seatPlace.X + 0.28f), Hull.Bulkhead - 0.45f, Hull.Bulkhead);
        structure.KeepOff(new Stretch(extinguisherPlace.X - 0.15f, extinguisherPlace.X + 0.15f), Hull.Bulkhead - 0.25f, Hull.Bulkhead);
        Bracket(mesh, extinguisherPlace + Vector3.Up * 0.06f, new Vector2(0.36f, 0.68f), Warning);
        Bracket(mesh, kitPlace, new Vector2(0.44f, 0.38f), Theme.Mint);
    }

    public Node Build()
    {
        // The way from the seat to the first aisle at the partition. The seat is turned by 180
        // degrees, hence the negated x and z below: (1, -4) becomes a gaze of about -14 degrees,
        // and straight ahead becomes 0.
        var inSight = new Vector3(plan.Aisles.First(), 0, FloorPlan.Partition) - seatPlace;
        // The control panel's z of 11.35 is written again in CabinBuilder for the first loading
        // place, which lies under it; the two must change together.
        return new Node(
            "Crew station",
            Fixtures.TrashBin().Placed(BinPlace, yaw: 90),
            Fixtures.ControlPanel().Placed(new Vector3(Closet.Right, 1.6f, 11.35f), yaw: 90),
            Fixtures.Jumpseat(gaze: float.RadiansToDegrees(MathF.Atan2(-inSight.X, -inSight.Z))).Placed(seatPlace, yaw: 180),
            SafetyEquipment.Extinguisher().Placed(extinguisherPlace),
            SafetyEquipment.FirstAidKit().Placed(kitPlace),
            Signs.Plate("TRASH", new(0.44f, 0.12f), Color.White, Theme.Navy).Placed(BinPlace with { X = Backing.Right + 0.01f, Y = 1.35f }, yaw: -90),
            Signs.Plate("FIRE", new(0.3f, 0.09f), Color.White, Warning).Placed(extinguisherPlace with { Y = 0.98f, Z = Hull.Bulkhead - 0.02f }),
            Signs.Plate("FIRST AID", new(0.44f, 0.09f), Color.White, Theme.Mint).Placed(kitPlace with { Y = 1.65f, Z = Hull.Bulkhead - 0.02f }),
            Signs.Plate("FLIGHT DECK", new(0.52f, 0.1f), Color.White, Theme.Navy).Placed(new Vector3(0, 1.6f, Hull.Bulkhead - 0.05f)));
    }

    /// <summary>
    /// Takes x and y from the place and puts z at the bulkhead, so a bracket stays on the wall
    /// however far its equipment stands out.
    /// </summary>
    static void Bracket(MeshBuilder mesh, Vector3 place, Vector2 size, Color color) =>
        mesh.Box(place with { Z = Hull.Bulkhead - 0.02f }, new Vector3(size, 0.05f), color.Lighter(0.55f), bevel: 0.02f);
}
