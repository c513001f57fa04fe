/*
 * Drives a nav agent toward a point until the walker is within a set distance. SetTargetPos stores
 * the goal and switches the agent on; OnUpdate then projects that goal onto the navigation mesh,
 * renews the destination each frame and raises the start event once per walk. ForceMovementStop
 * ends the walk and raises the stop event, on which listeners act.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>The walker that passengers and crew helpers share. It follows a target until it is near enough, and then lets go of its agent.</summary>
public abstract class BaseNPCMovementController : Component
{
    const float FarthestFromGround = 1;

    public required float walkSpeed;
    public required NavAgent agent;

    bool isActive;
    bool isMoving;
    Vector3 targetPos;
    float minDistance;

    public event Action? MovementStopEvent;

    public event Action? MovementStartEvent;

    public bool GetMoveStatus() => isMoving;

    public void SetTargetPos(Vector3 pos, float _minDistance)
    {
        agent.Enabled = isActive = true;
        (targetPos, minDistance) = (pos, _minDistance);
        GoToSpot(pos);
    }

    public void GoToSpot(Vector3 pos)
    {
        if (agent.Enabled)
        {
            agent.SetDestination(pos);
        }
    }

    public void ForceMovementStop()
    {
        agent.Enabled = isActive = isMoving = false;
        MovementStopEvent.Raise();
    }

    protected override void OnFirstFrame() => agent.Speed = walkSpeed;

    protected override void OnUpdate()
    {
        if (!isActive || NavMesh.Sample(targetPos, FarthestFromGround) is not { } spot)
        {
            return;
        }

        // A walker at rest that is already within minDistance never starts, so it raises no stop
        // event either.
        if (Vector3.Distance(Node.Position, spot) > minDistance)
        {
            GoToSpot(spot);
            if (!isMoving)
            {
                isMoving = true;
                MovementStartEvent.Raise();
            }
        }
        else if (isMoving)
        {
            ForceMovementStop();
        }
    }
}
