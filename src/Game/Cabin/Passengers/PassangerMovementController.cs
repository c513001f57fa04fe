namespace Jumpseat.Game.Cabin;

/// <summary>
/// A passenger's walker. Passengers run from the gate until they near the plane, and walk on from there. Walkers pass
/// through each other, so a passenger keeps their place in the line: they slow down behind anyone who set off before
/// them, and wait when they come too close.
/// </summary>
public sealed class PassangerMovementController : BaseNPCMovementController
{
    const float RunningSpeed = 10;

    /// <summary>From one passenger's middle to the next one's: at the first they wait, from the second on they walk at their own pace.</summary>
    const float ClosestInLine = 0.5f;
    const float RoomInLine = 0.9f;

    /// <summary>Someone is ahead within 50 degrees of the way that a passenger faces; nearer than the closest, anyone is in the way.</summary>
    const float AheadCosine = 0.64f;

    /// <summary>The speed that the passenger means to go, when nobody is in the way.</summary>
    float pace;

    /// <summary>When the present walk began; never while standing.</summary>
    double setOffTime = double.PositiveInfinity;

    /// <summary>By gate: how long passengers run before they reach its bridge.</summary>
    static float RunningSeconds(int gateIndex) => gateIndex switch
    {
        0 => 6.8f,
        1 => 4.7f,
        2 => 5.7f,
        _ => 3.5f,
    };

    public void SetFirstSpawnWalkSpeed() => Run(RunFromGate());

    protected override void OnCreate()
    {
        pace = walkSpeed;
        MovementStartEvent += () => setOffTime = Time.Now;
        MovementStopEvent += () => setOffTime = double.PositiveInfinity;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        agent.Speed = pace * RoomAhead();
    }

    IEnumerable<Wait> RunFromGate()
    {
        pace = agent.Speed = RunningSpeed;
        yield return Wait.Seconds(RunningSeconds(PassangerSpawner.instance.gateIndex));
        pace = agent.Speed = walkSpeed;
    }

    /// <returns>From 0, right behind someone who set off earlier, to 1 with room to walk.</returns>
    float RoomAhead()
    {
        var room = 1f;
        if (!GetMoveStatus())
        {
            return room;
        }

        var heading = Node.Forward with { Y = 0 };
        foreach (var other in BoardingAndDisembarkManager.instance.passangers)
        {
            var walker = other.accessor.movement;
            if (other.IsDestroyed || walker.setOffTime >= setOffTime)
            {
                continue;
            }

            var way = (other.Node.Position - Node.Position) with { Y = 0 };
            var distance = way.Length();
            // Whoever got there first goes first, so that two whose ways meet don't walk on as one.
            if (distance < ClosestInLine || (distance < RoomInLine && Vector3.Dot(way, heading) > AheadCosine * distance))
            {
                room = MathF.Min(room, Math.Clamp((distance - ClosestInLine) / (RoomInLine - ClosestInLine), 0, 1));
            }
        }

        return room;
    }
}
