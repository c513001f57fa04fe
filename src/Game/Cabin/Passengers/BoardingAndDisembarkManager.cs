namespace Jumpseat.Game.Cabin;

/// <summary>Keeps the list of passengers on board. Boarding sends passenger i to seat i, one every tenth of a second; disembarking sends all to the exit.</summary>
public sealed class BoardingAndDisembarkManager : MonoSingleton<BoardingAndDisembarkManager>, IGizmoDrawer
{
    const float BoardingInterval = 0.1f;

    /// <summary>Beyond the plane's exit trigger, which is what takes passengers off the list.</summary>
    public required Node disembarkPos;

    /// <summary>In the order in which they were made. Only the exit trigger shortens it.</summary>
    public List<PassangerController> passangers { get; } = [];

    /// <summary>Passengers who have walked to their seats today; those seated by a resume don't count.</summary>
    public int boardingPassangerCount { get; private set; }

    public void AddPassanger(PassangerController passanger) => passangers.Add(passanger);

    public void OnDrawGizmos()
    {
        VelkoGizmos.color = Color.Hex(0x4CD964);
        VelkoGizmos.DrawSphere(disembarkPos.Position, 0.2f);
    }

    public void StartBoarding() => Run(Board());

    public void IncreaseBoardingCount() => boardingPassangerCount++;

    public void StartDisembark()
    {
        PlaneManager.instance.planeController.passangerChecker.OpenCollider();
        foreach (var passanger in passangers)
        {
            passanger.SetPassangerDisembark(disembarkPos.Position);
        }
    }

    public void LeavePlane(PassangerController passanger) => passangers.Remove(passanger);

    public bool CheckAllPassangerAreLeftThePlane() => passangers.Count == 0;

    IEnumerable<Wait> Board()
    {
        var planes = PlaneManager.instance;
        for (var i = 0; i < planes.GetSeatPosCount(); i++)
        {
            passangers[i].SetSeatInfoAndGo(planes.GetSeatInfo(i));
            passangers[i].accessor.movement.SetFirstSpawnWalkSpeed();
            yield return Wait.Seconds(BoardingInterval);
        }
    }
}
