/*
 * Draws the state of each seat's belt, back and table when the plane is ready, and again when the
 * landing check starts. Each prop has its own draw, so one seat can have several things amiss. The
 * counts read the seats' live state on each call.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>Leaves belts, backs and tables amiss by the plane's odds before each seat check, and counts the seats that are right.</summary>
public sealed class PassangerCheckManager : MonoSingleton<PassangerCheckManager>
{
    const float Certain = 100;

    public required QuestSO takeoffCheckQuest;
    public required QuestSO landingCheckQuest;

    static List<SeatController> Seats => PlaneManager.instance.seats;

    /// <summary>Each draw is a percentage; a prop is amiss when its odds are above it.</summary>
    public void RandomizeSeatProps()
    {
        var odds = PlaneBuyManager.instance.GetCurrentPlaneSO().seatStateOdds;
        foreach (var seat in Seats)
        {
            // With belt odds of 30, a draw of 20 leaves the belt open and one of 50 locks it. The
            // comparison is turned round because this setter takes the right state, the other two
            // the wrong one.
            seat.SetBeltLock(odds.belt <= Rng.Range(0, Certain));
            seat.SetSeatTilt(Rng.Range(0, Certain) < odds.seat);
            seat.SetTableOpen(Rng.Range(0, Certain) < odds.tray);
        }
    }

    public void CloseAllSeatProps()
    {
        foreach (var seat in Seats)
        {
            seat.SetBeltLock(true);
            seat.SetSeatTilt(false);
            seat.SetTableOpen(false);
        }
    }

    public int GetUprightSeatCount() => Seats.Count(seat => seat.isSeatUpright);

    public int GetLockedBeltCount() => Seats.Count(seat => seat.isBeltLocked);

    public int GetClosedTableCount() => Seats.Count(seat => seat.isFoodTableClosed);

    protected override void OnFirstFrame()
    {
        PlaneManager.instance.InitializedEvent += RandomizeSeatProps;
        QuestManager.instance.InitializedEvent += Restore;
        QuestManager.instance.QuestStartedEvent += OnQuestStarted;
    }

    void Restore()
    {
        var quests = QuestManager.instance;
        // During the landing check the seats stay as drawn, so there is something to find.
        if (quests.GetCurrentQuest() != landingCheckQuest && quests.IsQuestComplete(takeoffCheckQuest))
        {
            CloseAllSeatProps();
        }
    }

    void OnQuestStarted(QuestSO quest)
    {
        if (quest == landingCheckQuest)
        {
            RandomizeSeatProps();
        }
    }
}
