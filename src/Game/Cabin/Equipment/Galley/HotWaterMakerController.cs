namespace Jumpseat.Game.Cabin;

/// <summary>A coffee or tea pot. Given a cup it pours by itself, and then flies back to where it last stood.</summary>
public sealed class HotWaterMakerController : CarriedEquipment
{
    static readonly Vector3 pouringPlace = new(-0.3f, 0.3f, 0);

    public required Node holder;

    /// <summary>Its slot under the brewer.</summary>
    public required ItemIndicatorController itemIndicator;

    Routine? FillCupSequence;

    bool IsCoffee => interactionObjectType == InteractionObjectType.Coffee;

    public override string GetItemNameText() => IsCoffee ? "Coffee Pot" : "Tea Pot";

    public override void Interact()
    {
        if (InteractionManager.instance.heldObject is CupController cup)
        {
            FillCupSequence?.Stop();
            FillCupSequence = Run(Pour(cup));
        }
        else
        {
            PickUp();
        }
    }

    /// <summary>Sends a pot that is in the air back to its slot.</summary>
    public void FlyBack() => currentItemIndicator?.InteractWithHotWaterMakerAfterCup(Node);

    public void ResetHotWaterMaker()
    {
        Node.SetParent(holder);
        (Node.LocalPosition, Node.LocalRotation) = (itemIndicator.Node.LocalPosition, itemIndicator.Node.LocalRotation);
        LeaveSlot();
        SetItemIndicator(itemIndicator);
        itemIndicator.Hide();
    }

    protected override void OnFirstFrame() => RestOn(itemIndicator);

    /// <summary>It remembers the slot, to find its way back after pouring.</summary>
    protected override void LeaveSlot() => currentItemIndicator?.ResetIndicator();

    IEnumerable<Wait> Pour(CupController cup)
    {
        Node.StopTweens();
        Node.SetParent(InteractionManager.instance.holdPoint, keepWorldPose: true);
        cup.SetItemType(IsCoffee ? ItemType.Coffee : ItemType.Tea);
        Node.MoveLocal(pouringPlace, Carrying.Seconds).Eased(Ease.OutCubic);
        Node.RotateLocal(Quaternion.Euler(0, 270, 0), Carrying.Seconds);

        yield return Wait.Seconds(Carrying.Seconds);
        Node.RotateLocal(Quaternion.Euler(-45, 270, 0), seconds: 0.7f);

        yield return Wait.Seconds(0.7f);
        FlyBack();
    }
}
