/*
 * Checks how an ad request turns into exactly one result, and what the game does meanwhile. Some
 * tests play the embedded ads with waits and Escape; others swap in a scripted service, whose
 * notices are sent by hand to try late rewards, failed loads and revenue. Results go into one list
 * in the order they arrive, so a missing or repeated answer shows up in it.
 */
using Jumpseat.Desktop.Input;

namespace Jumpseat.Tests;

public sealed class AdsTests
{
    static readonly AdInfo rewarded = new(AdFormat.Rewarded, "unit");

    readonly List<AdResult> results = [];

    [Theory]
    [InlineData(4.5f, AdResult.Fail)]
    [InlineData(5.2f, AdResult.Success)]
    public void A_rewarded_poster_suspends_the_game_and_pays_only_after_five_seconds(float watched, AdResult result)
    {
        using var game = TestGame.Started();

        Show(AdType.Rewarded);
        game.Wait(watched);
        Assert.Equal((0, true), (Time.Scale, game.Devices.IsSuspended));
        // Even after 5.2 seconds nothing is paid yet, because the result waits for the ad to
        // close.
        Assert.Empty(results);
        game.Press(Key.Escape);
        // Outlasts the two seconds in which a late reward is still accepted, so the failing case
        // has its answer too.
        game.Wait(2.2f);

        Assert.Equal([result], results);
        // The Escape that closes the ad must not open the settings as well.
        Assert.Equal((1, false, false), (Time.Scale, game.Devices.IsSuspended, SettingsPopUp.instance.isShown));
        Assert.Equal($"AdResult:Rewarded:spot:{result}", game.DesignEvents.Last());
        Assert.Equal("""{"ad_format":"Rewarded","value":0,"currency":"USD","ad_source":"Embedded","ad_unit_name":"spot"}""", game.NamedEvents("ad_impression").Single());
    }

    [Fact]
    public void An_interstitial_counts_when_it_appears_can_be_closed_after_two_seconds_and_is_followed_by_another()
    {
        using var game = TestGame.Started();

        Show(AdType.Interstitial);
        game.Wait(1.8f);
        // Too early to close, so time stays stopped, yet the success is already in because an
        // interstitial counts once it appears.
        game.Press(Key.Escape);
        Assert.Equal([AdResult.Success], results);
        Assert.Equal(0, Time.Scale);

        // Brings the ad to 2.1 seconds, just past the two it has to stay.
        game.Wait(0.3f);
        game.Press(Key.Escape);
        game.Step();
        Assert.Equal(1, Time.Scale);
        Show(AdType.Interstitial);
        game.Step();
        Assert.Equal([AdResult.Success, AdResult.Success], results);
    }

    [Theory]
    [InlineData(false, "{}")]
    [InlineData(true, """{"rewarded_enabled":false,"inter_enabled":false}""")]
    public void A_service_that_failed_to_start_or_is_switched_off_shows_nothing_and_fails(bool initializes, string config)
    {
        var ads = new ScriptedAds { Initializes = initializes };
        using var game = With(ads, config);

        Show(AdType.Rewarded);
        Show(AdType.Interstitial);
        // The failures come with the next step and not from within the request.
        Assert.Empty(results);
        game.Step();

        Assert.Equal([AdResult.Fail, AdResult.Fail], results);
        Assert.Empty(ads.Shown);
    }

    [Theory]
    [InlineData(1.8f, AdResult.Success)]
    [InlineData(2.3f, AdResult.Fail)]
    public void A_reward_may_arrive_up_to_two_seconds_after_the_ad_closed_and_a_second_request_fails_meanwhile(float late, AdResult result)
    {
        var ads = new ScriptedAds();
        using var game = With(ads);

        Show(AdType.Rewarded);
        // The first request is still open, so this one fails at once, without a step.
        Show(AdType.Rewarded);
        Assert.Equal([AdResult.Fail], results);
        ads.Say(AdNotice.Hidden, rewarded);
        game.Wait(late);
        ads.Say(AdNotice.RewardReceived, rewarded);
        game.Step(3);
        // At 1.8 seconds the reward is in time. At 2.3 the request has already failed, and the
        // reward must neither change that nor add another result.
        Assert.Equal([AdResult.Fail, result], results);

        // A further ad without a reward has to fail, so a stray reward from the last one isn't
        // carried over.
        Show(AdType.Rewarded);
        ads.Say(AdNotice.Hidden, rewarded);
        game.Wait(2.2f);
        Assert.Equal([AdResult.Fail, result, AdResult.Fail], results);
    }

    [Fact]
    public void Failed_loads_are_retried_ever_later_until_one_succeeds()
    {
        var ads = new ScriptedAds();
        using var game = With(ads);
        // Earlier loads are cleared first, so the next one seen is the retry. The cast drops the
        // fraction of a second that the steps add.
        int SecondsUntilRetry()
        {
            ads.Loads.Clear();
            ads.Say(AdNotice.LoadFailed, rewarded);
            return (int)game.WaitUntil(() => ads.Loads.Count > 0, limit: 70);
        }

        // The wait doubles from 2 seconds and stays at 64.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsUntilRetry()).ToList());
        ads.Say(AdNotice.Loaded, rewarded);
        // One successful load puts the wait back to its start.
        Assert.Equal(2, SecondsUntilRetry());
    }

    [Fact]
    public void Valid_revenue_is_reported_in_order_of_arrival()
    {
        var ads = new ScriptedAds();
        using var game = With(ads);

        foreach (var (revenue, precision) in new[] { (0.5, "exact"), (-1, "exact"), (2, "undefined"), (3, ""), (0, "estimated") })
        {
            ads.Say(AdNotice.RevenuePaid, rewarded with { Revenue = revenue, RevenuePrecision = precision });
        }

        game.Step();
        // Only 0.5 and 0 get through: negative revenue and undefined or empty precision are
        // dropped, while zero with a precision is valid.
        Assert.Equal([0.5, 0], game.Journal("attribution.jsonl").Skip(1).Select(line => (double)line["record"]!["revenue"]!));
    }

    [Fact]
    public void Without_an_ads_manager_an_ad_counts_as_watched()
    {
        using var engine = new Sandbox();

        Show(AdType.Rewarded);

        // The answer comes within the call itself, as no step is run.
        Assert.Equal([AdResult.Success], results);
    }

    static TestGame With(ScriptedAds ads, string config = "{}")
    {
        // Replaces only the ad service and keeps the game's other services.
        var game = new TestGame { Services = services => services with { Ads = ads } };
        game.Write("remote-config.json", config);
        return game.Launch().WaitForDay();
    }

    void Show(AdType type) => AdsManager.ShowAd(new AdRequest(type, "spot"), results.Add);
}
