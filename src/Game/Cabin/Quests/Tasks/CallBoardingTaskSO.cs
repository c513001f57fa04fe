namespace Jumpseat.Game.Cabin;

/// <summary>Boarding has been called on the tablet's flight tab.</summary>
public sealed class CallBoardingTaskSO : BaseQuestTaskSO
{
    protected override bool DoUpdate() => FlightManagement.instance.isAlreadyBoarding;
}
