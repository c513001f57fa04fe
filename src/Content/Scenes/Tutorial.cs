using static Jumpseat.Content.Screens.Kit;

namespace Jumpseat.Content.Scenes;

/// <summary>
/// The first day's tutorial and the two evening walk-throughs, laid over the scene that is built before them: the
/// pointers go onto the first plane, the truck and the screens, and the director is handed what they point at.
/// </summary>
static class Tutorial
{
    static readonly Color pulseFrom = Theme.Gold.WithAlpha(0.15f);
    static readonly Color pulseTo = Theme.Gold.WithAlpha(0.7f);

    /// <summary>How much larger than the world the truck's arrows are laid out.</summary>
    const float TruckScale = 2;

    /// <summary>How far the tray compartment's arrow is raised, so that it comes down onto the top shelf, where the day's first tray goes.</summary>
    const float TrayArrowLift = 0.3f;

    /// <summary>The hand's turn for a goods card: it points in from the right, so that the card's price below stays readable.</summary>
    const float FromTheRight = 100;

    /// <summary>The hand's turn for a button at the bottom edge: it points down from above, so that it stays on the screen.</summary>
    const float FromAbove = 168;

    public static Node Build(DayQuests quests, IReadOnlyList<Node> scene)
    {
        T One<T>()
            where T : Component => scene.SelectMany(node => node.FindAll<T>(includeInactive: true)).First();

        var plane = One<PlaneManager>().planes[0];
        var slots = plane.FindAll<ItemIndicatorController>(includeInactive: true).Where(slot => slot.isIndicatorInPlane).ToList();
        var places = plane.FindAll<TroleyIndicatorController>(includeInactive: true).ToList();
        var lungages = plane.Find<LungagesHandler>(includeInactive: true)!;
        var panel = plane.Find<AirplanePanelController>(includeInactive: true)!;

        var tablet = One<TabletPopup>();
        var (menu, goods, cart, flight) = (One<InFlightMenuManager>(), One<OrderMenuManager>(), One<CartManager>(), One<FlightManagement>());
        var flightTab = scene.SelectMany(node => node.FindAll<MenuController>(includeInactive: true)).First(tab => tab.menuType == TabletMenuType.Flight);
        var (menuTab, goodsTab) = (menu.Node.RequireAbove<MenuController>(), goods.Node.RequireAbove<MenuController>());
        var (flightOpen, orderOpen) = (tablet.flightButton.Require<Button>(), tablet.orderButton.Require<Button>());
        var otherApps = tablet.flightButton.Parent!.Children.Select(app => app.Get<Button>()).OfType<Button>().Where(app => app != flightOpen && app != orderOpen).ToList();

        var hand = TutorialScreen.Hand();
        var text = TutorialScreen.TextPanel(out var tapToContinue);
        var (questArrow, tabletArrow, flightArrow) = (TutorialScreen.Arrow(Anchor.Right, 180), TutorialScreen.Arrow(Anchor.Left, 0), TutorialScreen.Arrow(Anchor.Bottom, 90));
        var questArrowPlace = Box("Quest arrow place").At(Anchor.TopLeft, TutorialScreen.QuestPanelRight, -TutorialScreen.QuestPanelTop).Sized(0, 0).With(questArrow);
        One<TabletOpener>().Rect.Add(tabletArrow);
        tablet.flightButton.Add(flightArrow);

        // Turned upright, it turns about its middle, so that it stays under the middle of the tile.
        flightArrow.Pivot = Anchor.Center;
        var gateBanner = TutorialScreen.GateBanner();

        // The gate is written large from where its text starts, so that it stays on its field of the pass. The text is
        // moved by as much as its pivot is, so that it starts where the other fields' values do.
        var gateText = One<FlightInfoManager>().gateTmp.Rect;
        var textStart = new Vector2(0, 0.5f);
        gateText.AnchoredPosition += (textStart - gateText.Pivot) * gateText.SizeOffset;
        gateText.Pivot = textStart;
        var (leftHint, rightHint) = (
            TutorialScreen.StickHint("Walk", Anchor.BottomLeft, TutorialScreen.Keys("WASD"), TutorialScreen.Caption("or drag")),
            TutorialScreen.UpAndDownHint("Look", Anchor.BottomRight, TutorialScreen.Keys("←↑↓→", outstanding: "↑↓"), TutorialScreen.Caption("or hold"), Icon(Icons.RightMouseButton, 40)));

        var truck = One<FoodTruckController>().truckBase;
        var cupStand = truck.Add(TruckAnchor(CateringTruck.StandPlaces[0].Position, lift: 0.32f));
        var napkinStand = truck.Add(TruckAnchor(CateringTruck.StandPlaces[1].Position, lift: 0.28f));
        var trayPlace = truck.Add(TruckAnchor(CateringTruck.TrayPlaces[0].Position, lift: 0.12f, sideways: true));

        Vector3 Local(Component thing) => plane.ToLocal(thing.Node.Position);

        // A marker wraps its thing's collider, a little larger, in the plane's own frame.
        Node Around(string name, Component thing, float margin)
        {
            var bounds = thing.Node.Require<Collider>().WorldBounds;
            return plane.Add(TutorialMarks.Plate(name, plane.ToLocal(bounds.Center), 2 * bounds.Extents + new Vector3(2 * margin)));
        }

        var (cupSlot, napkinSlot, traySlot) = (slots.First(slot => slot.InteractionObject == InteractionObjectType.Cup), slots.First(slot => slot.InteractionObject == InteractionObjectType.Tissue), slots.First(slot => slot.InteractionObject == InteractionObjectType.Tray));

        // The tray marker lies over what the day's one open shelf is aimed at by.
        var shelf = traySlot.Node.Require<Collider>().WorldBounds;

        var director = new TutorialManager
        {
            tutorialCanvasText = text,
            TabletButton = One<TabletOpener>().Node,
            trayList = [.. slots.Where(slot => slot.InteractionObject == InteractionObjectType.Tray).Skip(1)],
            medicTutorialArrow = plane.Add(Spinning(TutorialMarks.Arrow("First-aid kit arrow", new(0.048f, 1.634f, 14.033f), new(0.512f, 1.883f, 14.033f)))),
            fireTutorialArrow = plane.Add(TutorialMarks.Arrow("Extinguisher arrow", new(0.046f, 0.82f, 14.079f), new(0.55f, 0.484f, 14.079f))),
            panelTutorialArrow = plane.Add(Spinning(TutorialMarks.Arrow("Panel arrow", new(-0.116f, 1.635f, 11.349f), new(-0.42f, 1.635f, 11.36f)))),
            trashTutorialArrow = plane.Add(TutorialMarks.Arrow("Trash bin arrow", new(-0.524f, 1.527f, 10.405f), new(-0.824f, 1.221f, 10.509f))),
            traysLidTutorialArrow = plane.Add(new Node("Tray arrow frame").Placed(Vector3.Up * TrayArrowLift)).Add(TutorialMarks.Arrow("Tray compartment arrow", new(1.023f, 0.814f, 11.444f), new(1.023f, 0.567f, 11.078f))),
            cupsLidTutorialArrow = plane.Add(TutorialMarks.Arrow("Cup compartment arrow", new(0.959f, 1.631f, 11.75f), new(0.967f, 1.631f, 12.067f))),
            napkinLidTutorialArrow = plane.Add(TutorialMarks.Arrow("Napkin compartment arrow", new(0.958f, 2, 11.734f), new(0.967f, 2, 12.067f))),
            luggageTutorialArrow = TutorialMarks.Pointer,
            brewTutorialArrow = TutorialMarks.LookingPointer,
            napkinTutorialArrow = napkinStand.Add(TutorialMarks.Arrow("Napkins arrow", new(-0.1143f, 0.1224f, 1.011f), new(-0.1143f, 0.076f, 1.011f), 1 / TruckScale)),
            cupsTutorialArrow = cupStand.Add(TutorialMarks.Arrow("Cups arrow", new(0.056f, 0.14f, 1.011f), new(0.056f, 0.065f, 1.011f), 1 / TruckScale)),
            traysTutorialArrow = trayPlace.Add(TutorialMarks.Arrow("Trays arrow", new(0.0304f, 0.0055f, -0.5101f), new(-0.0506f, -0.0209f, -0.5101f), 1 / TruckScale)),
            leftJoystick = leftHint,
            rightJoystick = rightHint,
            QuestArrow = questArrow,
            TapToContinueText = tapToContinue,
            TabletArrow = tabletArrow,
            FlightMenuArrow = flightArrow,
            menuButtons = [orderOpen, .. otherApps],
            FlightMenu = flightTab.Rect,
            GateText = gateText,
            GateMainScreenText = gateBanner,
            MedicLid = Around("First-aid kit marker", plane.Find<FirstAidKitController>(includeInactive: true)!, 0.03f),
            TrashLid = Around("Trash bin marker", plane.Find<TrashBin>(includeInactive: true)!, 0.03f),
            fire = Around("Extinguisher marker", plane.Find<FireExtinguisherController>(includeInactive: true)!, 0.03f),
            lungagesHandler = lungages,
            panelController = panel,
            productViews = [.. menu.productViews.Where(card => card.productSO != Products.Water)],
            CargoCar = truck,
            napkinLid = plane.Add(TutorialMarks.Plate("Napkin compartment marker", Local(napkinSlot) + new Vector3(0, 0.15f, -0.12f), new Vector3(0.56f, 0.3f, 0.02f))),
            CupLid = plane.Add(TutorialMarks.Plate("Cup compartment marker", Local(cupSlot) + new Vector3(0, 0.16f, -0.15f), new Vector3(0.56f, 0.32f, 0.02f))),
            trayLid = plane.Add(TutorialMarks.Plate("Tray compartment marker", plane.ToLocal(shelf.Center) with { Z = Galley.AftFront + 0.03f }, new Vector3(0.72f, 2 * shelf.Extents.Y, 0.02f))),
            cupIndicator = cupSlot,
            napkinIndicator = napkinSlot,
            trayIndicator = traySlot,
            kitchenTroley = plane.Add(TutorialMarks.Parking("Galley trolley marker", plane.ToLocal(places.First(place => place.isIndicatorForKitchenIsle).Node.Position) with { Y = 0 })),
            hallwayTroley = plane.Add(TutorialMarks.Parking("Aisle trolley marker", plane.ToLocal(places.First(place => place.isIndicatorForPassangerIsle).Node.Position) with { Y = 0 })),
            kitchenTrolleyIndicator = places.First(place => place.isIndicatorForKitchenIsle),
            CheckPlaneQuest = quests.CheckPlane,
            OrderMenuQuest = quests.OrderItems,
            FireExtinguisherQuest = quests.CheckPlane.elements[0],
            FirstAidKitQuest = quests.CheckPlane.elements[1],
            TrashBinQuest = quests.CheckPlane.elements[2],
            OpenBinsQuest = quests.CheckPlane.elements[3],
            MainPanelQuest = quests.CheckPlane.elements[4],
            EnterCargoTruckQuest = quests.PlaceAndStock.elements[0],
            PlaceCupsQuest = quests.PlaceAndStock.elements[1],
            PlaceNapkinsQuest = quests.PlaceAndStock.elements[2],
            PlaceTraysQuest = quests.PlaceAndStock.elements[3],
            TakeYoutSeatForTakeOff = quests.TakeOff.elements[^1],
            TakeOutTrolleyQuest = quests.MealPrep.elements[0],
            BrewQuest = quests.MealPrep.elements[1],
            PlaceMenuItemsInCartQuest = quests.MealPrep.elements[2],
            PutTrolleyInPassangerHallway = quests.MealPrep.elements[3],
            PassangerLeaveQuest = quests.Disembark.elements[1],
            GoToGateQuest = quests.EnterPlane.elements[1],
            EnterPlaneQuest = quests.EnterPlane.elements[2],
            firstColor = pulseTo,
            secondColor = pulseFrom,
        };

        Button BackOf(MenuController tab) => tab.Node.Children.Select(child => child.Get<Button>()).OfType<Button>().First();
        var (menuClose, flightClose) = (BackOf(menuTab), BackOf(flightTab));
        var water = menu.productViews.First(card => card.productSO == Products.Water);
        var waterGoods = goods.purchaseableButtons.First(button => button.boxContentSO == Products.Water);
        var order = new OrderTutorial
        {
            hand = hand,
            menuWaterButton = water.button,
            orderWaterButton = waterGoods.button,
            buyButton = cart.buyButton,
            menuCloseButton = menuClose,
            flightCloseButton = flightClose,
            orderOpenButton = orderOpen,
            flightMenuOpenButton = flight.menuButton,
            flightOpenButton = flightOpen,
            initialDisabledButtons = [menuClose, flightClose, orderOpen, .. otherApps],
            flightMenu = flightTab,
            inflightMenu = menuTab,
            orderMenu = goodsTab,
            orderQuest = quests.OrderItems,
            tabletTarget = At(One<TabletOpener>().Rect, tilt: 20),
            flightTarget = At(tablet.flightButton),
            menuTarget = At(flight.menuButton.Rect),
            waterMenuTarget = At(water.button.Rect),
            confirmTarget = At(menu.confirmButton.Rect),
            menuBackTarget = At(menuClose.Rect, tilt: -20),
            flightBackTarget = At(flightClose.Rect, tilt: -20),
            orderTarget = At(tablet.orderButton),
            waterOrderTarget = At(waterGoods.button.Rect, tilt: FromTheRight),
            buyTarget = At(cart.buyButton.Rect),
        };

        var journey = One<JourneyPanelManager>();
        var shop = One<PlaneBuyManager>();
        var secondPlane = shop.planeUpgradeButtons[1];
        var planeBuy = secondPlane.Node.Find<ProductLockValidator>(includeInactive: true)!.purchaseButton;
        // Out of the planes, the tablet is put away whole, for the journey's next-day button lies under it.
        var shopBack = tablet.Node.Find<PopupCloser>(includeInactive: true)!.Node.Require<Button>();
        var careerButton = journey.careerButton!;
        var noticeClose = One<UnlockPopup>().Node.Find<PopupCloser>(includeInactive: true)!.Node.Require<Button>();
        var claim = new JourneyClaimTutorial
        {
            nextDayButton = journey.nextDayButton,
            hand = hand,
            toDisable = [journey.nextDayButton, careerButton],
            firstClaim = At(journey.Rect),
            next = At(journey.nextDayButton.Rect, tilt: FromAbove),
            rewardClose = At(noticeClose.Rect, tilt: -20),
        };
        var purchase = new JourneyPlaneTutorial
        {
            nextDayButton = journey.nextDayButton,
            careerButton = careerButton,
            planeButton = secondPlane.selectButton,
            buyButton = planeBuy,
            backButton = shopBack,
            hand = hand,
            toDisable = [careerButton, shopBack, journey.nextDayButton],
            planeCard = secondPlane,
            firstClaim = At(journey.Rect),
            career = At(careerButton.Rect),
            buy = At(planeBuy.Rect),
            plane = At(secondPlane.selectButton.Rect),
            back = At(shopBack.Rect, tilt: 20),
            next = At(journey.nextDayButton.Rect, tilt: FromAbove),
            rewardClose = At(noticeClose.Rect, tilt: -20),
        };

        return new Node(
            "Tutorial",
            new Node("Director", director, order),
            new Node("Evenings", claim, purchase),
            Surface("Tutorial screen", Layer.Popups, Hud.WithinMargins(text, tapToContinue, questArrowPlace, gateBanner, leftHint, rightHint), hand));
    }

    /// <summary>
    /// The arrows that lie nearly across the cabin spin about its width: about their own shaft, or round a narrow cone
    /// whose tip stays on the fixture. Steeper ones would swing round to point from inside the wall, so they keep still.
    /// </summary>
    static Node Spinning(Node arrow) => arrow.With(new TutorialArrowRotator());

    static TutorialHand.Target At(UiNode control, float tilt = 12) => new() { transform = control, rotation = Quaternion.Euler(0, 0, tilt) };

    /// <summary>A frame in the truck, laid out larger than the world, so that an arrow's tip comes to rest just above the goods.</summary>
    static Node TruckAnchor(Vector3 goods, float lift, bool sideways = false)
    {
        var anchor = new Node("Tutorial anchor");
        anchor.LocalScale = new Vector3(TruckScale);
        if (sideways)
        {
            // Its -x is down, so that an arrow that runs along it comes down onto the tray.
            anchor.LocalRotation = Quaternion.Euler(0, 0, 90);
        }

        var tip = sideways ? new Vector3(-0.0506f, -0.0209f, -0.5101f) : new Vector3(0, 0, 1.011f);
        anchor.LocalPosition = goods + Vector3.Up * lift - anchor.LocalRotation.Rotate(tip) * TruckScale;
        return anchor;
    }
}
