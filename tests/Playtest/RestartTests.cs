using Jumpseat.Content;
using Jumpseat.Content.Catalog;
using Jumpseat.Playtest;

namespace Jumpseat.Tests;

/// <summary>The bot quits the game and launches it again at every moment of a day where a player may close the window.</summary>
public sealed class RestartTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("jumpseat-restart-");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void A_day_quit_in_each_quest_on_the_reward_sheet_and_in_the_journey_finishes_paid_once_with_all_it_had()
    {
        var (playthrough, restarts, output) = Play(days: 1);

        Assert.True((playthrough.DaysFinished, playthrough.Stuck) == (1, null), output);
        Assert.Empty(playthrough.Errors);
        Assert.Empty(restarts.Faults);
        Assert.Equal(new DayQuests().InOrder.Count + 2, restarts.Moments.Count(moment => moment.StartsWith("as quest", StringComparison.Ordinal) || !moment.Contains("quest", StringComparison.Ordinal)));
        Assert.Contains(restarts.Moments, moment => moment.StartsWith("midway", StringComparison.Ordinal));
    }

    /// <summary>
    /// A new player's first three days, quit in each quest, on the reward sheet and in the journey: the tutorial takes up
    /// again where it was, through the first day and the journey's claim and the plane purchase of the evenings after it.
    /// </summary>
    [Fact]
    [Trait("Length", "Long")]
    public void The_tutorial_s_days_quit_in_each_quest_finish_with_the_tutorial_done_paid_once_with_all_they_had()
    {
        var (playthrough, restarts, output) = Play(days: 3, isNewSave: true);

        Assert.True((playthrough.DaysFinished, playthrough.Stuck) == (3, null), output);
        Assert.Empty(playthrough.Errors);
        Assert.Empty(restarts.Faults);
        Assert.Equal(3 * (new DayQuests().InOrder.Count + 2), restarts.Moments.Count(moment => moment.StartsWith("as quest", StringComparison.Ordinal) || !moment.Contains("quest", StringComparison.Ordinal)));
        Assert.Equal(TutorialManager.FINISHED, Preferences.GetInt(TutorialManager.SAVE_KEY, 0));
        Assert.Contains("Day 3: plane 1 (", output, StringComparison.Ordinal);
    }

    /// <summary>Money that comes in a second time on a relaunch, as a sheet claimed again would pay it.</summary>
    [Fact]
    public void A_payment_that_a_relaunch_makes_twice_is_found()
    {
        var (playthrough, restarts, _) = Play(days: 1, againOnSheet: () => ResourceManager.GetResource(ResourceType.Money).AddResource(EndingPopup.instance.totalMoneyAmount + 1));

        Assert.Equal(1, playthrough.DaysFinished);
        Assert.Contains(restarts.Faults, fault => fault.StartsWith("Day 1 was paid ", StringComparison.Ordinal));
    }

    /// <summary>From the landing on, with a restart in each quest, as slow and as fast as the game may run.</summary>
    [Theory]
    [InlineData(10)]
    [InlineData(240)]
    public void At_any_frame_rate_a_day_resumed_after_each_restart_finishes(int framesPerSecond)
    {
        var (playthrough, restarts, output) = Play(days: 1, framesPerSecond: framesPerSecond, from: quests => quests.Landing);

        Assert.True((playthrough.DaysFinished, playthrough.Stuck) == (1, null), output);
        Assert.Empty(playthrough.Errors);
        Assert.Empty(restarts.Faults);
        Assert.Equal(["as quest 'Prepare for Landing' began", "midway through quest 'Prepare for Landing'"], restarts.Moments.Take(2));
    }

    (Playthrough Playthrough, Restarts Restarts, string Output) Play(int days, Action? againOnSheet = null, int framesPerSecond = 60, Func<DayQuests, QuestSO>? from = null, bool isNewSave = false)
    {
        var platform = new Platform { DataFolder = data.FullName, Seed = 1 };
        var restarts = new Restarts(() => new HeadlessLoop(platform, 1f / framesPerSecond));
        using var output = new StringWriter();
        var playthrough = new Playthrough(new HeadlessLoop(platform, 1f / framesPerSecond), shots: null, output) { Restarts = restarts, MakesCareer = isNewSave };
        if (!isNewSave)
        {
            // Past the tutorial, whose evening hands out a journey reward on top of the sheet's pay.
            Hangar.FlyFromNowOn(0);
        }
        if (from is not null)
        {
            var quests = new DayQuests();
            InFlightMenuManager.Save.SaveFlightMenu([Products.Water]);
            SaveUtility.GlobalIntegers.Set(QuestManager.SAVE_NAME, quests.InOrder.IndexOf(from(quests)));
        }

        var isSheetClaimed = false;
        if (againOnSheet is not null)
        {
            // Once, as the sheet that a relaunch shows again after it was claimed closes.
            restarts.Relaunched += () => isSheetClaimed = SaveUtility.GlobalIntegers.Get(EndingPopup.DAY_KEY, -1) >= 1;
            var wasShown = false;
            playthrough.Bot.Stepped += () =>
            {
                var isShown = EndingPopup.instance is { isShown: true };
                if (isSheetClaimed && wasShown && !isShown)
                {
                    againOnSheet();
                    isSheetClaimed = false;
                }

                wasShown = isShown;
            };
        }

        try
        {
            Launcher.Launch(Launcher.EmbeddedServices(), new DayQuests());
            playthrough.Play(days);
        }
        finally
        {
            playthrough.Bot.Loop.Dispose();
        }

        return (playthrough, restarts, output.ToString());
    }
}
