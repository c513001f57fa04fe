namespace Jumpseat.Tests.Support;

/// <summary>A day whose tasks the test fulfils by hand.</summary>
public static class ScriptedDay
{
    /// <summary>The real list of quests, with two scripted tasks in every element.</summary>
    public static TestGame ResumedAt(int index)
    {
        var game = new TestGame
        {
            Author = quests => quests.InOrder.ForEach(quest => quest.elements.ForEach(element => element.tasks = [new ScriptedTask(), new ScriptedTask()])),
        };
        SaveUtility.GlobalIntegers.Set(QuestManager.SAVE_NAME, index);
        return game.Launch().WaitForDay();
    }

    public static void Satisfy(IEnumerable<QuestElementSO> elements)
    {
        foreach (var task in elements.SelectMany(element => element.tasks).Cast<ScriptedTask>())
        {
            task.Holds = true;
        }
    }
}
