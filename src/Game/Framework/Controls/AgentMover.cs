namespace Jumpseat.Game.Framework;

/// <summary>Walks the player's agent by the left stick, relative to the camera and with a little inertia.</summary>
public sealed class AgentMover : MonoSingleton<AgentMover>
{
    public required float movementSpeed;

    /// <summary>How fast the velocity follows the stick, per second.</summary>
    public required float inertiaCoeff;
    public required NavAgent agent;

    Vector3 targetVelocity;
    bool isPlayerOnTrolley;
    bool isActive;
    JoystickController? stick;

    public Vector3 currentVelocity { get; private set; }

    public bool IsMoving() => agent.Velocity != Vector3.Zero;

    public Vector3 GetTargetVelocity() => currentVelocity;

    public void SetPlayerTrolleyState(bool onTrolley) => isPlayerOnTrolley = onTrolley;

    /// <summary>Puts the player somewhere, and lets them move from then on.</summary>
    public void Initialize(Vector3 position, Vector3 lookAt)
    {
        agent.Enabled = false;
        agent.Warp(position);
        agent.Enabled = true;
        agent.TurnsNode = false;
        isActive = true;
        Node.Rotation = Quaternion.Looking(lookAt - position);
    }

    protected override void OnFirstFrame() => stick = JoystickManager.instance.GetStick(JoystickController.StickType.Left);

    protected override void OnLateUpdate()
    {
        if (!isActive || !GameManager.instance.isLevelActive || stick is null)
        {
            return;
        }

        targetVelocity = CameraManager.instance.ConvertToCameraRelativeInput(stick.GetInput().XY) * movementSpeed;
        currentVelocity = VelkoUtilities.Decay(currentVelocity, targetVelocity, inertiaCoeff, Time.Delta);
        if (isPlayerOnTrolley)
        {
            currentVelocity = currentVelocity with { X = 0 };
        }

        agent.Velocity = currentVelocity;
    }
}
