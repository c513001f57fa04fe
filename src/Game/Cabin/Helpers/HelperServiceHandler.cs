/*
 * Runs a state machine in OnUpdate, which searches for a passenger, walks to them and walks back
 * to the seat. On reaching a passenger it starts the TakeAndServe routine, which directs the
 * movement until it sets Searching again. The accessor's enabled and disabled events attach and
 * detach the meal service events, and those set the state in which a service begins and ends. When
 * the service ends or the helper is disabled, the tray is cleared as well.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>
/// The service helper's brain: during the meal service it goes to the nearest passenger who waits for the crew, takes the
/// order, and fetches it from the nearest trolley one line at a time; when the service ends it goes back to its seat.
/// </summary>
public sealed class HelperServiceHandler : Component
{
    public enum ServiceState
    {
        None = 0,
        Searching = 1,
        GoToPassangerForTakeOrder = 2,
        OrderProgress = 3,
        SitHelperSit = 4,
    }

    const float StopDistance = 0.1f;
    const float SeatSearchRadius = 1;
    const float Arrived = 0.01f;
    /// <summary>
    /// A hundred times looser than Arrived, which WalkTo uses for the walks made in OnUpdate.
    /// </summary>
    const float ArrivedInRoutine = 1;
    const float TurnSeconds = 0.5f;
    const float OrderSeconds = 1.5f;
    /// <summary>
    /// Longer than TurnSeconds, so the turn to the passenger is over before the serving leaves the
    /// tray.
    /// </summary>
    const float HandOverPause = 0.6f;
    /// <summary>
    /// Must stay longer than the tray's flight of 0.7 seconds. The served line leaves the order
    /// only when the flight lands, and until then the next trip would find it at the front and
    /// fetch it again.
    /// </summary>
    const float AfterHandOver = 1;
    const float SitSeconds = 0.5f;

    public event Action<ServiceState>? StateChangedEvent;

    public required HelperTrayController Tray;

    /// <summary>Where the helper sits outside the service.</summary>
    public required Node selfSeat;

    public ServiceState currentState { get; private set; }

    public ServiceState previousState { get; private set; }

    public HelperAccessor accessor { get; private set; } = null!;

    public PassangerOrderController? targetPassanger { get; private set; }

    public Order? currentOrder { get; private set; }

    public Routine? OrderProgress { get; private set; }

    public ServiceState GetCurrentState() => currentState;

    public void StartOrderProgress() => OrderProgress = Run(TakeAndServe());

    protected override void OnCreate()
    {
        accessor = Node.Require<HelperAccessor>();
        accessor.EnabledEvent += OnEnabled;
        accessor.DisabledEvent += OnDisabled;
    }

    protected override void OnDestroy() => Unsubscribe();

    protected override void OnUpdate()
    {
        var orders = PassangerOrderManager.instance;
        if (currentState == ServiceState.Searching)
        {
            // With nobody waiting, the manager is asked to set up an order for the helper, and the
            // state stays Searching so that the next frame looks again.
            if (accessor.Nearest(orders.waitingforOrderPassangers) is { } waiting)
            {
                targetPassanger = waiting;
                ChangedState(ServiceState.GoToPassangerForTakeOrder);
                accessor.animator.StartMovement();
            }
            else
            {
                orders.SetOrderToPassangerForHelper();
            }
        }

        // Not an else branch, so a passenger found just above is walked to in the same frame.
        // Without a hallway position the state stays as it is and the next frame tries again.
        if (currentState == ServiceState.GoToPassangerForTakeOrder && targetPassanger is { } target)
        {
            // Checked each frame of the walk, since the passenger may leave the waiting list
            // before the helper arrives.
            if (!orders.IsPassangerStillInWaitingList(target))
            {
                ChangedState(ServiceState.Searching);
            }
            else if (HallwayOf(target) is { } hallway && WalkTo(hallway))
            {
                ChangedState(ServiceState.OrderProgress);
                StartOrderProgress();
            }
        }

        // The walk goes to a point on the navigation mesh within 1 unit of the seat. If there is
        // none, the helper keeps this state and samples again next frame.
        if (currentState == ServiceState.SitHelperSit && NavMesh.Sample(selfSeat.Position, SeatSearchRadius) is { } seat && WalkTo(seat))
        {
            ChangedState(ServiceState.None);
            accessor.SitDown(selfSeat, SitSeconds);
        }
    }

    void ChangedState(ServiceState state)
    {
        // Between calls previousState equals currentState, so setting the same state twice raises
        // nothing. During the event it still holds the state being left: going from Searching to
        // OrderProgress, listeners read Searching there.
        if (state == previousState)
        {
            return;
        }

        currentState = state;
        StateChangedEvent.Raise(state);
        previousState = currentState;
    }

    /// <summary>
    /// Makes at most as many trips as the order had lines at the start, each for the line then at
    /// the front. With two lines, the first trip brings orders[0], the passenger takes it off the
    /// order, and the second trip finds the other line in its place.
    /// </summary>
    IEnumerable<Wait> TakeAndServe()
    {
        var passanger = targetPassanger!;
        // Takes the helper's own height, so that the turn stays level.
        var lookPoint = passanger.Node.Position with { Y = Node.Position.Y };
        accessor.TurnTo(lookPoint, TurnSeconds);
        passanger.OrderGivenToHelper();
        passanger.OrderMeal();
        var order = currentOrder = passanger.order;
        yield return Wait.Seconds(OrderSeconds);

        // The order may be gone by now, or emptied by someone else: then there is nothing left to fetch.
        for (var lines = order?.orders.Count ?? 0; lines > 0 && HasLines(passanger, order); lines--)
        {
            // Sorts a copy, which leaves the plane's own list in its order. It is sorted anew for
            // each trip because the helper has moved, and the plane must have at least one
            // trolley.
            var trolleys = new List<TroleyController>(PlaneManager.instance.planeController.troleyControllers);
            trolleys.SortByDistance(Node.Position);
            accessor.movement.SetTargetPos(trolleys[0].Node.Position with { Y = Node.Position.Y }, StopDistance);
            yield return Wait.Until(HasArrivedInRoutine);
            // The order can change during the walk to the trolley, so it is checked again before
            // orders[0] is read. Breaking out still puts the tray away and resumes the search.
            if (!HasLines(passanger, order) || HallwayOf(passanger) is not { } hallway)
            {
                break;
            }

            accessor.animator.SetTrayOnHand();
            Tray.Node.Active = true;
            Tray.SpawnItem(order!.orders[0].item, passanger);
            accessor.movement.SetTargetPos(hallway, StopDistance);
            yield return Wait.Until(HasArrivedInRoutine);

            accessor.TurnTo(lookPoint, TurnSeconds);
            yield return Wait.Seconds(HandOverPause);
            Tray.GiveItem();
            yield return Wait.Seconds(AfterHandOver);
            accessor.animator.SetNormalState();
        }

        PutTrayAway();
        ChangedState(ServiceState.Searching);
    }

    /// <summary>
    /// False for a null or emptied order, for a passenger who has since got another order, and for
    /// a destroyed passenger.
    /// </summary>
    bool HasLines(PassangerOrderController passanger, Order? order) => order is { orders.Count: > 0 } && passanger.order == order && !passanger.IsDestroyed;

    bool HasArrivedInRoutine() => accessor.IsNearDestination(ArrivedInRoutine);

    bool WalkTo(Vector3 point)
    {
        accessor.movement.SetTargetPos(point, StopDistance);
        return accessor.IsNearDestination(Arrived);
    }

    static Vector3? HallwayOf(PassangerOrderController passanger) => passanger.accessor.controller.seatInfo?.seatHallwayPos;

    /// <summary>Hands and tray empty: a serving not yet handed over goes with the tray.</summary>
    void PutTrayAway()
    {
        // A serving already flying to its passenger isn't affected, as GiveItem has taken it off
        // the tray and cleared the reference.
        Tray.ClearItem();
        Tray.Node.Active = false;
        accessor.animator.SetNormalState();
    }

    void OnServiceStarted()
    {
        ChangedState(ServiceState.Searching);
        accessor.movement.agent.Enabled = true;
        accessor.mesh.isActive = true;
    }

    void OnServiceEnded()
    {
        ChangedState(ServiceState.SitHelperSit);
        // Left running, the routine would end by setting Searching and call the helper away from
        // its walk to the seat.
        OrderProgress?.Stop();
        OrderProgress = null;
        PutTrayAway();
    }

    void OnEnabled()
    {
        // Switched on again, it listens once all the same.
        Unsubscribe();
        MealServiceController.instance.MealServiceActivateEvent += OnServiceStarted;
        MealServiceController.instance.MealServiceEndedEvent += OnServiceEnded;
        // A helper hired in the middle of a service has missed the start event, so the handler is
        // called directly.
        if (MealServiceController.instance.isMealServeActive)
        {
            OnServiceStarted();
        }

        Node.Active = true;
        accessor.animator.SetSitAnim();
    }

    void OnDisabled()
    {
        Unsubscribe();
        targetPassanger?.ResetHelperOrder();
        accessor.movement.ForceMovementStop();
        // Ends a turn or other tween still running on the node before it is put back at its seat.
        Node.StopTweens();
        Node.MoveTo(selfSeat);
        Node.Active = false;
        ChangedState(ServiceState.None);
        OrderProgress = null;
        PutTrayAway();
    }

    void Unsubscribe()
    {
        if (MealServiceController.instance is { } service)
        {
            service.MealServiceActivateEvent -= OnServiceStarted;
            service.MealServiceEndedEvent -= OnServiceEnded;
        }
    }
}
