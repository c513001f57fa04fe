namespace Jumpseat.Game.Cabin;

/// <summary>A condition on the world, tested every frame while its element runs.</summary>
public abstract class BaseQuestTaskSO
{
    public const string STRIKE_TOKEN = "<s>";
    public const string SPACER = "  -";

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

    public string GetStatusText() => (isFinished ? STRIKE_TOKEN : "") + SPACER + DoGetStatusText();

    protected virtual string DoGetStatusText() => "";

    /// <summary>Whether the condition holds now.</summary>
    protected abstract bool DoUpdate();
}
