/*
 * Fills the box with things to look at and fixes where goods may stand. One mesh holds the lining,
 * counters and crates, and is drawn only from nearby. Slot is the shared rule for places: the
 * counter doors are lined up by it, and CateringTruck uses it to place trays and stands.
 * Measurements start from those of TruckBody, with z falling from the doorway to the back.
 */
using static Jumpseat.Content.Airport.TruckBody;

namespace Jumpseat.Content.Airport;

/// <summary>Inside the catering truck's box: an aisle between two counters, with crates at its end.</summary>
static class TruckInterior
{
    /// <summary>The z at which the crates begin.</summary>
    public const float AisleEnd = Back + 0.55f;

    /// <summary>
    /// Six slots of 0.48 run from z = -2.62 to -5.5, which ends short of the crates at -5.65. More
    /// or wider slots would run into them. CateringTruck numbers its places by the same six.
    /// </summary>
    const int Slots = 6;
    const float SlotPitch = 0.48f;
    const float CounterStart = Front - 0.62f;
    const float CounterHeight = 0.92f;
    const float CounterDepth = 0.68f;
    /// <summary>
    /// The counter's inner edge is at x = 0.57, which leaves an aisle 1.14 wide.
    /// </summary>
    const float CounterMiddle = HalfWidth - CounterDepth / 2;
    const float Lining = 0.01f;

    /// <summary>From farther away than this, only the outside of the truck can be seen.</summary>
    const float DrawDistance = 12;

    static readonly Color wallColor = Color.Hex(0xFFF1D6);
    static readonly Color wood = Color.Hex(0xE3B273);

    static readonly Mesh fittings = Model.Of(mesh =>
    {
        Room(mesh);
        // Covers the counters and crates only: Room sets its own light and drops it on return.
        using var lamplight = mesh.Glowing(0.3f);
        mesh.BothSides(() => Counter(mesh));
        Crates(mesh);
    });

    /// <summary>The middle of a place on a counter's top, counted from the entrance.</summary>
    public static Vector3 Slot(int side, int slot) => new(side * CounterMiddle, CounterHeight, CounterStart - (slot + 0.5f) * SlotPitch);

    /// <summary>
    /// The yaw of 180 turns the sign toward someone who comes in by the doorway.
    /// </summary>
    public static Node Build() => new(
        "Interior",
        new MeshRenderer(fittings, Palette.Toon) { DrawDistance = DrawDistance },
        Signs.Plate("Fresh today", new Vector2(1.3f, 0.32f), Palette.Ivory, Paint).Placed(new Vector3(0, 2.05f, Back + 0.04f), yaw: 180));

    static void Room(MeshBuilder mesh)
    {
        // Seven across and twelve along give tiles of about 0.36 by 0.35.
        const float Tile = 2 * HalfWidth / 7;
        const int TileRows = 12;
        using var light = mesh.Glowing();
        for (var i = 0; i < 7 * TileRows; i++)
        {
            // Tile 9 is row 1, column 2. The colours alternate by i alone, which makes a
            // chequerboard only because the number of columns is odd.
            var (row, column) = Math.DivRem(i, 7);
            var center = new Vector3((column - 3) * Tile, 0, Front - (row + 0.5f) * Length / TileRows);
            mesh.Floor(center, new Vector2(Tile, Length / TileRows), i % 2 == 0 ? Palette.Ivory.Darker(0.04f) : Palette.Teal.Lighter(0.6f));
        }

        // Turning the frame over makes the floor piece face down as a ceiling. Up now means down
        // into the room, so the lamps at 0.02 hang below it.
        using (mesh.At(new Vector3(0, Height - Lining, Middle), euler: new Vector3(180, 0, 0)))
        {
            mesh.Floor(Vector3.Zero, new Vector2(2 * HalfWidth, Length), Palette.Sand);
            for (var i = -1; i <= 1; i++)
            {
                mesh.Box(new Vector3(0, 0.02f, i * 1.3f), new Vector3(0.5f, 0.06f, 0.8f), Color.White, bevel: 0.025f);
            }
        }

        // Within this frame -z points into the room, which is why the badge's negative offset
        // brings it in front of the wallpaper.
        using (mesh.At(new Vector3(0, 0, Back + Lining), euler: new Vector3(0, 180, 0)))
        {
            Wallpaper(mesh, 2 * HalfWidth, wallColor.Darker(0.04f));
            using var place = mesh.At(new Vector3(0, 1.5f, -Lining), scale: new Vector3(0.3f));
            Posters.Cloche(mesh, Palette.Teal);
        }

        // The strips beside the doorway need no turn, as they are seen from inside by looking
        // along +z.
        mesh.BothSides(() =>
        {
            using var side = mesh.At(new Vector3(DoorwayHalfWidth / 2 + HalfWidth / 2, 0, Front - Lining));
            Wallpaper(mesh, HalfWidth - DoorwayHalfWidth, wallColor.Darker(0.04f));
        });

        mesh.Pane(new Vector3(0, (DoorwayHeight + Height) / 2, Front - Lining), new Vector2(2 * DoorwayHalfWidth, Height - DoorwayHeight), Paint);
        // Not done with BothSides, as the two walls carry different pictures.
        foreach (var side in (int[])[-1, 1])
        {
            using var wall = mesh.At(new Vector3(side * (HalfWidth - Lining), 0, Middle), euler: new Vector3(0, 90 * side, 0));
            Wallpaper(mesh, Length, wallColor);
            // At this scale the posters reach from y = 1.46 to 2.18, between the ivory rail and
            // the top band.
            for (var i = -1; i <= 1; i++)
            {
                using var place = mesh.At(new Vector3(i * 1.05f, 1.82f, -Lining), scale: new Vector3(0.3f));
                // The last term is 0 for the -x wall and 3 for the other, so they show pictures 0
                // to 2 and 3 to 5.
                Posters.Hang(mesh, i + 1 + (side + 1) * 3 / 2);
            }
        }
    }

    static void Wallpaper(MeshBuilder mesh, float width, Color color)
    {
        var bottom = 0f;
        // Each band starts where the one before ended, so the tops must rise. Height comes last to
        // close the wall at the ceiling.
        foreach (var (top, band) in (ReadOnlySpan<(float, Color)>)[(1.3f, Color.Lerp(color, Palette.Teal, 0.3f)), (1.35f, Palette.Ivory), (2.3f, color), (Height, Paint)])
        {
            mesh.Pane(Vector3.Up * (bottom + top) / 2, new Vector2(width, top - bottom), band);
            bottom = top;
        }
    }

    /// <summary>
    /// Draws the +x counter, and the caller mirrors it. Plinth, cupboard and top stack without
    /// gaps: 0 to 0.1, to 0.86, to 0.92.
    /// </summary>
    static void Counter(MeshBuilder mesh)
    {
        const float Span = Slots * SlotPitch;
        const float Top = 0.06f;
        var middle = new Vector3(CounterMiddle, 0, CounterStart - Span / 2);
        mesh.Box(middle + Vector3.Up * (CounterHeight - Top / 2), new Vector3(CounterDepth, Top, Span + 0.08f), wood, bevel: 0.02f);
        mesh.Box(middle + new Vector3(0.02f, 0.48f, 0), new Vector3(CounterDepth - 0.06f, 0.76f, Span), Palette.Teal.Darker(0.12f));
        // Its front stands 0.06 farther back than the cupboard's.
        mesh.Box(middle + new Vector3(0.05f, 0.05f, 0), new Vector3(CounterDepth - 0.12f, 0.1f, Span - 0.08f), Theme.Slate);
        for (var slot = 0; slot < Slots; slot++)
        {
            // Taking z from Slot keeps a door under each place when the pitch changes.
            var door = Slot(side: 1, slot) with { X = HalfWidth - CounterDepth + 0.05f, Y = 0.48f };
            mesh.Box(door, new Vector3(0.04f, 0.68f, SlotPitch - 0.05f), Palette.Teal, bevel: 0.015f);
            mesh.Box(door + new Vector3(-0.03f, 0.24f, 0), new Vector3(0.03f, 0.03f, 0.18f), Palette.Ivory);
        }
    }

    static void Crates(MeshBuilder mesh)
    {
        (float X, int Level, float Yaw)[] stack =
        [
            (-0.92f, 0, 0), (-0.92f, 1, 0), (-0.92f, 2, 5), (-0.29f, 0, -3), (-0.25f, 1, 6), (0.3f, 0, 2),
            (0.92f, 0, 0), (0.92f, 1, 0), (0.93f, 2, -4), (0.92f, 3, 3),
        ];
        // Level 3 is centred at 3.5 times 0.44, or 1.54. The piles in the middle are at most two
        // high, 0.88, and leave the badge on the back wall in view.
        var size = new Vector3(0.54f, 0.44f, 0.46f);
        foreach (var (i, (x, level, yaw)) in stack.Index())
        {
            var color = wood.Darker(0.04f + i % 3 * 0.05f);
            // The half turn points the label at the aisle, and the small yaw makes the stacks
            // uneven. Crates reach to about z = -5.69, inside AisleEnd.
            using var place = mesh.At(new Vector3(x, (level + 0.5f) * size.Y, Back + 0.28f), euler: new Vector3(0, 180 + yaw, 0));
            mesh.Box(Vector3.Zero, size, color, bevel: 0.025f);
            mesh.Box(Vector3.Up * 0.15f, new Vector3(0.1f, 0.15f, size.Z + 0.01f), Palette.Sand);
            mesh.Pane(new Vector3(0.13f, -0.1f, -size.Z / 2 - 0.004f), new Vector2(0.16f, 0.1f), Palette.Ivory);
        }
    }
}
