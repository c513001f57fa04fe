/*
 * Builds the thirteen quests of a day out of elements that each wrap a task. The field
 * initializers run first and make the elements that the manager needs one by one; the constructor
 * then groups them with the rest into quests, and last makes the offer rules from those quests.
 * CreateManager hands the same objects to a QuestManager, so each quest or element must be one
 * instance throughout. Whether an element waits for those before it depends on the helper that
 * makes it, Next or Element.
 */
namespace Jumpseat.Content.Catalog;

/// <summary>The work of a day. The grouping must stay as it is: it is what lets every quest resume after a restart.</summary>
public sealed class DayQuests
{
    /// <summary>
    /// These elements are fields because CreateManager also passes them on singly. The constructor
    /// must put these very objects in the quests: a second one made under the same name would leave
    /// the manager holding an element that is in no quest.
    /// </summary>
    readonly QuestElementSO closedOverheadBins = Element("CloseOverheadbins", "Close every overhead bin", new CloseOverheadbinsTaskSO());
    readonly QuestElementSO closeAndLockDoors = Element("CloseAndLockDoors", "Close each door, then lock its handle", new CloseAndLockDoorsTaskSO());
    readonly QuestElementSO takeYourPlaceForTakeOff = Next("TakeYourPlaceForTakeOff", "Sit down on the crew seat", new TakeYourPlaceForDepartureTaskSO());
    readonly QuestElementSO putcartInPassangerIsle = Next("PutCartInPassangerIsle", "Carry the trolley to the aisle", new PutCartInPassangerIsleTaskSO());
    readonly QuestElementSO throwTrash = Next("ThrowTrash", "Throw the bag in the galley's trash bin", new ThrowTrashTaskSO());
    /// <summary>
    /// Has the same task type as the seat for take-off, but an element and a task of its own, so
    /// the manager can tell the two apart.
    /// </summary>
    readonly QuestElementSO takeYourPlaceForLanding = Next("TakeYourPlaceForLanding", "Sit down on the crew seat", new TakeYourPlaceForDepartureTaskSO());
    readonly QuestElementSO leavePlane = Next("LeavePlane", "Walk back to the gate", new LeavePlaneTaskSO());

    public DayQuests()
    {
        EnterPlane = Quest("EnterPlane", "Report for Duty",
            Element("CheckGateNumber", "Look up your gate in the tablet's Flight tab", new CheckGateNumberTaskSO()),
            Next("GoToGate", "Walk to your gate", new GoToGateTaskSO()),
            Next("EnterPlane", "Cross the bridge and board the plane", new EnterPlaneTaskSO()));
        // The three looks can be done in any order. Opening the bins waits for all of them, and
        // the panel waits for the bins too.
        CheckPlane = Quest("CheckPlane", "Check the Cabin",
            Element("CheckFireExtinguisher", "Look at the fire extinguisher", new CheckFireExtinguisherTaskSO()),
            Element("CheckFirstAidKit", "Look at the first-aid kit", new CheckFirstAidKitTaskSO()),
            Element("CheckTrashCan", "Look at the trash bin", new CheckTrashCanTaskSO()),
            Next("OpenOverheadBins", "Open every overhead bin", new OpenOverheadBinsTaskSO()),
            Next("CheckMainPanel", "Test the lights at the control panel", new CheckMainPanelTaskSO()));
        OrderItems = Quest("OrderItems", "Plan the Menu",
            Element("CreateFlightMenu", "Choose the menu in the tablet's Flight tab", new CreateFlightMenuTaskSO()),
            Next("OrderMenuItems", "Buy what is missing in the Order tab", new OrderMenuItemsTaskSO()));
        // The cups wait for the cargo area, while tissues and trays run beside the cups. With
        // Next, the three loads would be forced into one order.
        PlaceAndStock = Quest("PlaceAndStock", "Stock the Galley",
            Element("GoToCargoArea", "Open the cargo door and enter the truck", new GoToCargoAreaTaskSO()),
            Next("PlaceCups", "Carry the cups to their compartment", new PlaceCupsTaskSO()),
            Element("PlaceNapkins", "Carry the tissues to their compartment", new PlaceNapkinsTaskSO()),
            Element("PlaceTrays", "Carry the trays to their compartment", new PlaceTraysTaskSO()));
        Boarding = Quest("Boarding", "Boarding",
            Element("CallBoarding", "Call boarding in the tablet's Flight tab", new CallBoardingTaskSO()),
            Next("PassangerBoarding", "Wait until everyone is seated", new PassangerBoardingTaskSO()));
        // The name given here, TakeOffCheck, differs from the property's, and this is not the
        // TakeOff quest that follows it.
        PassangerCheck = Quest("TakeOffCheck", "Check the Passengers", SeatChecks());
        TakeOff = Quest("TakeOff", "Prepare for Take-off",
            closedOverheadBins,
            closeAndLockDoors,
            Next("NotifyPilotForTakeOff", "Call the captain at the control panel", new NotifyPilotForTakeOffTaskSO()),
            takeYourPlaceForTakeOff);
        // Brewing waits until the trolley is out, loading runs beside brewing, and the aisle waits
        // for both, so the trolley isn't due there before it is loaded.
        MealPrep = Quest("MealPrep", "Prepare the Service",
            Element("TakeOutServiceCart", "Take the trolley out into the galley", new TakeOutServiceCartTaskSO()),
            Next("BrewCoffeeAndTea", "Brew coffee and tea", new BrewCoffeeAndTeaTaskSO()),
            Element("PlaceMenuItemsInCart", "Load trays, cups, tissues and both pots", new PlaceMenuItemsInCartTaskSO()),
            putcartInPassangerIsle);
        FoodService = Quest("FoodService", "Meal Service", Element("GiveOutOrders", "Take orders and serve them from the trolley", new GiveOutOrdersTaskSO()));
        AfterService = Quest("AfterService", "Tidy Up", Element("CollectTrash", "Collect the trash from the tables", new CollectTrashTaskSO()), throwTrash);
        LandingCheck = Quest("LandingCheck", "Check the Passengers Again", SeatChecks());
        Landing = Quest("Landing", "Prepare for Landing",
            Element("NotifyPilotForLanding", "Call the captain at the control panel", new NotifyPilotForLandingTaskSO()),
            takeYourPlaceForLanding);
        Disembark = Quest("Disembark", "See Everyone Off",
            Element("OpenDoors", "Unlock and open the passenger doors", new OpenDoorsTaskSO()),
            Next("WaitForPassangersToLeave", "Wait until everyone has left", new WaitForPassangersToLeaveTaskSO()),
            leavePlane);
        // The rules must come after the quests, since they read the properties, which are null
        // until assigned above. Each rule names one quest and leaves its other place null.
        ServiceOfferRules = [new(TakeOff, null), new(null, MealPrep), new(null, FoodService)];
        ControlOfferRules = [new(EnterPlane, null), new(null, CheckPlane), new(Boarding, null), new(null, PassangerCheck), new(FoodService, null)];
    }

    public QuestSO EnterPlane { get; }

    public QuestSO CheckPlane { get; }

    public QuestSO OrderItems { get; }

    public QuestSO PlaceAndStock { get; }

    public QuestSO Boarding { get; }

    public QuestSO PassangerCheck { get; }

    public QuestSO TakeOff { get; }

    public QuestSO MealPrep { get; }

    public QuestSO FoodService { get; }

    public QuestSO AfterService { get; }

    public QuestSO LandingCheck { get; }

    public QuestSO Landing { get; }

    public QuestSO Disembark { get; }

    /// <summary>When each helper's offer opens by itself, while that helper is off duty: as its chores are about to begin.</summary>
    public List<OfferwallOpener.Rule> ServiceOfferRules { get; }

    public List<OfferwallOpener.Rule> ControlOfferRules { get; }

    /// <summary>
    /// Makes a new list at each read, though with the same quests, so changing a returned list
    /// doesn't affect later reads. A quest added in the constructor must be added here too, or it
    /// won't reach the manager's questSOs.
    /// </summary>
    public List<QuestSO> InOrder =>
    [
        EnterPlane, CheckPlane, OrderItems, PlaceAndStock, Boarding, PassangerCheck, TakeOff,
        MealPrep, FoodService, AfterService, LandingCheck, Landing, Disembark,
    ];

    /// <summary>
    /// Each call makes a new manager around the same quests and elements, so two managers from one
    /// DayQuests would share them.
    /// </summary>
    public QuestManager CreateManager() => new()
    {
        questSOs = InOrder,
        enterPlaneQuest = EnterPlane,
        checkPlaneQuest = CheckPlane,
        takeoffQuest = TakeOff,
        orderItemQuest = OrderItems,
        placeandStockQuest = PlaceAndStock,
        landingQuest = Landing,
        boardingQuest = Boarding,
        foodServiceQuest = FoodService,
        disembarkQuest = Disembark,
        afterServiceQuest = AfterService,
        passangerCheckQuest = PassangerCheck,
        readyForLandingCheckQuest = LandingCheck,
        mealPrepQuest = MealPrep,
        takeYourPlaceForTakeOff = takeYourPlaceForTakeOff,
        putcartInPassangerIsle = putcartInPassangerIsle,
        takeYourPlaceForLanding = takeYourPlaceForLanding,
        closeAndLockDoors = closeAndLockDoors,
        throwTrash = throwTrash,
        leavePlane = leavePlane,
        closedOverheadBins = closedOverheadBins,
    };

    static QuestSO Quest(string name, string title, params QuestElementSO[] elements) => new() { name = name, title = title, elements = [.. elements] };

    /// <summary>An element that runs beside those before it. One that counts shows its count.</summary>
    static QuestElementSO Element(string name, string title, params BaseQuestTaskSO[] tasks) =>
        new() { name = name, title = title, tasks = [.. tasks], forceDisplayTasks = tasks.Any(task => task is CountedTaskSO) };

    /// <summary>An element that waits for all before it.</summary>
    static QuestElementSO Next(string name, string title, params BaseQuestTaskSO[] tasks)
    {
        var element = Element(name, title, tasks);
        // Element leaves this flag at its default, so the choice of helper alone decides whether
        // an element waits.
        element.ordered = true;
        return element;
    }

    /// <summary>
    /// Makes new elements and tasks at each call, because two quests use them. A cached array would
    /// put the same task objects in the checks before take-off and before landing. The names say
    /// TakeOff in both.
    /// </summary>
    static QuestElementSO[] SeatChecks() =>
    [
        Element("BeltcheckForTakeOff", "Have every seat belt fastened", new BeltcheckForTakeOffTaskSO()),
        Element("SeatCheckForTakeOff", "Have every seat upright", new SeatCheckForTakeOffTaskSO()),
        Element("TableCheckForTakeOff", "Have every table folded away", new TableCheckForTakeOffTaskSO()),
    ];
}
