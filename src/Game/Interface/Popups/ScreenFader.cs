/*
 * Runs a cover for a given number of seconds and lets other code poll where it stands.
 * ShowFadeCanvas sets the text, sky and slider and starts the dots; OnUpdate then advances timer
 * and, once it passes duration, hides the canvas and starts FlagTheEnd. Callers thus see isActive
 * while the cover runs and isTimerEnded for a moment after it.
 */
namespace Jumpseat.Game.Interface;

/// <summary>The timed full-screen cover at the start of a day and around take-off and landing.</summary>
public sealed class ScreenFader : MonoSingleton<ScreenFader>
{
    const float EndFlagSeconds = 0.5f;

    public required Label infoText;
    public required Slider slider;
    public required Image skyImg;
    public float dotInterval = 0.23f;

    CanvasVisibilityController canvasVisibility = null!;
    float timer;
    float duration;
    Routine? dotsRoutine;

    public enum ScreenFadeState
    {
        Upgrade,
        TakeOff,
        Landing,
        DayEnd,
        Start,
        Loading,
    }

    public bool isActive { get; private set; }

    /// <summary>Set for half a second after a fade ends.</summary>
    public bool isTimerEnded { get; private set; }

    public bool GetActiveCondition() => isActive;

    public bool GetTimerCondition() => isTimerEnded;

    /// <summary>Starts a fade, in place of any that is running.</summary>
    public void ShowFadeCanvas(ScreenFadeState state, float seconds)
    {
        StopRoutines();
        // Stopping the routines may cut FlagTheEnd short before it clears this flag, so it is
        // cleared here; otherwise the last fade's end would be taken for this one's.
        isTimerEnded = false;
        (var text, skyImg.Node.Active) = state switch
        {
            ScreenFadeState.Upgrade => ("Upgrading Plane", false),
            ScreenFadeState.TakeOff => ("Climbing Cruise Altitude", true),
            ScreenFadeState.Landing => ("Landing", true),
            ScreenFadeState.DayEnd => ("End Day", false),
            ScreenFadeState.Start or ScreenFadeState.Loading => ("Loading", true),
            _ => ("", false),
        };

        // The slider's range is in seconds, so timer goes into it unscaled.
        slider.Max = duration = seconds;
        slider.Value = timer = 0;
        isActive = true;
        canvasVisibility.Show();
        // Needs isActive set beforehand, as the loop in AnimateDots runs only while it is true.
        dotsRoutine = Run(AnimateDots(text));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        canvasVisibility = Node.Require<CanvasVisibilityController>();
    }

    protected override void OnUpdate()
    {
        if (!isActive)
        {
            return;
        }

        slider.Value = timer += Time.Delta;
        if (timer > duration)
        {
            isActive = false;
            canvasVisibility.Hide();
            Run(FlagTheEnd());
            dotsRoutine?.Stop();
        }
    }

    IEnumerable<Wait> AnimateDots(string text)
    {
        // Counts 1, 2, 3 and back to 1, since 3 % 3 + 1 is 1.
        for (var dots = 1; isActive; dots = dots % 3 + 1)
        {
            infoText.Text = text + new string('.', dots);
            yield return Wait.Seconds(dotInterval);
        }
    }

    IEnumerable<Wait> FlagTheEnd()
    {
        isTimerEnded = true;
        yield return Wait.Seconds(EndFlagSeconds);
        isTimerEnded = false;
    }
}
