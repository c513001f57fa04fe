/*
 * Follows the timed ad breaks through whole days of play: the countdown, its banner, the ad and
 * the popup after it. Each test writes a remote config and launches a game, then reads the
 * interstitial manager's timer and banner while the game's clock is moved on. A break is due when
 * the timer runs out, and the banner appears five seconds before that. The rating prompt and a
 * debug switch can hold the timer, so tests that want breaks mark the prompt as answered before
 * launch.
 */
using Jumpseat.Content.Catalog;
using Jumpseat.Desktop.Input;

namespace Jumpseat.Tests;

public sealed class AdBreakTests
{
    static InterstitialManager Breaks => InterstitialManager.instance;

    static AdPoster? Poster => SceneDirector.World.FindAll<AdPoster>().FirstOrDefault();

    /// <summary>
    /// Reads the alpha that the banner is heading for, so it turns true when the fade begins and
    /// not when it ends.
    /// </summary>
    static bool BannerShown => Breaks.Node.Require<CanvasVisibilityController>().alpha.targetValue == 1;

    [Fact]
    public void Breaks_come_at_the_remote_delays_after_a_five_second_countdown_and_the_after_ad_popup_greets_the_player_back()
    {
        using var game = Resumed("""{"initial_interstitial_delay":20,"interstitial_delay":12}""");
        Assert.Equal((20f, 12f, false), (Breaks.initialDelay, Breaks.interstitialDelay, BannerShown));

        game.WaitUntil(() => BannerShown, limit: 20, "the banner of the first break");
        Assert.Equal("Ads in 5...", Breaks.timerText.Text);
        game.Wait(1);
        Assert.Equal("Ads in 4...", Breaks.timerText.Text);
        // One of the five seconds has passed, so the ad is due in about four.
        game.WaitUntil(() => Poster is not null, limit: 4.5f, "the first break's ad");
        Assert.Equal(("Break Time!", false, 0f), (Breaks.timerText.Text, BannerShown, Time.Scale));

        game.Step();
        // The popup is already up while the ad still covers it, which is why Escape is needed
        // twice below: first for the ad, then for the popup.
        Assert.True(AfterInterPopup.instance.isShown);
        Assert.Equal("AdResult:Interstitial:ad_break:Success", game.DesignEvents.Last());
        // An interstitial can't be closed in its first two seconds.
        game.Wait(2.2f);
        game.Press(Key.Escape);
        game.WaitUntil(() => Poster is null, limit: 1, "the ad to close");
        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.False(AfterInterPopup.instance.isShown);

        // The rest of the shorter delay, less the banner's five seconds.
        var untilBanner = game.WaitUntil(() => BannerShown, limit: 12, "the banner of the second break");
        // Of the 12 seconds, 5 belong to the banner, which leaves 7. The half second waited above
        // has already used some of that, so a little under 7 is right.
        Assert.InRange(untilBanner, 12 - 5 - 1, 12 - 5);
    }

    [Fact]
    public void The_countdown_stops_short_of_a_break_until_the_rating_prompt_has_been_shown()
    {
        var game = new TestGame { Author = ScriptedDay.Script };
        game.Write("remote-config.json", """{"initial_interstitial_delay":10}""");
        using var _ = game.Launch().WaitForDay();

        game.Wait(12);
        // With a delay of 10 the break would have come within these 12 seconds. The timer stands
        // at 6 instead, one second before the banner would show.
        Assert.Equal((6f, false, null), (Breaks.Timer, BannerShown, Poster));

        game.AdvanceTo(game.Quests.AfterService.elements[0]);
        Assert.True(RateUsManager.instance.IsShown());
        // From 6 the timer needs one second to reach the banner's 5.
        game.WaitUntil(() => BannerShown, limit: 1.5f, "the banner once the rating prompt is out");
    }

    /// <summary>After a hold the break is never less than ten seconds off.</summary>
    [Fact]
    public void The_debug_switch_holds_the_countdown_and_a_break_that_was_due_comes_ten_seconds_after_it_is_let_go()
    {
        var game = new TestGame(isDebugBuild: true) { Author = ScriptedDay.Script };
        game.Write("remote-config.json", """{"initial_interstitial_delay":10}""");
        // With the prompt answered, only the debug switch can be what holds the timer.
        Preferences.SetInt(RateUsManager.RATE_US_KEY, 1);
        using var _ = game.Launch().WaitForDay();

        game.WaitUntil(() => BannerShown, limit: 10, "the banner of the first break");
        game.Click(game.DebugControl("Disable Inters"));
        game.Step();
        // About five seconds were left when the switch was used, so the timer has been raised to
        // 10 and the banner withdrawn.
        Assert.Equal((10f, false), (Breaks.Timer, BannerShown));
        game.Wait(20);
        Assert.Equal((10f, null), (Breaks.Timer, Poster));

        game.Click(game.DebugControl("Enable Inters"));
        // 10 seconds less the banner's 5.
        Assert.Equal(5, game.WaitUntil(() => BannerShown, limit: 6, "the banner after the breaks were switched on"), 0.1f);
    }

    [Fact]
    public void Remote_config_can_switch_the_ads_off_and_then_a_break_shows_nothing_and_a_rewarded_offer_fails()
    {
        using var game = Resumed("""{"inter_enabled":false,"rewarded_enabled":false,"initial_interstitial_delay":8}""");
        var money = game.Money.resourceCount;

        // The break counts as shown even when the config keeps its ad from appearing.
        game.WaitUntil(() => Breaks.shownFirstInterstitial, limit: 8, "the first break");
        game.Step(2);
        Assert.Equal((null, false), (Poster, AfterInterPopup.instance.isShown));
        Assert.Equal("AdResult:Interstitial:ad_break:Fail", game.DesignEvents.Last());

        game.Crew.OpenTab("Planes");
        game.Click(FreeOfferTests.Offer(ResourceType.Money).button);
        game.Step(2);
        Assert.Equal(("Error displaying ad. Try again later!", null, money), (game.Toast, Poster, game.Money.resourceCount));
    }

    /// <summary>A day at the cabin check, with the rating prompt answered, on a remote config of its own and whatever else is saved.</summary>
    public static TestGame Resumed(string remoteConfig, Action? saved = null)
    {
        // The preferences and the quest's index have to be saved before the launch that resumes
        // from them. The caller's action runs after both, so what it writes to the same keys wins.
        var game = new TestGame { Author = ScriptedDay.Script };
        game.Write("remote-config.json", remoteConfig);
        var quests = new DayQuests();
        Preferences.SetInt(RateUsManager.RATE_US_KEY, 1);
        SaveUtility.GlobalIntegers.Set(QuestManager.SAVE_NAME, quests.InOrder.IndexOf(quests.CheckPlane));
        saved?.Invoke();
        return game.Launch().WaitForDay();
    }
}
