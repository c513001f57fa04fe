/*
 * Follows the helper manager's start and end events for one helper type, sliding a countdown label
 * in and out. OnFirstFrame records the shown and hidden positions that Show and Hide slide to, so
 * neither may be called before it. The visible flag keeps repeated events from restarting a slide
 * and limits the label's updates to the time it is wanted.
 */
using System.Globalization;

namespace Jumpseat.Game.Interface;

/// <summary>Slides in while a helper works for a while, and shows the time left.</summary>
public sealed class HelperTimerView : Component
{
    const float RISE = 500;
    const float SLIDE_SECONDS = 0.75f;

    public required HelperAccessor.HelperType type;
    public required Label timerLabel;

    public bool visible { get; private set; }

    public Vector2 originalPos { get; private set; }

    public Vector2 hidePos { get; private set; }

    public void Show() => Slide(originalPos);

    public void Hide() => Slide(hidePos);

    /// <summary>Minutes and seconds; a whole hour is dropped.</summary>
    public static string Format(float seconds)
    {
        // 3725 seconds is 1 hour, 2 minutes and 5 seconds, and reads 02:05. Negative time is
        // raised to zero and reads 00:00.
        var time = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", time.Minutes, time.Seconds);
    }

    protected override void OnFirstFrame()
    {
        var helpers = HelperStateManager.instance;
        helpers.StartedTemporarlyEvent += OnStarted;
        helpers.EndedTemporarilyEvent += OnEnded;
        // The laid-out position must be read before the view is moved to its hiding place, 500
        // units up the y axis.
        originalPos = Rect.AnchoredPosition;
        hidePos = originalPos + new Vector2(0, RISE);
        Rect.AnchoredPosition = hidePos;
        // A helper may have been at work before this view subscribed, so the remaining time stands
        // in for the start event.
        if (helpers.GetHelperRemainingTime(type) > 0 && !visible)
        {
            visible = true;
            Show();
        }
    }

    protected override void OnDestroy()
    {
        // The manager can be gone by the time this view is destroyed, and then there is nothing to
        // unsubscribe from.
        if (HelperStateManager.instance is { } helpers)
        {
            helpers.StartedTemporarlyEvent -= OnStarted;
            helpers.EndedTemporarilyEvent -= OnEnded;
        }
    }

    protected override void OnUpdate()
    {
        if (visible)
        {
            timerLabel.Text = Format(HelperStateManager.instance.GetHelperRemainingTime(type));
        }
    }

    void OnStarted(HelperAccessor.HelperType started)
    {
        if (started == type && !visible)
        {
            visible = true;
            Show();
        }
    }

    void OnEnded(HelperAccessor.HelperType ended)
    {
        if (ended == type && visible)
        {
            visible = false;
            Hide();
        }
    }

    void Slide(Vector2 to)
    {
        // A slide still running toward the other position would compete with the new one.
        Rect.StopTweens();
        Rect.Slide(to, SLIDE_SECONDS);
    }
}
