namespace Jumpseat.Game.Cabin;

/// <summary>Every door of the plane, the cargo door too, is closed and locked.</summary>
public sealed class CloseAndLockDoorsTaskSO : BaseQuestTaskSO
{
    DoorsHandler doors = null!;

    public override void StartTask()
    {
        base.StartTask();
        doors = PlaneManager.instance.planeController.doorsHandler;
    }

    protected override bool DoUpdate() => doors.CheckIfDoorsClosedAndLocked();
}
