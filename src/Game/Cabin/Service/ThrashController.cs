namespace Jumpseat.Game.Cabin;

/// <summary>A piece of trash on a table, outlined red until it is looked at. Picking it up puts it in the bag at once.</summary>
public sealed class ThrashController : Component, IPickable, IInspectable
{
    static readonly Color unseen = new(1, 0, 0);

    public required InteractionObjectType interactionObjectType;

    /// <summary>The looks it may have, of which it shows one or two.</summary>
    public required List<Node> models;

    /// <summary>The spot that it was made for, on the table.</summary>
    public Vector3 spawnPos { get; set; }

    public void SetItemIndicator(ItemIndicatorController _itemIndicator)
    {
    }

    public InteractionObjectType GetInteractionObjectType() => interactionObjectType;

    public void PickUp()
    {
        Remove();
        PlayerThrashController.instance.FillThrashBag();
        InteractionManager.instance.UndetectCurrentObject();
    }

    public void Interact() => PickUp();

    public InteractionType GetInteractionType() => InteractionType.Pick;

    public void SetHighlight(bool state) => models.ForEach(model => OutlineHelper.SetOutlineColor(model, state ? OutlineHelper.outlineColor : unseen));

    public string GetItemNameText() => "Trash";

    public ItemType GetItemType() => ItemType.Default;

    /// <summary>Leaves the list of trash, and the cabin.</summary>
    public void Remove()
    {
        ThrashManager.instance.RemoveThrash(this);
        Node.Destroy();
    }

    protected override void OnFirstFrame()
    {
        models.ForEach(model => model.Active = false);
        models.Shuffle();
        foreach (var model in models.Take(Rng.Range(1, 3)))
        {
            model.Active = true;
            OutlineHelper.SetOutlineState(model, true);
            OutlineHelper.SetOutlineColor(model, unseen);
        }
    }
}
