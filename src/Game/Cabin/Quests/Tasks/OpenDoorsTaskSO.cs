namespace Jumpseat.Game.Cabin;

/// <summary>Every passenger door is unlocked and open. A plane without one holds at once.</summary>
public sealed class OpenDoorsTaskSO : BaseQuestTaskSO
{
    DoorsHandler doors = null!;

    public override void StartTask()
    {
        base.StartTask();
        doors = PlaneManager.instance.planeController.doorsHandler;
    }

    protected override bool DoUpdate() => doors.CheckIfPassangerDoorOpen();
}
