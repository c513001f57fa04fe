namespace Jumpseat.Playtest;

/// <summary>The reward sheet and the journey after it, left by their buttons so that the next day begins.</summary>
public static class DayEnd
{
    const float SheetLimit = 5;
    const float NextDayLimit = 10;

    /// <param name="makesCareer">Spends the evening on the career before the next day, as a player who means to rise does.</param>
    public static void Play(Bot bot, Action<string>? snap = null, bool makesCareer = false)
    {
        var sheet = EndingPopup.instance;
        bot.WaitUntil(() => sheet.isShown, SheetLimit, "the reward sheet to open");
        bot.AtPopup(sheet, () => bot.Click(sheet.nextDayButton, limit: 5));
        bot.WaitUntil(() => !sheet.isShown, limit: 2, "the reward sheet to close after its button");

        var journey = JourneyPanelManager.instance;
        Tutorial.Follow(bot, snap);
        if (SceneLoader.IsLoading || JourneyPanelManager.instance != journey)
        {
            return;
        }

        if (makesCareer)
        {
            Career.AtDayEnd(bot);
        }

        bot.Click(journey.nextDayButton, NextDayLimit);
    }
}
