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
    public void From_the_stocking_the_bot_plays_the_day_to_its_end_and_leaves_the_reward_sheet_for_the_next_day(int plane)
    {
        var (playthrough, output) = PlayFrom(quests => quests.PlaceAndStock, plane, isFinished: true);

        Assert.Equal(
            [
                "GoToCargoArea", "PlaceCups", "PlaceNapkins", "PlaceTrays", "CallBoarding", "PassangerBoarding", "BeltcheckForTakeOff",
                "CloseAndLockDoors", "NotifyPilotForTakeOff", "TakeYourPlaceForTakeOff", "TakeOutServiceCart", "BrewCoffeeAndTea",
                "PlaceMenuItemsInCart", "PutCartInPassangerIsle", "GiveOutOrders", "CollectTrash", "ThrowTrash", "BeltcheckForTakeOff", "NotifyPilotForLanding",
                "TakeYourPlaceForLanding", "OpenDoors", "WaitForPassangersToLeave", "LeavePlane",
            ],
            playthrough.Finished.Where(name => Strategies.For(new QuestElementSO { name = name, title = "" }) is not null));
        Assert.Matches($@"^Day 1: plane {plane} \(.+\), \d+\.\d game minutes, \d+ orders served, emergency: \w+, money \$?\d+, badges \d+$", output[0]);
        Assert.Equal((1, null), (playthrough.DaysFinished, playthrough.Stuck));
        Assert.Empty(playthrough.Errors);
    }

    [Fact]
    public void A_new_day_is_played_from_the_tablet_through_the_goods_order_in_its_tab()
    {
        var (playthrough, _) = PlayFrom(quests => quests.EnterPlane, plane: 0, isFinished: true);
        Assert.Equal(["CheckGateNumber", "GoToGate", "EnterPlane"], playthrough.Finished.Take(3));
        Assert.Contains("CreateFlightMenu", playthrough.Finished);
        Assert.Contains("OrderMenuItems", playthrough.Finished);
        Assert.Null(playthrough.Stuck);
    }

    /// <summary>A day past its menu has water on it, as the player chose it.</summary>
    static (Playthrough Playthrough, List<string> Output) PlayFrom(Func<DayQuests, QuestSO> quest, int plane, bool isFinished)
    {
        var folder = Directory.CreateTempSubdirectory("jumpseat-bot-").FullName;
        try
        {
            using var loop = new HeadlessLoop(new Platform { DataFolder = folder, Seed = 1 }, 1 / 60f);
            using var output = new StringWriter();
            var playthrough = new Playthrough(loop, shots: null, output);
            var quests = new DayQuests();
            if (quests.InOrder.IndexOf(quest(quests)) > quests.InOrder.IndexOf(quests.OrderItems))
            {
                InFlightMenuManager.Save.SaveFlightMenu([Products.Water]);
            }

            SaveUtility.GlobalIntegers.Set(QuestManager.SAVE_NAME, quests.InOrder.IndexOf(quest(quests)));
            SaveUtility.GlobalIntegers.Set(PlaneBuyManager.SAVE_KEY, plane);
            Launcher.Launch(Launcher.EmbeddedServices(), quests);

            Assert.Equal(isFinished, playthrough.Play(days: 1));
            return (playthrough, [.. output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
