/*
 * Plays each rewarded offer twice in one game, first closing the ad early and then watching it to
 * the end. Arranging a placement gives the button to click, a function that reads what the offer
 * pays, and the toast expected on failure. The test body is therefore the same for shops and cabin
 * checks, and only the arrangement knows how to bring each offer on screen.
 */
using Jumpseat.Content.Catalog;
using Jumpseat.Desktop.Input;

namespace Jumpseat.Tests;

/// <summary>The rewarded offers of the day, each played through the embedded ads as they ship.</summary>
public sealed class AdPlacementTests
{
    const string FailToast = "Error displaying ad. Try again later!";

    static int Water => InventoryManager.instance.GetAmount(Products.Water);

    [Theory]
    [InlineData("OrderAll")]
    [InlineData("DiscountOrder")]
    [InlineData("passenger-check-skip_TakeOffCheck")]
    public void An_offer_closed_early_pays_nothing_and_says_so_where_it_has_a_toast_and_one_watched_to_the_end_pays(string placement)
    {
        var (game, offer, paid, toast) = Arrange(placement);
        // Hands the game to a using variable, because a deconstructed one isn't disposed by
        // itself.
        using var _ = game;
        var before = paid();

        game.Click(offer);
        game.Wait(1);
        game.Press(Key.Escape);
        // A reward may still come up to two seconds after the ad closes, so the failure is only
        // certain after that.
        game.Wait(2.2f);
        Assert.Equal((toast, before), (game.Toast, paid()));
        Assert.Equal($"AdResult:Rewarded:{placement}:Fail", game.DesignEvents.Last());

        game.Wait(3);
        game.Click(offer);
        // Just over the five seconds that earn the reward.
        game.Wait(5.2f);
        game.Press(Key.Escape);
        game.Step(2);
        // The payments are boxed ints or tuples, which compare by value, so a changed amount is
        // enough and no placement needs its own sum.
        Assert.NotEqual(before, paid());
        Assert.Equal($"AdResult:Rewarded:{placement}:Success", game.DesignEvents.Last());
    }

    /// <returns>The game, the offer's button, what it pays, and the toast of a failed ad.</returns>
    static (TestGame Game, Button Offer, Func<object> Paid, string? Toast) Arrange(string placement)
    {
        switch (placement)
        {
            case "OrderAll":
                {
                    // A day whose restored menu has no stock, with no money to buy it.
                    var game = At(quests => quests.OrderItems, ScriptedDay.SaveMenu);
                    // Takes away exactly what is there, leaving a balance of zero.
                    game.Money.AddResource(-game.Money.resourceCount);
                    var panel = OrderAllHandler.instance.slidingPanel;
                    // The panel rests at X 0, so its button is only clicked once it has arrived.
                    game.WaitUntil(() => panel.Rect.AnchoredPosition.X == 0, limit: 1, "the order-all offer to slide in");
                    return (game, panel.Node.FindAll<Button>().First(), () => Water, FailToast);
                }

            case "DiscountOrder":
                {
                    var game = At(quests => quests.OrderItems, () => { });
                    game.Crew.OpenTab("Order");
                    var water = OrderMenuManager.instance.GetProduct().Single(button => button.boxContentSO == Products.Water);
                    // Three taps on the product, so that the cart has something in it for the ad
                    // to buy.
                    Enumerable.Range(0, 3).ToList().ForEach(_ => game.Click(water.button));
                    // Watches money and stock together, so an ad closed early may change neither.
                    return (game, CartManager.instance.adBuyButton, () => (game.Money.resourceCount, Water), FailToast);
                }

            default:
                {
                    var game = ScriptedDay.ResumedAt(quests => quests.PassangerCheck, plane: 4);
                    var skip = SceneDirector.Current.Require<PassengerCheckAdHandler>();
                    // This offer shows no toast when it fails, and its payment is the count of ads
                    // watched.
                    return (game, skip.button, () => skip.watchCount, null);
                }
        }
    }

    static TestGame At(Func<DayQuests, QuestSO> quest, Action saved)
    {
        // The saved action runs before the rating key and quest index are set, so these two win
        // over anything it writes to the same keys.
        var game = new TestGame { Author = ScriptedDay.Script };
        var quests = new DayQuests();
        saved();
        Preferences.SetInt(RateUsManager.RATE_US_KEY, 1);
        SaveUtility.GlobalIntegers.Set(QuestManager.SAVE_NAME, quests.InOrder.IndexOf(quest(quests)));
        return game.Launch().WaitForDay();
    }
}
