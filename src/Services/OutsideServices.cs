namespace Jumpseat.Services;

/// <summary>Everything outside the game that it talks to.</summary>
public sealed record OutsideServices
{
    public required IAdMediation Ads { get; init; }

    public required IDesignAnalytics DesignAnalytics { get; init; }

    public required IAttribution Attribution { get; init; }

    public required ISocial Social { get; init; }

    public required ICloud Cloud { get; init; }

    public required IReviewPrompt Review { get; init; }

    public required IConnectivity Connectivity { get; init; }

    /// <summary>The services that ship with the game. They keep to the data folder; nothing leaves the machine.</summary>
    public static OutsideServices Embedded(Func<AdFormat, AdPoster> posterTemplate) => new()
    {
        Ads = new EmbeddedAdMediation(posterTemplate),
        DesignAnalytics = new EmbeddedDesignAnalytics(),
        Attribution = new EmbeddedAttribution(),
        Social = new EmbeddedSocial(),
        Cloud = new EmbeddedCloud(),
        Review = new EmbeddedReviewPrompt(),
        Connectivity = new InProcessConnectivity(),
    };
}
