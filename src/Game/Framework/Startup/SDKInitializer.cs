/*
 * Waits for the network, then starts ad mediation, and starts the other services when mediation
 * reports back. These are design analytics, attribution and the social service, in that order.
 * InitLaunchedEvent follows, and EntrySceneHandler loads the game scene on it.
 */
namespace Jumpseat.Game.Framework;

/// <summary>Starts the outside services, in their fixed order, once the network is reachable.</summary>
public sealed class SDKInitializer : KeptSingleton<SDKInitializer>
{
    public required OutsideServices services;
    public string attributionAndroidToken = "";
    public string attributionIosToken = "";

    readonly NamedLogger logger = new("SDKInitializer");
    /// <summary>
    /// Set by the service's own answer in AttributionInitCheckRoutine, not by the call that starts
    /// it.
    /// </summary>
    bool attributionInitialized;

    /// <summary>
    /// Says that the services were launched, not that they are ready: attribution and the social
    /// service may still be answering.
    /// </summary>
    public event Action? InitLaunchedEvent;

    public static bool IsAttributionInitialized() => instance?.attributionInitialized == true;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsStray())
        {
            logger.Log("Duplicate Analytics object. Are you loading EntryScene twice?");
        }
    }

    protected override void OnFirstFrame() => Run(StartUp());

    IEnumerable<Wait> StartUp()
    {
        yield return Wait.Until(() => InternetReachabilityManager.reachable);
        logger.Log("The network is reachable. Starting ad mediation...");
        // Subscribed before Initialize, so that an answer given during that call is not missed.
        services.Ads.InitializedEvent += OnMediationInitialized;
        services.Ads.Initialize();
    }

    void OnMediationInitialized(MediationConfiguration configuration)
    {
        InitializeDesignAnalytics();
        InitializeAttribution();
        InitializeSocialSdk();
        InitLaunchedEvent.Raise();
    }

    void InitializeDesignAnalytics()
    {
        services.DesignAnalytics.Initialize();
        services.DesignAnalytics.SubscribeToImpressions(services.Ads);
        logger.Log("Design analytics initialized.");
    }

    void InitializeAttribution()
    {
        services.Attribution.Start(new AttributionConfiguration(attributionAndroidToken, IsSandbox: Runtime.IsDebugBuild)
        {
            AllowsLogSuppression = true,
            IncludesCostData = true,
            UsesAdServices = true,
            ReadsAdvertisingId = true,
            UsesStoreAdNetwork = true,
            LogsVerbosely = true,
        });
        logger.Log("Attribution initialized.");
        // Runs alongside, so the social service and the event don't wait for the answer.
        Run(AttributionInitCheckRoutine());
    }

    IEnumerable<Wait> AttributionInitCheckRoutine()
    {
        while (!attributionInitialized)
        {
            yield return Wait.Frame;
            // A fresh flag for each question, so that the wait below ends with the answer to this
            // one. A "no" leads to another question a frame later, until the service says that it
            // is enabled.
            var isAnswered = false;
            services.Attribution.AskIfEnabled(isEnabled => (isAnswered, attributionInitialized) = (true, isEnabled));
            yield return Wait.Until(() => isAnswered);
        }
    }

    void InitializeSocialSdk()
    {
        // A service that is already running needs just the activation; otherwise the callback does
        // it.
        if (services.Social.IsInitialized)
        {
            services.Social.ActivateApp();
        }
        else
        {
            services.Social.Initialize(OnSocialSdkInitialized);
        }
    }

    void OnSocialSdkInitialized()
    {
        // The callback alone is no proof of success, so the state is checked before the service is
        // used.
        if (!services.Social.IsInitialized)
        {
            logger.LogError("The social service failed to initialize.");
            return;
        }

        // The options are set before ActivateApp, so that they are in place when the app is
        // activated.
        services.Social.SetDataProcessingOptions(["LDU"], country: 0, state: 0);
        services.Social.ActivateApp();
        logger.Log("Social service initialized.");
    }
}
