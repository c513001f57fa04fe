/*
 * Gathers the fixtures of one plane's node once, in OnCreate, and answers questions about them
 * from the lists kept. Item slots are collected first and then sorted by Storage into cups,
 * napkins and trays; these lists hold the slots themselves, so whether a slot is taken is read
 * afresh at each query. The methods that filter trolley places build a new list per call, whereas
 * the plain getters hand out the register's own. When meal service ends, the trolley places in the
 * passenger aisle are switched off.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>The register of one plane's fixtures, each list in hierarchy order.</summary>
public sealed class PlaneController : Component
{
    public required int planeTrolleyCount;

    /// <summary>Where the player stands, and the point that they face, when a day is resumed on board.</summary>
    public required Node airplanePlayerPos;
    public required Node lookPos;

    public PlayerSeatController playerSeat { get; private set; } = null!;

    public PlayerTriggerChecker planeEnterTrigger { get; private set; } = null!;

    public AirplanePanelController mainPanel { get; private set; } = null!;

    public LungagesHandler luggagesHandler { get; private set; } = null!;

    public DoorsHandler doorsHandler { get; private set; } = null!;

    public PassangerChecker passangerChecker { get; private set; } = null!;

    public TrashBin trashBin { get; private set; } = null!;

    public List<ItemIndicatorController> itemIndicators { get; } = [];

    public List<TroleyIndicatorController> trolleyIndicators { get; } = [];

    public List<ItemIndicatorController> cupsInPlaneList { get; } = [];

    public List<ItemIndicatorController> napkinInPlaneList { get; } = [];

    public List<ItemIndicatorController> trayInPlaneList { get; } = [];

    public List<BrewingController> brewingControllers { get; } = [];

    public List<TroleyController> troleyControllers { get; } = [];

    /// <summary>The first free storage slot of a kind.</summary>
    public ItemIndicatorController? GetItemIndicatorController(InteractionObjectType objectType) => Storage(objectType).FirstOrDefault(slot => !slot.isObjectSet);

    public List<TroleyIndicatorController> GetPassangerIsleTrolleyIndicators() => trolleyIndicators.FindAll(place => place.isIndicatorForPassangerIsle);

    public List<TroleyIndicatorController> GetKitchenTrolleyIndicators() => trolleyIndicators.FindAll(place => place.isIndicatorForKitchenIsle);

    /// <summary>
    /// With three cup slots of which the first and third are taken, this gives 2, and
    /// GetItemIndicatorController for a cup gives the second slot; once all three are taken, that
    /// method gives null.
    /// </summary>
    public int GetPlacedCupsCount() => CountTaken(cupsInPlaneList);

    public int GetPlacedNapkinsCount() => CountTaken(napkinInPlaneList);

    public int GetPlacedTrayCount() => CountTaken(trayInPlaneList);

    /// <summary>
    /// The register's own list, not a copy: adding or removing here changes what the filtered
    /// queries see.
    /// </summary>
    public List<TroleyIndicatorController> GetAllTrolleyIndicators() => trolleyIndicators;

    public List<ItemIndicatorController> GetCupsIndicators() => cupsInPlaneList;

    public List<ItemIndicatorController> GetNapkinIndicators() => napkinInPlaneList;

    public List<ItemIndicatorController> GetTrayIndicators() => trayInPlaneList;

    public List<BrewingController> GetBrewingControllers() => brewingControllers;

    public List<TroleyController> GetTroleyControllers() => troleyControllers;

    protected override void OnCreate()
    {
        doorsHandler = Node.Require<DoorsHandler>();
        luggagesHandler = Node.Require<LungagesHandler>();
        mainPanel = Node.Require<AirplanePanelController>();
        playerSeat = Node.Require<PlayerSeatController>();
        trashBin = Node.Require<TrashBin>();
        planeEnterTrigger = Node.Require<PlayerTriggerChecker>();
        passangerChecker = Node.Require<PassangerChecker>();

        itemIndicators.AddRange(Node.FindAll<ItemIndicatorController>());
        trolleyIndicators.AddRange(Node.FindAll<TroleyIndicatorController>());
        brewingControllers.AddRange(Node.FindAll<BrewingController>());
        troleyControllers.AddRange(Node.FindAll<TroleyController>());
        // Storage reads itemIndicators, so it finds slots only once that list is filled above;
        // AddRange runs the lazy filter here and fixes which slots each list holds.
        cupsInPlaneList.AddRange(Storage(InteractionObjectType.Cup));
        napkinInPlaneList.AddRange(Storage(InteractionObjectType.Tissue));
        trayInPlaneList.AddRange(Storage(InteractionObjectType.Tray));
    }

    /// <summary>
    /// The filter runs when the event is raised, and only the nodes are switched off: the places
    /// stay in trolleyIndicators and are still returned by the queries.
    /// </summary>
    protected override void OnFirstFrame() =>
        MealServiceController.instance.MealServiceEndedEvent += () => GetPassangerIsleTrolleyIndicators().ForEach(place => place.Node.Active = false);

    static int CountTaken(List<ItemIndicatorController> slots) => slots.Count(slot => slot.isObjectSet);

    IEnumerable<ItemIndicatorController> Storage(InteractionObjectType kind) => itemIndicators.Where(slot => slot.isIndicatorInPlane && slot.InteractionObject == kind);
}
