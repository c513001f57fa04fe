using Jumpseat.Content.Catalog;

namespace Jumpseat.Tests.Support;

/// <summary>A day whose tasks the test fulfils by hand.</summary>
public static class ScriptedDay
{
    /// <summary>Puts two scripted tasks into every element of the real list of quests.</summary>
    public static void Script(DayQuests quests) =>
        quests.InOrder.ForEach(quest => quest.elements.ForEach(element => element.tasks = [new ScriptedTask(), new ScriptedTask()]));

    /// <summary>The player has rated the game already, so no prompt gets in the way.</summary>
    /// <param name="onPlaced">What happens once the plane is placed, before the day is resumed.</param>
    public static TestGame ResumedAt(int index, int plane = 0, int day = 1, Action? onPlaced = null)
    {
        var game = new TestGame { Author = Script };
        Preferences.SetInt(RateUsManager.RATE_US_KEY, 1);
        SaveUtility.GlobalIntegers.Set(QuestManager.SAVE_NAME, index);
        SaveUtility.GlobalIntegers.Set(PlaneBuyManager.SAVE_KEY, plane);
        SaveUtility.GlobalIntegers.Set(DayManager.DAY_KEY, day);
        game.Launch();
        if (onPlaced is not null)
        {
            game.WaitUntil(() => PlaneManager.instance?.currentPlane is not null, limit: 1, "the plane to be placed");
            onPlaced();
        }

        return game.WaitForDay();
    }

    public static TestGame ResumedAt(Func<DayQuests, QuestSO> quest, int plane = 0, int day = 1, Action? onPlaced = null)
    {
        var quests = new DayQuests();
        return ResumedAt(quests.InOrder.IndexOf(quest(quests)), plane, day, onPlaced);
    }

    /// <summary>Fulfils everything before an element, and waits for that to start.</summary>
    public static void AdvanceTo(this TestGame game, QuestElementSO element)
    {
        Satisfy(game.Quests.InOrder.SelectMany(quest => quest.elements).TakeWhile(earlier => earlier != element));
        game.WaitUntil(element.IsRunning);
    }

    public static void Satisfy(IEnumerable<QuestElementSO> elements)
    {
        foreach (var task in elements.SelectMany(element => element.tasks).Cast<ScriptedTask>())
        {
            task.Holds = true;
        }
    }
}
