namespace Jumpseat.Game.Cabin;

/// <summary>One gate of the terminal: its label, and the trigger across its door. Only the day's gate has its checker shown.</summary>
public sealed class GateChecker : Component
{
    public required Label gateTmp;

    public PlayerTriggerChecker trigger { get; private set; } = null!;

    public PlayerTriggerChecker GetTrigger() => trigger;

    /// <summary>Puts this gate on the tablet's flight board.</summary>
    public void SetGateNumber() => FlightInfoManager.instance.SetFlightInfo(gateTmp.Text);

    protected override void OnCreate() => trigger = Node.Require<PlayerTriggerChecker>();
}
