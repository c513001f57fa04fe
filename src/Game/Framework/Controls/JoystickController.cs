namespace Jumpseat.Game.Framework;

/// <summary>A floating stick, on its touch area: the cradle jumps under a finger's first move, and the knob follows it from there.</summary>
public sealed class JoystickController : Component, IPointerHandler
{
    const float DeadZone = 0.001f;

    /// <summary>Never shown, though it works.</summary>
    public bool hidden;

    /// <summary>Shown only while held.</summary>
    public bool fadeOutAtRelease;

    /// <summary>Where the cradle waits for its first use, in fractions of the screen.</summary>
    public required Vector2 screenRestPosition;
    public required StickType stickType;

    /// <summary>From the fraction of its travel that the knob has gone, to the strength of the input.</summary>
    public required Func<float, float> inputCurve;
    public required UiNode parentHolder;
    public required UiNode pressHolder;
    public required UiNode cradle;

    /// <summary>The knob. It travels as far as it is wide.</summary>
    public required UiNode stick;
    public required UiNode directionIndicator;
    public required CanvasVisibilityController visibility;

    /// <summary>The stick obeys one finger, so that a stray click doesn't let go of a held key.</summary>
    Finger? holder;

    /// <summary>A quick click on a slow frame is pressed and lifted before anything asks; it still counts until the frame ends.</summary>
    bool pressedThisFrame;
    bool isActive = true;
    bool firstTouch = true;
    Vector3 input;
    Vector3 frameDelta;
    Vector3 lastScreenPos;
    Vector3? lastEventData;

    public enum StickType
    {
        Left,
        Right,
    }

    public bool pointerInside => holder is not null || pressedThisFrame;

    /// <summary>In pixels, which change with the window.</summary>
    float stickRange => stick.Width * ScreenCanvas.Scale;

    public Vector3 GetInput() => InputManager.instance.forceStop ? Vector3.Zero : input;

    /// <summary>How far the finger moved in this frame, in pixels.</summary>
    public Vector3 GetFrameDelta() => InputManager.instance.forceStop ? Vector3.Zero : frameDelta;

    public void SetActive(bool state)
    {
        if (isActive && !state)
        {
            Release();
        }

        isActive = state;
    }

    void IPointerHandler.OnPress(Finger finger)
    {
        pressedThisFrame = true;
        if (holder is null)
        {
            holder = finger;
            frameDelta = Vector3.Zero;
            lastScreenPos = new Vector3(finger.Position, 0);
            Node.SetParent(pressHolder, keepWorldPose: true);
        }
    }

    void IPointerHandler.OnMove(Finger finger)
    {
        if (finger == holder)
        {
            lastEventData = new Vector3(finger.Position, 0);
        }
    }

    void IPointerHandler.OnRelease(Finger finger)
    {
        if (finger == holder)
        {
            Release();
        }
    }

    protected override void OnCreate()
    {
        cradle.Position = new Vector3(screenRestPosition * Screen.Size, 0);
        directionIndicator.Active = false;
    }

    protected override void OnFirstFrame()
    {
        GameManager.instance.LevelStartedEvent += () => SetActive(true);
        GameManager.instance.LevelEndedEvent += _ => SetActive(false);
        FadeOut();
    }

    protected override void OnUpdate()
    {
        if (lastEventData is not { } position || !isActive)
        {
            frameDelta = Vector3.Zero;
        }
        else if (firstTouch)
        {
            CenterOn(position);
        }
        else
        {
            Follow(position);
            lastEventData = null;
        }
    }

    protected override void OnLateUpdate() => pressedThisFrame = false;

    void CenterOn(Vector3 position)
    {
        firstTouch = false;
        cradle.Position = position;
        stick.Position = position;
        directionIndicator.Active = true;
        if (fadeOutAtRelease && !hidden)
        {
            visibility.Show();
        }
    }

    void Follow(Vector3 position)
    {
        var offset = position - cradle.Position;
        var tilt = Math.Min(offset.Length() / stickRange, 1);
        frameDelta = position - lastScreenPos;
        lastScreenPos = position;
        input = ApplyInputCurve(offset.Normalized * tilt);
        stick.Position = cradle.Position + offset.Normalized * tilt * stickRange;
        directionIndicator.LocalRotation = Quaternion.Euler(0, 0, float.RadiansToDegrees(MathF.Atan2(-offset.X, offset.Y)));
    }

    Vector3 ApplyInputCurve(Vector3 tilt) => tilt.Length() > DeadZone ? tilt.Normalized * inputCurve(tilt.Length()) : Vector3.Zero;

    void Release()
    {
        Node.SetParent(parentHolder, keepWorldPose: true);
        (holder, lastEventData, firstTouch) = (null, null, true);
        input = frameDelta = Vector3.Zero;
        directionIndicator.LocalRotation = Quaternion.Identity;
        directionIndicator.Active = false;
        FadeOut();
    }

    void FadeOut()
    {
        if (fadeOutAtRelease || hidden)
        {
            visibility.Hide();
        }
    }
}
