/*
 * Passes ad outcomes and paid ad revenue on to analytics. Outcomes come from AdsManager on the
 * main thread and are logged directly. Revenue may be reported on another thread, so its handler
 * only queues the figures under a lock, and OnUpdate drains the queue and sends each entry to
 * attribution and to the cloud event log.
 */
using static Jumpseat.Game.Framework.GameEvents;
using RevenueAdType = AdsIntegration.MediationAdIntegrationProvider.RevenueAdType;

namespace AdsIntegration;

/// <summary>Turns ad results and ad revenue into analytics.</summary>
public sealed class AdsEventManager : MonoSingleton<AdsEventManager>
{
    const string Currency = "USD";

    public required IAttribution attribution;

    /// <summary>
    /// Ten is only the starting capacity; the queue grows when more payments arrive between two
    /// frames.
    /// </summary>
    readonly Queue<RevenueResultInfo> revenueResults = new(capacity: 10);
    readonly Lock lockObject = new();
    readonly NamedLogger logger = new("AdsEventManager");

    protected override void OnCreate()
    {
        base.OnCreate();
        // Subscribing through the static callback does nothing while AdsManager has no instance,
        // so the manager must exist before this runs.
        AdsManager.AdResultConfirmedCallback += OnAdResultConfirmed;
        // Without a mediation provider on this node no revenue is queued, but ad results are still
        // logged.
        Node.Get<MediationAdIntegrationProvider>()?.AdRevenuePaidEvent_ThreadUnsafe += OnAdRevenuePaid_ThreadUnsafe;
    }

    protected override void OnUpdate()
    {
        lock (lockObject)
        {
            while (revenueResults.TryDequeue(out var paid))
            {
                SendRevenue(paid);
            }
        }
    }

    void OnAdResultConfirmed(AdRequest request, AdResult result) => LogAdResult(request, result);

    void OnAdRevenuePaid_ThreadUnsafe(AdInfo info, RevenueAdType adType)
    {
        lock (lockObject)
        {
            revenueResults.Enqueue(new RevenueResultInfo(info.Revenue, info.RevenuePrecision, info.Network, info.AdUnit, info.Placement, adType));
        }
    }

    void SendRevenue(RevenueResultInfo paid)
    {
        attribution.TrackAdRevenue(new AdRevenueRecord(attribution.MediationSource, paid.revenue, Currency, paid.network, paid.identifier, paid.placement));
        CloudServicesManager.LogEvent(EventKeys.ad_impression, [
            new(EventKeys.ad_format, paid.adType.ToString()),
            new(EventKeys.value, paid.revenue),
            new(EventKeys.currency, Currency),
            new(EventKeys.ad_source, paid.network),
            new(EventKeys.ad_unit_name, paid.placement),
        ]);
        logger.Log($"Sent revenue info for {paid.placement}: {paid.revenue}, {paid.network}");
    }

    public readonly record struct RevenueResultInfo(double revenue, string precision, string network, string identifier, string placement, RevenueAdType adType);
}
