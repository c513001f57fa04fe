/*
 * Gives out cups or is carried as a whole, depending on isInMealService, which Dispenser switches
 * on the service's events. During the service the held object decides: a pot gets a cup that fills
 * itself, an empty hand gets a plain cup, and anything else gets nothing.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>The stack of cups.</summary>
public sealed class CupsController : Dispenser
{
    public required Node cupsMesh;
    public required Func<CupController> cupTemplate;

    public override string GetItemNameText() => "Cups";

    public override void SetHighlight(bool state) => OutlineHelper.SetOutlineState(cupsMesh, state);

    public override void Interact()
    {
        var hand = InteractionManager.instance;
        if (!isInMealService)
        {
            PickUp();
        }
        else if (hand.heldObject is HotWaterMakerController pot)
        {
            GiveCupWthHotWater(pot);
        }
        else if (hand.heldObject is null)
        {
            GiveCup();
        }

        hand.UndetectCurrentObject();
    }

    public void GiveCup() => HandOut(cupTemplate).PickUp();

    public void GiveCupWthHotWater(HotWaterMakerController pot) => HandOut(cupTemplate).PickUpAndFill(pot);

    /// <summary>
    /// Returns the stack to the place Dispenser recorded in OnCreate, and makes it touchable again.
    /// </summary>
    public void ResetCups()
    {
        LeaveSlot();
        Node.SetParent(holder);
        (Node.LocalPosition, Node.LocalRotation) = (defaultPos, holder.LocalRotation);
        meshCollider.Enabled = true;
    }
}
