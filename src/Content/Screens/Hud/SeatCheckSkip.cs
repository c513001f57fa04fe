/*
 * Builds a coral button that slides in from the right, with a PassengerCheckAdHandler on it. One
 * handler gets both the takeoff and the landing check, so a single offer serves either. Its two
 * ticks are also the ones drawn in the offer.
 */
using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>The offer, at the right edge during a seat check, to put every seat right for two ads.</summary>
static class SeatCheckSkip
{
    const float Width = 420;
    const float TickSize = 40;

    public static UiNode Build(DayQuests quests)
    {
        // Held in an array so that the handler and the picture share the same two nodes; each
        // becomes the child of an unticked box below.
        Node Tick() => Icon(Icons.Ticked, TickSize).Node;
        Node[] ticks = [Tick(), Tick()];
        var handler = new PassengerCheckAdHandler
        {
            checkTakeoff = quests.PassangerCheck,
            checkLanding = quests.LandingCheck,
            ticks = ticks,
            panel = new SlidingPanel { animationDuration = 0.5f, slideDirection = SlidingPanel.SlideDirection.FromRight },
            button = Pressable(Panel(FloatingTile, Coral)).Sized(Width, 140),
        };

        // The words get the width left by the 72 wide icon and three gaps: both paddings and the
        // space between.
        return Box("Seat check skip").At(Anchor.Right).Sized(Width, 140).With(
            handler.button.With(
                handler.panel,
                handler,
                Box("Offer", Row(Gap.Medium, padding: Gap.Medium)).Filling().With(
                    Icon(Icons.Advert, 72),
                    Box("Words", Column(Gap.Small / 2)).Sized(Width - 72 - 3 * Gap.Medium, 0).With(
                        Bold("Skip the check", Theme.Type.Body, Color.White),
                        Box("Ticks", TightRow(Gap.Small)).Sized(0, TickSize).With(
                            ticks.Select(tick => Icon(Icons.Unticked, TickSize, Color.White.WithAlpha(0.7f)).With(tick))),
                        Text("Watch two ads", Theme.Type.Caption, Color.White)))));
    }
}
