using static Jumpseat.Content.Airport.Fittings;
using static Jumpseat.Content.Airport.Greenery;
using static Jumpseat.Content.Airport.Seating;

namespace Jumpseat.Content.Airport;

/// <summary>
/// Where everything stands. The concourse and the lines of sight from the start to the gates stay clear, and two things
/// either touch or leave room to walk between them.
/// </summary>
static class HallPlan
{
    /// <summary>By gate: where its passengers come in.</summary>
    public static readonly IReadOnlyList<Furnishing> Entrances = [.. ((float[])[17, -16, 5]).Select(x => Doorway.At(x, Hall.Back + 0.3f, 180))];

    public static readonly Furnishing Arrivals = Doorway.At(-4.6f, Hall.Back + 0.3f, 180);
    public static readonly Furnishing CafeStall = Cafe.At(-12.9f, 8.3f);
    public static readonly Furnishing Bookshop = Shop.At(-30, Hall.Back + 0.5f, 180);
    public static readonly Furnishing GiftShop = Shop.At(30, Hall.Back + 0.5f, 180);

    public static readonly IReadOnlyList<Furnishing> All =
    [
        .. Hall.Vaults.Skip(1).SelectMany(vault => ((float[])[-8.5f, -0.5f]).Select(z => Column.At(vault.X - vault.Width / 2, z))),
        .. Stand.All.Select(stand => Desk.At(stand.BridgeX + Porch.Width / 2 + 1.2f, Hall.Front - Porch.Depth / 2)),
        .. Stand.All.Select(stand => Fern.At(stand.BridgeX - Porch.Width / 2 - 0.4f, Hall.Front - 0.8f)),

        // Around the start.
        PalmSofa.At(-5.2f, -0.8f, 10, sitters: [2, 3]),
        Luggage.At(-3.5f, -0.3f, 60),
        BlueBench.At(-4.6f, 4.6f, 0, sitters: [1, 3]),
        GoldBench.At(5.5f, -1.4f, 20, sitters: [1, 2]),
        CafeStall,
        Table.At(-9.4f, 3.8f, 70, sitters: [0, 1]),
        Table.At(-13.8f, 3.8f, 110, sitters: 0),

        // The lounges, from west to east.
        PalmSofa.At(-37, -3),
        BlueBench.At(-37.5f, 5, 90),
        GoldBench.At(-33, 5, 90, sitters: 6),
        BlueBench.At(-22.3f, 4, 90, sitters: 5),
        GoldBench.At(-18.2f, 4, 90),
        Luggage.At(-22.3f, 2.15f),
        BlueBench.At(12.8f, 4.5f, 90, sitters: 2),
        PalmSofa.At(17.5f, 5, 0, sitters: 4),
        GoldBench.At(22.2f, 4.5f, 90),
        BlueBench.At(29.5f, 5.5f, 90),
        GoldBench.At(34.5f, 5.5f, 90, sitters: 2),
        Luggage.At(34.5f, 3.65f),
        PalmSofa.At(46.8f, 3.5f),

        // Between the columns at the back.
        GoldBench.At(-21.5f, -9.5f, 0),
        BlueBench.At(22, -9.5f, 0, sitters: 5),
        PalmSofa.At(37.5f, -9),

        // Along the back wall.
        Arrivals,
        .. Entrances,
        Bookshop,
        GiftShop,
        .. ((float[])[-33.2f, -19.2f, -12.8f, -1.4f, 1.8f, 20.2f, 33.2f]).Select(x => Fern.At(x, Hall.Back + 0.6f)),
    ];

    /// <summary>Where the strolling travellers set out from, in x and z.</summary>
    public static readonly IReadOnlyList<Vector2> Walkers =
        [new(-2, 2), new(3, 4), new(2.5f, -2), new(-9, -4), new(11, -3), new(-16, -1), new(17, -5), new(-26, -4), new(29, -2), new(37, 0)];
}
