/*
 * Runs a state machine that quest events start and OnUpdate advances. Each chore is a loop of
 * searching for the nearest target, walking to it and acting on it, until a search finds nothing
 * and the helper goes to its seat. Think handles searches and walks, while the actions are timed
 * routines that return to the search when done. ChangedState is the one way between states, and it
 * stops running routines, so an action must be started after the change. The quest handlers are
 * attached only while the helper is enabled.
 */
using System.Globalization;

namespace Jumpseat.Game.Cabin;

/// <summary>
/// The control helper's brain: it opens the bins for the cabin check and closes them for take-off, puts every seat right
/// for the two seat checks, and takes the trash to the bin after the service; between chores it sits in its own seat.
/// </summary>
public sealed class HelperPlaneAndPassangerControlHandler : Component
{
    /// <summary>
    /// Lids, seats and trash each have a search, a walk and an action state. Think has no branch
    /// for the three action states; their routines lead out of them, unless a quest event or
    /// switching off does so first.
    /// </summary>
    public enum ControlState
    {
        None = 0,
        SearchingForSeat = 1,
        GoToPassangerForSeatCheck = 2,
        CheckSeat = 3,
        SearchingForUpperLid = 4,
        GoToUpperLid = 5,
        UpperLidAction = 6,
        SitSeat = 7,
        SearchingTrash = 8,
        GoToTrash = 9,
        TrashAction = 10,
    }

    const float TargetSearchRadius = 10;
    const float SeatSearchRadius = 1;
    const float StopDistance = 0.1f;
    /// <summary>
    /// Compared with a squared distance, so 0.01 means 0.1 units, the same as StopDistance.
    /// </summary>
    const float Arrived = 0.01f;
    const float NearTheBin = 1;
    const float TurnSeconds = 0.3f;
    const float HandSeconds = 0.5f;
    const float SitSeconds = 0.5f;

    /// <summary>Shared by every control helper, and filled anew by each bin search.</summary>
    static readonly PerRun<List<UpperLuggageController>> luggageCacheStore = new(() => new(50));

    public event Action<ControlState>? StateChangedEvent;

    /// <summary>Shown in the helper's hand while it carries trash.</summary>
    public required Node trashBag;

    /// <summary>Where the helper sits between chores.</summary>
    public required Node selfSeat;

    public static List<UpperLuggageController> luggageCache => luggageCacheStore.Value;

    /// <summary>
    /// Picks which bins are searched for and what is done to them: true from the plane check on,
    /// false once the element for closing the bins starts.
    /// </summary>
    public bool binsShouldOpen { get; private set; }

    public ControlState currentState { get; private set; }

    public ControlState previousState { get; private set; }

    public HelperAccessor accessor { get; private set; } = null!;

    public UpperLuggageController? targetLuggage { get; private set; }

    public SeatController? targetSeat { get; private set; }

    public ThrashController? targetTrash { get; private set; }

    /// <summary>
    /// Null until the helper is first enabled; a lid search then finds no bins.
    /// </summary>
    public LungagesHandler? handler { get; private set; }

    public DebugControlRef labelRef { get; private set; }

    /// <summary>
    /// Asking for the state already in force does nothing, so a running action is not restarted.
    /// Any other change drops the carried bag and cuts off the current action. previousState equals
    /// currentState except while StateChangedEvent is being raised, when listeners can still read
    /// the old one.
    /// </summary>
    public void ChangedState(ControlState state)
    {
        if (state == previousState)
        {
            return;
        }

        currentState = state;
        trashBag.Active = false;

        // A chore cut short puts down whatever it carried, pose and all.
        accessor.animator.SetNormalState();
        StopRoutines();
        StateChangedEvent.Raise(state);
        previousState = currentState;
        accessor.mesh.isActive = true;
    }

    protected override void OnCreate()
    {
        accessor = Node.Require<HelperAccessor>();
        accessor.EnabledEvent += OnEnabled;
        accessor.DisabledEvent += OnDisabled;
        labelRef = DebugControlsManager.RegisterControl("", null);
    }

    protected override void OnDestroy()
    {
        DebugControlsManager.RemoveControl(labelRef);
        Unsubscribe();
    }

    protected override void OnUpdate()
    {
        // Outside debug builds an exception from Think goes on to the caller; in debug builds a
        // null reference is logged with the state and targets, and the next update tries again.
        if (!Runtime.IsDebugBuild)
        {
            Think();
            return;
        }

        DebugControlsManager.UpdateLabel(labelRef, string.Format(CultureInfo.InvariantCulture, "H:\n{0}", currentState));
        try
        {
            Think();
        }
        catch (NullReferenceException failure)
        {
            Log.Warning("--- Begin Helper Exception");
            Log.Warning(failure.Message);
            Log.Error(failure.StackTrace ?? "");
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "Control Helper Current State: {0}", currentState));
            Log.Warning(nameof(targetSeat) + ": " + (targetSeat is null ? "is null" : "is not null"));
            Log.Warning(nameof(targetLuggage) + ": " + (targetLuggage is null ? "is null" : "is not null"));
            Log.Warning(nameof(targetTrash) + ": " + (targetTrash is null ? "is null" : "is not null"));
            Log.Warning("--- End Helper Exception");
        }
    }

    /// <summary>The chores in a fixed order, each looking at the state as the one before left it.</summary>
    void Think()
    {
        if (currentState == ControlState.SearchingForUpperLid)
        {
            var bins = handler is null ? [] : binsShouldOpen ? handler.GetClosed(luggageCache) : handler.GetOpened(luggageCache);
            targetLuggage = accessor.Nearest(bins);
            GoOn(targetLuggage is null ? ControlState.SitSeat : ControlState.GoToUpperLid);
        }

        if (currentState == ControlState.GoToUpperLid && targetLuggage is { } bin)
        {
            // Someone else may have moved the lid, or the wanted position may have changed, during
            // the walk. The helper then looks for another bin.
            if (bin.isLuggageOpen == binsShouldOpen)
            {
                ChangedState(ControlState.SearchingForUpperLid);
                return;
            }

            if (WalkTo(bin.Node.Position, TargetSearchRadius))
            {
                // The state changes first, because ChangedState stops routines and would end the
                // lid action if it were already running.
                ChangedState(ControlState.UpperLidAction);
                Run(LidAction(bin));
            }
        }

        if (currentState == ControlState.SearchingForSeat)
        {
            // Seats are filtered anew for each search, so the loop ends once all three conditions
            // hold for every seat.
            targetSeat = accessor.Nearest(PlaneManager.instance.seats.Where(seat => !IsRight(seat)));
            GoOn(targetSeat is null ? ControlState.SitSeat : ControlState.GoToPassangerForSeatCheck);
        }

        if (currentState == ControlState.GoToPassangerForSeatCheck && targetSeat is { } chosen)
        {
            if (IsRight(chosen))
            {
                ChangedState(ControlState.SearchingForSeat);
            }
            else if (WalkTo(chosen.Node.Position, TargetSearchRadius))
            {
                ChangedState(ControlState.CheckSeat);
                Run(SeatCheck(chosen));
            }
        }

        if (currentState == ControlState.SearchingTrash)
        {
            targetTrash = accessor.Nearest(ThrashManager.instance.currentThrashes.Where(thrash => !thrash.IsDestroyed));
            GoOn(targetTrash is null ? ControlState.SitSeat : ControlState.GoToTrash);
        }

        if (currentState == ControlState.GoToTrash)
        {
            // Covers both no target and trash removed by someone else on the way.
            if (targetTrash is not { IsDestroyed: false } trash)
            {
                ChangedState(ControlState.SearchingTrash);
                return;
            }

            if (WalkTo(trash.Node.Position, TargetSearchRadius))
            {
                ChangedState(ControlState.TrashAction);
                Run(TrashAction(trash));
            }
        }

        if (currentState == ControlState.SitSeat && WalkTo(selfSeat.Position, SeatSearchRadius))
        {
            // ChangedState turns the mesh check on and SitDown turns it off, so sitting down has
            // to come second.
            ChangedState(ControlState.None);
            accessor.SitDown(selfSeat, SitSeconds);
        }
    }

    /// <summary>Every change from a search sets the helper walking.</summary>
    void GoOn(ControlState state)
    {
        ChangedState(state);
        accessor.animator.StartMovement();
    }

    /// <returns>Whether the helper has got there.</returns>
    bool WalkTo(Vector3 target, float searchRadius)
    {
        // Sampled on each call, so the walk follows a moving target. If no walkable spot lies
        // within the radius, the earlier destination stays, and the arrival test below measures
        // against that one.
        if (NavMesh.Sample(target, searchRadius) is { } spot)
        {
            accessor.movement.SetTargetPos(spot, StopDistance);
        }

        return accessor.IsNearDestination(Arrived);
    }

    IEnumerable<Wait> LidAction(UpperLuggageController bin)
    {
        accessor.TurnTo(bin.Node.Position, TurnSeconds);
        accessor.animator.PlayLidMoveAnim();
        yield return Wait.Seconds(HandSeconds);
        if (binsShouldOpen)
        {
            bin.Open();
        }
        else
        {
            bin.Close();
        }

        targetLuggage = null;
        ChangedState(ControlState.SearchingForUpperLid);
    }

    IEnumerable<Wait> SeatCheck(SeatController seat)
    {
        accessor.TurnTo(seat.Node.Position, TurnSeconds);
        accessor.animator.PlaySeatMoveAnim();
        yield return Wait.Seconds(HandSeconds);
        seat.SetSeatTilt(false);
        seat.SetBeltLock(true);
        seat.SetTableOpen(false);
        ChangedState(ControlState.SearchingForSeat);
        targetSeat = null;
    }

    IEnumerable<Wait> TrashAction(ThrashController trash)
    {
        accessor.TurnTo(trash.Node.Position, TurnSeconds);
        accessor.animator.PlayLidMoveAnim();
        // Removed before the wait, so no other search can choose the same trash while the hand
        // animation plays.
        trash.Remove();
        targetTrash = null;
        yield return Wait.Seconds(HandSeconds);

        // Shown only now, since entering TrashAction has just hidden the bag and reset the pose.
        trashBag.Active = true;
        accessor.animator.SetTrayOnHand();
        accessor.animator.StartMovement();
        if (NavMesh.Sample(PlaneManager.instance.currentTrashBin.Node.Position, TargetSearchRadius) is { } spot)
        {
            accessor.movement.SetTargetPos(spot, StopDistance);
        }

        yield return Wait.Until(() => accessor.IsNearDestination(NearTheBin));
        trashBag.Active = false;
        accessor.animator.SetNormalState();
        ChangedState(ControlState.SearchingTrash);
    }

    /// <summary>
    /// Matches what SeatCheck sets, so a seat it has handled drops out of the next search.
    /// </summary>
    static bool IsRight(SeatController seat) => seat is { isBeltLocked: true, isFoodTableClosed: true, isSeatUpright: true };

    void OnEnabled()
    {
        // Needed before the quest handlers below, which use handler without a null check.
        handler ??= PlaneManager.instance.planeController.luggagesHandler;

        // Switched on again, it listens once all the same.
        Unsubscribe();
        QuestManager.instance.QuestStartedEvent += OnQuestStarted;
        QuestManager.instance.QuestElementStartedEvent += OnQuestElementStarted;
        // A quest or element begun while the helper was off raised its event unheard, so both are
        // replayed here. The bins element comes second and so has the last word on binsShouldOpen.
        if (QuestManager.instance.GetCurrentQuest() is { } quest)
        {
            OnQuestStarted(quest);
        }

        if (QuestManager.instance.closedOverheadBins.isStarted)
        {
            OnQuestElementStarted(QuestManager.instance.closedOverheadBins);
        }

        Node.Active = true;
        accessor.animator.SetSitAnim();
    }

    void OnDisabled()
    {
        Unsubscribe();
        Node.Active = false;
        accessor.movement.ForceMovementStop();
        ChangedState(ControlState.None);
        // ChangedState returns early if the helper was already in None, so the bag and pose are
        // reset here as well.
        trashBag.Active = false;
        accessor.animator.SetNormalState();
        // Ends a sitting-down movement still under way, which would otherwise go on after the
        // helper is put in its seat.
        Node.StopTweens();
        Node.MoveTo(selfSeat);
    }

    void Unsubscribe()
    {
        // The manager may already be gone when this runs from OnDestroy.
        if (QuestManager.instance is { } quests)
        {
            quests.QuestStartedEvent -= OnQuestStarted;
            quests.QuestElementStartedEvent -= OnQuestElementStarted;
        }
    }

    void OnQuestStarted(QuestSO quest)
    {
        var quests = QuestManager.instance;
        if (quest == quests.checkPlaneQuest)
        {
            binsShouldOpen = true;
            handler!.GetCounts(out var open, out _);
            // With 9 of 12 bins open the search starts; with all 12 open the helper stays as it
            // is.
            if (open != handler.lungages.Count)
            {
                ChangedState(ControlState.SearchingForUpperLid);
            }
        }
        else if (quest == quests.passangerCheckQuest || quest == quests.readyForLandingCheckQuest)
        {
            ChangedState(ControlState.SearchingForSeat);
        }
        else if (quest == quests.afterServiceQuest)
        {
            ChangedState(ControlState.SearchingTrash);
        }
    }

    void OnQuestElementStarted(QuestElementSO element)
    {
        // Other elements leave the current chore alone.
        if (element != QuestManager.instance.closedOverheadBins)
        {
            return;
        }

        binsShouldOpen = false;
        handler!.GetCounts(out _, out var closed);
        if (closed != handler.lungages.Count)
        {
            ChangedState(ControlState.SearchingForUpperLid);
        }
    }
}
