using static Jumpseat.Content.Screens.Kit;

namespace Jumpseat.Content.Planes;

/// <summary>What hangs on a cabin's cross walls: the plane's name, and pictures of where it flies.</summary>
static class CabinSigns
{
    const float PosterWidth = 0.9f;

    static readonly Mesh frame = Model.Of(mesh =>
    {
        using var bright = mesh.Glowing();
        mesh.Box(Vector3.Zero, new Vector3(PosterWidth + 0.07f, PosterWidth * 9 / 16 + 0.07f, 0.03f), CabinPalette.Timber, bevel: 0.012f);
    });

    public static Node Build(FloorPlan plan)
    {
        var hull = plan.Hull;
        var beside = Math.Max(0.97f, hull.HalfWidth * 0.58f);
        var signs = new Node(
            "Signs",
            Signs.Plate("WC", new(0.26f, 0.14f), Color.White, Theme.Navy).Placed(new Vector3(0, 1.6f, hull.CabinEnd + 0.05f), yaw: 180),
            Poster(0).Placed(new Vector3(-beside, 1.5f, hull.CabinEnd), yaw: 180),
            Poster(1).Placed(new Vector3(beside, 1.5f, hull.CabinEnd), yaw: 180));

        // Only a wide plane has room left on the cockpit's wall.
        if (hull.IsBig)
        {
            var corner = hull.HalfWidth - 0.6f;
            signs.With(Poster(2).Placed(new Vector3(-corner, 1.7f, Hull.Bulkhead)), Poster(0).Placed(new Vector3(corner, 1.7f, Hull.Bulkhead)));
        }

        // The first thing seen through the boarding door: the side of the first galley's forward cabinet.
        var greeted = new Vector3(plan.Blocks.ElementAt(1).Left - 0.012f, 1.5f, Galley.ForwardFront + 0.4f);
        // Under it, the way on: the aisle opens to the right of one who comes in, round the cabinet's far side.
        return signs.With(Welcome(plan.Design.Name).Placed(greeted, yaw: 90), ToTheSeats().Placed(greeted with { Y = 0.98f }, yaw: 90))
            .With(plan.Seating.Select(block => Emblem(plan.Design.Name).Placed(new Vector3(block.Middle, 1.4f, FloorPlan.Partition - 0.01f))));
    }

    static Node Poster(int index) => Model.Solid("Poster", frame).With(Signs.Poster(Destination.All[index], PosterWidth).Placed(Vector3.Forward * -0.02f));

    static Node Welcome(string name) => Signs.Sign(
        "Welcome",
        new Vector2(0.46f, 0.78f),
        unitsPerMetre: 500,
        Picture(Theme.Tile, Theme.Navy).Filling(),
        Bold("Welcome", 36, Palette.Marking).At(Anchor.Top, y: -26),
        Bold("aboard", 36, Palette.Marking).At(Anchor.Top, y: -68),
        Picture(Icons.Airliner).At(Anchor.Center, y: -6).Sized(190, 90),
        Bold(name, 28, Color.White).At(Anchor.Bottom, y: 26));

    static Node ToTheSeats() => Signs.Sign(
        "To the seats",
        new Vector2(0.46f, 0.15f),
        unitsPerMetre: 500,
        Picture(Theme.Tile, Palette.Marking).Filling(),
        Box("Line", TightRow(Theme.Gap.Small)).With(Icon(Icons.Seat, 52, Theme.Navy), Bold("SEATS", 44, Theme.Navy), Icon(Icons.Play, 44, Theme.Navy)));

    static Node Emblem(string name) => Signs.Sign(
        "Emblem",
        new Vector2(0.56f, 0.38f),
        unitsPerMetre: 500,
        Picture(Theme.Tile, Theme.Navy).Filling(),
        Picture(Icons.Airliner).At(Anchor.Center, y: 26).Sized(200, 95),
        Bold(name, 32, Color.White).At(Anchor.Bottom, y: 20));
}
