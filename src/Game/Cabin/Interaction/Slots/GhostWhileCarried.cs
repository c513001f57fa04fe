namespace Jumpseat.Game.Cabin;

/// <summary>
/// Shows its slot's ghost while the player carries something of the slot's kind and the slot would take it, so that where a
/// carried thing goes is in plain sight before the slot is looked at.
/// </summary>
public sealed class GhostWhileCarried : Component
{
    ItemIndicatorController slot = null!;
    IndicatorGhostController ghost = null!;
    Collider target = null!;
    bool shown;

    /// <summary>Whether the ghost is wanted now: something of the slot's kind in hand, and the slot open to it.</summary>
    public bool IsWanted =>
        target.Enabled && !slot.isObjectSet && InteractionManager.instance?.heldObject?.GetInteractionObjectType() == slot.InteractionObject;

    protected override void OnCreate() =>
        (slot, ghost, target) = (Node.Require<ItemIndicatorController>(), Node.Require<IndicatorGhostController>(), Node.Require<Collider>());

    protected override void OnUpdate()
    {
        if (IsWanted != shown)
        {
            shown = !shown;
            ghost.SetState(shown);
        }
    }
}
