namespace Jumpseat.Game.Cabin;

/// <summary>One line of a quest. It finishes in a frame in which all of its tasks hold.</summary>
public class QuestElementSO : DataAsset
{
    internal const string NotStartedError = "Calling update on an element that is not started!";

    /// <summary>Starts only after every element before it has finished.</summary>
    public bool ordered;

    /// <summary>The quest panel lists the tasks even when there is only one.</summary>
    public bool forceDisplayTasks;
    public required string title;
    public List<BaseQuestTaskSO> tasks = [];

    public bool isStarted { get; private set; }

    public bool IsRunning() => isStarted;

    public virtual void StartElement()
    {
        isStarted = true;
        tasks.ForEach(task => task.StartTask());
    }

    public void ResetElement()
    {
        isStarted = false;
        tasks.ForEach(task => task.ResetTask());
    }

    /// <summary>Updates every task, and tells whether the element has now finished.</summary>
    public bool UpdateElement()
    {
        if (!isStarted)
        {
            Log.Error(NotStartedError);
            return false;
        }

        var allHold = true;
        foreach (var task in tasks)
        {
            allHold &= task.UpdateTask();
        }

        isStarted = !allHold;
        return allHold;
    }
}
