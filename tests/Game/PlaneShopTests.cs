/*
 * Checks how planes are bought, selected and kept in saves, and whether their prices and seat
 * checks are balanced. The shop tests click through the tablet by way of Select and read the
 * result from the captions of the cards and from the shop manager. Restarting the game in the
 * middle of a test shows what was really saved.
 */
using Jumpseat.Content.Catalog;

namespace Jumpseat.Tests;

public sealed class PlaneShopTests : IDisposable
{
    readonly TestGame game = TestGame.Started();

    static PlaneBuyManager Shop => PlaneBuyManager.instance;

    static List<PlaneUpgradeButton> Cards => Shop.GetPlaneButtons();

    /// <summary>What each card's button says.</summary>
    IEnumerable<string> Captions => Cards.Select(card => game.VisibleTexts(card.selectButton.Node).Single().Split(' ')[0]);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bought_plane_can_be_selected_and_is_flown_from_the_next_day()
    {
        const string Price = "<sprite=0>";
        var (plane, announced) = (PlaneItems.All[2], new List<PlaneSO>());
        Shop.PlaneBoughtEvent += announced.Add;
        Select(2);
        // Clicking a plane that is not yet bought changes no caption and brings up no toast.
        Assert.Equal(["SELECTED", Price, Price, Price, Price], Captions);
        Assert.False(ToastMessagePopup.instance.isShown);

        ItemUnlockManager.instance.SetAsBought(plane);
        Assert.Equal([plane], announced);
        Assert.Equal(["SELECTED", Price, "SELECT", Price, Price], Captions);

        Select(2);
        Assert.True(ToastMessagePopup.instance.isShown);
        game.Restart();
        Assert.Equal(["SELECT", Price, "SELECTED", Price, Price], Captions);
        // The selection has survived the restart, yet the plane in use is still the first; it
        // changes only with the next day.
        Assert.Equal(0, Shop.GetLastUpgradeIndex());

        DayManager.instance.GoToNextDay();
        game.WaitForDay();
        Select(2);
        Assert.Equal((plane, plane), (Shop.GetCurrentPlaneSO(), Shop.GetCurrentPlane()));
        Assert.False(ToastMessagePopup.instance.isShown);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    public void Damaged_saves_leave_a_plane_to_fly_and_lose_no_purchase(int storedIndex)
    {
        ItemUnlockManager.instance.SetAsBought(PlaneItems.All[1]);
        // The card loses its own record while the unlock manager keeps the purchase, and the plane
        // must still count as bought after the restart.
        SaveUtility.EraseData(Cards[1].SAVE_NAME);
        // With five planes the valid indices are 0 to 4, so -1 and 5 fall just outside at either
        // end.
        SaveUtility.GlobalIntegers.Set(PlaneBuyManager.SAVE_KEY, storedIndex);

        game.Restart();

        Assert.Same(PlaneItems.All[0], Shop.GetCurrentPlaneSO());
        Assert.Equal([true, true, false, false, false], PlaneItems.All.Select(Shop.IsPlaneBought));
    }

    [Fact]
    public void Two_days_pay_for_the_second_plane_and_no_seat_check_is_too_short_or_too_long()
    {
        var (first, second) = (PlaneItems.All[0], PlaneItems.All[1]);
        // The price may be at most what days 1 and 2 bring in on the first plane: twice the base
        // plus 5 + 10. A base of 100 would allow 215.
        Assert.InRange(second.requiredBadges, 1, Enumerable.Range(1, 2).Sum(day => first.baseBadgeAmount + 5 * day));
        Assert.InRange(second.requiredDay, 1, 2);
        Assert.All(PlaneItems.All, plane =>
        {
            var (belt, seat, tray) = plane.seatStateOdds;
            // One minus the chance that all three are right gives the share of seats needing work.
            // With 60 seats and odds of 10 percent each, 60 × (1 - 0.729) is about 16, within the
            // 6 to 18 allowed.
            Assert.InRange(plane.seatAmount * (1 - (1 - belt / 100) * (1 - seat / 100) * (1 - tray / 100)), 6, 18);
        });
    }

    /// <summary>
    /// Opens the tablet and the shop's panel before clicking, so that the real button is exercised.
    /// The index counts cards, which the tests take to be in the order of PlaneItems.All.
    /// </summary>
    void Select(int index)
    {
        TabletPopup.instance.Show();
        Shop.Node.RequireAbove<MenuController>().ShowPanel();
        game.Wait(0.5f);
        game.Click(Cards[index].selectButton);
    }
}
