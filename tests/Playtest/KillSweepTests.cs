using Jumpseat.Playtest;

namespace Jumpseat.Tests;

/// <summary>The game killed after single writes to its data folder, where a tap pays or the day's end is saved.</summary>
public sealed class KillSweepTests
{
    static readonly Change Goods = new(2, "replaced", "inventoryData.velko", KillSweep.Goods);
    static readonly Change Service = new(2, "replaced", "Integers_Int32_Database.velko", KillSweep.Service);
    static readonly Change Evening = new(2, "replaced", "Integers_Int32_Database.velko", $"{KillSweep.Evening}: journey");

    /// <summary>
    /// A short sample of the bot's kill sweep: killed after the first write to each save file in the goods purchase, the
    /// service and the evening, as a pair of files that must change together is torn there if anywhere. The evening's claim of
    /// a journey reward is among them.
    /// </summary>
    [Fact]
    [Trait("Length", "Long")]
    public void A_day_killed_after_the_first_write_to_each_save_file_of_a_phase_ends_with_nothing_lost_or_paid_twice()
    {
        using var sweep = new KillSweep(seed: 1, framesPerSecond: 30);
        var clean = sweep.Play(killAfter: null);
        Assert.True(clean.End is not null, clean.Problem);

        var sample = clean.Changes.Where(change => change.File.EndsWith(SaveUtility.SAVE_FILE_EXTENSION, StringComparison.Ordinal))
            .Where(change => KillSweep.PhaseOf(change) is KillSweep.Goods or KillSweep.Service or KillSweep.Evening)
            .DistinctBy(change => (KillSweep.PhaseOf(change), change.File)).ToList();
        Assert.Equal([KillSweep.Goods, KillSweep.Service, KillSweep.Evening], sample.Select(KillSweep.PhaseOf).Distinct());
        Assert.Contains(sample, change => change.File.StartsWith("journeyClaimState", StringComparison.Ordinal));

        var faults = sample.Select(change => (change, Fault: KillSweep.Judge(change, clean, sweep.Play(change.Number))))
            .Where(kill => kill.Fault is not null).Select(kill => $"After change {kill.change.Number} ({kill.change.Moment}, {kill.change.Kind} {kill.change.File}): {kill.Fault}").ToList();
        Assert.True(faults.Count == 0, $"Killed after changes {string.Join(", ", sample.Select(change => change.Number))}, of which these differed:\n{string.Join("\n", faults)}");
    }

    public static TheoryData<string, Change, KillSweep.Outcome, string?> Kills => new()
    {
        { "the same end", Evening, Day(money: 200), null },
        { "the day's pay lost", Evening, Day(money: 90), "money 90 where the day without a kill had 200" },
        { "goods for free", Goods, Day(money: 262), "less what the service and the sheet gave, money 142 where the day without a kill had 80" },
        { "goods bought, with other dice in the service", Goods, Day(money: 214, service: 44, sheet: 90), null },
        { "a service replayed, paid once by the sheet", Service, Day(money: 220, service: 40, meals: 12, served: 12), null },
        { "a service replayed, its meals counted twice", Service, Day(money: 260, service: 40, meals: 20, served: 12), "the reward sheet counted 20 meals for 12 passengers, of whom the replay served 12" },
        { "a service paid on top of the replay", Service, Day(money: 280, service: 40, meals: 12, served: 12), "money 280, more than the 240 of the day without a kill" },
        { "a plane lost", Service, Day(money: 220, service: 40, meals: 12, served: 12, planes: "10000"), "planes 10000 where the day without a kill had 11000" },
        { "no licence in reach after other dice", Goods, Day(money: 20, service: 24, sheet: 90, choices: "", dusk: 104), null },
        { "no licence in reach, and goods for free", Goods, Day(money: 20, service: 24, sheet: 90, choices: "", dusk: 166), "as the reward sheet opened, less what the service and the sheet gave, money 142 where the day without a kill had 80" },
        { "no licence in reach, and a service paid on top", Service, Day(money: 20, service: 40, choices: "", dusk: 180), "money 180, more than the 150" },
    };

    /// <summary>
    /// Against a day without a kill that stood at 110 money as the sheet opened, 30 of them from the service, and ended with
    /// 200, 90 from the sheet, two planes and a licence.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kills))]
    public void A_kill_is_judged_against_the_day_without_one(string what, Change at, KillSweep.Outcome killed, string? fault)
    {
        var clean = Day(money: 200);
        var judged = KillSweep.Judge(at, clean, killed with { Changes = clean.Changes });

        if (fault is null)
        {
            Assert.True(judged is null, $"{what}: {judged}");
        }
        else
        {
            Assert.Contains(fault, judged ?? $"{what}: matched");
        }
    }

    static KillSweep.Outcome Day(
        float money, float service = 30, float sheet = 90, int meals = 12, int served = 12, string planes = "11000", string choices = "took licence Senior Crew", float dusk = 110) =>
        new(
            [new(1, "replaced", "preferences.json", "launch"), new(2, "replaced", "inventoryData.velko", KillSweep.Goods)],
            new(new Restarts.Belongings(3, 0, planes, money, 20, "", ""), "EnterPlane", "LicenseLvl1", ""),
            Problem: null,
            new(service, sheet, 12, meals, Passengers: 12, served, choices, new(new Restarts.Belongings(3, 0, planes, dusk, 8, "Water 2", ""), "Disembark", "", "")));
}
