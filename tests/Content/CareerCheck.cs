using Jumpseat.Content.Catalog;

namespace Jumpseat.Tests;

/// <summary>
/// The career that the catalogue adds up to, played on paper as the bot plays it: a crew that watches no ad and serves
/// three orders a day, about half of what a service asks for, each of the cheapest product, which is all that it stocks.
/// Each evening it claims the journey, buys the next plane when it can, then products cheapest first, keeping back the
/// badges of a plane on sale, and takes each licence that its balance reaches.
/// </summary>
public sealed class CareerCheck
{
    const int OrdersServed = 3;

    /// <summary>The reward sheet adds five a day to the plane's base pay, in money and in badges.</summary>
    const int DayBonus = 5;
    const int Days = 22;

    [Fact]
    public void A_crew_that_serves_half_its_orders_never_runs_short_has_something_new_most_days_and_owns_the_last_plane_at_about_day_20()
    {
        var career = new PaperCareer();
        for (var day = 1; day <= Days; day++)
        {
            career.Play(day);
        }

        var story = string.Join('\n', career.Evenings);
        Assert.True(career.LeastMoney >= 0, $"The stock of a day costs more than the money in hand:\n{story}");
        Assert.True(career.DayOwned(PlaneItems.All[^1]) is >= 18 and <= 20, $"The last plane is owned {Day(career.DayOwned(PlaneItems.All[^1]))}:\n{story}");
        Assert.All(PlaneItems.All.Skip(1), plane => Assert.True(career.DayOwned(plane) <= plane.requiredDay + 1, $"{plane} waits for its badges:\n{story}"));
        Assert.All(Products.Menu.Skip(1), product => Assert.True(career.DayOwned(product) <= 20, $"{product} is had {Day(career.DayOwned(product))}:\n{story}"));
        Assert.True(career.LicencesTaken == Licences.All.Count, $"Only {career.LicencesTaken} licences are taken:\n{story}");

        var daysWithSomethingNew = career.DaysWithSomethingNew.Count(day => day is >= 2 and <= 20);
        Assert.True(daysWithSomethingNew >= 14, $"Only {daysWithSomethingNew} of days 2 to 20 bring something new:\n{story}");
    }

    static string Day(int? day) => day is { } number ? $"day {number}" : "never";

    sealed class PaperCareer
    {
        readonly Dictionary<ItemSO, int> owned = new() { [PlaneItems.All[0]] = 1 };
        readonly HashSet<ItemSO> claimed = [];
        readonly HashSet<Licences.Licence> licences = [Licences.All[0]];
        float money = Tuning.StartingMoney;
        float badges = Tuning.StartingBadges;
        int flown;

        public List<string> Evenings { get; } = [];

        /// <summary>The days on whose evening a plane, a product or a licence was had.</summary>
        public HashSet<int> DaysWithSomethingNew { get; } = [];

        /// <summary>The least money left on any day once its stock is bought.</summary>
        public float LeastMoney { get; private set; } = float.MaxValue;

        public int LicencesTaken => licences.Count;

        /// <summary>The first day on which it is had; none if never.</summary>
        public int? DayOwned(ItemSO item) => owned.TryGetValue(item, out var day) ? day : null;

        public void Play(int day)
        {
            var stock = Products.Menu.Where(IsOpen).MinBy(product => product.defaultPrice)!;
            money -= stock.defaultPrice;
            LeastMoney = Math.Min(LeastMoney, money);

            var plane = PlaneItems.All[flown];
            money += OrdersServed * (stock.earnedMoneyAmount + Tuning.MoneyPerMealServed) + plane.baseMoneyAmount + DayBonus * day;
            badges += plane.baseBadgeAmount + DayBonus * day + Tuning.BadgesForService;

            List<string> news = [];
            ClaimUpTo(day + 1);
            var next = PlaneItems.All.FirstOrDefault(candidate => !owned.ContainsKey(candidate));
            var onSale = next is not null && IsOnSale(next, day) ? next : null;
            if (onSale is not null && badges >= onSale.requiredBadges)
            {
                Have(onSale, day + 1, news);
                onSale = null;
            }

            foreach (var product in Products.Menu.Where(product => product.requiredBadges > 0 && !owned.ContainsKey(product) && IsOnSale(product, day)).OrderBy(product => product.requiredBadges))
            {
                if (badges - product.requiredBadges >= (onSale?.requiredBadges ?? 0))
                {
                    Have(product, day + 1, news);
                }
            }

            foreach (var licence in Licences.All.Where(licence => !licences.Contains(licence) && licence.planeIndex <= flown && money >= licence.Price))
            {
                licences.Add(licence);
                news.Add(licence.Title);
            }

            if (news.Count > 0)
            {
                DaysWithSomethingNew.Add(day);
            }

            flown = PlaneItems.All.Count(owned.ContainsKey) - 1;
            Evenings.Add($"Day {day}, flying {plane}, ${money:0} and {badges:0} badges left" + (news.Count > 0 ? $": {string.Join(", ", news)}" : ""));
        }

        bool IsOpen(BoxContentSO product) => product.requiredBadges <= 0 || owned.ContainsKey(product);

        /// <summary>Whether its padlock asks for nothing but its badges on the evening of this day.</summary>
        bool IsOnSale(ItemSO item, int day) =>
            (claimed.Contains(item) || Journey.Rewards.All(reward => reward.item != item)) && item.requiredDay <= day
            && (item.requiredPlane is null || owned.ContainsKey(item.requiredPlane));

        void Have(ItemSO item, int fromDay, List<string> news)
        {
            badges -= item.requiredBadges;
            owned[item] = fromDay;
            news.Add(item.ToString()!);
        }

        /// <summary>The journey of a day's end offers every reward up to tomorrow's.</summary>
        void ClaimUpTo(int day)
        {
            for (var slot = 0; slot < Journey.Rewards.Count && Journey.DayOf(slot) <= day; slot++)
            {
                var (item, amount, _) = Journey.Rewards[slot];
                if (!claimed.Add(item) || item is not ResourceItemSO currency)
                {
                    continue;
                }

                if (currency.resourceType == ResourceType.Money)
                {
                    money += amount;
                }
                else
                {
                    badges += amount;
                }
            }
        }
    }
}
