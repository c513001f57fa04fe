/*
 * Plays one ad: OnCreate wires the button and starts Play, which stops the game, counts down and
 * raises RewardedEvent if the format is rewarded. Close can come before that, so ClosedEvent
 * doesn't imply a reward. The two meet at Node.Active, which Close clears and Play waits for.
 */
namespace Jumpseat.Services;

/// <summary>One embedded ad. It covers the window, and the game stands still and silent until it is closed.</summary>
public sealed class AdPoster : Component
{
    public const float SecondsUntilReward = 5;
    public const float SecondsUntilClosable = 2;

    public required AdFormat format;
    public required Button closeButton;
    public required Label status;
    public required Slider progress;

    public event Action? RewardedEvent;

    public event Action? ClosedEvent;

    protected override void OnCreate()
    {
        closeButton.TappedEvent += Close;
        Run(Play());
    }

    IEnumerable<Wait> Play()
    {
        using var suspension = Time.Stop();
        Runtime.Platform.Audio?.IsSuspended = true;
        Touchscreen.LoseFocus();

        var isRewarded = format == AdFormat.Rewarded;
        // A rewarded ad can be closed from the start; other formats hold the player until the
        // countdown ends.
        closeButton.Interactable = isRewarded;
        progress.Max = isRewarded ? SecondsUntilReward : SecondsUntilClosable;
        for (; progress.Value < progress.Max; progress.Value += Time.RealDelta)
        {
            // Rounded up, so the text never reads 0: 4.2 seconds left show as 5.
            var left = (int)MathF.Ceiling(progress.Max - progress.Value);
            status.Text = isRewarded ? $"Reward in {left}" : $"Continue in {left}";
            yield return Wait.Frame;
        }

        status.Text = isRewarded ? "Reward earned!" : "Thanks for watching";
        closeButton.Interactable = true;
        if (isRewarded)
        {
            RewardedEvent.Raise();
        }

        // Keeps this enumerator, and with it the time suspension, alive while the finished ad is
        // still on show.
        yield return Wait.Until(() => !Node.Active);
    }

    void Close()
    {
        Runtime.Platform.Audio?.IsSuspended = false;
        Node.Active = false;
        Node.Destroy();
        ClosedEvent.Raise();
    }
}
