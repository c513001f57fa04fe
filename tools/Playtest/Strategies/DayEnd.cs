namespace Jumpseat.Playtest;

/// <summary>The reward sheet and the journey after it, left by their buttons so that the next day begins.</summary>
public static class DayEnd
{
    const float SheetLimit = 5;
    const float NextDayLimit = 10;

    public static void Play(Bot bot, Action<string>? snap = null)
    {
        var sheet = EndingPopup.instance;
        bot.WaitUntil(() => sheet.isShown, SheetLimit, "the reward sheet to open");
        bot.AtPopup(sheet, () => bot.Click(sheet.nextDayButton, limit: 5));
        bot.WaitUntil(() => !sheet.isShown, limit: 2, "the reward sheet to close after its button");

        var journey = JourneyPanelManager.instance;
        Tutorial.Follow(bot, snap);
        if (!SceneLoader.IsLoading && JourneyPanelManager.instance == journey)
        {
            bot.Click(journey.nextDayButton, NextDayLimit);
        }
    }
}
