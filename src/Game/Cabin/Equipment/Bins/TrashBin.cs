/*
 * Gets rid of trash in two ways. A tap lets a held ITrashable handle its own disposal, or else
 * drops the player's active trash, and a toast answers when there is neither. A trashable object
 * that enters the trigger is destroyed a moment later, however it got there.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>The galley's trash bin. It takes the trash bag, and any serving that is no longer wanted.</summary>
public sealed class TrashBin : Component, IInteractable, ITriggerListener
{
    public required ArrowIndicator arrowIndicator;

    public void OpenIndicator(float startPos, float endPos) => arrowIndicator.InitilaizeArrow(startPos, endPos);

    public void ClosedIndicator() => arrowIndicator.ClosedArrow();

    public InteractionType GetInteractionType() => InteractionType.Throw;

    public void SetHighlight(bool state) => OutlineHelper.SetOutlineState(Node, state);

    public void Interact()
    {
        // The held item goes first, so active trash would wait for another tap.
        if (InteractionManager.instance.heldObject is ITrashable item)
        {
            item.OnThrownAway();
        }
        else if (PlayerThrashController.instance.isActive)
        {
            InteractionManager.instance.DropTrash();
            InteractionButtonManager.instance.SetAllButtonsActive(false);
        }
        else
        {
            ToastMessagePopup.instance.ShowAnimated("You can put away your trash here.", 2);
        }
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<ITrashable>() is not null)
        {
            other.Node.Destroy(afterSeconds: 0.2f);
        }
    }
}
