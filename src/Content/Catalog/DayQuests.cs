namespace Jumpseat.Content.Catalog;

/// <summary>The work of a day. The grouping must stay as it is: it is what lets every quest resume after a restart.</summary>
public sealed class DayQuests
{
    readonly QuestElementSO closedOverheadBins = Element("CloseOverheadbins", "Close every overhead bin");
    readonly QuestElementSO closeAndLockDoors = Element("CloseAndLockDoors", "Close each door, then lock its handle");
    readonly QuestElementSO takeYourPlaceForTakeOff = Next("TakeYourPlaceForTakeOff", "Sit down on the crew seat");
    readonly QuestElementSO putcartInPassangerIsle = Next("PutCartInPassangerIsle", "Carry the trolley to the aisle");
    readonly QuestElementSO throwTrash = Next("ThrowTrash", "Throw the bag in the galley's trash bin");
    readonly QuestElementSO takeYourPlaceForLanding = Next("TakeYourPlaceForLanding", "Sit down on the crew seat");
    readonly QuestElementSO leavePlane = Next("LeavePlane", "Walk back to the gate");

    public DayQuests()
    {
        EnterPlane = Quest("EnterPlane", "Report for Duty",
            Element("CheckGateNumber", "Look up your gate in the tablet's Flight tab", new UnreachableTask()),
            Next("GoToGate", "Walk to your gate"),
            Next("EnterPlane", "Cross the bridge and board the plane"));
        CheckPlane = Quest("CheckPlane", "Check the Cabin",
            Element("CheckFireExtinguisher", "Look at the fire extinguisher"),
            Element("CheckFirstAidKit", "Look at the first-aid kit"),
            Element("CheckTrashCan", "Look at the trash bin"),
            Next("OpenOverheadBins", "Open every overhead bin"),
            Next("CheckMainPanel", "Test the lights at the control panel"));
        OrderItems = Quest("OrderItems", "Plan the Menu",
            Element("CreateFlightMenu", "Choose the menu in the tablet's Flight tab"),
            Next("OrderMenuItems", "Buy what is missing in the Order tab"));
        PlaceAndStock = Quest("PlaceAndStock", "Stock the Galley",
            Element("GoToCargoArea", "Open the cargo door and enter the truck"),
            Next("PlaceCups", "Carry the cups to their compartment"),
            Element("PlaceNapkins", "Carry the napkins to their compartment"),
            Element("PlaceTrays", "Carry the trays to their compartment"));
        Boarding = Quest("Boarding", "Boarding",
            Element("CallBoarding", "Call boarding in the tablet's Flight tab"),
            Next("PassangerBoarding", "Wait until everyone is seated"));
        PassangerCheck = Quest("TakeOffCheck", "Check the Passengers", SeatChecks());
        TakeOff = Quest("TakeOff", "Prepare for Take-off",
            closedOverheadBins,
            closeAndLockDoors,
            Next("NotifyPilotForTakeOff", "Call the captain at the control panel"),
            takeYourPlaceForTakeOff);
        MealPrep = Quest("MealPrep", "Prepare the Service",
            Element("TakeOutServiceCart", "Take the trolley out into the galley"),
            Next("BrewCoffeeAndTea", "Brew coffee and tea"),
            Element("PlaceMenuItemsInCart", "Load trays, cups, napkins and both pots"),
            putcartInPassangerIsle);
        FoodService = Quest("FoodService", "Meal Service", Element("GiveOutOrders", "Take orders and serve them from the trolley"));
        AfterService = Quest("AfterService", "Tidy Up", Element("CollectTrash", "Collect the trash from the tables"), throwTrash);
        LandingCheck = Quest("LandingCheck", "Check the Passengers Again", SeatChecks());
        Landing = Quest("Landing", "Prepare for Landing",
            Element("NotifyPilotForLanding", "Call the captain at the control panel"),
            takeYourPlaceForLanding);
        Disembark = Quest("Disembark", "See Everyone Off",
            Element("OpenDoors", "Unlock and open the passenger doors"),
            Next("WaitForPassangersToLeave", "Wait until everyone has left"),
            leavePlane);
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

    public List<QuestSO> InOrder =>
    [
        EnterPlane, CheckPlane, OrderItems, PlaceAndStock, Boarding, PassangerCheck, TakeOff,
        MealPrep, FoodService, AfterService, LandingCheck, Landing, Disembark,
    ];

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

    static QuestElementSO Element(string name, string title, params BaseQuestTaskSO[] tasks) => new() { name = name, title = title, tasks = [.. tasks] };

    /// <summary>An element that waits for all before it.</summary>
    static QuestElementSO Next(string name, string title, params BaseQuestTaskSO[] tasks) =>
        new() { name = name, title = title, tasks = [.. tasks], ordered = true };

    static QuestElementSO[] SeatChecks() =>
    [
        Element("Beltcheck", "Have every seat belt fastened"),
        Element("SeatCheck", "Have every seat upright"),
        Element("TableCheck", "Have every table folded away"),
    ];

    /// <summary>Holds the day at its first line until there is a tablet to open; elements without tasks would finish by themselves.</summary>
    sealed class UnreachableTask : BaseQuestTaskSO
    {
        protected override bool DoUpdate() => false;
    }
}
