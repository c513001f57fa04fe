namespace Jumpseat.Content.Planes;

/// <summary>One of the planes that the player can own.</summary>
/// <param name="SeatBlocks">How many seats stand side by side between the aisles, from left to right.</param>
public sealed record PlaneDesign(string Name, Hull Hull, int[] SeatBlocks, int Rows, float Pitch, Color Accent, bool IsGold = false)
{
    public int SeatCount => SeatBlocks.Sum() * Rows;

    /// <summary>Each aisle has a trolley of its own.</summary>
    public int AisleCount => SeatBlocks.Length - 1;
}

/// <summary>The planes, by plane index.</summary>
public static class Fleet
{
    public static readonly IReadOnlyList<PlaneDesign> All =
    [
        new("Puddle Hopper", Hull.Turboprop, SeatBlocks: [1, 1], Rows: 6, Pitch: 1.25f, Theme.Coral),
        new("City Swift", Hull.NarrowJet, SeatBlocks: [2, 2], Rows: 6, Pitch: 1.25f, Palette.Teal),
        new("Ocean Glider", Hull.WideBody, SeatBlocks: [1, 2, 1], Rows: 8, Pitch: 1.25f, Color.Hex(0x4F86E8)),
        new("Sky Whale", Hull.Jumbo, SeatBlocks: [2, 2, 2], Rows: 8, Pitch: 1.4f, Color.Hex(0x8F6BD8)),
        new("Golden Whale", Hull.Jumbo, SeatBlocks: [2, 2, 2], Rows: 10, Pitch: 1.16f, Color.Hex(0x27396F), IsGold: true),
    ];

    /// <summary>The save of the plane's card in the shop, which says whether it is owned and chosen.</summary>
    public static string CardSaveName(int index) => $"plane_card_{index}";
}
