namespace Jumpseat.Game.Interface;

/// <summary>Answers a tap on its button with a sound and a light haptic.</summary>
public sealed class ButtonSoundController : Component
{
    public bool soundOff;

    internal static void GiveFeedback(bool soundOff)
    {
        if (!soundOff)
        {
            GlobalAudioManager.instance?.PlayUISound();
        }

        HapticManager.Trigger(HapticManager.Haptic.Low);
    }

    protected override void OnCreate() => Node.Require<Button>().TappedEvent += () => GiveFeedback(soundOff);
}
