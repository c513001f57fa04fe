namespace Jumpseat.Game.Cabin;

/// <summary>One of the three things to check on every seat of the plane is right, whether someone sits there or not.</summary>
public abstract class SeatPropsTaskSO : CountedTaskSO
{
    PassangerCheckManager checks = null!;

    /// <summary>How many seats have it right now.</summary>
    protected abstract int CountRight(PassangerCheckManager checks);

    protected override int CaptureTotal()
    {
        checks = PassangerCheckManager.instance;
        return PlaneManager.instance.seats.Count;
    }

    protected override int CountNow() => CountRight(checks);
}
