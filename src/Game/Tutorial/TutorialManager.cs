namespace Jumpseat.Game.Tutorial;

/// <summary>
/// The first day of a new player, as a chain of fourteen steps. Each shows a text or a pointer, waits for the day to
/// get on, and starts the next. A checkpoint in the preferences lets a reloaded day resume at the right step.
/// </summary>
public sealed partial class TutorialManager : MonoSingleton<TutorialManager>
{
    public const string SAVE_KEY = "_tutorialIndex";

    /// <summary>The checkpoint of a tutorial that is over.</summary>
    public const int FINISHED = 7;

    const float PulseSeconds = 1;
    const float RemoveSeconds = 0.2f;
    const float TutorialMealDuration = 60;

    public required TutorialCanvasTextHandler tutorialCanvasText;
    public required Node TabletButton;

    /// <summary>Slots of the first plane that can't be used while the tutorial runs.</summary>
    public List<ItemIndicatorController> trayList = [];

    public required Node medicTutorialArrow, fireTutorialArrow, panelTutorialArrow, trashTutorialArrow;
    public required Node traysLidTutorialArrow, cupsLidTutorialArrow, napkinLidTutorialArrow;

    /// <summary>Copied onto each closed bin, and onto the trolley.</summary>
    public required Func<Node> luggageTutorialArrow;

    /// <summary>Copied at a tray, the trolley's tray slot and each brewer.</summary>
    public required Func<Node> brewTutorialArrow;

    public required Node napkinTutorialArrow, cupsTutorialArrow, traysTutorialArrow;

    /// <summary>Hints over the two sticks, which also show their keys.</summary>
    public required Node leftJoystick, rightJoystick;

    public required UiNode QuestArrow;
    public required Node TapToContinueText;
    public required UiNode TabletArrow;
    public required UiNode FlightMenuArrow;

    /// <summary>Tablet buttons that are switched off while the flight tab is to be opened.</summary>
    public List<Button> menuButtons = [];

    /// <summary>The flight tab, whose scale tells whether it has been opened.</summary>
    public required UiNode FlightMenu;
    public required UiNode GateText;
    public required Node GateMainScreenText;
    public required Node MedicLid, TrashLid, fire;
    public required LungagesHandler lungagesHandler;
    public required AirplanePanelController panelController;

    /// <summary>Menu cards that are covered while the tutorial runs.</summary>
    public List<ProductView> productViews = [];

    public required Node CargoCar;
    public required Node napkinLid, CupLid, trayLid;
    public required ItemIndicatorController cupIndicator, napkinIndicator, trayIndicator;
    public required Node kitchenTroley, hallwayTroley;
    public required ItemIndicatorController kitchenTrolleyIndicator;
    public required QuestSO CheckPlaneQuest, OrderMenuQuest;

    public required QuestElementSO FireExtinguisherQuest, FirstAidKitQuest, TrashBinQuest, MainPanelQuest, EnterCargoTruckQuest,
        TakeYoutSeatForTakeOff, PlaceMenuItemsInCartQuest, PutTrolleyInPassangerHallway, PassangerLeaveQuest;

    /// <summary>The elements that the pointers of passing states teach; each also ends its wait, for a player who runs ahead.</summary>
    public required QuestElementSO GoToGateQuest, EnterPlaneQuest, OpenBinsQuest, PlaceCupsQuest, PlaceNapkinsQuest, PlaceTraysQuest,
        TakeOutTrolleyQuest, BrewQuest;

    public Color firstColor = Color.White;
    public Color secondColor = Color.White;

    bool isTakeYourSeatQuestActive;
    int tutorialIndex;
    float cachedMealDuration;
    Node? screen;
    DebugControlRef disableRef = DebugControlRef.Invalid;
    Tween? arrowTween, indicatorTween, TutArrowTween;
    bool isFinished;

    public int GetTutorialIndex() => tutorialIndex;

    public void SetTutorial() => Run(SetUp());

    public void Save() => Preferences.SetInt(SAVE_KEY, tutorialIndex);

    /// <summary>Checkpoint 7: the locks come off, the meal service gets its own length back, and the director goes.</summary>
    public void TutorialFinished()
    {
        if (isFinished)
        {
            return;
        }

        isFinished = true;
        tutorialIndex = FINISHED;
        Save();
        productViews.ForEach(static card => card.LockedForTutorialObject.Active = false);
        if (IsFirstPlane())
        {
            trayList.ForEach(static slot => slot.OpenCollider());
        }

        Node.Destroy(RemoveSeconds);
        MealServiceController.instance.mealDuration = cachedMealDuration;
    }

    public void OnInitializedEvent() => QuestManager.instance.QuestElementStartedEvent += OnQuestElementStartedEvent;

    public void OnQuestElementStartedEvent(QuestElementSO quest)
    {
        if (quest == QuestManager.instance.takeYourPlaceForTakeOff)
        {
            isTakeYourSeatQuestActive = true;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        tutorialIndex = Preferences.GetInt(SAVE_KEY, 0);
    }

    protected override void OnFirstFrame()
    {
        if (tutorialIndex >= FINISHED)
        {
            Node.Destroy();
            return;
        }

        disableRef = DebugControlsManager.RegisterControl("Skip Tutorial & Reload", () =>
        {
            tutorialIndex = FINISHED;
            Save();
            SceneLoader.LoadScene(1, false);
        });
        QuestManager.instance.InitializedEvent += OnInitializedEvent;
        Run(SetUp());
    }

    protected override void OnDestroy()
    {
        DebugControlsManager.RemoveControl(disableRef);
        if (QuestManager.instance is { } quests)
        {
            quests.InitializedEvent -= OnInitializedEvent;
            quests.QuestElementStartedEvent -= OnQuestElementStartedEvent;
        }
    }

    IEnumerable<Wait> SetUp()
    {
        cachedMealDuration = MealServiceController.instance.mealDuration;
        MealServiceController.instance.mealDuration = TutorialMealDuration;
        QuestUIManager.instance.HidePanel();
        TabletButton.Active = false;

        // The fade's own end flag lasts a moment only, so the fade having run its course is also taken as its end.
        yield return Wait.Until(static () => ScreenFader.instance.isTimerEnded || (QuestManager.instance.IsInitialized() && !ScreenFader.instance.isActive));

        if (!IsFirstPlane())
        {
            QuestUIManager.instance.OpenPanel();
            TabletButton.Active = true;
            TutorialFinished();
            yield break;
        }

        trayList.ForEach(static slot => slot.ClosedCollider());
        productViews.ForEach(static card => card.LockedForTutorialObject.Active = true);

        if (tutorialIndex == 0)
        {
            Run(KeepQuestPanelAway());
            Run(FirstStep());
            yield break;
        }

        QuestUIManager.instance.OpenPanel();
        TabletButton.Active = true;
        switch (tutorialIndex)
        {
            case 1: Run(NinthStep()); break;
            case 2: Run(TenthStep()); break;
            case 3: Run(EleventhStep()); break;
            case 4: Run(TwelvethStep()); break;
            case 5: Run(ThirteenthStep()); break;
            case 6: Run(FourteenthStep()); break;
            default: TutorialFinished(); break;
        }
    }

    bool IsFirstPlane() => PlaneManager.instance.currentPlane == PlaneManager.instance.planes[0];

    bool IsComplete(QuestElementSO element) => QuestManager.instance.IsQuestElementComplete(element);

    bool IsComplete(QuestSO quest) => QuestManager.instance.IsQuestComplete(quest);

    /// <summary>A new quest slides its panel in by itself; until step 3 shows it, it is sent away again.</summary>
    IEnumerable<Wait> KeepQuestPanelAway()
    {
        while (!isQuestPanelShown)
        {
            QuestUIManager.instance.HidePanel();
            yield return Wait.Frame;
        }
    }

    static void Report(int index, string id, bool started)
    {
        if (started)
        {
            GameEvents.LogTutorialStepStarted(index, id);
        }
        else
        {
            GameEvents.LogTutorialStepFinished(index, id);
        }
    }

    void SetIndex(int index, bool save)
    {
        tutorialIndex = index;
        if (save)
        {
            Save();
        }
    }

    /// <summary>An interface arrow that swings between two places on one axis.</summary>
    void Swing(UiNode arrow, bool alongX, float from, float to)
    {
        arrow.Active = true;
        arrowTween = (alongX ? arrow.SlideX(to, 1, from) : arrow.SlideY(to, 1, from)).Eased(Ease.InOutCubic).Yoyo();
    }

    void StopArrow(UiNode arrow)
    {
        arrowTween?.Stop();
        arrow.Active = false;
    }

    /// <summary>A world arrow that bobs between two places next to the thing to use.</summary>
    Tween Bob(Node arrow, Vector3 from, Vector3 to)
    {
        arrow.Active = true;
        return arrow.MoveLocal(to, 1, from).Eased(Ease.InOutCubic).Yoyo();
    }

    /// <summary>Pulses the colour of a marker's first mesh.</summary>
    Tween? Pulse(Node marker, bool amongChildren = false)
    {
        marker.Active = true;
        var renderer = amongChildren ? marker.Find<MeshRenderer>() : marker.Get<MeshRenderer>();
        if (renderer is null)
        {
            return null;
        }

        var material = renderer.OwnMaterial;
        material.Tint = secondColor;
        return new Tween(renderer, PulseSeconds, t => material.Tint = Color.Lerp(secondColor, firstColor, t)).Eased(Ease.InOutCubic).Yoyo();
    }

    void StopPointers(Node arrow, Node? marker)
    {
        TutArrowTween?.Stop();
        indicatorTween?.Stop();
        arrow.Active = false;
        marker?.Active = false;
    }
}
