namespace Jumpseat.Playtest;

/// <summary>
/// Sits through an ad break as a player would: waits until the ad's close button shows, and closes it with its key.
/// It never watches a rewarded ad: one that shows is closed at once, for nothing.
/// </summary>
public sealed class AdBreaks(Bot bot)
{
    const float CloseLimit = 10;
    const float GoneLimit = 2;
    const int Presses = 4;

    bool isSitting;

    /// <summary>How many ads were closed.</summary>
    public int Closed { get; private set; }

    /// <summary>Called after every frame. While an ad covers the window, the frames are spent here, so that what the bot was doing doesn't count them.</summary>
    public void Stepped()
    {
        if (isSitting || SceneDirector.World.FindAll<AdPoster>().FirstOrDefault() is not { } poster)
        {
            return;
        }

        isSitting = true;
        try
        {
            // A press in the frame that the button first shows in may find it not yet laid out, and miss; it is pressed again.
            bot.WaitUntil(() => poster.closeButton.Reacts, CloseLimit, "the ad's close button to show");
            for (var presses = 0; !poster.IsDestroyed; presses++)
            {
                if (presses == Presses)
                {
                    throw new StuckException("the ad to close after its button", GoneLimit);
                }

                bot.Press(Key.Escape);
                bot.WaitFor(() => poster.IsDestroyed, GoneLimit / Presses);
            }

            Closed++;
        }
        finally
        {
            isSitting = false;
        }
    }
}
