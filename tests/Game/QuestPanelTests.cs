/*
 * Follows the quest panel, the emergency banner and the dots on buttons while scripted quests
 * advance. Each test resumes a day at a chosen quest, completes elements with Satisfy, waits for
 * the panel to change over and compares the visible texts or positions. Panel and banner share the
 * screen, so an emergency must hold the panel back until it is resolved.
 */
using static Jumpseat.Tests.Support.ScriptedDay;

namespace Jumpseat.Tests;

public sealed class QuestPanelTests
{
    /// <summary>
    /// Waited after a quest is completed, before the panel is read; a shorter wait could catch it
    /// still changing over.
    /// </summary>
    const float QuestChangeSeconds = 3.2f;

    static QuestUIManager Panel => QuestUIManager.instance;

    [Fact]
    public void Rows_follow_their_elements_and_tasks_and_cost_nothing_while_they_stay_the_same()
    {
        using var game = ResumedAt(index: 0);
        var (quest, skipped) = (game.Quests.OrderItems, game.Quests.CheckPlane);
        var (first, second) = (quest.elements[0], quest.elements[1]);
        first.tasks.RemoveAt(1);

        // All of this happens while the panel is away.
        Satisfy([.. game.Quests.EnterPlane.elements, .. skipped.elements, first]);
        game.Wait(QuestChangeSeconds);
        Assert.True(IsInView(Panel));
        // A finished element is reduced to its struck title, so the two bare lines belong to the
        // second one. The quest completed along the way leaves no row.
        Assert.Equal([quest.title, $"<s>{first.title}", second.title, "  -", "  -"], game.VisibleTexts(Panel.Node));
        Assert.Equal([true, false], Panel.Node.FindAll<QuestElementDisplayer>().Select(row => row.tick.Active));

        var task = (ScriptedTask)second.tasks[0];
        (task.Status, task.Holds) = ("Bought: 2/2", true);
        game.Step(2);
        Assert.Contains("<s>  -Bought: 2/2", game.VisibleTexts(Panel.Node));
        // The same string object must come back while the status is unchanged, so that showing it
        // builds no new text.
        Assert.Same(task.GetStatusText(), task.GetStatusText());

        Satisfy([second]);
        game.Step(2);
        Assert.Contains($"<s>{second.title}", game.VisibleTexts(Panel.Node));
        game.Wait(QuestChangeSeconds);
        // This quest has fewer lines than the last, so rows left over from before would show up
        // here.
        Assert.Equal([game.Quests.PlaceAndStock.title, game.Quests.PlaceAndStock.elements[0].title, "  -", "  -"], game.VisibleTexts(Panel.Node));
    }

    [Fact]
    public void The_banner_keeps_the_next_quest_out_until_its_emergency_is_over()
    {
        using var game = ResumedAt(index: 9);
        // The day has to be stored before the restart, which reads the saves again.
        SaveUtility.GlobalIntegers.Set(DayManager.DAY_KEY, 9);
        game.Restart();
        game.Wait(QuestChangeSeconds);
        var banner = SceneDirector.Current.Require<EmergencyUIPanelController>();
        EmergencyManager.instance.emergencies = [new(Emergency.Type.Light, "Lights!", "Switch them off.")];
        Assert.Equal((true, false), (IsInView(Panel), IsInView(banner)));

        Satisfy(game.Quests.AfterService.elements);
        // Twice the usual time, so that a panel which is merely late would have appeared by now.
        // The explicit OpenPanel that follows must be refused too.
        game.Wait(2 * QuestChangeSeconds);
        Panel.OpenPanel();
        game.Wait(1);
        Assert.Equal((false, true), (IsInView(Panel), IsInView(banner)));
        Assert.Equal(["Lights!", "Switch them off."], game.VisibleTexts(banner.Node));

        // Resolves the emergency, after which the banner leaves and the panel brings the quest
        // that was waiting.
        EmergencyManager.instance.CheckEmergency(Emergency.Type.Light);
        game.Wait(1.2f);
        Assert.Equal((true, false), (IsInView(Panel), IsInView(banner)));
        Assert.Equal(game.Quests.LandingCheck.title, Panel.labelText.Text);
    }

    [Fact]
    public void A_notified_button_has_one_dot_and_pulses_until_it_is_tapped()
    {
        using var game = ResumedAt(index: 0);
        var (button, elements) = (new Button(), game.Quests.EnterPlane.elements);
        var notifier = new ButtonQuestNotifier { animate = true, elements = elements, quests = [game.Quests.CheckPlane] };
        Panel.Node.Parent!.Add(new UiNode("Button").Sized(100, 100).With(new Image { CatchesPointer = true }, button, notifier));

        // Two watched elements are completed at once, yet a single dot may appear.
        Satisfy(elements.Take(2));
        game.Wait(0.5f);
        Assert.Single(button.Node.FindAll<Indicator>());
        Assert.NotEqual(Vector3.One, button.Node.LocalScale);

        game.Click(button);
        game.Wait(0.3f);
        Assert.Empty(button.Node.Children);
        // The scale must return to exactly one rather than stay where the pulse was interrupted.
        Assert.Equal(Vector3.One, button.Node.LocalScale);

        // This tap clears a dot and, in the same frame, starts the quest that asks for the next.
        NotificationManager.instance.Create(button.Rect);
        button.TappedEvent += () => Satisfy(elements);
        game.Click(button);
        game.Step();
        // No dot would mean that the tap cleared the new one as well, and two that the old one
        // stayed.
        Assert.Single(button.Node.FindAll<Indicator>());
    }

    /// <summary>
    /// A panel counts as visible when its centre lies on the screen, so one that has slid out is
    /// away even though it still exists.
    /// </summary>
    static bool IsInView(Component panel) => new Rect(Vector2.Zero, Screen.Size).Contains(panel.Rect.ScreenPoint(Anchor.Center));
}
