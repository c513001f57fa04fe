namespace Jumpseat.Playtest;

/// <summary>The reward sheet and the journey after it, left by their buttons so that the next day begins.</summary>
public static class DayEnd
{
    const float SheetLimit = 5;
    const float NextDayLimit = 10;

    /// <param name="makesCareer">Spends the evening on the career before the next day, as a player who means to rise does.</param>
    /// <param name="onSheet">Called once the sheet is open; it may quit and launch the game again, and tells whether the day's end goes on.</param>
    /// <param name="inJourney">Called once the sheet has closed for the journey, as <paramref name="onSheet"/>.</param>
    /// <returns>Whether the day was left for the next; if not, the game was launched again into a quest.</returns>
    public static bool Play(Bot bot, Action<string>? snap = null, bool makesCareer = false, Func<EndingPopup, bool>? onSheet = null, Func<bool>? inJourney = null)
    {
        bot.WaitUntil(() => EndingPopup.instance.isShown, SheetLimit, "the reward sheet to open");
        if (onSheet?.Invoke(EndingPopup.instance) == false)
        {
            return false;
        }

        var sheet = EndingPopup.instance;
        bot.WaitUntil(() => sheet.isShown, SheetLimit, "the reward sheet to open");
        bot.AtPopup(sheet, () => bot.Click(sheet.nextDayButton, limit: 5));
        bot.WaitUntil(() => !sheet.isShown, limit: 2, "the reward sheet to close after its button");
        if (inJourney?.Invoke() == false)
        {
            return false;
        }

        var journey = JourneyPanelManager.instance;
        Tutorial.Follow(bot, snap);
        if (SceneLoader.IsLoading || JourneyPanelManager.instance != journey)
        {
            return true;
        }

        if (makesCareer)
        {
            Career.AtDayEnd(bot);
        }

        bot.Click(journey.nextDayButton, NextDayLimit);
        return true;
    }
}
