namespace AdsIntegration;

public enum AdType
{
    Interstitial,
    Rewarded,
}

public enum AdResult
{
    Success,
    Fail,
}

public readonly record struct AdRequest(AdType adType, string placement);

public delegate void AdResultDelegate(AdResult result);

public delegate void IntegrationAdResultDelegate(AdType adType, AdResult adResult);

public delegate void AdResultConfirmedDelegate(AdRequest request, AdResult result);

/// <summary>What stands between <see cref="AdsManager"/> and an ad service.</summary>
public interface IAdsIntegrationProvider
{
    /// <summary>The outcome of a request. May be raised on any thread.</summary>
    event IntegrationAdResultDelegate? AdFinishedEvent_ThreadUnsafe;

    void ShowAd(AdRequest request);

    void SetBanner(bool active);
}
