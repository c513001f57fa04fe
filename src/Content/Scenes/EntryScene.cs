/*
 * Lists the opening scene as functions that each make one node, so nothing is built until the
 * scene calls them. The outside services come in through one object: each component is given the
 * part it needs, and only the initialiser gets the whole. When gizmos are wanted their painter is
 * made with kept set, so that it also paints the scenes that follow; otherwise the spread adds
 * nothing.
 */
namespace Jumpseat.Content.Scenes;

/// <summary>The scene that the game opens on: a title card, and the managers that last for the whole run.</summary>
static class EntryScene
{
    public static Scene Describe(OutsideServices services, bool showsGizmos = false) => new("Entry", () =>
    [
        () => new Node("Save version", new GameVersionHandler()),
        () => new Node("Pointers", new PointerSystem(), new EventSystemDeduplicator()),
        CoverScreens.Title,
        CoverScreens.Loading,
        () => OfflineScreen.Build(services.Connectivity),
        DebugOverlay.Build,
        .. showsGizmos ? [() => Tests.Stage.Gizmos(kept: true)] : Array.Empty<Func<Node>>(),
        () => new Node("Entry", new EntrySceneHandler()),
        () => new Node("Services", new SDKInitializer { services = services }),
        () => new Node("Cloud", new CloudServicesManager { cloud = services.Cloud }),
        () => new Node("Analytics", new GameEvents { designAnalytics = services.DesignAnalytics }),
        () => new Node(
            "Ads",
            new AdsManager(),
            new MediationAdIntegrationProvider { mediation = services.Ads, androidInterstitialKey = "interstitial", androidRewardedKey = "rewarded" },
            new AdsEventManager { attribution = services.Attribution }),
    ]);
}
