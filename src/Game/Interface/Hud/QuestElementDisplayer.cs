/*
 * Fills one row from a quest element and follows the quest manager's finish event to mark it done.
 * Display subscribes and Dispose unsubscribes before destroying the node, so a row is to be
 * removed through Dispose; otherwise the manager would keep calling it.
 */
namespace Jumpseat.Game.Interface;

/// <summary>A row of the quest panel, which is ticked and struck through when its element finishes.</summary>
public sealed class QuestElementDisplayer : Component
{
    /// <summary>Takes the task lines.</summary>
    public required UiNode holder;
    public required Label questElementName;
    public required Func<QuestTaskDisplayer> taskDisplayerTemplate;
    public required Node tick;

    QuestElementSO? displayedElement;

    public void Display(QuestElementSO element)
    {
        displayedElement = element;
        QuestManager.instance.QuestElementFinishedEvent += OnElementFinished;
        questElementName.Text = element.title;
        // A lone task gets no line of its own unless the element forces it.
        if (element.tasks.Count > 1 || element.forceDisplayTasks)
        {
            element.tasks.ForEach(task => holder.Add(taskDisplayerTemplate()).Display(task));
        }

        // The element may have finished before this row was made, and its event would then not
        // reach the row.
        if (QuestManager.instance.IsQuestElementComplete(element))
        {
            OnElementFinished(element);
        }
    }

    public void Dispose()
    {
        QuestManager.instance.QuestElementFinishedEvent -= OnElementFinished;
        Node.Destroy();
    }

    void OnElementFinished(QuestElementSO element)
    {
        // The event reports whichever element finished, so rows for others must ignore it.
        if (element == displayedElement)
        {
            tick.Active = true;
            questElementName.Text = BaseQuestTaskSO.STRIKE_TOKEN + element.title;
        }
    }
}
