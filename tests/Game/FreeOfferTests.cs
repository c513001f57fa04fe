/*
 * Tests the shop's free currency offers, which pay for two watched ads and then rest for a day.
 * Time is moved by setting the game's clock, and a Step must follow before the offer's text and
 * button show the new time. The press count and the start of the rest lie in Preferences under
 * keys that begin with the currency's name, so tests can plant them before the game starts. Offer
 * finds the controller for a currency and Watch plays one ad through.
 */
using System.Globalization;
using Jumpseat.Content.Catalog;
using Jumpseat.Desktop.Input;

namespace Jumpseat.Tests;

public sealed class FreeOfferTests
{
    const string MoneyKey = "FreeMoney";

    /// <summary>
    /// Inactive nodes are included because the offer's tab may be closed. It is called again after
    /// a restart, as the earlier controller belongs to the old scene.
    /// </summary>
    public static CurrencyAdsController Offer(ResourceType type) =>
        TabletPopup.instance.Node.FindAll<CurrencyAdsController>(includeInactive: true).Single(offer => offer.resourceType == type);

    [Fact]
    public void An_offer_pays_for_two_watched_ads_and_then_rests_for_a_day_even_across_a_restart()
    {
        using var game = AdBreakTests.Resumed("{}");
        var (money, badges) = (game.Money.resourceCount, ResourceManager.GetResource(ResourceType.Badge).resourceCount);
        game.Crew.OpenTab("Planes");
        var offer = Offer(ResourceType.Money);
        Assert.Equal((Tuning.FreeMoneyPerAd.ToString(CultureInfo.CurrentCulture), "GET FREE", true), (offer.rewardAmountTmp.Text, offer.timerText.Text, offer.button.Interactable));

        // Closed early, it pays nothing, and says so.
        Watch(game, offer, seconds: 1);
        Assert.Equal(("Error displaying ad. Try again later!", money, 0), (game.Toast, game.Money.resourceCount, offer.pressCount));
        Assert.Equal("AdResult:Rewarded:shop_free_money:Fail", game.DesignEvents.Last());

        // The time to the next ad break is noted after the failed ad, so the rise can only come
        // from the one watched to the end.
        var breakDue = InterstitialManager.instance.Timer;
        Watch(game, offer, seconds: 5.2f);
        Assert.Equal((money + Tuning.FreeMoneyPerAd, 1, "GET FREE"), (game.Money.resourceCount, offer.pressCount, offer.timerText.Text));
        Assert.True(InterstitialManager.instance.Timer > breakDue, "A paid ad puts the next break off.");

        Watch(game, offer, seconds: 5.2f);
        game.Clock.Now += TimeSpan.FromSeconds(1);
        game.Step();
        // One second into the rest, 24 hours less a second remain. Money was paid twice, while the
        // badge offer keeps its own count and stays free.
        Assert.Equal((money + 2 * Tuning.FreeMoneyPerAd, false, "23:59:59"), (game.Money.resourceCount, offer.button.Interactable, offer.timerText.Text));
        Assert.Equal((badges, "GET FREE"), (ResourceManager.GetResource(ResourceType.Badge).resourceCount, Offer(ResourceType.Badge).timerText.Text));

        game.Restart();
        // With the second from before, 23:00:01 have passed, which leaves 00:59:59. The rest thus
        // went on from its stored start and didn't begin anew with the restart.
        game.Clock.Now += TimeSpan.FromHours(23);
        game.Step();
        Assert.Equal(("00:59:59", false), (Offer(ResourceType.Money).timerText.Text, Offer(ResourceType.Money).button.Interactable));
        game.Clock.Now += TimeSpan.FromHours(1);
        game.Step();
        // The end of the rest also sets the stored press count back to 0, so two more ads can be
        // watched.
        Assert.Equal(("GET FREE", true, 0), (Offer(ResourceType.Money).timerText.Text, Offer(ResourceType.Money).button.Interactable, Preferences.GetInt(MoneyKey + "ButtonPressCount")));
    }

    /// <summary>The clock stands at noon on the first of January 2030.</summary>
    [Theory]
    [InlineData("", "23:59:59")]
    [InlineData("a while ago", "23:59:59")]
    [InlineData("2030-01-01T11:00:00.0000000Z", "22:59:59")]
    [InlineData("2029-12-31T11:00:00.0000000Z", "GET FREE")]
    [InlineData("2030-01-01T18:00:00.0000000Z", "23:59:59")]
    [InlineData("2099-06-01T00:00:00.0000000Z", "23:59:59")]
    public void A_rest_runs_from_its_stored_start_and_a_start_that_is_missing_unreadable_or_still_to_come_counts_as_now(string stored, string shown)
    {
        using var game = AdBreakTests.Resumed("{}", () =>
        {
            // Two presses are the used-up state; with fewer the stored start would not matter.
            Preferences.SetInt(MoneyKey + "ButtonPressCount", 2);
            Preferences.SetString(MoneyKey + "LastResetTime", stored);
        });

        game.Clock.Now += TimeSpan.FromSeconds(1);
        game.Step();
        // The clock now shows 12:00:01. A start at 11:00 leaves 22:59:59, one at 11:00 the day
        // before is over 24 hours old and frees the button, and one at 18:00 today lies ahead and
        // is replaced by now.
        Assert.Equal((shown, shown == "GET FREE"), (Offer(ResourceType.Money).timerText.Text, Offer(ResourceType.Money).button.Interactable));

        // A day later the button is free again, however far ahead its start was stored.
        game.Clock.Now += TimeSpan.FromDays(1);
        game.Step();
        Assert.Equal(("GET FREE", true), (Offer(ResourceType.Money).timerText.Text, Offer(ResourceType.Money).button.Interactable));
    }

    [Fact]
    public void A_clock_set_back_during_a_rest_keeps_it_to_a_day()
    {
        using var game = AdBreakTests.Resumed("{}", () =>
        {
            Preferences.SetInt(MoneyKey + "ButtonPressCount", 2);
            Preferences.SetString(MoneyKey + "LastResetTime", "2030-01-01T11:00:00.0000000Z");
        });

        game.Clock.Now -= TimeSpan.FromDays(30);
        // This step has to run while the clock is set back: the stored start now lies 30 days
        // ahead and is replaced by the present time. The second added next then shows as 23:59:59
        // instead of a rest of a month.
        game.Step();
        game.Clock.Now += TimeSpan.FromSeconds(1);
        game.Step();
        Assert.Equal("23:59:59", Offer(ResourceType.Money).timerText.Text);
        game.Clock.Now += TimeSpan.FromDays(1);
        game.Step();
        Assert.Equal(("GET FREE", true), (Offer(ResourceType.Money).timerText.Text, Offer(ResourceType.Money).button.Interactable));
    }

    /// <summary>
    /// Escape closes the ad, so the seconds before it decide the outcome: 1 is too short and fails,
    /// 5.2 is enough to be paid. The last wait gives the game time to handle the result before the
    /// caller checks it.
    /// </summary>
    static void Watch(TestGame game, CurrencyAdsController offer, float seconds)
    {
        game.Click(offer.button);
        game.Wait(seconds);
        game.Press(Key.Escape);
        game.Wait(2.2f);
    }
}
