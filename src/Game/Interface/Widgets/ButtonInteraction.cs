namespace Jumpseat.Game.Interface;

/// <summary>Makes a button give way under the finger, with a sound and a light haptic.</summary>
public sealed class ButtonInteraction : Component, IPointerHandler
{
    const float Seconds = 0.1f;

    public bool soundOff;
    public bool affectsParent;
    public float pressedScale = 0.95f;

    Button button = null!;
    Node target = null!;
    Tween? scaleTween;
    bool isPressed;

    void IPointerHandler.OnPress(Finger finger)
    {
        isPressed = button.Interactable;
        if (isPressed)
        {
            ButtonSoundController.GiveFeedback(soundOff);
            ScaleTo(pressedScale);
        }
    }

    void IPointerHandler.OnRelease(Finger finger)
    {
        // Also when the button was locked in mid-press, or it would stay shrunk.
        if (isPressed)
        {
            ScaleTo(1);
        }
    }

    protected override void OnCreate() => (button, target) = (Node.Require<Button>(), affectsParent ? Node.Parent! : Node);

    protected override void OnDestroy() => scaleTween?.Stop();

    void ScaleTo(float scale)
    {
        scaleTween?.Stop();
        scaleTween = target.Scale(scale, Seconds).InRealTime();
    }
}
