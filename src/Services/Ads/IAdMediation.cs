namespace Jumpseat.Services;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}

public enum AdNotice
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    RewardReceived,
    RevenuePaid,
    Hidden,
}

/// <summary>What a notification says about its ad.</summary>
public sealed record AdInfo(AdFormat Format, string AdUnit, string Placement = "", double Revenue = 0, string RevenuePrecision = "", string Network = "");

public sealed record MediationConfiguration(bool IsSuccessfullyInitialized);

/// <summary>Loads and shows ads by ad-unit key. Call it on the main thread.</summary>
public interface IAdMediation
{
    /// <summary>Raised once, on the main thread, whether or not <see cref="Initialize"/> succeeded.</summary>
    event Action<MediationConfiguration>? InitializedEvent;

    /// <summary>May be raised on any thread.</summary>
    event Action<AdNotice, AdInfo>? NoticeEvent_ThreadUnsafe;

    void Initialize();

    /// <summary>Answered by <see cref="AdNotice.Loaded"/> or <see cref="AdNotice.LoadFailed"/>.</summary>
    void Load(AdFormat format, string adUnit);

    bool IsReady(AdFormat format, string adUnit);

    /// <summary>Answered by <see cref="AdNotice.DisplayFailed"/>, or by <see cref="AdNotice.Displayed"/> and in the end <see cref="AdNotice.Hidden"/>.</summary>
    void Show(AdFormat format, string adUnit, string placement);

    /// <summary>Makes the service's workings visible to a developer.</summary>
    void OpenDebugger();
}
