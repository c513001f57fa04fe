namespace Jumpseat.Content.Catalog;

/// <summary>Where the day's flight may go: made-up places, like the posters' and the departures board's.</summary>
public static class Cities
{
    public static readonly IReadOnlyList<string> All =
    [
        .. Destination.All.Select(destination => destination.Name),
        "Port Pudding", "Lake Lollipop", "Cinnamon Bay", "Breezy Heights", "Maple Harbour", "Puffin Point", "Saffron Sands", "Tangerine Falls",
    ];
}
