namespace Jumpseat.Services;

/// <summary>An ad service whose ads are posters for made-up destinations. It always has one to load, and earns nothing.</summary>
public sealed class EmbeddedAdMediation(Func<AdFormat, AdPoster> posterTemplate) : IAdMediation
{
    readonly HashSet<(AdFormat Format, string AdUnit)> loaded = [];
    bool isShowing;
    bool isTracing;

    public event Action<MediationConfiguration>? InitializedEvent;

    public event Action<AdNotice, AdInfo>? NoticeEvent_ThreadUnsafe;

    public void Initialize() => InitializedEvent.Raise(new MediationConfiguration(IsSuccessfullyInitialized: true));

    public void Load(AdFormat format, string adUnit)
    {
        loaded.Add((format, adUnit));
        Notify(AdNotice.Loaded, new AdInfo(format, adUnit));
    }

    public bool IsReady(AdFormat format, string adUnit) => loaded.Contains((format, adUnit));

    public void Show(AdFormat format, string adUnit, string placement)
    {
        var ad = new AdInfo(format, adUnit, placement, Revenue: 0, RevenuePrecision: "exact", Network: "Embedded");
        if (isShowing || !loaded.Remove((format, adUnit)))
        {
            Notify(AdNotice.DisplayFailed, ad);
            return;
        }

        isShowing = true;
        var poster = posterTemplate(format);
        poster.RewardedEvent += () => Notify(AdNotice.RewardReceived, ad);
        poster.ClosedEvent += () =>
        {
            isShowing = false;
            Notify(AdNotice.Hidden, ad);
        };
        poster.Node.KeepAcrossScenes();

        Notify(AdNotice.Displayed, ad);
        Notify(AdNotice.RevenuePaid, ad);
    }

    public void OpenDebugger() => isTracing = true;

    void Notify(AdNotice notice, AdInfo ad)
    {
        if (isTracing)
        {
            Log.Info($"EmbeddedAds | {ad.Format} {notice} {ad.Placement}");
        }

        // From another thread, as an ad network's would be. Waiting for it keeps them in order and a run repeatable.
        var courier = new Thread(() => NoticeEvent_ThreadUnsafe.Raise(notice, ad)) { IsBackground = true };
        courier.Start();
        courier.Join();
    }
}
