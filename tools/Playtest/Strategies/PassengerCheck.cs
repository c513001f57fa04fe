namespace Jumpseat.Playtest;

/// <summary>The round of the seats before take-off and before landing: each passenger whose seat is amiss is tapped and put right.</summary>
public static class PassengerCheck
{
    /// <summary>A popup that opens by itself, such as the rating prompt, may cover the interact button or a row at the tap; it is closed, and the tap tried again.</summary>
    const int Taps = 3;

    /// <summary>The three checks run side by side, and one round puts all three right.</summary>
    public static IEnumerable<Strategy> All =>
        new[] { "BeltcheckForTakeOff", "SeatCheckForTakeOff", "TableCheckForTakeOff" }.Select(element => new Strategy(element, (bot, _) => CheckSeats(bot)));

    static void CheckSeats(Bot bot)
    {
        while (Amiss().MinBy(passanger => Vector3.Distance(passanger.Node.Position, Bot.Position)) is { } passanger)
        {
            bot.AtPopup(NPCCheckPopup.instance, () => Check(bot, passanger));
        }
    }

    /// <summary>Seated passengers whose belt, back or table is wrong, as the cabin shows them.</summary>
    static IEnumerable<PassangerController> Amiss() =>
        SceneDirector.Current.FindAll<PassangerController>().Where(passanger => passanger.GetSeatInfo()?.seatController is { } seat && !IsRight(seat));

    static bool IsRight(SeatController seat) => seat is { isBeltLocked: true, isSeatUpright: true, isFoodTableClosed: true };

    /// <summary>Taps the passenger, taps each row of the check that has no tick, and closes the check with its key.</summary>
    static void Check(Bot bot, PassangerController passanger)
    {
        var popup = NPCCheckPopup.instance;
        bool IsOpen() => popup.isShown && popup.currentPassanger == passanger;
        for (var tap = 1; !IsOpen(); tap++)
        {
            bot.Use(passanger);
            if (tap == Taps)
            {
                bot.WaitUntil(IsOpen, limit: 1, $"the seat check of '{passanger.Node}' to open after {Taps} taps");
            }
        }

        // A helper's offer may open by itself in front of the check as a row is tapped, and take the tap; once it is
        // closed, the row is tapped again.
        foreach (var (button, tick) in new[] { (popup.beltButton, popup.beltTick), (popup.seatButton, popup.seatTick), (popup.trayButton, popup.trayTick) })
        {
            for (var tap = 1; !tick.Active; tap++)
            {
                bot.Click(button, limit: 5);
                if (tap == Taps)
                {
                    bot.WaitUntil(() => tick.Active, limit: 1, $"the tick of '{button.Node}' after {Taps} taps");
                }
                else
                {
                    bot.WaitFor(() => tick.Active, limit: 1);
                }
            }
        }

        bot.CloseWithEscape(popup, "the seat check");
    }
}
