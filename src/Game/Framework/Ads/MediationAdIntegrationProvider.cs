/*
 * Runs interstitial and rewarded ads through the mediation service, from first load to result.
 * Once the service reports on its initialization, an ad of each of the two formats is requested;
 * ShowAd shows a ready ad, and the notices that come back report the outcome and request the next
 * one. Notices are handled on the thread that raises them, so loading, retries and the reward wait
 * are handed to MainThread.Run, while results and revenue may be raised right there. The remote
 * switches decide which formats may be shown.
 */
namespace AdsIntegration;

/// <summary>Keeps one ad of each type loaded in the mediation service, shows them, and decides whether a reward was earned.</summary>
public sealed class MediationAdIntegrationProvider : Component, IAdsIntegrationProvider
{
    /// <summary>How long after a rewarded ad closes its reward may still arrive.</summary>
    public const float REWARDED_TIMEOUT = 2;

    const int LongestRetryExponent = 6;

    public required IAdMediation mediation;
    public required string androidInterstitialKey;
    public required string androidRewardedKey;
    public string iOSInterstitialKey = "";
    public string iOSRewardedKey = "";

    bool initialized;
    /// <summary>
    /// Set directly by the notice handler and polled by WaitForRewardSignal on the main thread,
    /// hence volatile.
    /// </summary>
    volatile bool rewardedSignal;
    int interstitialRetryCount;
    int rewardedRetryCount;
    string activeInterstitialKey = "";
    string activeRewardedKey = "";

    public event Action<AdInfo, RevenueAdType>? AdRevenuePaidEvent_ThreadUnsafe;

    public event IntegrationAdResultDelegate? AdFinishedEvent_ThreadUnsafe;

    /// <summary>
    /// Member names must match those of AdFormat, because a paid notice's format is converted by
    /// name.
    /// </summary>
    public enum RevenueAdType
    {
        Banner,
        Interstitial,
        Rewarded,
    }

    public bool interActive { get; private set; }

    public bool rewardedActive { get; private set; }

    public bool bannerActive { get; private set; }

    public void ShowAd(AdRequest request)
    {
        var isRewarded = request.adType == AdType.Rewarded;
        var format = isRewarded ? AdFormat.Rewarded : AdFormat.Interstitial;
        // A request that can't be met still gets a result, so a listener isn't left waiting. The
        // switches are false until OnFirstFrame has read them, which ends here too.
        if (!initialized || !(isRewarded ? rewardedActive : interActive) || !mediation.IsReady(format, KeyOf(format)))
        {
            Report(format, AdResult.Fail);
            return;
        }

        if (isRewarded)
        {
            // Nothing else clears the signal; one left over from the previous ad would make this
            // one count as earned.
            rewardedSignal = false;
        }

        mediation.Show(format, KeyOf(format), request.placement);
    }

    /// <summary>The game shows no banners.</summary>
    public void SetBanner(bool active)
    {
    }

    protected override void OnCreate()
    {
        (activeInterstitialKey, activeRewardedKey) = (androidInterstitialKey, androidRewardedKey);
        mediation.InitializedEvent += OnInitialized;
        mediation.NoticeEvent_ThreadUnsafe += OnNotice_ThreadUnsafe;
    }

    protected override void OnFirstFrame()
    {
        // Defaults come first, so the switches hold usable values until the fetch, and keep them
        // if it fails.
        ReadSwitches(key => (bool)RemoteConstants.defaultValues[key]);
        CloudServicesManager.RegisterRemoteFetchHandler(manager => ReadSwitches(key => manager.GetRemoteValue(key).BooleanValue));
    }

    static bool IsAdRevenueValid(AdInfo info) => info is { Revenue: >= 0, RevenuePrecision: not (null or "" or "undefined") };

    void ReadSwitches(Func<string, bool> read)
    {
        interActive = read(RemoteConstants.INTER_ENABLED_KEY);
        rewardedActive = read(RemoteConstants.RW_ENABLED_KEY);
        bannerActive = read(RemoteConstants.BANNER_ENABLED_KEY);
    }

    void OnInitialized(MediationConfiguration configuration)
    {
        initialized = configuration.IsSuccessfullyInitialized;
        AdsLogger.Log(initialized ? "Ad mediation finished initializing." : "Ad mediation failed to initialize.");
        if (initialized && Runtime.IsDebugBuild)
        {
            AdsLogger.Log("Ad mediation debug mode is on.");
            mediation.OpenDebugger();
        }

        Load(AdFormat.Interstitial);
        Load(AdFormat.Rewarded);
    }

    void OnNotice_ThreadUnsafe(AdNotice notice, AdInfo info)
    {
        var format = info.Format;
        // Order matters: valid revenue is passed on for banners too, before the next case drops
        // their other notices. Unmatched pairs, such as a displayed rewarded ad, do nothing.
        switch (notice, format)
        {
            case (AdNotice.RevenuePaid, _) when IsAdRevenueValid(info):
                AdRevenuePaidEvent_ThreadUnsafe.Raise(info, Enum.Parse<RevenueAdType>(format.ToString()));
                break;
            case (_, AdFormat.Banner):
                break;
            case (AdNotice.Loaded, _):
                MainThread.Run(() => RetryCountOf(format) = 0);
                break;
            case (AdNotice.LoadFailed, _):
                MainThread.Run(() => Run(LoadLater(format)));
                break;
            case (AdNotice.Displayed, AdFormat.Interstitial):
                Report(format, AdResult.Success);
                Load(format);
                break;
            case (AdNotice.DisplayFailed, _):
                Report(format, AdResult.Fail);
                Load(format);
                break;
            case (AdNotice.RewardReceived, _):
                rewardedSignal = true;
                break;
            case (AdNotice.Hidden, AdFormat.Rewarded):
                MainThread.Run(() => Run(WaitForRewardSignal()));
                Load(format);
                break;
            case (AdNotice.Hidden, _):
                Load(format);
                break;
        }
    }

    IEnumerable<Wait> LoadLater(AdFormat format)
    {
        var failures = ++RetryCountOf(format);
        // The wait doubles: 2 seconds after the first failure, 4 after the second, 64 from the
        // sixth on. A successful load resets the count.
        yield return Wait.Seconds(1 << Math.Min(LongestRetryExponent, failures));
        Load(format);
    }

    IEnumerable<Wait> WaitForRewardSignal()
    {
        // Lets the reward arrive after the close notice. A signal already set ends the loop at
        // once; without one, frames of 0.5 seconds take timer through 0, 0.5, 1, 1.5 and 2, and
        // the loop stops at 2.5 with a Fail.
        for (var timer = 0f; !rewardedSignal && timer <= REWARDED_TIMEOUT; timer += Time.Delta)
        {
            yield return Wait.Frame;
        }

        Report(AdFormat.Rewarded, rewardedSignal ? AdResult.Success : AdResult.Fail);
    }

    void Load(AdFormat format) => MainThread.Run(() => mediation.Load(format, KeyOf(format)));

    void Report(AdFormat format, AdResult result) => Events.Raise(
        AdFinishedEvent_ThreadUnsafe,
        (Type: format == AdFormat.Rewarded ? AdType.Rewarded : AdType.Interstitial, Result: result),
        static (listener, ad) => listener(ad.Type, ad.Result));

    string KeyOf(AdFormat format) => format == AdFormat.Rewarded ? activeRewardedKey : activeInterstitialKey;

    /// <summary>
    /// Returns the field itself, so callers can increment or reset it in place; they do so on the
    /// main thread, so the counts need no lock.
    /// </summary>
    ref int RetryCountOf(AdFormat format) => ref format == AdFormat.Rewarded ? ref rewardedRetryCount : ref interstitialRetryCount;
}
