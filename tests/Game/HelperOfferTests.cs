using Jumpseat.Content.Catalog;
using Jumpseat.Desktop.Input;
using static Jumpseat.Game.Cabin.HelperAccessor;
using static Jumpseat.Tests.Support.ScriptedDay;

namespace Jumpseat.Tests;

/// <summary>The helpers' offers that open by themselves, by the rules of the real day, on a day whose tasks the test fulfils.</summary>
public sealed class HelperOfferTests
{
    const float Delay = 3;

    /// <summary>A frame either way.</summary>
    const float Slack = 1 / 60f + 1e-3f;

    static HelperStateManager Helpers => HelperStateManager.instance;

    /// <summary>
    /// A day launched in the middle of a quest: an offer opens 3 s after the quests are set up only where a rule names that
    /// quest as the one under way; the rules that wait for a quest to be done open nothing then. A day saved in the service
    /// goes on from its preparation.
    /// </summary>
    [Theory]
    [InlineData("EnterPlane", "EnterPlane", null)]
    [InlineData("CheckPlane", "CheckPlane", HelperType.Control)]
    [InlineData("OrderItems", "OrderItems", null)]
    [InlineData("PlaceAndStock", "PlaceAndStock", null)]
    [InlineData("Boarding", "Boarding", null)]
    [InlineData("TakeOffCheck", "TakeOffCheck", HelperType.Control)]
    [InlineData("TakeOff", "TakeOff", null)]
    [InlineData("MealPrep", "MealPrep", HelperType.Service)]
    [InlineData("FoodService", "MealPrep", HelperType.Service)]
    [InlineData("AfterService", "AfterService", null)]
    [InlineData("LandingCheck", "LandingCheck", null)]
    [InlineData("Landing", "Landing", null)]
    [InlineData("Disembark", "Disembark", null)]
    public void Launched_in_a_quest_an_offer_opens_three_seconds_on_only_for_a_rule_of_that_quest(string saved, string underWay, HelperType? offered)
    {
        using var game = Launched(saved);
        Assert.Equal(underWay, QuestManager.instance.GetCurrentQuest()?.name);
        var initialized = Time.Now;
        var opened = OpenedOffers(() => initialized);

        game.Wait(Delay + 1);
        Assert.Equal(offered is { } type ? [type] : [], opened.Select(open => open.Type));
        Assert.All(opened, open => Assert.InRange(open.After, Delay - Slack, Delay + Slack));
    }

    /// <summary>
    /// Played quest by quest from the boarding pass, each offer opens 3 s after the quest that its rule waits for, in the
    /// day's order, and is closed again by its key. A helper hired for good before the day, or put to work by an ad within
    /// those 3 s, has no offer of its own open by itself, and the other helper's offers open as before.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(HelperType.Control, false)]
    [InlineData(HelperType.Control, true)]
    [InlineData(HelperType.Service, false)]
    public void Over_a_day_each_offer_opens_three_seconds_after_its_quest_is_done_and_none_for_a_helper_at_work(HelperType? hired, bool byAd)
    {
        using var game = Launched("EnterPlane", hired is { } forGood && !byAd ? forGood : null);
        var completed = (Quest: "", Time: 0d);
        QuestManager.instance.QuestCompletedEvent += quest => completed = (quest.name, Time.Now);

        var opened = OpenedOffers(() => completed.Time);

        // The boarding pass's quest opens nothing as the day is set up; a rule for the quest under way is checked only once the wait is over.
        game.Wait(Delay + 0.5f);
        Assert.Empty(opened);

        foreach (var quest in game.Quests.InOrder)
        {
            game.WaitUntil(() => QuestManager.instance.GetCurrentQuest() == quest, limit: 5, $"quest {quest.name} to begin");
            Satisfy(quest.elements);
            game.WaitUntil(() => completed.Quest == quest.name, limit: 5, $"quest {quest.name} to be done");
            if (byAd && quest == game.Quests.EnterPlane)
            {
                game.Wait(1);
                Helpers.UnlockHelperTemporarily(hired!.Value);
            }

            game.Wait(Delay + 0.5f - (float)(Time.Now - completed.Time));
            opened.ForEach(open => open.Quest ??= quest.name);
            foreach (var type in opened.Where(open => Offer(open.Type).IsShown()).Select(open => open.Type).Distinct().ToList())
            {
                game.Press(Key.Escape);
                game.WaitUntil(() => !Offer(type).IsShown(), limit: 2, $"the {type} offer to close by its key");
            }
        }

        List<(HelperType Type, string Quest)> everyOffer = [(HelperType.Control, "EnterPlane"), (HelperType.Control, "Boarding"), (HelperType.Service, "TakeOff"), (HelperType.Control, "FoodService")];
        Assert.Equal(everyOffer.Where(offer => offer.Type != hired), opened.Select(open => (open.Type, open.Quest!)));
        Assert.All(opened, open => Assert.InRange(open.After, Delay - Slack, Delay + Slack));
    }

    static IBasePopup Offer(HelperType type) => type == HelperType.Service ? ServiceOfferwall.instance : ControlOfferwall.instance;

    sealed class Opened(HelperType type, double after)
    {
        public HelperType Type { get; } = type;

        /// <summary>Seconds since the moment that the test counts from.</summary>
        public double After { get; } = after;

        /// <summary>The quest done last as it opened.</summary>
        public string? Quest { get; set; }
    }

    /// <summary>Notes each offer as it opens, and how long after the moment given.</summary>
    static List<Opened> OpenedOffers(Func<double> since)
    {
        var opened = new List<Opened>();
        foreach (var type in new[] { HelperType.Control, HelperType.Service })
        {
            Offer(type).PopupShownEvent += () => opened.Add(new Opened(type, Time.Now - since()));
        }

        return opened;
    }

    /// <summary>
    /// The day launched in a quest, with the tasks scripted and the offers' own rules, just as the quests are set up.
    /// The player has rated the game already, and a day past the menu has water on it.
    /// </summary>
    static TestGame Launched(string quest, HelperType? hiredForGood = null)
    {
        var game = new TestGame { Author = ScriptTasks };
        var quests = new DayQuests();
        var index = quests.InOrder.FindIndex(candidate => candidate.name == quest);
        Assert.True(index >= 0, $"There is no quest {quest}.");
        if (index > quests.InOrder.IndexOf(quests.OrderItems))
        {
            SaveMenu();
        }

        Preferences.SetInt(RateUsManager.RATE_US_KEY, 1);
        SaveUtility.GlobalIntegers.Set(QuestManager.SAVE_NAME, index);
        if (hiredForGood is { } type)
        {
            HelperStateManager.Save.states.Set(type.ToString(), true);
        }

        game.Launch();
        game.WaitUntil(() => QuestManager.instance is { } manager && manager.IsInitialized(), limit: 10, "the day's quests to be set up");
        return game;
    }
}
