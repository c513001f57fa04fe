namespace Jumpseat.Game.Cabin;

/// <summary>A passenger's walker. Passengers run from the gate until they near the plane, and walk on from there.</summary>
public sealed class PassangerMovementController : BaseNPCMovementController
{
    const float RunningSpeed = 10;

    /// <summary>By gate: how long passengers run before they reach its bridge.</summary>
    static float RunningSeconds(int gateIndex) => gateIndex switch
    {
        0 => 6.8f,
        1 => 4.7f,
        2 => 5.7f,
        _ => 3.5f,
    };

    public void SetFirstSpawnWalkSpeed() => Run(RunFromGate());

    IEnumerable<Wait> RunFromGate()
    {
        agent.Speed = RunningSpeed;
        yield return Wait.Seconds(RunningSeconds(PassangerSpawner.instance.gateIndex));
        agent.Speed = walkSpeed;
    }
}
