/*
 * Keeps a window over the elements, from elementStart up to but not including elementEnd, which is
 * the batch now running. UpdateQuest updates that batch and, once none of it is running, either
 * moves the window on through StartNextElements or reports the quest finished. StartQuest has to
 * come before UpdateQuest, which otherwise logs an error.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>
/// A list of elements, started in batches: each batch runs side by side, and reaches up to the next element that is
/// <see cref="QuestElementSO.ordered"/>. The lists it returns are shared by all quests and good until the next call.
/// </summary>
public sealed class QuestSO : DataAsset
{
    static readonly PerRun<List<QuestElementSO>> finishedCache = new(() => new(capacity: 10));
    static readonly PerRun<List<QuestElementSO>> startedCache = new(() => new(capacity: 10));

    public required string title;
    public required List<QuestElementSO> elements;

    int elementStart;
    int elementEnd;

    public bool isStarted { get; private set; }

    public bool ContainsElement(QuestElementSO element) => elements.Contains(element);

    public List<QuestElementSO> GetAllElements() => elements;

    public void ResetQuest()
    {
        isStarted = false;
        elementStart = elementEnd = 0;
        elements.ForEach(element => element.ResetElement());
    }

    /// <returns>The elements of the first batch.</returns>
    public List<QuestElementSO> StartQuest()
    {
        elementStart = elementEnd = 0;
        StartNextElements();
        isStarted = true;
        return startedCache.Value;
    }

    public void StartNextElements()
    {
        startedCache.Value.Clear();
        elementStart = elementEnd;
        // The first element is taken even if it is ordered, or the window could never pass it. If
        // only the third of four elements is ordered, the batches are 0 to 1 and 2 to 3.
        while (elementEnd < elements.Count && (elementEnd == elementStart || !elements[elementEnd].ordered))
        {
            var element = elements[elementEnd++];
            element.StartElement();
            startedCache.Value.Add(element);
        }
    }

    public void UpdateQuest(out bool finished, out List<QuestElementSO> finishedElements, out List<QuestElementSO> startedElements)
    {
        (finished, finishedElements, startedElements) = (false, finishedCache.Value, startedCache.Value);
        // Cleared before any return, so elements of the previous call aren't reported again.
        finishedElements.Clear();
        startedElements.Clear();
        if (!isStarted)
        {
            Log.Error("Calling update on a quest that is not started!");
            return;
        }

        if (!UpdateBatch(finishedElements))
        {
            return;
        }

        if (elementEnd < elements.Count)
        {
            // The new batch gets its first update in the next call.
            StartNextElements();
        }
        else
        {
            (finished, isStarted) = (true, false);
        }
    }

    bool UpdateBatch(List<QuestElementSO> finishedElements)
    {
        // Stays true for an empty window, so a quest without elements finishes at its first
        // update.
        var isDone = true;
        for (var i = elementStart; i < elementEnd; i++)
        {
            // An element that has finished is skipped, so it is reported once and its tasks
            // needn't go on holding.
            if (elements[i].IsRunning() && elements[i].UpdateElement())
            {
                finishedElements.Add(elements[i]);
            }

            isDone &= !elements[i].IsRunning();
        }

        return isDone;
    }
}
