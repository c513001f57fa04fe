namespace Jumpseat.Game.Cabin;

/// <summary>Holds once the control panel has been tapped with this task's message queued; only its next start clears that.</summary>
public abstract class PanelCallTaskSO : BaseQuestTaskSO
{
    bool tapped;

    /// <summary>What the tap says.</summary>
    protected abstract string Message { get; }

    public override void StartTask()
    {
        base.StartTask();
        tapped = false;
        PlaneManager.instance.planeController.mainPanel.SetNextMessage(Message, () => tapped = true);
    }

    protected override bool DoUpdate() => tapped;
}
