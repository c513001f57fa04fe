/*
 * Follows a touch from press to release and reports it through three events. OnPointerDown adopts
 * a finger, OnUpdate samples it in later frames, and EndTouch closes the touch on pointer release,
 * a changed finger phase or lost focus. State and touchData are updated before each event is
 * raised, so listeners and polling code see the same values.
 */
namespace Jumpseat.Game.Framework;

/// <summary>Tracks one finger at a time on the <see cref="TouchSurface"/>, and holds the switch that freezes the player.</summary>
public sealed class InputManager : MonoSingleton<InputManager>
{
    /// <summary>In seconds, how far the trailing position lags the finger; zero for not at all.</summary>
    public float frameDeltaSmoothing;

    /// <summary>While set, the player can't move, look or interact.</summary>
    public bool forceStop;

    int delayFrameMarker;
    Vector3 initialTouchPos;
    Vector3 trailingTouchPos;
    Finger? activeFinger;

    public event Action<TouchData>? TouchStartEvent;

    public event Action<TouchData>? TouchContinueEvent;

    public event Action<TouchData>? TouchEndEvent;

    public enum TouchState
    {
        Start,
        Continue,
        End,
        None,
    }

    public TouchState touchState { get; private set; } = TouchState.None;

    public Vector3 fingerScreenPos { get; private set; }

    public TouchData touchData { get; private set; }

    public void OnPointerDown()
    {
        if (activeFinger is not null)
        {
            return;
        }

        if (Touchscreen.Fingers.FirstOrDefault(touch => touch.Phase == FingerPhase.Down) is not { } finger)
        {
            Log.Warning("OnPointerDown is called but there is no finger!");
            return;
        }

        activeFinger = finger;
        touchState = TouchState.Start;
        // Both are set before Sample, which measures from them, so the first deltas are zero.
        initialTouchPos = trailingTouchPos = Normalized(finger);
        Sample(finger);
        TouchStartEvent.Raise(touchData);
        // Makes OnUpdate sit out this frame, so that Start isn't replaced in the frame it began.
        delayFrameMarker = Time.Frame;
    }

    public void OnPointerUp() => EndTouch();

    protected override void OnCreate()
    {
        base.OnCreate();
        Touchscreen.FocusLostEvent += EndTouch;
    }

    protected override void OnUpdate()
    {
        if (Time.Frame == delayFrameMarker)
        {
            return;
        }

        if (activeFinger is null)
        {
            (touchState, touchData) = (TouchState.None, default);
        }
        else if (activeFinger.Phase != FingerPhase.Down)
        {
            EndTouch();
        }
        else
        {
            ContinueTouch(activeFinger);
        }
    }

    protected override void OnDestroy() => Touchscreen.FocusLostEvent -= EndTouch;

    /// <summary>
    /// Dividing both axes by the width keeps equal distances equal in every direction: on a screen
    /// of 1080 by 1920, pixel (540, 960) becomes (0.5, 0.89).
    /// </summary>
    static Vector3 Normalized(Finger finger) => new(finger.Position / Screen.Width, 0);

    void ContinueTouch(Finger finger)
    {
        touchState = TouchState.Continue;
        Sample(finger);
        TouchContinueEvent.Raise(touchData);
        // Moves only after the event, because frameDelta is measured against the earlier position.
        // The test for zero also keeps the division below valid.
        trailingTouchPos = frameDeltaSmoothing > 0
            ? VelkoUtilities.Decay(trailingTouchPos, touchData.currentPos, 1 / frameDeltaSmoothing, Time.Delta)
            : touchData.currentPos;
    }

    void EndTouch()
    {
        // More than one path may end the same touch; only the first raises the event.
        if (activeFinger is not null)
        {
            Sample(activeFinger);
            activeFinger = null;
            touchState = TouchState.End;
            TouchEndEvent.Raise(touchData);
        }
    }

    void Sample(Finger finger)
    {
        fingerScreenPos = new Vector3(finger.Position, 0);
        touchData = GenerateTouchData(Normalized(finger));
    }

    /// <summary>
    /// On one axis, with the start at 0.2, the trailing position at 0.5 and the finger at 0.6,
    /// absoluteDelta is 0.4 and frameDelta 0.1.
    /// </summary>
    TouchData GenerateTouchData(Vector3 position) => new(initialTouchPos, position, position - initialTouchPos, position - trailingTouchPos);

    /// <summary>In screen widths, on both axes.</summary>
    public readonly record struct TouchData(Vector3 initialPos, Vector3 currentPos, Vector3 absoluteDelta, Vector3 frameDelta);
}
