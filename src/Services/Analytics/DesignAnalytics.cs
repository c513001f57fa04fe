using System.Text.Json.Nodes;

namespace Jumpseat.Services;

/// <summary>Takes design events, each one colon-separated text.</summary>
public interface IDesignAnalytics
{
    /// <summary>Set by the time <see cref="Initialize"/> returns.</summary>
    bool IsInitialized { get; }

    void Initialize();

    /// <summary>From now on the service records the revenue of each ad impression by itself.</summary>
    void SubscribeToImpressions(IAdMediation ads);

    void Send(string designEvent);
}

/// <summary>Writes design events to a journal.</summary>
public sealed class EmbeddedDesignAnalytics : IDesignAnalytics
{
    readonly Journal journal = new("design-events.jsonl");

    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    public void SubscribeToImpressions(IAdMediation ads) => ads.NoticeEvent_ThreadUnsafe += (notice, ad) =>
    {
        if (notice == AdNotice.RevenuePaid)
        {
            journal.Append(new JsonObject { ["impression"] = ad.Format.ToString(), ["placement"] = ad.Placement, ["revenue"] = ad.Revenue });
        }
    };

    public void Send(string designEvent) => journal.Append(new JsonObject { ["event"] = designEvent });
}
