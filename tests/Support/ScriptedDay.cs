using Jumpseat.Content.Catalog;
using Jumpseat.Desktop.Input;

namespace Jumpseat.Tests.Support;

/// <summary>A day whose tasks the test fulfils by hand.</summary>
public static class ScriptedDay
{
    /// <summary>Puts two scripted tasks into every element of the real list of quests. No helper's offer opens by itself to get in the way.</summary>
    public static void Script(DayQuests quests)
    {
        ScriptTasks(quests);
        quests.ServiceOfferRules.Clear();
        quests.ControlOfferRules.Clear();
    }

    /// <summary>Puts two scripted tasks into every element, and leaves the helpers' offers to open by the day's own rules.</summary>
    public static void ScriptTasks(DayQuests quests) =>
        quests.InOrder.ForEach(quest => quest.elements.ForEach(element => element.tasks = [new ScriptedTask(), new ScriptedTask()]));

    /// <summary>
    /// The player has rated the game already, so no prompt gets in the way. A day past the menu has water on it, or the menu given.
    /// The tutorial is over, unless a checkpoint of it is given.
    /// </summary>
    public static TestGame ResumedAt(int index, int plane = 0, int day = 1, List<BoxContentSO>? menu = null, int? tutorial = null, IDisk? disk = null)
    {
        var game = new TestGame(disk: disk) { Author = Script };
        var quests = new DayQuests();
        if (index > quests.InOrder.IndexOf(quests.OrderItems))
        {
            SaveMenu(menu ?? [Products.Water]);
        }

        Preferences.SetInt(RateUsManager.RATE_US_KEY, 1);
        if (tutorial is { } checkpoint)
        {
            Preferences.SetInt(TutorialManager.SAVE_KEY, checkpoint);
        }

        SaveUtility.GlobalIntegers.Set(QuestManager.SAVE_NAME, index);
        SaveUtility.GlobalIntegers.Set(PlaneBuyManager.SAVE_KEY, plane);
        SaveUtility.GlobalIntegers.Set(DayManager.DAY_KEY, day);
        return game.Launch().WaitForDay();
    }

    /// <summary>What a day that has got past its menu has saved: water alone.</summary>
    public static void SaveMenu() => SaveMenu([Products.Water]);

    public static void SaveMenu(List<BoxContentSO> menu) => InFlightMenuManager.Save.SaveFlightMenu(menu);

    public static TestGame ResumedAt(Func<DayQuests, QuestSO> quest, int plane = 0, int day = 1, List<BoxContentSO>? menu = null, int? tutorial = null, IDisk? disk = null)
    {
        var quests = new DayQuests();
        return ResumedAt(quests.InOrder.IndexOf(quest(quests)), plane, day, menu, tutorial, disk);
    }

    /// <summary>Just after the service, on a day on which an emergency of one kind is certain once the trash is thrown away.</summary>
    public static TestGame BeforeEmergency(Emergency.Type type)
    {
        var game = ResumedAt(quests => quests.AfterService, day: 9);
        Assert.True(game.Plane.doorsHandler.CheckIfDoorsClosedAndLocked());
        EmergencyManager.instance.emergencies.RemoveAll(emergency => emergency.type != type);
        return game;
    }

    /// <summary>The emergency has begun, and the fixtures have had time to show it.</summary>
    public static TestGame InEmergency(Emergency.Type type)
    {
        var game = BeforeEmergency(type).ThrowTrashAway();
        Assert.Equal(type, EmergencyManager.instance.currentEmergency?.type);
        return game;
    }

    /// <summary>Finishes the service's last quest, which rolls for an emergency.</summary>
    public static TestGame ThrowTrashAway(this TestGame game)
    {
        game.AdvanceTo(game.Quests.LandingCheck.elements[0]);
        game.Wait(1.5f);
        return game;
    }

    /// <summary>Fulfils everything before an element, and waits for that to start.</summary>
    public static void AdvanceTo(this TestGame game, QuestElementSO element)
    {
        Satisfy(game.Quests.InOrder.SelectMany(quest => quest.elements).TakeWhile(earlier => earlier != element));
        game.WaitUntil(element.IsRunning);
    }

    /// <summary>Fulfils every task of the day, and goes from the reward sheet and the journey on to the next day.</summary>
    public static void FinishDay(this TestGame game)
    {
        var day = DayManager.instance.currentDay;

        // Nobody has boarded on a scripted day, to fall ill.
        EmergencyManager.instance.emergencies.RemoveAll(emergency => emergency.type == Emergency.Type.MedicalHelp);
        Satisfy(game.Quests.InOrder.SelectMany(quest => quest.elements));
        game.WaitUntil(() => EndingPopup.instance.isShown, limit: 10, "the reward sheet");

        // The next day's tasks are to be fulfilled afresh.
        foreach (var task in game.Quests.InOrder.SelectMany(quest => quest.elements).SelectMany(element => element.tasks).Cast<ScriptedTask>())
        {
            task.Holds = false;
        }

        game.Wait(0.5f);
        game.Click(EndingPopup.instance.nextDayButton);
        game.WaitUntil(() => JourneyPanelManager.instance.nextDayButton.Node.IsLive, limit: 10, "the journey's next-day button");
        game.Wait(0.5f);

        // The first evening's walk-through holds the next day until its ready reward is claimed, as a player would.
        if (!JourneyPanelManager.instance.nextDayButton.Interactable && JourneyPanelManager.instance.GetSlots()[0].button is { Interactable: true } claim)
        {
            game.WaitUntilClickable(claim, limit: 3, "the first reward to be open to a tap");
            game.Click(claim);
            game.WaitUntil(() => UnlockPopup.instance.isShown, limit: 2, "the reward to be announced");
            game.Wait(0.5f);
            game.Press(Key.Escape);
            game.WaitUntil(() => !UnlockPopup.instance.isShown, limit: 2, "the reward's announcement to close");
            game.Wait(0.5f);
        }

        game.Click(JourneyPanelManager.instance.nextDayButton);
        game.WaitUntil(() => DayManager.instance is { } next && next.currentDay == day + 1, limit: 10, "the next day");
        game.WaitForDay();
    }

    public static void Satisfy(IEnumerable<QuestElementSO> elements)
    {
        foreach (var task in elements.SelectMany(element => element.tasks).Cast<ScriptedTask>())
        {
            task.Holds = true;
        }
    }
}
