/*
 * Builds the body as one drawn shell with colliders, a walkable strip, the interior and two signs.
 * The wall bounds are the single source for both the drawn walls and the colliders, so the two
 * can't drift apart. Positions follow from the public measurements, which the interior and the
 * truck use as well, and z falls from 0 at the plane's skin to the back of the box.
 */
namespace Jumpseat.Content.Airport;

/// <summary>The raised part of the catering truck: a box, and a platform that reaches over the cab to the plane's skin at z = 0. Its floor is at y = 0.</summary>
static class TruckBody
{
    /// <summary>The box's measurements are those of its inside.</summary>
    public const float HalfWidth = 1.25f;
    public const float Height = 2.4f;
    public const float Length = 4.2f;
    public const float Front = -2;
    /// <summary>
    /// The box's middle is at z = -4.1 and its back at -6.2.
    /// </summary>
    public const float Middle = Front - Length / 2;
    public const float Back = Front - Length;

    public const float DoorwayHalfWidth = 0.7f;
    public const float DoorwayHeight = 2.15f;

    public static readonly Color Paint = Theme.Coral;

    /// <summary>
    /// Added outside the inner measurements, so a thicker wall leaves the room as it is.
    /// </summary>
    const float Wall = 0.08f;
    const float Coat = 0.015f;

    /// <summary>The railings end this far from the skin, so that the cargo door can slide by.</summary>
    const float DoorRoom = Hull.DoorPop + Hull.WallThickness + 0.1f;

    /// <summary>
    /// The back and front pieces reach out over the ends of the side walls, so the corners close
    /// without overlap. The front is a piece over the doorway and one on either side of it. Keep
    /// this above the shell, whose recipe reads it, since static fields are set in the order of the
    /// text.
    /// </summary>
    static readonly Bounds[] walls =
    [
        Bounds.Between(new(-HalfWidth - Wall, 0, Back - Wall), new(HalfWidth + Wall, Height, Back)),
        Bounds.Between(new(-DoorwayHalfWidth, DoorwayHeight, Front), new(DoorwayHalfWidth, Height, Front + Wall)),
        .. Mirrored(Bounds.Between(new(HalfWidth, 0, Back), new(HalfWidth + Wall, Height, Front))),
        .. Mirrored(Bounds.Between(new(DoorwayHalfWidth, 0, Front), new(HalfWidth + Wall, Height, Front + Wall))),
    ];

    static readonly Mesh shell = Model.Of(mesh =>
    {
        using var gloss = mesh.Glowing(0.12f);
        Box(mesh);
        Platform(mesh);
    });

    public static Node Build()
    {
        // Negative, about -5.65, hence the minus sign in the strip's length. The strip runs from
        // the plane's skin through the doorway to the crates in one piece.
        var walkway = TruckInterior.AisleEnd;
        return Model.Solid("Body", shell)
            .With(NavFloor.Rectangle(Vector3.Forward * walkway / 2, new Vector2(Hull.DoorWidth, -walkway)), TruckInterior.Build())
            .With(walls.Select(wall => new BoxCollider(wall.Extents * 2) { Center = wall.Center }))
            .With(((int[])[-1, 1]).Select(side => Signs.Plate("Catering", new Vector2(2.3f, 0.9f), Paint, Color.Clear)
                .Placed(new Vector3(side * (HalfWidth + Wall + 2 * Coat), 1.5f, Middle - 0.65f), yaw: -90 * side)));
    }

    /// <summary>
    /// Expects bounds that lie wholly on the +x side. Only the centre is flipped, as the extents
    /// are the same for both.
    /// </summary>
    static Bounds[] Mirrored(Bounds right) => [right, right with { Center = right.Center with { X = -right.Center.X } }];

    static void Box(MeshBuilder mesh)
    {
        foreach (var wall in walls)
        {
            mesh.Box(wall.Center, wall.Extents * 2, Palette.Ivory);
        }

        // Hangs over the inside by 0.15 all round, which is 0.07 past the outer faces of the
        // walls.
        var lid = new Vector3(2 * HalfWidth + 0.3f, 0.24f, Length + 0.3f);
        mesh.Box(new Vector3(0, Height + lid.Y / 2, Middle), lid, Paint, bevel: 0.07f);
        // Kept 0.01 below y = 0 so that it doesn't flicker through the tiles of the floor.
        mesh.Box(new Vector3(0, -lid.Y / 2 - 0.01f, Middle), lid, Paint, bevel: 0.07f);
        mesh.Box(new Vector3(0, Height + 0.38f, Front - 0.9f), new Vector3(1.4f, 0.36f, 1), Palette.Metal, bevel: 0.1f);
        // Slightly deeper than the door posts, 0.035 against 0.03 past each face of the wall, so
        // the two don't share a surface where they meet.
        mesh.Box(new Vector3(0, DoorwayHeight + 0.03f, Front + Wall / 2), new Vector3(2 * DoorwayHalfWidth + 0.16f, 0.1f, Wall + 0.07f), Paint, bevel: 0.02f);
        mesh.BothSides(() =>
        {
            // Turned round to be seen from the plane. The block ends this frame before the post
            // below is placed, as that is measured from the body's origin.
            using (mesh.At(new Vector3((HalfWidth + Wall + DoorwayHalfWidth) / 2, 0, Front + Wall + Coat), euler: new Vector3(0, 180, 0)))
            {
                Skirt(mesh, HalfWidth + Wall - DoorwayHalfWidth);
            }

            mesh.Box(new Vector3(DoorwayHalfWidth + 0.03f, DoorwayHeight / 2, Front + Wall / 2), new Vector3(0.1f, DoorwayHeight, Wall + 0.06f), Paint, bevel: 0.02f);
            // This frame's +z points into the wall and its +x toward the cab. The badge thus lands
            // at z = -2.85 and ends at -3.45, just clear of the sign, which starts at -3.6.
            using var side = mesh.At(new Vector3(HalfWidth + Wall + Coat, 0, Middle), euler: new Vector3(0, -90, 0));
            Skirt(mesh, Length + 2 * Wall);
            using var badge = mesh.At(new Vector3(1.25f, 1.5f, 0), scale: new Vector3(0.6f));
            Posters.Cloche(mesh, Paint);
        });

        // Slats 0.27 high at steps of 0.31 leave gaps of 0.04 and fill the back from 0.085 to
        // 2.215.
        for (var slat = 0; slat < 7; slat++)
        {
            mesh.Pane(new Vector3(0, 0.22f + slat * 0.31f, Back - Wall - Coat), new Vector2(2.2f, 0.27f), Palette.Metal);
        }
    }

    /// <summary>
    /// Draws for a viewer looking along +z and starts at the frame's y = 0, so callers turn the
    /// frame to face outward first.
    /// </summary>
    static void Skirt(MeshBuilder mesh, float width)
    {
        mesh.Pane(Vector3.Up * 0.25f, new Vector2(width, 0.5f), Paint);
        mesh.Pane(Vector3.Up * 0.64f, new Vector2(width, 0.12f), Theme.Gold);
    }

    static void Platform(MeshBuilder mesh)
    {
        const float Rail = DoorwayHalfWidth + 0.06f;
        const float Canopy = DoorwayHeight + 0.1f;
        const int Stripes = 7;
        const float Stripe = 0.27f;

        // The deck runs a little way under the plane's sill, so that no crack shows.
        mesh.Box(new Vector3(0, -0.08f, Front / 2 + 0.02f), new Vector3(2 * Rail + 0.16f, 0.14f, 0.04f - Front), Theme.Slate);
        // This floor runs from z = -2 to -0.15 and the marking strip from there to 0, so they meet
        // without overlap. Both lie 0.01 above the deck's top.
        mesh.Floor(Vector3.Forward * (Front - 0.15f) / 2, new Vector2(2 * DoorwayHalfWidth, -Front - 0.15f), Palette.Metal);
        mesh.Floor(Vector3.Forward * -0.075f, new Vector2(2 * DoorwayHalfWidth, 0.15f), Palette.Marking);
        mesh.BothSides(() =>
        {
            // The post, the handrail and the panel all stop at DoorRoom. Whatever is added here
            // has to stop there too, or the cargo door would slide into it.
            mesh.Tube([new(Rail, 0, -DoorRoom), new(Rail, Canopy, -DoorRoom)], 0.04f, Palette.Marking);
            mesh.Tube([new(Rail, 1.05f, -DoorRoom), new(Rail, 1.05f, Front)], 0.04f, Palette.Marking);
            mesh.Box(new Vector3(Rail, 0.45f, (Front - DoorRoom) / 2), new Vector3(0.04f, 0.7f, -Front - DoorRoom), Palette.Ivory);
        });

        using var sunlit = mesh.Glowing(0.7f);
        for (var i = 0; i < Stripes; i++)
        {
            // Runs from -3 to 3, so the awning is symmetrical. The middle stripe is at y = 2.41
            // and the outer ones at 2.23, and a tilt of 8.5 degrees per step follows the slope of
            // that curve. The stripes are wider than their spacing, which hides the joints.
            var across = i - (Stripes - 1) / 2f;
            var middle = new Vector3(across * Stripe * 0.97f, Canopy + 0.16f - across * across * 0.02f, (Front + Wall) / 2);
            using var cloth = mesh.At(middle, euler: new Vector3(0, 0, across * -8.5f));
            mesh.Box(Vector3.Zero, new Vector3(Stripe + 0.02f, 0.04f, -Front - Wall), i % 2 == 0 ? Paint : Palette.Ivory);
        }
    }
}
