/*
 * Builds the hall's readable pieces under one node: the departures board, shop and door plates,
 * the airport's name and the posters. Signs over furniture take their place and turn from the
 * pieces in HallPlan, so they follow when a piece is moved. The back wall's own signs are set by
 * hand and turned by 180 degrees to face the hall. Departures also hands some of its labels to a
 * DeparturesBoard, which can then change them.
 */
using static Jumpseat.Content.Screens.Kit;

namespace Jumpseat.Content.Airport;

/// <summary>Everything that can be read in the hall, but for the gates' signs.</summary>
static class HallSigns
{
    static readonly Vector3 boardPlace = new(-4.5f, 4.3f, 7);
    static readonly Vector2 boardSize = new(4.4f, 2.3f);
    static readonly Vector2 posterSize = new(4, 2.25f);
    static readonly float[] posterPlaces = [-37.8f, -22.4f, 11.5f, 38.2f];

    /// <summary>Between the arrivals door and the nearest security door, where a player who turns round from the start looks.</summary>
    static readonly Vector3 welcomePlace = new(0.2f, 2.35f, Hall.Back + 0.06f);
    static readonly Vector2 welcomeSize = new(3.2f, 1.8f);

    /// <summary>
    /// Needs at least three destinations, as the first three rows index them directly.
    /// </summary>
    static readonly (string Time, string Place, string Status, Color Color)[] departures =
    [
        ("09:15", Destination.All[0].Name, "On time", Theme.Mint),
        ("09:40", Destination.All[1].Name, "On time", Theme.Mint),
        ("10:05", Destination.All[2].Name, "Late", Theme.Coral),
        ("10:30", "Port Pudding", "On time", Theme.Mint),
    ];

    static readonly Mesh boardCase = Model.Of(mesh =>
    {
        mesh.Box(Vector3.Zero, new Vector3(boardSize + new Vector2(0.24f), 0.3f), Theme.Navy, bevel: 0.1f);
        foreach (var x in (float[])[-1.5f, 1.5f])
        {
            // The rod reaches from the board's middle up to the vault. HeightAt takes an offset
            // from the vault's own axis, and a hall x serves here only because the third vault's
            // axis is at 0.
            var rod = Hall.Vaults[2].HeightAt(boardPlace.X + x) - boardPlace.Y;
            mesh.Box(new Vector3(x, rod / 2, 0), new Vector3(0.05f, rod, 0.05f), Theme.Slate);
        }
    });

    /// <summary>
    /// Static fields are set in the order of the text, so the sizes must stay above the frames.
    /// Below them, posterSize would still be zero when Frame receives it.
    /// </summary>
    static readonly Mesh posterFrame = Frame(posterSize);
    static readonly Mesh welcomeFrame = Frame(welcomeSize);

    /// <summary>
    /// The posters repeat the destinations in turn if there are more places than destinations. The
    /// welcome poster shows the last one.
    /// </summary>
    public static Node Build() => new Node(
        "Signs",
        Departures().Placed(boardPlace),
        Over(HallPlan.CafeStall, new Vector3(0.75f, 3.28f, -0.9f), Signs.Plate("Cloud Café", new Vector2(2.6f, 0.7f), Color.White, Palette.Teal)),
        Over(HallPlan.Bookshop, new Vector3(0, 3.65f, 0.3f), Signs.Plate("Paper Planes", new Vector2(4, 0.85f), Color.White, Theme.Coral)),
        Over(HallPlan.GiftShop, new Vector3(0, 3.65f, 0.3f), Signs.Plate("Sweets & Souvenirs", new Vector2(5, 0.85f), Color.White, Theme.Coral)),
        Signs.Plate("Sunny Side Airport", new Vector2(9, 1.3f), Color.White, Hall.Blue).Placed(new Vector3(0, 4.8f, Hall.Back + 0.05f), 180),
        OverDoor(HallPlan.Arrivals, "Arrivals"))
        .With(HallPlan.Entrances.Select(entrance => OverDoor(entrance, "Security")))
        .With(posterPlaces.Select((x, i) => Poster(Destination.All[i % Destination.All.Count], posterFrame, posterSize).Placed(new Vector3(x, 2.9f, Hall.Back + 0.06f), 180)))
        .With(Poster(Destination.All[^1], welcomeFrame, welcomeSize).Placed(welcomePlace, 180));

    /// <summary>
    /// The offset is in the piece's own frame, so it turns with the piece.
    /// </summary>
    static Node Over(Furnishing piece, Vector3 offset, Node sign) => sign.Placed(piece.ToHall(offset), piece.Yaw);

    static Node OverDoor(Furnishing doorway, string text) =>
        Over(doorway, new Vector3(0, 3.25f, -0.34f), Signs.Plate(text, new Vector2(3.4f, 0.85f), Palette.Marking, Theme.Slate));

    /// <summary>The board, whose first row the day's flight takes over, with the tablet's time and destination.</summary>
    static Node Departures()
    {
        // The lists must be made here, once. A lazy query would create new labels each time it was
        // read, and DeparturesBoard would then change labels that are not the ones on show.
        var times = departures.Select(flight => Bold(flight.Time, 28, Palette.Marking)).ToList();
        var places = departures.Select(flight => Bold(flight.Place, 29, Color.White)).ToList();
        // The rows start at -72, -128, -184 and -240. A step of 56 under a height of 50 leaves 6
        // between them.
        var rows = departures.Select((flight, i) => Picture(new PanelSprite { Radius = 8 }, Theme.Slate).At(Anchor.Top, y: -72 - 56 * i).Sized(556, 50).With(
            times[i].At(Anchor.Left, 10),
            places[i].At(Anchor.Left, 112),
            Bold(flight.Status, 26, flight.Color.Lighter(0.3f)).At(Anchor.Right, -10)));
        var face = Signs.Sign("Face", boardSize, 130, [Bold("Departures", 50, Palette.Marking).At(Anchor.Top, y: -4), .. rows]);
        var board = new DeparturesBoard { times = times, todaysDestination = places[0] };
        // The case is 0.3 deep, so its front is 0.15 from the middle and the face floats 0.04
        // before it.
        return Model.Solid("Departures", boardCase).With(board, face.Placed(-Vector3.Forward * 0.19f));
    }

    /// <summary>
    /// The frame's front is at 0.06, which leaves the picture 0.04 clear of it.
    /// </summary>
    static Node Poster(Destination place, Mesh frame, Vector2 size) => Model.Solid("Poster", frame).With(Signs.Poster(place, size.X).Placed(-Vector3.Forward * 0.1f));

    /// <summary>
    /// The frame shows 0.12 beyond the picture on each side.
    /// </summary>
    static Mesh Frame(Vector2 size) => Model.Of(mesh =>
    {
        using var light = mesh.Glowing();
        mesh.Box(Vector3.Zero, new Vector3(size + new Vector2(0.24f), 0.12f), Palette.Ivory);
    });
}
