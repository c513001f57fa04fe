/*
 * Plays the day's quest line in a running game and checks the order of its events, the quest it
 * resumes at and the index it stores. Tests that resume go through ResumedAt, then push the day on
 * with Satisfy or by setting Holds on single ScriptedTask objects, and let frames pass with Step
 * or Wait. Handlers append short strings to one shared list, so a single comparison covers both
 * what happened and in which order. They must therefore be attached before the frames that raise
 * the events.
 */
using static Jumpseat.Tests.Support.ScriptedDay;

namespace Jumpseat.Tests;

public sealed class DayTests
{
    static QuestManager Quests => QuestManager.instance;

    /// <summary>
    /// The fallback -1 lies outside the quest list, so a missing entry can't be taken for quest 0.
    /// </summary>
    static int SavedIndex => SaveUtility.GlobalIntegers.Get(QuestManager.SAVE_NAME, -1);

    [Theory]
    [InlineData(10)]
    [InlineData(240)]
    public void A_day_starts_in_its_fixed_order_at_any_frame_rate(int framesPerSecond)
    {
        // Ten frames a second gives steps of 0.1 seconds, 240 gives about 0.004, so the 0.6
        // seconds below span roughly 6 or 144 frames.
        using var game = new TestGame { FrameSeconds = 1f / framesPerSecond }.Launch();
        var story = new List<string>();
        // The manager appears some time after launch. Attaching right then is early enough to hear
        // the pre-start event; waiting for the whole day would miss it.
        game.WaitUntil(() => DayManager.instance is not null);
        DayManager.instance.DayPreStartEvent += day => story.Add($"pre-start {day}");
        DayManager.instance.DayStartEvent += day => story.Add($"start {day}");
        Quests.InitializedEvent += () => story.Add("initialized");
        Quests.QuestStartedEvent += quest => story.Add($"quest {quest}");
        Quests.QuestElementStartedEvent += element => story.Add($"element {element}");

        game.Wait(0.6f);

        // Comparing the entire list also catches a repeated event or a second quest that starts
        // too soon.
        Assert.Equal(["pre-start 1", "start 1", "initialized", "quest EnterPlane", "element CheckGateNumber"], story);
    }

    [Fact]
    public void A_double_click_on_the_debug_control_leads_to_day_two_and_no_further()
    {
        using var game = TestGame.Started(isDebugBuild: true);
        game.Click(game.DebugControl("Add Money"));
        var advance = game.DebugControl("Adv. Day");

        game.Click(advance);
        // The second click hits the same control while the change of day is already under way, and
        // must not count as another day.
        game.Click(advance);
        game.WaitUntil(() => advance.IsDestroyed);
        // The first control is destroyed with its scene, so it is looked up again. This third
        // click comes before the day is ready and must be ignored too, which leaves day 2.
        game.Click(game.DebugControl("Adv. Day"));
        game.WaitForDay();

        Assert.Contains("Day 2", game.VisibleTexts(SceneDirector.Current));
        // An extra advance would add more entries after the four skipped ones, so the exact list
        // shows that one change of day took place.
        Assert.Equal(["level_success:2:1100", "day_finish:2:2", "day_start:2:2", "level_started:2:1100", "task_start:13:2"], game.DesignEvents.Skip(4));
        Assert.Equal("""{"level_unique_id":"characterlevel_2","level_index":2,"attempt_id":1,"current_currency":1100}""", game.NamedEvents("level_success").Single());
        Assert.Equal(
            """{"task_index":13,"task_type_id":"Report for Duty","task_target":1,"level_unique_id":"characterlevel_2","level_index":2}""",
            game.NamedEvents("task_start").Last());
    }

    [Fact]
    public void A_release_build_has_no_debug_overlay()
    {
        using var game = TestGame.Started();

        Assert.Null(SceneDirector.World.Find<DebugCanvasManager>(includeInactive: true));
        // Registering without an overlay still returns, with the Invalid reference, so callers
        // need not ask which build they are in.
        Assert.Equal(DebugControlRef.Invalid, DebugControlsManager.RegisterControl("Cheat", null));
    }

    [Fact]
    public void Elements_run_in_batches_and_finish_only_when_all_their_tasks_hold_at_once()
    {
        using var game = ResumedAt(1);
        var (quest, story) = (game.Quests.CheckPlane, new List<string>());
        // Elements are named by their index in this quest. One from another quest gives -1, which
        // is why the next quest's first element shows up as "+-1" at the end of the story.
        Quests.QuestElementFinishedEvent += element => story.Add($"-{quest.elements.IndexOf(element)}");
        Quests.QuestElementStartedEvent += element => story.Add($"+{quest.elements.IndexOf(element)}");
        // The two handlers read the same question at different moments: the quest isn't yet
        // complete while its completion is announced, but is by the time the next one starts.
        Quests.QuestCompletedEvent += done => story.Add($"complete: {Quests.IsQuestComplete(done)}");
        Quests.QuestStartedEvent += _ => story.Add($"next: {Quests.IsQuestComplete(quest)}");
        var tasks = quest.elements[0].tasks.Cast<ScriptedTask>().ToArray();

        // Elements 1 and 2 finish at once although 0 is pending, so the three run as one batch;
        // element 3 also holds but has to wait for the batch to end.
        Satisfy(quest.elements.Skip(1));
        (tasks[0].Holds, tasks[1].Holds) = (true, false);
        // Across the two steps each task of element 0 holds once, but never together with the
        // other. Progress isn't remembered, so the element stays open.
        game.Step();
        (tasks[0].Holds, tasks[1].Holds) = (false, true);
        game.Step();
        Assert.Equal(["-1", "-2"], story);
        Assert.Equal(["  -", "<s>  -"], tasks.Select(task => task.GetStatusText()));

        tasks[0].Holds = true;
        game.Step(3);
        Assert.Equal(["-1", "-2", "-0", "+3", "-3", "+4", "-4", "complete: False", "next: True", "+-1"], story);
        Assert.Equal(["task_finish:1:1", "task_start:2:1"], game.DesignEvents.TakeLast(2));
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(8, 7)]
    [InlineData(13, 0)]
    [InlineData(-1, 0)]
    public void A_day_resumes_at_the_saved_quest_but_never_in_the_food_service_or_outside_the_list(int saved, int resumed)
    {
        using var game = ResumedAt(saved);

        // The corrected index is also written back: a saved 8, the food service, becomes 7, while
        // 13 and -1 fall outside the list and become 0.
        Assert.Equal((resumed, resumed), (Quests.currentQuestIndex, SavedIndex));
        Assert.All(game.Quests.InOrder, (quest, index) => Assert.Equal(index < resumed, Quests.IsQuestElementComplete(quest.elements[0])));
    }

    [Fact]
    public void The_index_is_written_only_when_it_changes_and_rests_on_the_last_quest()
    {
        using var game = ResumedAt(7);
        // With the file gone, any later write of the index shows as a new file.
        File.Delete(game.PathOf("Integers_Int32_Database.velko"));

        Satisfy(game.Quests.MealPrep.elements);
        game.Wait(1);
        Assert.Same(game.Quests.FoodService, Quests.GetCurrentQuest());
        // Entering the food service stores nothing, in keeping with a day that can't resume there.
        Assert.False(File.Exists(game.PathOf("Integers_Int32_Database.velko")));

        Satisfy(game.Quests.InOrder.SelectMany(quest => quest.elements));
        game.WaitUntil(() => Quests.GetCurrentQuest() is null);
        // After the last quest there is no current one, yet the index stays on it instead of
        // moving past the end, so it doesn't count as complete.
        Assert.False(Quests.IsQuestComplete(game.Quests.Disembark));
        game.RestartEngine();
        Assert.Equal(12, SavedIndex);
    }

    [Fact]
    public void A_quest_that_completes_behind_the_loading_screen_does_not_move_the_next_day()
    {
        using var game = ResumedAt(4);

        DayManager.instance.GoToNextDay();
        // The order matters: the quest's work is done only after the day change has begun. Were
        // that completion still counted, the new day would not stand at quest 0.
        Satisfy(game.Quests.Boarding.elements);
        game.WaitForDay();

        Assert.Equal((2, 0), (DayManager.instance.currentDay, Quests.currentQuestIndex));
    }
}
