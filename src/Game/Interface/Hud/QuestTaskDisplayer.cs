namespace Jumpseat.Game.Interface;

/// <summary>Keeps the label on its node at a task's live status.</summary>
public sealed class QuestTaskDisplayer : Component
{
    Label text = null!;
    BaseQuestTaskSO displayedTask = null!;

    public void Display(BaseQuestTaskSO task)
    {
        displayedTask = task;
        text.Text = task.GetStatusText();
    }

    protected override void OnCreate() => text = Node.Require<Label>();

    protected override void OnUpdate() => text.Text = displayedTask.GetStatusText();
}
