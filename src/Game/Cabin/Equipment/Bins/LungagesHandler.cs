/*
 * Keeps a plane's overhead bins, which register themselves through Add as they are created, and
 * opens, closes or counts them as a group. Once the quests are initialized, Resume shuts them if
 * the plane check is already complete, and otherwise opens a random share.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>The overhead bins of one plane. A day begins with some of them left open.</summary>
public sealed class LungagesHandler : Component
{
    const float ChanceOfOpen = 0.33f;

    public List<UpperLuggageController> lungages { get; } = [];

    public void Add(UpperLuggageController bin) => lungages.Add(bin);

    public List<UpperLuggageController> GetAllControllers() => lungages;

    public void OpenRandom()
    {
        // Each bin gets its own draw, so of 12 about 4 open, though none or all may. The others
        // keep their state.
        foreach (var bin in lungages.Where(_ => Rng.Value <= ChanceOfOpen))
        {
            bin.Open();
        }
    }

    public void OpenAll() => lungages.ForEach(bin => bin.Open());

    public void CloseAll() => lungages.ForEach(bin => bin.Close());

    public void GetCounts(out int open, out int closed)
    {
        open = lungages.Count(bin => bin.isLuggageOpen);
        closed = lungages.Count - open;
    }

    public List<UpperLuggageController> GetOpened(List<UpperLuggageController>? list = null) => Select(isOpen: true, list ?? []);

    public List<UpperLuggageController> GetClosed(List<UpperLuggageController>? list = null) => Select(isOpen: false, list ?? []);

    protected override void OnFirstFrame() => QuestManager.instance.InitializedEvent += Resume;

    void Resume()
    {
        if (QuestManager.instance.IsQuestComplete(QuestManager.instance.checkPlaneQuest))
        {
            CloseAll();
        }
        else
        {
            OpenRandom();
        }
    }

    List<UpperLuggageController> Select(bool isOpen, List<UpperLuggageController> list)
    {
        // The caller's list is emptied first, so it must not be the one from GetAllControllers.
        list.Clear();
        list.AddRange(lungages.Where(bin => bin.isLuggageOpen == isOpen));
        return list;
    }
}
