/*
 * Holds the state of the level and tells listeners when it changes. StartGame and EndGame take
 * turns: each checks isLevelActive first, and a call out of turn logs a warning and changes
 * nothing. Creation also sets up the screen and registers two debug controls, whose references are
 * kept so that OnDestroy can remove them.
 */
namespace Jumpseat.Game.Framework;

/// <summary>The life of the level, and how the display behaves during play.</summary>
public sealed class GameManager : MonoSingleton<GameManager>
{
    const int UncappedFrameRate = 999;

    DebugControlRef emergencyDebugReference;
    DebugControlRef curvatureDebugRef;

    public event Action? LevelStartedEvent;

    public event Action? LevelSuccessEvent;

    public event Action? LevelFailedEvent;

    public event Action<bool>? LevelEndedEvent;

    public bool isLevelActive { get; private set; }

    /// <summary>
    /// Tells of the last level ended. StartGame does not reset it, so during play it still holds
    /// the earlier result.
    /// </summary>
    public bool isLevelSuccessful { get; private set; }

    public void StartGame()
    {
        if (isLevelActive)
        {
            Log.Warning("Can't start game: Level is already started!");
            return;
        }

        isLevelActive = true;
        LevelStartedEvent.Raise();
    }

    public void EndGame(bool success)
    {
        if (!isLevelActive)
        {
            Log.Warning("Can't end game: Level is not active!");
            return;
        }

        // Both properties are set before the events, so listeners already read the outcome.
        // LevelEndedEvent comes first, then either success or failure.
        isLevelActive = false;
        isLevelSuccessful = success;
        LevelEndedEvent.Raise(success);
        (success ? LevelSuccessEvent : LevelFailedEvent).Raise();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Screen.TargetFrameRate = UncappedFrameRate;
        Screen.VerticalSync = false;
        Screen.NeverSleeps = true;

        emergencyDebugReference = DebugControlsManager.RegisterControl(
            "Toggle Red Emergency", () => EmergencyFilterRendererFeature.render = !EmergencyFilterRendererFeature.render);
        curvatureDebugRef = DebugControlsManager.RegisterControl(
            "Toggle Curvature Effect", () => CurvatureRendererFeature.render = !CurvatureRendererFeature.render);
    }

    protected override void OnDestroy()
    {
        DebugControlsManager.RemoveControl(emergencyDebugReference);
        DebugControlsManager.RemoveControl(curvatureDebugRef);
    }
}
