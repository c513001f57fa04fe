namespace Jumpseat.Game.Interface;

/// <summary>
/// Counts down to the next ad break while the player works, and shows the last seconds in a banner. The count is held
/// at the day's end, during the meal service and before the player has been asked for a rating.
/// </summary>
public sealed class InterstitialManager : MonoSingleton<InterstitialManager>
{
    const string Placement = "ad_break";

    /// <summary>The banner shows the last seconds, and a break never comes in fewer than these after a hold.</summary>
    const float BannerSeconds = 5;
    const float LeastAfterWaiting = 6;
    const float LeastAfterHold = 10;

    public required Label timerText;

    /// <summary>Seconds between breaks, after the first.</summary>
    public float interstitialDelay;

    /// <summary>Seconds until the first break of a day.</summary>
    public float initialDelay;

    public float visibilityDelay;

    readonly NamedLogger logger = new("InterstitialManager");
    CanvasVisibilityController visibility = null!;
    IAdsIntegrationProvider? adsProvider;
    DebugControlRef interRef;
    DebugControlRef timerRef;

    // Written by a rewarded ad's result, which may come on the ad service's thread.
    volatile float timer;

    public event Action? InterstitialShownEvent;

    public bool isActive { get; private set; }

    public bool shownFirstInterstitial { get; private set; }

    /// <summary>Seconds left until the break.</summary>
    public float Timer => timer;

    public float GetCooldown() => shownFirstInterstitial ? interstitialDelay : initialDelay;

    /// <summary>A rewarded ad that paid, from any feature, puts the break off again. Safe on any thread.</summary>
    public void OnAdFinished(AdType adType, AdResult adResult)
    {
        if (adType == AdType.Rewarded && adResult == AdResult.Success)
        {
            timer = GetCooldown();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        isActive = true;
        visibility = Node.Require<CanvasVisibilityController>();
        adsProvider = AdsManager.instance?.provider;
        adsProvider?.AdFinishedEvent_ThreadUnsafe += OnAdFinished;
        interRef = DebugControlsManager.RegisterControl("Disable Inters", ToggleBreaks);
        timerRef = DebugControlsManager.RegisterControl("Inter in", null, () =>
        {
            DebugControlsManager.UpdateLabel(timerRef, $"Inter in {timer:F1}");
            return false;
        });
    }

    protected override void OnFirstFrame()
    {
        visibility.Hide();
        AdRemovalState.instance?.AdRemovalChangedEvent += OnAdRemovalChanged;
        ReadDelays(key => (double)RemoteConstants.defaultValues[key]);
        CloudServicesManager.RegisterRemoteFetchHandler(manager =>
        {
            ReadDelays(key => manager.GetRemoteValue(key).DoubleValue);
            timer = GetCooldown();
        });
        timer = GetCooldown();
    }

    protected override void OnUpdate()
    {
        if (IsHeld())
        {
            if (timer < LeastAfterWaiting)
            {
                timer = LeastAfterHold;
            }

            visibility.Hide();
            return;
        }

        timer -= Time.Delta;
        if (timer < LeastAfterWaiting && RateUsManager.instance?.IsShown() != true)
        {
            timer = LeastAfterWaiting;
            visibility.Hide();
        }
        else if (timer < 0)
        {
            shownFirstInterstitial = true;
            timerText.Text = "Break Time!";
            timer = GetCooldown();
            visibility.Hide();
            AdsManager.ShowAd(new AdRequest(AdType.Interstitial, Placement), OnInterstitialResult);
        }
        else if (timer < BannerSeconds)
        {
            timerText.Text = $"Ads in {(int)timer + 1}...";
            visibility.Show();
        }
        else
        {
            visibility.Hide();
        }
    }

    protected override void OnDestroy()
    {
        adsProvider?.AdFinishedEvent_ThreadUnsafe -= OnAdFinished;
        DebugControlsManager.RemoveControl(interRef);
        DebugControlsManager.RemoveControl(timerRef);
    }

    bool IsHeld() =>
        EndingPopup.instance?.isShown == true || JourneyPanelManager.instance?.isEndingJourneyPanelShown == true
        || MealServiceController.instance?.isMealServeActive == true || !isActive;

    void ReadDelays(Func<string, double> read)
    {
        initialDelay = (float)read(RemoteConstants.INTER_INIT_DELAY_KEY);
        interstitialDelay = (float)read(RemoteConstants.INTER_DELAY_KEY);
    }

    void ToggleBreaks()
    {
        isActive = !isActive;
        DebugControlsManager.UpdateLabel(interRef, isActive ? "Disable Inters" : "Enable Inters");
    }

    void OnInterstitialResult(AdResult result)
    {
        if (result == AdResult.Success)
        {
            logger.Log("Invoking InterstitialShownEvent...");
            InterstitialShownEvent.Raise();
        }
    }

    void OnAdRemovalChanged()
    {
        var removed = AdRemovalState.instance.adsRemoved;
        isActive = !removed;
        if (removed)
        {
            visibility.Hide();
        }

        logger.Log($"Ads removed: {removed}");
    }
}
