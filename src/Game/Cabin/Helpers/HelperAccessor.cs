namespace Jumpseat.Game.Cabin;

/// <summary>The hub of one crew helper: which helper it is, its switch, and the way to its walker, mesh and animation.</summary>
public sealed class HelperAccessor : Component
{
    /// <summary>The names are the keys under which the helpers' unlocks are stored.</summary>
    public enum HelperType
    {
        Service = 0,
        Control = 1,
    }

    public event Action? EnabledEvent;

    public event Action? DisabledEvent;

    public required HelperType type;

    /// <summary>On until the plane's helper switch says otherwise, without an event.</summary>
    public bool isEnabled { get; private set; } = true;

    public HelperMovementController movement { get; private set; } = null!;

    public HelperMeshController mesh { get; private set; } = null!;

    public HelperAnimatorController animator { get; private set; } = null!;

    /// <summary>Raises its event every time, so that a brain switched on again starts afresh.</summary>
    public void SetState(bool state)
    {
        if (Runtime.IsDebugBuild && state == isEnabled)
        {
            Log.Warning("State is same as previous: " + state);
        }

        isEnabled = state;
        (state ? EnabledEvent : DisabledEvent).Raise();
    }

    protected override void OnCreate()
    {
        movement = Node.Require<HelperMovementController>();
        mesh = Node.Require<HelperMeshController>();
        animator = Node.Require<HelperAnimatorController>();
    }
}
