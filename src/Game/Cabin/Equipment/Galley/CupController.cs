namespace Jumpseat.Game.Cabin;

/// <summary>A single cup. It stands for a product only once it has been filled.</summary>
public sealed class CupController : BaseItem
{
    public required Color tea, coffee;
    public required BlendShapes fillObject;
    public int blendShapeIndex;

    readonly PropertyBlock mpb = new();

    public void SetItemType(ItemType item)
    {
        itemType = item;
        if (item is ItemType.Coffee or ItemType.Tea)
        {
            mpb.Set(ShaderProperty.BaseColor, item == ItemType.Coffee ? coffee : tea);
        }

        fillObject.Node.Require<MeshRenderer>().Overrides = mpb;
        FillCup();
    }

    public void FillCup() => fillObject.Animate(fillObject[blendShapeIndex], BlendShapes.Full, seconds: 1, weight => fillObject[blendShapeIndex] = weight);

    /// <summary>Takes the pot's place in the hand. Should the cup be gone before it has arrived, the pot goes back without pouring.</summary>
    public void PickUpAndFill(HotWaterMakerController hotWaterMaker)
    {
        PickUp();
        hotWaterMaker.Run(PourOnArrival(hotWaterMaker));
    }

    IEnumerable<Wait> PourOnArrival(HotWaterMakerController pot)
    {
        yield return Wait.Seconds(Carrying.Seconds);
        if (InteractionManager.instance.heldObject == this)
        {
            pot.Interact();
        }
        else
        {
            pot.FlyBack();
        }
    }
}
