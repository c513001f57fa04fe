namespace Jumpseat.Game.Interface;

/// <summary>
/// The journey's bar. During the day it follows the quests from today's slot towards tomorrow's; at the day's end it
/// runs ahead to tomorrow's, a lighter bar first.
/// </summary>
public sealed class ProgressBarController : Component
{
    public required Image fillImg;

    /// <summary>Runs ahead of the main bar at the day's end.</summary>
    public required Image transitionImg;

    public bool autoUpdate { get; private set; } = true;

    /// <summary>How far along the track the day's slot lies: 0 before the first one, 1 beyond the last.</summary>
    public static float CalculateDayFill(int day)
    {
        var slots = JourneyPanelManager.instance.GetSlots();
        if (day < 2)
        {
            return 0;
        }

        if (day - 2 >= slots.Count)
        {
            return 1;
        }

        // Measured from the track's left edge, wherever the track's own origin is.
        var slot = slots[day - 2].Rect;
        var track = (UiNode)slot.Parent!;
        return (slot.LocalPosition.X - track.Area.X) / track.Width;
    }

    /// <returns>Tomorrow's fill.</returns>
    public float AnimateDayProgress()
    {
        autoUpdate = false;
        var day = DayManager.instance.currentDay;
        var (start, end) = (CalculateDayFill(day), CalculateDayFill(day + 1));
        fillImg.Fill = transitionImg.Fill = start;
        transitionImg.Animate(start, end, seconds: 3, fill => transitionImg.Fill = fill);
        fillImg.Animate(start, end, seconds: 2, fill => fillImg.Fill = fill).After(1);
        return end;
    }

    protected override void OnCreate() => fillImg.Fill = transitionImg.Fill = 0;

    protected override void OnUpdate()
    {
        if (!autoUpdate || !TabletPopup.instance.isShown)
        {
            return;
        }

        var day = DayManager.instance.currentDay;
        var (today, tomorrow) = (CalculateDayFill(day), CalculateDayFill(day + 1));
        var quests = QuestManager.instance;
        var progress = Math.Clamp((float)quests.currentQuestIndex / quests.GetQuestCount(), 0, 1);
        fillImg.Fill = today + (tomorrow - today) * progress;
    }
}
