/*
 * Describes a day's scene as an ordered list of functions, each building one node, from pointers
 * and managers through cameras, light and sound to the world, the screens and the fade. The day's
 * quests are handed to the steps that need them. Every step is wrapped so that its node is noted
 * when built, and a last step gives those nodes to the tutorial. The light and the sound are open
 * to the test scenes, which use them too.
 */
using static Jumpseat.Game.Framework.GlobalAudioManager;

namespace Jumpseat.Content.Scenes;

/// <summary>The scene of one day. It is built anew for every day and every resume.</summary>
static class GameScene
{
    /// <summary>
    /// The list is made inside the lambda, so each run starts with an empty record of nodes; the
    /// quests and the review prompt are captured, and shared by all runs.
    /// </summary>
    public static Scene Describe(DayQuests quests, IReviewPrompt review) => new("Game", () => WithTutorial(quests,
    [
        () => new Node("Pointers", new PointerSystem(), new EventSystemDeduplicator()),
        () => new Node("Level", new GameManager(), new InputManager { frameDeltaSmoothing = 0.05f }),
        () => new Node("Day", new DayManager(), quests.CreateManager(), new ItemUnlockManager()),
        () => new Node(
            "Emergencies",
            new EmergencyManager { emergencies = [.. Emergencies.All], moneyAmount = Tuning.EmergencyMoney, badgeAmount = Tuning.EmergencyBadges },
            new EmergencyLightHandler(),
            new FireHandler { fireTemplate = Blaze.Build },
            new PassangerSicknessHandler()),
        () => new Node(
            "Orders",
            new OrderHandler { ItemValues = [.. Tuning.OrderSizeWeights], teaCupSO = Products.Tea, coffeaeCupSO = Products.Coffee, tissueSO = Products.Napkin },
            new PassangerOrderManager { avaiableOrderCount = Tuning.OrdersAtOnce }),
        () => new Node("Trash", new ThrashManager { thrashTemplate = Litter.Trash }),
        () => new Node("Helpers", new HelperStateManager { serviceDuration = Tuning.HelperSeconds, controlDuration = Tuning.HelperSeconds }),
        () => new Node("Rating", new RateUsManager { quest = quests.AfterService, review = review }),
        () => new Node("Stock", new InventoryManager { boxContentSOs = [.. Products.All] }),
        () => new Node("Ad removal", new AdRemovalState()),
        Cameras,
        Ambiance,
        Audio,
        () => Player.Build(Terminal.Start),
        AirportScene.Build,
        () => Boarding.Build(quests),
        Hud.Build,
        () => TabletButton.Build(quests),
        () => Popups.Build(quests),
        CoverScreens.Fade,
    ]));

    /// <summary>Builds the parts of the scene, and then lays the tutorial over them.</summary>
    static IReadOnlyList<Func<Node>> WithTutorial(DayQuests quests, IReadOnlyList<Func<Node>> steps)
    {
        // Still empty when this method returns: it fills as the scene runs the wrapped steps. The
        // wrappers and the tutorial step hold this same list.
        var built = new List<Node>();
        // Returns a new function and runs nothing yet. The scene receives the very node that the
        // step made, so noting it changes nothing else.
        Func<Node> Noted(Func<Node> step) => () =>
        {
            var node = step();
            built.Add(node);
            return node;
        };

        // The tutorial has to come last, as a step that ran after it would be missing from the
        // list it is handed. Its own node is not noted.
        return [.. steps.Select(Noted), () => Tutorial.Build(quests, built)];
    }

    static Node Cameras()
    {
        // One camera object in two roles: the manager refers to it, and the main camera's node
        // below carries it.
        var mainCam = new Camera
        {
            Features =
            [
                new CurvatureRendererFeature(new CurvatureEffectConfiguration(new Material(Shader.Cavity))),
                new EmergencyFilterRendererFeature(new EmergencyFilterConfiguration(new Material(Shader.ScreenTint) { Tint = Color.Hex(0xFF2A1F) })),
            ],
        };
        // Both views start at the player's eye with the same field of view, and differ in
        // priority: 100 here, the default 0 for the check-in.
        var gameCam = Player.View("Game camera", priority: 100).Placed(Player.Eye);
        var checkInCam = Player.View("Check-in camera").Placed(Player.Eye);
        return new Node(
            "Cameras",
            new CameraManager { mainCam = mainCam, gameCam = gameCam, checkInCam = checkInCam },
            new Node("Main camera", mainCam, new OutlineRenderer()),
            gameCam,
            checkInCam);
    }

    static Node Ambiance() => new("Ambiance", new Sky(Clouds.Ring), new SkyboxRotator { rotationSpeed = 0.4f }, Daylight());

    /// <summary>The light and the fog of the day, under a sky with clouds.</summary>
    internal static AmbianceManager Daylight() => new()
    {
        shadowColor = Color.Hex(0xCBCCEA),
        horizonColor = Palette.Haze,
        skyColor = Palette.Sky,
        horizonLength = 0.5f,
        horizonShift = 0.01f,
        fogColor = Palette.Haze,
        linearFogStart = 50,
        linearFogDepth = 520,
        verticalFogBlend = 0,
    };

    internal static Node Audio()
    {
        // Adding returns the source and not its node, so the result can go straight into the
        // manager's fields.
        static AudioSource OneShot(AudioClip clip) => new Node("One-shot").Add(new AudioSource { Clip = clip, Volume = 0.2f });

        // A clip may stand under several tags: the chime serves the menu and the landing bell, and
        // the spool-up plays forwards for take-off and reversed for landing. The two looping beds
        // are set at 0.15.
        var manager = new GlobalAudioManager
        {
            clipConfigs =
            [
                new(Clips.Tap, ClipTag.UI_Tap),
                new(Clips.Chime, ClipTag.Menu),
                new(Clips.TerminalMurmur, ClipTag.CheckIn, volume: 0.15f, islooping: true),
                new(Clips.EngineHum, ClipTag.InFlight, volume: 0.15f, islooping: true),
                new(Clips.Chime, ClipTag.LandingBing),
                new(Clips.SpoolUp, ClipTag.Landing, reverse: true),
                new(Clips.SpoolUp, ClipTag.TakeOff),
                new(Clips.QuestDone, ClipTag.QuestComplete),
                new(Clips.Cash, ClipTag.Cash),
            ],
            Notificationsource = OneShot(Clips.Chime),
            QuestSource = OneShot(Clips.QuestDone),
            CashSource = OneShot(Clips.Cash),
            UISource = OneShot(Clips.Tap),
        };
        // The manager's fields are only references, so its four sources are listed again here to
        // bring them into the scene.
        return new Node("Audio", manager, new AudioSource(), manager.Notificationsource, manager.QuestSource, manager.CashSource, manager.UISource);
    }
}
