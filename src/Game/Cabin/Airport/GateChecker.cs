namespace Jumpseat.Game.Cabin;

/// <summary>One gate of the terminal: its label, and the trigger across its door. Only the day's gate has its checker shown.</summary>
public sealed class GateChecker : Component
{
    public required Label gateTmp;

    public PlayerTriggerChecker trigger { get; private set; } = null!;

    public PlayerTriggerChecker GetTrigger() => trigger;

    protected override void OnCreate() => trigger = Node.Require<PlayerTriggerChecker>();
}
