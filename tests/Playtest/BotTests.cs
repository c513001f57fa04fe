using Jumpseat.Content;
using Jumpseat.Content.Catalog;
using Jumpseat.Playtest;

namespace Jumpseat.Tests;

/// <summary>The bot plays the real game headless, from saves prepared at the quests that can be played today.</summary>
public sealed class BotTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void From_the_cabin_check_the_bot_plays_the_day_to_its_end_and_waits_there_for_the_reward_sheet(int plane)
    {
        var (playthrough, output) = PlayFrom(quests => quests.CheckPlane, plane);

        Assert.Equal(
            [
                "CheckFireExtinguisher", "CheckFirstAidKit", "CheckTrashCan", "OpenOverheadBins", "CheckMainPanel", "GoToCargoArea", "PlaceCups",
                "PlaceNapkins", "CloseOverheadbins", "CloseAndLockDoors", "NotifyPilotForTakeOff", "TakeYourPlaceForTakeOff", "TakeOutServiceCart",
                "BrewCoffeeAndTea", "PutCartInPassangerIsle", "GiveOutOrders", "NotifyPilotForLanding", "TakeYourPlaceForLanding", "OpenDoors", "LeavePlane",
            ],
            playthrough.Finished.Where(name => Strategies.For(new QuestElementSO { name = name, title = "" }) is not null));
        Assert.Matches($@"^Day 1: plane {plane} \(.+\), \d+\.\d game minutes, 0 orders served, emergency: \w+, money \$?\d+, badges \d+$", output[0]);
        Assert.StartsWith("Stuck on day 1: waiting for the reward sheet", playthrough.Stuck);
        Assert.Empty(playthrough.Errors);
    }

    [Fact]
    public void A_new_day_stops_at_its_first_line_and_says_which_one_and_why()
    {
        var (playthrough, _) = PlayFrom(quests => quests.EnterPlane, plane: 0);
        Assert.Empty(playthrough.Finished);
        Assert.StartsWith(
            "Stuck on day 1, plane 0, in quest 'Report for Duty' at 'Look up your gate in the tablet's Flight tab' (CheckGateNumber): waiting for it to finish by itself",
            playthrough.Stuck);
    }

    static (Playthrough Playthrough, List<string> Output) PlayFrom(Func<DayQuests, QuestSO> quest, int plane)
    {
        var folder = Directory.CreateTempSubdirectory("jumpseat-bot-").FullName;
        try
        {
            using var loop = new HeadlessLoop(new Platform { DataFolder = folder, Seed = 1 }, 1 / 60f);
            using var output = new StringWriter();
            var playthrough = new Playthrough(loop, shots: null, output);
            var quests = new DayQuests();
            SaveUtility.GlobalIntegers.Set(QuestManager.SAVE_NAME, quests.InOrder.IndexOf(quest(quests)));
            SaveUtility.GlobalIntegers.Set(PlaneBuyManager.SAVE_KEY, plane);
            Launcher.Launch(Launcher.EmbeddedServices(), quests);

            Assert.False(playthrough.Play(days: 1));
            return (playthrough, [.. output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
