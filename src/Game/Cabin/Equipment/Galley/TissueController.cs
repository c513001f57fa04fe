/*
 * Hands out single napkins during the meal service and is carried as a whole box outside it, as
 * told by the flag that Dispenser keeps.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>A single napkin.</summary>
public sealed class NapkinController : BaseItem;

/// <summary>The box of napkins.</summary>
public sealed class TissueController : Dispenser
{
    public required Node tissueMesh;
    public required Func<NapkinController> napkinTemplate;

    public override string GetItemNameText() => "Tissues";

    public override void SetHighlight(bool state) => OutlineHelper.SetOutlineState(tissueMesh, state);

    public override void Interact()
    {
        if (isInMealService)
        {
            GiveTissue();
        }
        else
        {
            PickUp();
        }
    }

    /// <summary>
    /// The new napkin appears at the box's position before it goes to the hand.
    /// </summary>
    public void GiveTissue() => HandOut(napkinTemplate).PickUp();
}
