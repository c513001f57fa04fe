namespace Jumpseat.Game.Cabin;

/// <summary>A condition on the world, tested every frame while its element runs.</summary>
public abstract class BaseQuestTaskSO
{
    public const string STRIKE_TOKEN = "<s>";
    public const string SPACER = "  -";

    (bool IsFinished, string Status) described = (false, "");
    string statusText = SPACER;

    public bool isStarted { get; private set; }

    /// <summary>The condition held at the last update.</summary>
    public bool isFinished { get; private set; }

    public virtual void StartTask() => (isStarted, isFinished) = (true, false);

    public virtual void ResetTask() => (isStarted, isFinished) = (false, false);

    public bool UpdateTask()
    {
        if (!isStarted)
        {
            Log.Error(QuestElementSO.NotStartedError);
            return false;
        }

        return isFinished = DoUpdate();
    }

    /// <summary>The quest panel asks in every frame, so the text is put together only when it changes.</summary>
    public string GetStatusText()
    {
        var now = (isFinished, Status: DoGetStatusText());
        if (now != described)
        {
            (described, statusText) = (now, (isFinished ? STRIKE_TOKEN : "") + SPACER + now.Status);
        }

        return statusText;
    }

    protected virtual string DoGetStatusText() => "";

    /// <summary>Whether the condition holds now.</summary>
    protected abstract bool DoUpdate();
}
