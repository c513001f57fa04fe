/*
 * Draws the fixed lining of a cabin into a mesh and, alongside, tells the Structure what that
 * lining means for rays, walking and the view outside. Describe is the way in; it sets the
 * enclosed room, then goes through floor, ceiling, sides, ends and partitions. Sizes come from the
 * FloorPlan, so that aisles, blocks and windows line up with the seats. Transforms and glow set on
 * the mesh last until their scope ends and do not reach the Structure, which always gets positions
 * in the plane's space.
 */
using static Jumpseat.Content.Planes.CabinPalette;

namespace Jumpseat.Content.Planes;

/// <summary>A cabin's lining: floor, walls with their windows, ceiling, and the two ends.</summary>
sealed class Shell(FloorPlan plan, MeshBuilder mesh, Structure structure)
{
    public const float Skirting = 0.14f;

    const float Sill = 0.92f;
    /// <summary>
    /// As far above WindowHeight as Sill is below it. The window panels are centred on
    /// WindowHeight, so without this they would not fill the belt between the two.
    /// </summary>
    const float Lintel = 2 * Hull.WindowHeight - Sill;

    /// <summary>
    /// Shared by the side walls, end walls and partitions, so that the stripe runs round at one
    /// height.
    /// </summary>
    public static readonly (float Bottom, float Top) Stripe = (0.82f, 0.88f);

    readonly Hull hull = plan.Hull;
    readonly Color accent = plan.Design.Accent;

    Stretch Across => new(-hull.HalfWidth, hull.HalfWidth);

    public void Describe()
    {
        structure.Enclose(Bounds.Between(new(-hull.HalfWidth, 0, hull.CabinEnd), new(hull.HalfWidth, hull.Ceiling, Hull.Bulkhead)));
        Floor();
        Ceiling();
        SideWall(side: -1);
        SideWall(side: 1);
        EndWall(Hull.Bulkhead, yaw: 0, doorColor: Stone);
        EndWall(hull.CabinEnd, yaw: 180, doorColor: accent.Lighter(0.55f));
        foreach (var block in plan.Blocks)
        {
            Partition(block);
        }
    }

    void Floor()
    {
        const float Piping = 0.05f;
        // Needs left below right: Strip faces to the left of its direction, and the other way
        // round the carpet would face down.
        void Carpet(float left, float right, Color color) => mesh.Strip(new(left, 0), new(right, 0), hull.CabinEnd, FloorPlan.Partition, color);

        foreach (var block in plan.Blocks)
        {
            Carpet(block.Left, block.Right, Color.Lerp(Graphite, Taupe, 0.45f));
        }

        var runner = Color.Hex(0x41579A);
        foreach (var aisle in plan.Aisles)
        {
            // Blocks leave exactly these widths free, so carpet and runner meet without a gap. Of
            // the 1 across, each piping takes 0.05 and the runner 0.9.
            var (left, right) = (aisle - FloorPlan.AisleWidth / 2, aisle + FloorPlan.AisleWidth / 2);
            Carpet(left, left + Piping, Lamp);
            Carpet(left + Piping, right - Piping, runner);
            Carpet(right - Piping, right, Lamp);
            for (var z = hull.CabinEnd + 0.6f; z < FloorPlan.Partition - 0.3f; z += 0.6f)
            {
                // Raised by 0.004 so that it doesn't flicker against the runner.
                using var lozenge = mesh.At(new Vector3(aisle, 0.004f, z), euler: new Vector3(0, 45, 0));
                mesh.Floor(Vector3.Zero, new Vector2(0.16f), plan.Trim.Lighter(0.15f));
            }
        }

        Tiles();
    }

    void Tiles()
    {
        var (columns, rows) = ((int)MathF.Round(Across.Width / 0.5f), 9);
        // The tile is stretched to fit a whole number across. A width of 3.3 would give 7 columns
        // of about 0.47, with no cut tile at the wall.
        var size = new Vector2(Across.Width / columns, (Hull.Bulkhead - FloorPlan.Partition) / rows);
        for (var i = 0; i < columns * rows; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var center = new Vector3(Across.Left + (column + 0.5f) * size.X, 0, FloorPlan.Partition + (row + 0.5f) * size.Y);
            mesh.Floor(center, size, Color.Hex((row + column) % 2 == 0 ? 0xB7BDCCu : 0xAAB1C3u));
        }
    }

    void Ceiling()
    {
        using var bright = mesh.Glowing();
        // The blend is 0.2 in the middle, 0.4 halfway out and 1, pure Stone, at the walls.
        Color Shade(Vector2 corner) => Color.Lerp(Cream, Stone, MathF.Pow(Math.Abs(corner.X) / hull.HalfWidth, 2) * 0.8f + 0.2f);

        // Kept as a list because the pairing below goes through it twice. Its 17 corners make 16
        // strips.
        var arch = plan.Arch().ToList();
        foreach (var (left, right) in arch.Zip(arch.Skip(1)))
        {
            // Goes from right to left, unlike the floor, so that it faces down.
            mesh.Strip(right, left, hull.CabinEnd, Hull.Bulkhead, Shade(right), Shade(left));
            for (var z = hull.CabinEnd + 1.2f; z < Hull.Bulkhead - 0.5f; z += 1.6f)
            {
                // Hangs the ribs just under the ceiling, where they can't flicker against it.
                var below = new Vector2(0, 0.006f);
                mesh.Strip(right - below, left - below, z, z + 0.035f, Shade(right).Darker(0.09f), Shade(left).Darker(0.09f));
            }
        }

        foreach (var aisle in plan.Aisles)
        {
            // Same spacing as the ribs, but starting 0.82 later, so that each lamp, 1.16 long,
            // fits between two of them: the first spans 1.44 to 2.6, the ribs are at 1.2 and 2.8.
            for (var z = hull.CabinEnd + 2.02f; z < Hull.Bulkhead - 0.7f; z += 1.6f)
            {
                var spot = new Vector3(aisle, plan.CeilingAt(aisle), z);
                mesh.Box(spot, new Vector3(0.34f, 0.05f, 1.16f), plan.Trim.Lighter(0.45f), bevel: 0.02f);
                // Lower by 0.01 and smaller all round than the box before it, which leaves that
                // one showing as a rim.
                mesh.Box(spot, new Vector3(0.26f, 0.07f, 1.08f), Color.White);
            }
        }
    }

    /// <summary>Built as the right-hand wall, and mirrored for the left.</summary>
    void SideWall(int side)
    {
        // Mirrors only what goes into the mesh. Calls to the structure below have to multiply x by
        // side themselves.
        using var mirror = mesh.At(Vector3.Zero, scale: new Vector3(side, 1, 1));
        var from = hull.CabinEnd;
        // The doors must come in order of z, as from moves along past each one. The extra entry at
        // the end stands for no door: its near edge is the bulkhead, so the last piece of wall is
        // made by the same loop.
        foreach (var door in hull.Doors.Where(door => Math.Sign(door.X) == side).Select(door => door.Z).Order().Append(Hull.Bulkhead + Hull.DoorWidth / 2))
        {
            var to = door - Hull.DoorWidth / 2;
            WallBetween(from, to, side);
            // Covers the wall but not the doorway, where the door's own colliders take over.
            structure.StopRays(new(side * hull.HalfWidth, 0, from), new(side * hull.Skin, hull.Ceiling, to));

            from = Math.Min(Hull.Bulkhead, door + Hull.DoorWidth / 2);
            // Fills the wall above the door. For the extra entry both ends are the bulkhead, so
            // the band has no length.
            Band(Hull.DoorHeight, Hull.Shoulder, to, from, Linen);
            if (door < Hull.Bulkhead)
            {
                structure.SeeOutThrough(new Vector3(side * hull.HalfWidth, Hull.DoorHeight / 2, door), new Vector2(Hull.DoorWidth, Hull.DoorHeight));
            }
        }

        // The seating is centred on the plane, so the last block's right edge, mirrored, suits the
        // left wall too.
        var ledge = new Stretch(plan.Seating.Last().Right + 0.02f, hull.HalfWidth + 0.02f);
        mesh.Block(new(ledge.Left, -0.05f, plan.SeatsEnd), new(ledge.Right, 0.58f, FloorPlan.Partition), Stone, bevel: 0.03f);
    }

    /// <summary>
    /// Requires from to be no greater than to, as Math.Clamp throws otherwise. The bands are
    /// stacked from floor to shoulder, each starting where the one below ends, with the belt from
    /// Sill to Lintel left for the windows.
    /// </summary>
    void WallBetween(float from, float to, int side)
    {
        Band(0, Skirting, from, to, Taupe);
        Band(Skirting, Stripe.Bottom, from, to, Stone, Linen);
        Band(Stripe.Bottom, Stripe.Top, from, to, plan.Trim);
        Band(Stripe.Top, Sill, from, to, Cream);
        Band(Lintel, Hull.Shoulder, from, to, Cream, Linen);

        // Windows run beside the seats, two to a row.
        var (first, last) = (Math.Clamp(plan.SeatsEnd, from, to), Math.Clamp(FloorPlan.Partition, from, to));
        // A stretch with no seats beside it, say from 10.5 to 12, clamps both first and last to
        // 10.5. This band is then empty, the next covers the whole stretch, and count is 0.
        Band(Sill, Lintel, from, first, Cream);
        Band(Sill, Lintel, last, to, Cream);
        // Rounded, and the panels then share the length evenly, so they fill it even when it is no
        // multiple of half a pitch. A length of 4 at a pitch of 0.8 gives 10 windows.
        var count = (int)MathF.Round((last - first) / (plan.Design.Pitch / 2));
        for (var i = 0; i < count; i++)
        {
            var center = new Vector3(hull.HalfWidth, Hull.WindowHeight, float.Lerp(first, last, (i + 0.5f) / count));
            var (hole, depth) = (new Vector2(0.36f, 0.5f), Hull.WallThickness - 0.03f);
            mesh.Pierced(center, new Vector2((last - first) / count, Lintel - Sill), hole, depth, Cream, Stone);
            // Placed at the outer end of the lining, which runs away from the cabin by depth.
            structure.SeeOutThrough(center with { X = side * (center.X + depth) }, hole);
        }
    }

    /// <summary>
    /// Runs from bottom to top so that it faces -x, into the cabin. With a topColor the paint
    /// blends upward.
    /// </summary>
    void Band(float bottom, float top, float from, float to, Color color, Color? topColor = null) =>
        mesh.Strip(new(hull.HalfWidth, bottom), new(hull.HalfWidth, top), from, to, color, topColor);

    /// <summary>The cockpit's wall or the lavatory's, each with a door that stays shut.</summary>
    void EndWall(float z, float yaw, Color doorColor)
    {
        // The box extends away from the cabin: toward +z at the front and -z at the back. It is
        // given in the plane's space, so it can't use the yaw below.
        structure.StopRays(new(Across.Left, 0, z), new(Across.Right, hull.Ceiling, z + (yaw == 0 ? 0.1f : -0.1f)));

        using var wall = mesh.At(new Vector3(0, 0, z), euler: new Vector3(0, yaw, 0));
        using var bright = mesh.Glowing();
        // Moves the slab back by half its thickness, so its face lies at z = 0. The scope ends
        // here because the trim and door are measured from that face, with the cabin toward -z.
        using (mesh.At(new Vector3(0, 0, 0.02f)))
        {
            mesh.Slab(plan.UpToCeiling(Across), thickness: 0.04f, Linen);
        }

        mesh.Block(new(Across.Left, 0, -0.012f), new(Across.Right, Skirting, 0), Taupe);
        mesh.Block(new(Across.Left, Stripe.Bottom, -0.008f), new(Across.Right, Stripe.Top, 0), plan.Trim);
        mesh.Box(new Vector3(0, 0.98f, 0), new Vector3(0.84f, 2.06f, 0.05f), Taupe, bevel: 0.02f);
        // Deeper than the surround, so the door stands 0.015 in front of it, and the slats below
        // another 0.005 in front of the door.
        mesh.Box(new Vector3(0, 0.98f, 0), new Vector3(0.72f, 1.92f, 0.08f), doorColor, bevel: 0.02f);
        mesh.Box(new Vector3(0.22f, 1, -0.06f), new Vector3(0.16f, 0.04f, 0.05f), Graphite, bevel: 0.015f);
        for (var slat = 0; slat < 4; slat++)
        {
            mesh.Box(new Vector3(0, 0.2f + slat * 0.05f, -0.04f), new Vector3(0.4f, 0.02f, 0.01f), doorColor.Darker(0.2f));
        }
    }

    void Partition(Stretch block)
    {
        // Closes the whole seating block to walking, up to the far side of the partition, which
        // leaves the aisles free.
        structure.KeepOff(block, plan.SeatsEnd, FloorPlan.Partition + 0.1f);
        structure.StopRays(new(block.Left, 0, FloorPlan.Partition), new(block.Right, hull.Ceiling, FloorPlan.Partition + 0.1f));
        mesh.Block(new(block.Left, Stripe.Bottom, FloorPlan.Partition - 0.006f), new(block.Right, Stripe.Top, FloorPlan.Partition + 0.106f), plan.Trim);
        // An outer block's edge is exactly HalfWidth, so the strict comparison leaves out posts at
        // the walls and keeps those beside an aisle.
        foreach (var edge in ((float[])[block.Left, block.Right]).Where(x => Math.Abs(x) < hull.HalfWidth))
        {
            var height = plan.CeilingAt(edge);
            mesh.Box(new Vector3(edge, height / 2, FloorPlan.Partition + 0.05f), new Vector3(0.07f, height, 0.14f), plan.Trim, bevel: 0.025f);
        }

        using var place = mesh.At(new Vector3(0, 0, FloorPlan.Partition + 0.05f));
        // Centred 0.05 behind the partition's front, so it fills the same 0.1 as the ray box
        // above, with the trim 0.006 proud on both sides.
        mesh.Slab(plan.UpToCeiling(block), thickness: 0.1f, Timber.Lighter(0.25f));
    }
}
