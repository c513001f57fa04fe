namespace AdsIntegration;

/// <summary>The one way to show an ad. Each request gets exactly one result, on the main thread.</summary>
public sealed class AdsManager : KeptSingleton<AdsManager>
{
    readonly AdHandler interstitialHandler = new(AdType.Interstitial);
    readonly AdHandler rewardedHandler = new(AdType.Rewarded);

    /// <summary>The instance's <see cref="AdResultConfirmedEvent"/>, when there is an instance.</summary>
    public static event AdResultConfirmedDelegate AdResultConfirmedCallback
    {
        add => instance?.AdResultConfirmedEvent += value;
        remove => instance?.AdResultConfirmedEvent -= value;
    }

    public event AdResultConfirmedDelegate? AdResultConfirmedEvent;

    public IAdsIntegrationProvider provider { get; private set; } = null!;

    /// <summary>Without a manager the ad counts as watched; while one of its type is pending, it fails at once.</summary>
    public static void ShowAd(AdRequest request, AdResultDelegate? callback)
    {
        if (instance is null)
        {
            AdsLogger.Log("AdsManager instance is null, assuming success.");
            callback?.Invoke(AdResult.Success);
            return;
        }

        var handler = instance.GetAdHandler(request.adType);
        if (!handler.IsAvailable())
        {
            AdsLogger.Log($"Ad is already processing, can't show it yet: {request.adType}");
            callback?.Invoke(AdResult.Fail);
            return;
        }

        handler.Prepare(callback, request);
        instance.provider.ShowAd(request);
        AdsLogger.Log($"Sent ad request to provider: {request.adType}, {request.placement}");
    }

    public static void SetBanner(bool active)
    {
        if (instance is null)
        {
            AdsLogger.Log("AdsManager instance is null, ignoring banner request.");
        }
        else
        {
            instance.provider.SetBanner(active);
        }
    }

    public AdHandler GetAdHandler(AdType adType) => adType == AdType.Interstitial ? interstitialHandler : rewardedHandler;

    public void OnAdFinished_ThreadUnsafe(AdType adType, AdResult adResult) => GetAdHandler(adType).SetResultForHandling(adResult);

    protected override void OnCreate()
    {
        base.OnCreate();
        provider = Node.Require<IAdsIntegrationProvider>();
        provider.AdFinishedEvent_ThreadUnsafe += OnAdFinished_ThreadUnsafe;
    }

    protected override void OnUpdate()
    {
        TriggerAdEvent(interstitialHandler.TryHandle());
        TriggerAdEvent(rewardedHandler.TryHandle());
    }

    void TriggerAdEvent((AdRequest Request, AdResult Result)? handled)
    {
        if (handled is { } ad)
        {
            Events.Raise(AdResultConfirmedEvent, ad, static (listener, confirmed) => listener(confirmed.Request, confirmed.Result));
        }
    }

    /// <summary>The slot through which results of one ad type cross to the main thread.</summary>
    public sealed class AdHandler(AdType adType)
    {
        AdRequest lastRequest = new(adType, "");
        AdResultDelegate? lastCallback;
        bool prepared;
        volatile AdResult lastResult = AdResult.Fail;
        volatile bool shouldHandle;

        public bool IsAvailable() => !prepared;

        public void Prepare(AdResultDelegate? callback, AdRequest request) => (lastRequest, lastCallback, prepared) = (request, callback, true);

        /// <summary>Safe on any thread: the flag publishes the result written before it.</summary>
        public void SetResultForHandling(AdResult result)
        {
            lastResult = result;
            shouldHandle = true;
        }

        /// <summary>Answers the caller if a result has come, and tells what was answered.</summary>
        public (AdRequest Request, AdResult Result)? TryHandle()
        {
            if (!shouldHandle)
            {
                return null;
            }

            // Taken before the callback, which may well ask for the next ad.
            shouldHandle = prepared = false;
            var (request, result, callback) = (lastRequest, lastResult, lastCallback);
            lastCallback = null;

            Events.Raise(callback, result, static (caller, outcome) => caller(outcome));
            AdsLogger.Log($"Ad result handled: {adType}, {result}");
            return (request, result);
        }
    }
}
