namespace Jumpseat.Content.Equipment;

/// <summary>
/// The tray that carries a product, with places for its servings in four files of five. Slid out of a trolley, its +z end is
/// under the eyes of whoever pushes, so the servings stand toward the other end, and the two places in the middle of the
/// nearest rank are the ones left empty.
/// </summary>
static class Trays
{
    const int Files = 4;
    const int Ranks = 5;
    const float FilePitch = 0.094f;
    const float RankPitch = 0.097f;

    /// <summary>
    /// The middle of the rank at the -z end: far enough from that end's wall to leave its grip in sight over the tallest servings
    /// from a step behind a trolley's handle, and near enough to it that the nearest rank isn't under the feet of whoever pushes.
    /// </summary>
    const float FarRank = -0.19f;

    /// <summary>The top of its floor, where the servings stand.</summary>
    const float Floor = 0.02f;

    /// <summary>Each end, with its grip, from the inside of its wall to the outside of the grip.</summary>
    const float GripHeight = 0.11f;
    const float GripDepth = 0.05f;
    const float GripMiddle = 0.315f;

    /// <summary>The least height of a serving's collider, so that a flat one is as easy to aim at as a bottle.</summary>
    const float ServingHeight = 0.09f;

    public static TrayController Tray()
    {
        var mesh = Model.Solid("Tray mesh", Tableware.Tray);

        // The floor and the two ends with their grips, but not the room between, where the servings are aimed at. The ends
        // reach out rather than up, to be large enough to aim at from behind a trolley without hiding the servings.
        var colliders = new Node(
            "Colliders",
            new BoxCollider(new Vector3(0.4f, 0.03f, 0.6f)) { Center = new Vector3(0, 0.01f, 0) },
            new BoxCollider(new Vector3(0.4f, GripHeight, GripDepth)) { Center = new Vector3(0, GripHeight / 2, GripMiddle) },
            new BoxCollider(new Vector3(0.4f, GripHeight, GripDepth)) { Center = new Vector3(0, GripHeight / 2, -GripMiddle) });
        static bool IsLeftEmpty((int Rank, int File) place) => place.Rank == Ranks - 1 && place.File is 1 or 2;
        var poses = Enumerable.Range(0, Ranks * Files).Select(i => (Rank: i / Files, File: i % Files)).OrderBy(IsLeftEmpty).Select((place, i) =>
            new Node($"Place {i}").Placed(new Vector3((place.File - (Files - 1) / 2f) * FilePitch, Floor, FarRank + place.Rank * RankPitch))).ToList();

        var tray = new TrayController { interactionObjectType = InteractionObjectType.Tray, trayMesh = mesh, colliders = colliders, poses = poses };
        new Node("Tray", tray, new Body(), mesh, colliders).With(poses);
        return tray;
    }

    /// <summary>
    /// A serving's collider, which fills its place on the tray, up to a little above the serving, so that even the smallest can
    /// be aimed at from behind a trolley's handle with a mouse. Neighbours don't overlap.
    /// </summary>
    public static BoxCollider ServingCollider(Mesh mesh)
    {
        var height = Math.Max(mesh.Bounds.Center.Y + mesh.Bounds.Extents.Y + 0.01f, ServingHeight);
        return new BoxCollider(new Vector3(FilePitch - 0.002f, height, RankPitch - 0.008f)) { Center = Vector3.Up * height / 2 };
    }

    /// <summary>The places in the truck where the trays of a confirmed menu are set out.</summary>
    public static TraySpawnManager Spawner(FoodTruckController truck) => new()
    {
        trayTemplate = Tray,
        itemIndicatorControllers =
            [.. CateringTruck.TrayPlaces.Select(place => truck.truckBase.Add(Slots.For(InteractionObjectType.Tray).Placed(place.Position, place.Yaw)))],
    };
}
