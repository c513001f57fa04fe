/*
 * Ties together a passenger's place, collider, outline and taps, and leaves walking, ordering and
 * sickness to the siblings reached through the accessor. Initialize or InitializeForLoading comes
 * first, as it subscribes the handler that switches the collider by state. SetSeatInfoAndGo then
 * sends the passenger to a seat, and SetPassangerDisembark later stands them up and walks them
 * out. The state set here also tells the boarding component whether a finished walk ends in
 * sitting down or in leaving.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>
/// A passenger as the crew meets them: tapped in their seat, they open the seat check; asked to order, they take what
/// is handed to them. They outline themselves: orange when looked at, and red while a seat check finds their seat amiss.
/// </summary>
public sealed class PassangerController : Component, IInteractable
{
    const float HandOverSeconds = 0.3f;
    const float EatenSeconds = 0.2f;

    /// <summary>How far a seat's hallway point is above the aisle's floor.</summary>
    const float HallwayHeight = 0.6f;

    static readonly Color wrongSeatColor = Color.Red;

    public required NavAgent agent;

    /// <summary>Off at first; on only while the passenger is in their seat or on their way out.</summary>
    public required Collider cldr;

    /// <summary>The seat checks, during which a seat amiss shows.</summary>
    public List<QuestSO> outlineQuests = [];

    Node outlineHolder = null!;

    /// <summary>Raised once, when the passenger is first placed.</summary>
    public event Action? InitializedEvent;

    public PassangerAccessor accessor { get; private set; } = null!;

    public bool initialized { get; private set; }

    public bool checkSeatOutline { get; private set; }

    public bool highlighted { get; private set; }

    public bool disembarking { get; private set; }

    /// <summary>None until the passenger is given a seat.</summary>
    public SeatInfo? seatInfo { get; private set; }

    SeatController? Seat => seatInfo?.seatController;

    public SeatInfo? GetSeatInfo() => seatInfo;

    public InteractionType GetInteractionType() => InteractionType.Interact;

    public void SetHighlight(bool state) => highlighted = state;

    /// <summary>A passenger made at the gate, to walk to their seat.</summary>
    public void Initialize(Vector3 position)
    {
        // Without this guard a second call would subscribe OnStateChanged twice and warp a
        // passenger who is already on the way.
        if (initialized)
        {
            return;
        }

        agent.Enabled = false;
        agent.Warp(position);
        initialized = true;
        agent.Enabled = true;
        accessor.stateMachine.StateChangedEvent += OnStateChanged;
        InitializedEvent.Raise();
    }

    /// <summary>A passenger made in their seat, for a day that is resumed after boarding. They never walk until they leave.</summary>
    public void InitializeForLoading(SeatInfo seat)
    {
        if (initialized)
        {
            return;
        }

        // The agent stays off until SetTargetPos switches it on for the way out.
        agent.Enabled = false;
        initialized = true;
        accessor.stateMachine.StateChangedEvent += OnStateChanged;
        seatInfo = seat;
        InitializedEvent.Raise();
        Node.Position = seat.seatSitPos;
        Node.LocalRotation = Quaternion.Identity;
        Run(SitDown());
    }

    public void SetSeatInfoAndGo(SeatInfo seat)
    {
        // Seat and state must be set before the walk: when it stops, the boarding component acts
        // only in the Boarding state and reads seatInfo without a null check.
        seatInfo = seat;
        accessor.stateMachine.ChangeState(PassangerStateMachine.State.Boarding);
        accessor.movement.SetTargetPos(seat.seatHallwayPos, 1);
    }

    public void SetPassangerDisembark(Vector3 exitPoint) => Run(Disembark(exitPoint));

    /// <summary>
    /// The state is tested first, so sickness counts only outside the Order state. Within it, an
    /// order held by the helper blocks the crew, a tap before any order was taken draws one, and
    /// later taps hand over the held item.
    /// </summary>
    public void Interact()
    {
        var order = accessor.passangerOrder;
        if (accessor.stateMachine.currentState == PassangerStateMachine.State.Order && order.isOrderGivenToHelper)
        {
            ToastMessagePopup.instance.ShowAnimated("The helper hostess has already taken the order.", 1.5f);
        }
        else if (accessor.stateMachine.currentState == PassangerStateMachine.State.Order && !order.isOrderGiven)
        {
            order.OrderMeal();
        }
        else if (accessor.stateMachine.currentState == PassangerStateMachine.State.Order)
        {
            TakeHeldItem();
        }
        else if (!accessor.passangerSickness.isPassangerSick)
        {
            // The collider is on while leaving, so taps still arrive here and have to be ignored.
            if (!disembarking)
            {
                NPCCheckPopup.instance.ShowPassenger(this);
            }
        }
        else if (InteractionManager.instance.GetHeldObject()?.Find<FirstAidKitController>() is not null)
        {
            accessor.passangerSickness.ReleasePassangerFromPain();
        }
        else
        {
            ToastMessagePopup.instance.ShowAnimated("Get Medic Kit to Help", 2);
        }
    }

    public void FastenSeatBelt()
    {
        // The pattern fails both for a missing seat and for a locked belt, so the setter runs only
        // when there is something to change. The next two methods work the same way.
        if (Seat is { isBeltLocked: false } seat)
        {
            seat.SetBeltLock(true);
        }
    }

    public void LiftingSeat()
    {
        if (Seat is { isSeatUpright: false } seat)
        {
            seat.SetSeatTilt(false);
        }
    }

    public void LiftingFoodTable()
    {
        if (Seat is { isFoodTableClosed: false } seat)
        {
            seat.SetTableOpen(false);
        }
    }

    public void OpenFoodTable() => Seat?.SetTableOpen(true);

    public void SpawnThrashOnFoodTable() => Seat?.SpawnTrash();

    protected override void OnCreate()
    {
        accessor = Node.Require<PassangerAccessor>();
        cldr.Enabled = false;
    }

    protected override void OnFirstFrame()
    {
        outlineHolder = accessor.meshController.skin.Node;
        OutlineHelper.SetOutlineState(outlineHolder, false);
        var quests = QuestManager.instance;
        quests.QuestStartedEvent += OnQuestStarted;
        // A passenger can be made after the current quest has started and its event has gone by,
        // so that quest is applied by hand.
        if (quests.IsInitialized() && quests.GetCurrentQuest() is { } current)
        {
            OnQuestStarted(current);
        }
    }

    protected override void OnUpdate()
    {
        var isAmiss = checkSeatOutline && Seat is { } seat && (!seat.isFoodTableClosed || !seat.isBeltLocked || !seat.isSeatUpright);
        // An emergency hides the red outline, but not the one for being looked at.
        var showsAmiss = isAmiss && !EmergencyManager.instance.isEmergencyActive;
        var isOn = highlighted || showsAmiss;
        if (isOn)
        {
            // Being looked at outranks a seat amiss: a highlighted passenger with an open belt
            // gets the usual colour, and red returns once the highlight ends.
            OutlineHelper.SetOutlineColor(outlineHolder, showsAmiss && !highlighted ? wrongSeatColor : OutlineHelper.outlineColor);
        }

        if (OutlineHelper.GetOutlineState(outlineHolder) != isOn)
        {
            OutlineHelper.SetOutlineState(outlineHolder, isOn);
        }
    }

    protected override void OnDestroy()
    {
        // The manager may already be gone when the passenger is destroyed.
        if (QuestManager.instance is { } quests)
        {
            quests.QuestStartedEvent -= OnQuestStarted;
        }
    }

    void OnQuestStarted(QuestSO quest) => checkSeatOutline = outlineQuests.Contains(quest);

    void OnStateChanged(PassangerStateMachine.State state) =>
        cldr.Enabled = state is PassangerStateMachine.State.Sitting or PassangerStateMachine.State.Order or PassangerStateMachine.State.Disembark;

    IEnumerable<Wait> SitDown()
    {
        // PassangerAnimatorController finds its animator only in its first frame and then plays
        // idle. Sitting down at once would meet a null animator or be overridden by that idle.
        yield return Wait.Frame;
        accessor.animator.PlaySit();
        accessor.stateMachine.ChangeState(PassangerStateMachine.State.Sitting);
    }

    IEnumerable<Wait> Disembark(Vector3 exitPoint)
    {
        // Set before the random delay, so that a tap during those 0.5 to 2 seconds no longer opens
        // the seat check.
        disembarking = true;
        yield return Wait.Seconds(Rng.Range(0.5f, 2f));
        // Must be set before the walk ends, because the boarding component removes a stopped
        // passenger only in this state.
        accessor.stateMachine.ChangeState(PassangerStateMachine.State.Disembark);
        yield return Wait.For(GetUp(exitPoint));
    }

    IEnumerable<Wait> GetUp(Vector3 exitPoint)
    {
        const float StandSeconds = 0.65f;
        accessor.animator.PlayIdle();
        // Needs a seat to have been given. A hallway point at height 1.6 brings the passenger down
        // to 1.0.
        Node.Move(seatInfo!.Value.seatHallwayPos - Vector3.Up * HallwayHeight, StandSeconds);
        // Lets the move finish before SetTargetPos enables the agent, so that the two don't steer
        // the passenger at the same time.
        yield return Wait.Seconds(StandSeconds);
        accessor.movement.SetTargetPos(exitPoint, 1);
        accessor.animator.PlayWalk();
    }

    /// <summary>Whatever is handed over is taken, whether or not it was ordered.</summary>
    void TakeHeldItem()
    {
        var hand = InteractionManager.instance;
        if (hand.GetHeldObject() is not { } held)
        {
            return;
        }

        OpenFoodTable();
        // Moves the item out of the hand's hierarchy without a visible jump, so it no longer
        // follows the hand while it flies. It is destroyed about half a second later, 0.3 for the
        // flight and 0.2 after it.
        held.SetParent(SceneDirector.Current, keepWorldPose: true);
        held.Move(Node.Position, HandOverSeconds).Then(() => held.Destroy(afterSeconds: EatenSeconds));
        // A held object that is not a BaseItem is used up too, but can't fill a line of the order.
        if (hand.heldObject is BaseItem item)
        {
            accessor.passangerOrder.CheckOrder(item.itemType);
        }

        hand.ExitInterraction();
    }
}
