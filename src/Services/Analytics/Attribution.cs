/*
 * Defines what the game tells an attribution service, and an implementation that appends it to a
 * local journal. Start takes the configuration and sets the flag that AskIfEnabled answers with.
 * Ad revenue travels as an AdRevenueRecord and is written whole, as one journal entry.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Jumpseat.Services;

public sealed record AttributionConfiguration(string AppToken, bool IsSandbox)
{
    /// <summary>
    /// This switch and those below are false unless an object initializer sets them.
    /// </summary>
    public bool AllowsLogSuppression { get; init; }

    public bool IncludesCostData { get; init; }

    public bool UsesAdServices { get; init; }

    public bool ReadsAdvertisingId { get; init; }

    public bool UsesStoreAdNetwork { get; init; }

    public bool LogsVerbosely { get; init; }
}

public sealed record AdRevenueRecord(string Source, double Revenue, string Currency, string Network, string AdUnit, string Placement);

/// <summary>Tracks where players and ad revenue come from.</summary>
public interface IAttribution
{
    /// <summary>What this service calls revenue that comes through the game's ad mediation.</summary>
    string MediationSource { get; }

    void Start(AttributionConfiguration configuration);

    /// <summary>Answers once, on the main thread.</summary>
    void AskIfEnabled(Action<bool> answer);

    void TrackAdRevenue(AdRevenueRecord record);
}

/// <summary>Writes attribution records to a journal.</summary>
public sealed class EmbeddedAttribution : IAttribution
{
    readonly Journal journal = new("attribution.jsonl");
    bool isStarted;

    public string MediationSource => "embedded_mediation";

    public void Start(AttributionConfiguration configuration)
    {
        isStarted = true;
        // Of the configuration, only the environment reaches the journal; the token and the
        // switches are not written.
        journal.Append(new JsonObject { ["event"] = "start", ["environment"] = configuration.IsSandbox ? "sandbox" : "production" });
    }

    /// <summary>
    /// Answers before it returns, on the caller's thread, and with false until Start has run.
    /// </summary>
    public void AskIfEnabled(Action<bool> answer) => answer(isStarted);

    /// <summary>
    /// The web options write camel-case names, so AdUnit becomes "adUnit" inside "record".
    /// </summary>
    public void TrackAdRevenue(AdRevenueRecord record) =>
        journal.Append(new JsonObject { ["event"] = "ad_revenue", ["record"] = JsonSerializer.SerializeToNode(record, JsonSerializerOptions.Web) });
}
