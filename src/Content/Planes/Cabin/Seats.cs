/*
 * Builds the passenger seats as a grid, with one column for each seat across and one row for each
 * step of the design's pitch. Build works from the front row back and passes each Seat the one
 * before it in its column. A seat's controller owns its table, but the table's node hangs on the
 * back of the seat ahead, or stands before the partition for the first row. Meshes are static and
 * shared, and colour comes from materials.
 */
using static Jumpseat.Content.Planes.CabinPalette;

namespace Jumpseat.Content.Planes;

/// <summary>The passenger seats. A seat's origin is on the floor under its passenger's hips.</summary>
static class Seats
{
    /// <summary>From across the apron nobody can tell that a cabin is empty.</summary>
    const float DrawDistance = 19;
    const float Lean = -10;
    /// <summary>
    /// Measured from upright and not added to Lean: the Back node itself is not rotated, as each
    /// mesh in it has its lean built in.
    /// </summary>
    const float ShellLean = -16;

    static readonly Vector3 backPivot = new(0, 0.42f, -0.27f);

    /// <summary>On the back of the seat in front.</summary>
    static readonly Vector3 tableHinge = new(0, 0.27f, -0.16f);

    /// <summary>The middle of a table's face that is up once it is open, just clear of it, from the table's hinge.</summary>
    static readonly Vector3 tableTop = new(0, 0.17f, 0.016f);

    /// <summary>How far a table folds down from the upright back of the seat in front, and from the wall.</summary>
    const float OpenOnBack = -69;
    /// <summary>
    /// Larger than OpenOnBack because the wall is upright. On a seat the mount's lean counts as
    /// well, -16 - 69 = -85, so both tables end up about level.
    /// </summary>
    const float OpenOnWall = -90;

    // The upholstery is white, and takes its colour from each plane's material.
    static readonly Mesh cushion = Model.Of(mesh => mesh.Box(new Vector3(0, 0.37f, 0.05f), new Vector3(0.55f, 0.16f, 0.54f), Color.White, bevel: 0.05f));

    static readonly Mesh backrest = Model.Of(mesh =>
    {
        using var leaning = mesh.At(Vector3.Zero, euler: new Vector3(Lean, 0, 0));
        mesh.Box(new Vector3(0, 0.3f, 0), new Vector3(0.55f, 0.62f, 0.14f), Color.White, bevel: 0.05f);
        mesh.Box(new Vector3(0, 0.7f, 0), new Vector3(0.48f, 0.24f, 0.15f), Color.White, bevel: 0.06f);
    });

    static readonly Mesh frame = Model.Of(mesh =>
    {
        mesh.Box(new Vector3(0, 0.15f, 0), new Vector3(0.4f, 0.3f, 0.3f), Graphite);
        mesh.BothSides(() =>
        {
            mesh.Box(new Vector3(0.3f, 0.42f, -0.04f), new Vector3(0.035f, 0.34f, 0.42f), Stone);
            // The outer side is at 0.3 + 0.03 = 0.33, half of FloorPlan.SeatWidth, so neighbouring
            // armrests touch without overlapping.
            mesh.Box(new Vector3(0.3f, 0.6f, 0), new Vector3(0.06f, 0.055f, 0.54f), Linen, bevel: 0.02f);
        });
    });

    static readonly Mesh shell = Model.Of(mesh =>
    {
        // This scope has to close before the next one opens, or the shell would lean by both
        // angles.
        using (mesh.At(Vector3.Zero, euler: new Vector3(Lean, 0, 0)))
        {
            mesh.Box(new Vector3(0, 0.725f, 0.004f), new Vector3(0.26f, 0.2f, 0.156f), Palette.Ivory);
        }

        using var leaning = mesh.At(tableHinge, euler: new Vector3(ShellLean, 0, 0));
        // Shares its hinge and lean with the table's mount. Its rear is at z = 0.015 and the
        // closed table reaches 0.013, which leaves a gap of 0.002.
        mesh.Box(new Vector3(0, 0.03f, 0.065f), new Vector3(0.5f, 0.72f, 0.1f), Stone, bevel: 0.035f);
    });

    static readonly Mesh table = Model.Of(mesh =>
    {
        // The hinge is at the bottom edge, so the table turns about y = 0, and its middle is at
        // the 0.17 of tableTop.
        mesh.Box(new Vector3(0, 0.17f, 0), new Vector3(0.42f, 0.34f, 0.026f), Cream, bevel: 0.012f);
        mesh.Box(new Vector3(0, 0.3f, -0.015f), new Vector3(0.09f, 0.03f, 0.012f), Graphite);
    });

    static readonly Mesh openBelt = Belt(elbow: new(0.25f, 0.48f, 0.1f), end: new(0.2f, 0.475f, 0.27f));
    /// <summary>
    /// The buckle's inner side is at 0.025 - 0.0275, just past the middle, so the two halves meet.
    /// Both belts come from the same steps, so that their corners match for blending.
    /// </summary>
    static readonly Mesh lockedBelt = Belt(elbow: new(0.2f, 0.6f, 0.1f), end: new(0.025f, 0.63f, 0.16f));

    /// <summary>Row by row from the front, so that each table can be hung on the seat before it.</summary>
    public static Node Build(FloorPlan plan)
    {
        var upholstery = new Material(Shader.Toon) { Tint = plan.Design.Accent };
        // The division is rounded because a float quotient may fall just short of a whole number.
        // A block of three is 1.98 wide and gives centres at 0.33, 0.99 and 1.65 from its left.
        var columns = plan.Seating
            .SelectMany(block => Enumerable.Range(0, (int)MathF.Round(block.Width / FloorPlan.SeatWidth)).Select(i => block.Left + (i + 0.5f) * FloorPlan.SeatWidth))
            .ToList();

        var seats = new Node("Seats");
        var rowAhead = new SeatController?[columns.Count];
        for (var row = 0; row < plan.Design.Rows; row++)
        {
            foreach (var (column, x) in columns.Index())
            {
                // The old entry is read as an argument before the new seat replaces it. It is null
                // in the first row, which sends that row's tables to the wall.
                rowAhead[column] = seats.Add(Seat(plan, new Vector3(x, 0, plan.RowZ(row)), upholstery, rowAhead[column]));
            }
        }

        return seats;
    }

    static SeatController Seat(FloorPlan plan, Vector3 position, Material upholstery, SeatController? ahead)
    {
        var (seatPad, backPad) = (Piece(cushion, upholstery), Piece(backrest, upholstery));
        // In this seat's space. The plain sum holds because the back ahead is placed without
        // rotation, exactly one pitch forward. For the first row, at z = 8.95, the hinge is 1.03
        // ahead.
        var hinge = ahead is null ? new Vector3(0, 0.7f, FloorPlan.Partition - position.Z - 0.02f) : backPivot + tableHinge + Vector3.Forward * plan.Design.Pitch;
        // The hallway position takes the nearest aisle, so the plan needs at least one: MinBy
        // throws on an empty sequence of floats.
        var seat = new SeatController
        {
            isGold = plan.Design.IsGold,
            isFirstInRowSeat = ahead is null,
            seatSitPos = new Node("Sit"),
            seatHallwayPos = new Node("Hallway").Placed(new Vector3(plan.Aisles.MinBy(aisle => Math.Abs(aisle - position.X)) - position.X, 0.6f, 0.3f)),
            thrashPos = new Node("Trash").Placed(hinge + Quaternion.Euler(ahead is null ? OpenOnWall : ShellLean + OpenOnBack, 0, 0).Rotate(tableTop)),
            seatBack = new Node("Back", backPad, Piece(shell)).Placed(backPivot),
            foodTable = Piece(table).Node,
            belt = Piece(openBelt).Node.Add(new BlendShapes(openBelt, lockedBelt)),
            goldMat = Gold,
            renderers = [seatPad, backPad],
        };

        // The node has to exist before the table is mounted, since a first-row seat carries its
        // own table mount.
        var node = new Node("Seat", seat, seatPad, Piece(frame), seat.seatBack, seat.belt, seat.seatSitPos, seat.seatHallwayPos, seat.thrashPos).Placed(position);
        (ahead?.seatBack ?? node).Add(new Node("Table mount", seat.foodTable)
        {
            LocalPosition = ahead is null ? hinge : tableHinge,
            LocalRotation = Quaternion.Euler(ahead is null ? 0 : ShellLean, 0, 0),
        });
        return seat;
    }

    static MeshRenderer Piece(Mesh mesh, Material? material = null) =>
        new Node("Piece").Add(new MeshRenderer(mesh, material ?? Palette.Toon) { DrawDistance = DrawDistance });

    static Mesh Belt(Vector3 elbow, Vector3 end) => Model.Of(mesh => mesh.BothSides(() =>
    {
        mesh.Tube([new(0.25f, 0.45f, -0.16f), elbow, end], radius: 0.022f, Theme.Navy, segments: 4);
        mesh.Box(end, new Vector3(0.055f, 0.05f, 0.06f), Palette.Metal);
    }));
}
