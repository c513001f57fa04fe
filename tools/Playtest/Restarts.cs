using System.Globalization;
using Jumpseat.Content;
using Jumpseat.Content.Catalog;

namespace Jumpseat.Playtest;

/// <summary>
/// Quits the game and launches it again, as a player who closes the window would: once in each quest, on the reward sheet
/// and in the journey. A new run of the engine starts with nothing carried over from the last but the data folder. What the
/// player owns must come back as it was, and each day's pay must go in once.
/// Quests are quit in as they begin and again midway, as a day resumes at the start of its quest.
/// </summary>
public sealed class Restarts(Func<PlayLoop> open)
{
    /// <summary>Where in the day the game was quit; a quest by its place in the day.</summary>
    readonly HashSet<(int Day, string Moment)> quitAt = [];

    /// <summary>The money as each day's reward sheet last opened, and what it gives; none once it has paid.</summary>
    readonly Dictionary<int, (float Before, float Pay)> sheets = [];

    /// <summary>Called once the game has launched again, before its day begins.</summary>
    public event Action? Relaunched;

    /// <summary>Where the game was quit and launched again, in turn.</summary>
    public List<string> Moments { get; } = [];

    /// <summary>What was found lost, changed or paid twice across a restart.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Whether the game has been quit at this moment of today yet; if not, it will be now.</summary>
    public bool IsDue(string moment) => DayManager.instance is { } days && quitAt.Add((days.currentDay, moment));

    /// <summary>Quits twice in each quest: as it begins, and once its first element is done while it goes on.</summary>
    public bool IsDueInQuest(bool hasFinishedOne) => IsDue($"quest {QuestManager.instance.GetCurrentQuestIndex()} {(hasFinishedOne ? "midway" : "begun")}");

    /// <summary>Notes the money as the reward sheet opens, and what the sheet gives, each time it opens.</summary>
    public void SheetShown(EndingPopup sheet)
    {
        var day = DayManager.instance.currentDay;
        sheets[day] = (Counted(), sheets.TryGetValue(day, out var last) && last.Pay is float.NaN ? float.NaN : sheet.totalMoneyAmount);
    }

    /// <summary>The sheet's button pays what the sheet gives the first time that day, and nothing when it is closed again after a relaunch.</summary>
    public void SheetClosed()
    {
        var day = DayManager.instance.currentDay;
        if (!sheets.TryGetValue(day, out var sheet))
        {
            return;
        }

        var (paid, due) = (Counted() - sheet.Before, sheet.Pay is float.NaN ? 0 : sheet.Pay);
        if (!paid.Equals(due))
        {
            Faults.Add(Line($"Day {day} was paid {paid} as its reward sheet closed, where {due} was due"));
        }

        // Paid once; any later close of the day's sheet is owed nothing.
        sheets[day] = (sheet.Before, float.NaN);
    }

    /// <summary>Quits the game, launches it again on the same folder, and checks that the player has all that they had.</summary>
    /// <param name="begin">Waits for the day to begin in the new launch.</param>
    public void Restart(Bot bot, string moment, Action begin)
    {
        var before = Belongings.Read();
        bot.Loop.Dispose();
        bot.PlayOn(open());
        Moments.Add(moment);
        Relaunched?.Invoke();
        Launcher.Launch(Launcher.EmbeddedServices(), new DayQuests());
        begin();
        if (Belongings.Read() is var after && after != before)
        {
            Faults.Add(Line($"Quit {moment} and launched again with {after} where there was {before}"));
        }
    }

    static float Counted() => ResourceManager.GetResource(ResourceType.Money).resourceCount;

    static string Line(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>What the player owns and how far they are: all that a restart must keep.</summary>
    public sealed record Belongings(int Day, int Plane, string Planes, float Money, float Badges, string Stock, string Locked)
    {
        public static Belongings Read()
        {
            var planes = PlaneBuyManager.instance.GetPlaneButtons().Select(card => card.IsAvailable() ? '1' : '0');
            var stock = InventoryManager.instance.boxContentSOs.Where(product => InventoryManager.instance.GetAmount(product) > 0)
                .Select(product => $"{product.itemName} {InventoryManager.instance.GetAmount(product)}");
            var locked = SceneDirector.Current.FindAll<ProductLockValidator>(includeInactive: true).Where(validator => validator.IsLocked())
                .Select(validator => validator.itemSO.name).Distinct().Order(StringComparer.Ordinal);
            return new(
                DayManager.instance.currentDay,
                PlaneBuyManager.instance.GetLastUpgradeIndex(),
                string.Concat(planes),
                Counted(),
                ResourceManager.GetResource(ResourceType.Badge).resourceCount,
                string.Join(", ", stock),
                string.Join(", ", locked));
        }
    }
}
