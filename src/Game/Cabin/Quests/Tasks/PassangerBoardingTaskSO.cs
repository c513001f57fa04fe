namespace Jumpseat.Game.Cabin;

/// <summary>A passenger has walked to every seat of the plane.</summary>
public sealed class PassangerBoardingTaskSO : CountedTaskSO
{
    BoardingAndDisembarkManager boarding = null!;

    protected override string Label => "Boarded Passenger: {0}/{1}";

    protected override int CaptureTotal()
    {
        boarding = BoardingAndDisembarkManager.instance;
        return PlaneManager.instance.seats.Count;
    }

    protected override int CountNow() => boarding.boardingPassangerCount;
}
