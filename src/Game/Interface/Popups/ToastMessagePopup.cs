namespace Jumpseat.Game.Interface;

/// <summary>The one channel for short messages to the player. A new one replaces the last.</summary>
public sealed class ToastMessagePopup : BasePopup<ToastMessagePopup>
{
    public required Label messageLabel;

    Routine? routine;

    public void ShowAnimated(string text, float duration)
    {
        messageLabel.Text = text;
        routine?.Stop();
        routine = Run(ShowFor(duration));
    }

    /// <summary>Shows a message until something hides it.</summary>
    public void ShowDirect(string text)
    {
        messageLabel.Text = text;
        Show();
        routine?.Stop();
    }

    IEnumerable<Wait> ShowFor(float duration)
    {
        Show();
        yield return Wait.Seconds(duration);
        Hide();
        routine = null;
    }
}
