namespace Jumpseat.Game.Cabin;

/// <summary>Seats a boarding passenger once they reach their row, and takes a leaving one away once they reach the exit.</summary>
public sealed class PassangerBoardingAndDisembarkController : Component
{
    const float SitSeconds = 1;
    const float GoneSeconds = 0.2f;

    PassangerAccessor accessor = null!;

    protected override void OnCreate()
    {
        accessor = Node.Require<PassangerAccessor>();
        accessor.movement.MovementStopEvent += OnStopped;
    }

    void OnStopped()
    {
        var states = accessor.stateMachine;
        if (states.currentState == PassangerStateMachine.State.Boarding)
        {
            // Passengers ride in the plane, so sitting straight in it is its own rotation.
            Node.RotateLocal(Quaternion.Identity, SitSeconds);
            Node.Move(accessor.controller.seatInfo!.Value.seatSitPos, SitSeconds);
            accessor.animator.PlaySit();
            states.ChangeState(PassangerStateMachine.State.Sitting);
            BoardingAndDisembarkManager.instance.IncreaseBoardingCount();
        }

        if (states.currentState == PassangerStateMachine.State.Disembark)
        {
            Node.Destroy(afterSeconds: GoneSeconds);
        }
    }
}
