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

        return signs.With(plan.Seating.Select(block => Emblem(plan.Design.Name).Placed(new Vector3(block.Middle, 1.4f, FloorPlan.Partition - 0.01f))));
    }

    static Node Poster(int index) => Model.Solid("Poster", frame).With(Signs.Poster(Destination.All[index], PosterWidth).Placed(Vector3.Forward * -0.02f));

    static Node Emblem(string name) => Signs.Sign(
        "Emblem",
        new Vector2(0.56f, 0.38f),
        unitsPerMetre: 500,
        Picture(Theme.Tile, Theme.Navy).Filling(),
        Picture(Icons.Airliner).At(Anchor.Center, y: 26).Sized(200, 95),
        Bold(name, 32, Color.White).At(Anchor.Bottom, y: 20));
}
