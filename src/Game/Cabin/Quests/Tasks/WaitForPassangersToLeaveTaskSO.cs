namespace Jumpseat.Game.Cabin;

/// <summary>Sends every passenger out when it starts, and holds once all have left the plane.</summary>
public sealed class WaitForPassangersToLeaveTaskSO : BaseQuestTaskSO
{
    BoardingAndDisembarkManager disembark = null!;

    public override void StartTask()
    {
        base.StartTask();
        (disembark = BoardingAndDisembarkManager.instance).StartDisembark();
    }

    protected override bool DoUpdate() => disembark.CheckAllPassangerAreLeftThePlane();
}
