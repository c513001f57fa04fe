/*
 * Turns a door's handle and passes the lock on to the DoorController above it. Taps, LockHandle
 * and OpenHandle all end in Turn, which sets both sides together.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>The handle that locks a closed door.</summary>
public sealed class DoorHandleClosed : Component, IInteractable
{
    /// <summary>Local Euler angles when unlocked; locked, they are all 0.</summary>
    public required Vector3 openRot;
    public required Collider cldr;

    bool isLocked;
    DoorController doorController = null!;

    public InteractionType GetInteractionType() => isLocked ? InteractionType.Unlock : InteractionType.Lock;

    public void SetHighlight(bool state) => OutlineHelper.SetOutlineState(Node, state);

    /// <summary>
    /// Only taps are cut off; LockHandle and OpenHandle still work.
    /// </summary>
    public void SetInteractable(bool state) => cldr.Enabled = state;

    public void Interact() => Turn(!isLocked);

    public void LockHandle() => Turn(toLocked: true);

    public void OpenHandle() => Turn(toLocked: false);

    protected override void OnCreate() => doorController = Node.RequireAbove<DoorController>();

    void Turn(bool toLocked)
    {
        isLocked = toLocked;
        // This may disable the handle's own collider, when it ends a door emergency.
        doorController.SetDoorLock(toLocked);
        Node.StopTweens();
        Node.RotateLocal(Quaternion.Euler(toLocked ? Vector3.Zero : openRot), seconds: 0.5f);
    }
}
