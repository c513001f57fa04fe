namespace Jumpseat.Game.Cabin;

/// <summary>Turns the player and tilts the game camera by the right stick.</summary>
public sealed class PlayerAimManager : MonoSingleton<PlayerAimManager>
{
    public required float sensitivityMultiplier;
    public float minVerticalAngle = -90;
    public float maxVerticalAngle = 90;
    public bool invertYaxis;
    public float sensitivity = 460;

    // On real time, or a turn in progress would never die down while the game is stopped.
    readonly BlendableVector3 blendedDelta = new() { smoothing = 15, useUnscaledTime = true };
    float currentVerticalRotation;
    Node player = null!;
    VirtualCamera virtualCamera = null!;
    JoystickController? stick;

    /// <summary>Follows the level. Looking around doesn't depend on it.</summary>
    public bool isActive { get; private set; }

    public void SetSensitivity(float sensitivity) => this.sensitivity = sensitivity;

    public void InvertYAxis() => invertYaxis = !invertYaxis;

    public void SetActive(bool state) => isActive = state;

    protected override void OnFirstFrame()
    {
        player = AgentMover.instance.Node;
        virtualCamera = CameraManager.instance.gameCam;
        virtualCamera.Node.SetParent(player);
        stick = JoystickManager.instance.GetStick(JoystickController.StickType.Right);
        GameManager.instance.LevelStartedEvent += () => SetActive(true);
        GameManager.instance.LevelEndedEvent += _ => SetActive(false);
    }

    protected override void OnLateUpdate()
    {
        blendedDelta.targetValue = stick?.GetFrameDelta() ?? Vector3.Zero;
        blendedDelta.Blend(1);
        var degrees = blendedDelta.currentValue * sensitivity * sensitivityMultiplier;

        player.LocalRotation = Quaternion.Normalize(player.LocalRotation * Quaternion.Around(Node.Up, degrees.X));
        currentVerticalRotation = Math.Clamp(currentVerticalRotation + (invertYaxis ? -degrees.Y : degrees.Y), minVerticalAngle, maxVerticalAngle);
        virtualCamera.Node.LocalRotation = Quaternion.Euler(currentVerticalRotation, 0, 0);
    }
}
