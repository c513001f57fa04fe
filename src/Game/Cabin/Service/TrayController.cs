namespace Jumpseat.Game.Cabin;

/// <summary>
/// A tray of one product, carried from the truck into storage and onto a trolley. During the meal service it slides out
/// of the trolley and back, and its servings are taken one at a time.
/// </summary>
public sealed class TrayController : Component, IPickable, IInspectable
{
    public const int ITEM_COUNT = 18;

    /// <summary>How far it slides out of a trolley, toward whoever serves.</summary>
    const float OpenDistance = 0.75f;

    public required InteractionObjectType interactionObjectType;

    /// <summary>What is outlined.</summary>
    public required Node trayMesh;

    /// <summary>Holds the colliders, which are off while it is carried. They leave the servings free to be aimed at.</summary>
    public required Node colliders;

    /// <summary>Where the servings stand, one each.</summary>
    public required List<Node> poses;

    public BoxContentSO contentSO { get; private set; } = null!;

    public List<StackableItem> items { get; } = [];

    public ItemIndicatorController? itemIndicator { get; private set; }

    public bool isOpen { get; private set; }

    public bool isInMealService { get; private set; }

    public void InitilaizeTray(BoxContentSO boxContent)
    {
        contentSO = boxContent;
        for (var i = 0; i < ITEM_COUNT; i++)
        {
            var item = Node.Add(boxContent.storedObjectTemplate());
            (item.LocalPosition, item.LocalRotation) = (poses[i].LocalPosition, Node.LocalRotation);
            items.Add(item.Require<StackableItem>());
        }

        MealServiceController.instance.MealServiceActivateEvent += () => isInMealService = true;
        MealServiceController.instance.MealServiceClosedEvent += CloseAfterService;
    }

    public void SetItemIndicator(ItemIndicatorController _itemIndicator)
    {
        itemIndicator = _itemIndicator;
        colliders.Active = true;
    }

    public InteractionObjectType GetInteractionObjectType() => interactionObjectType;

    public void PickUp()
    {
        itemIndicator?.ResetIndicator();
        itemIndicator = null;
        colliders.Active = false;
        this.TakeInHand();
    }

    public void Interact()
    {
        if (isInMealService)
        {
            InTrolleyInteract();
        }
        else
        {
            PickUp();
        }
    }

    public InteractionType GetInteractionType() => isInMealService ? InteractionType.Pull : InteractionType.Pick;

    public void SetHighlight(bool state) => OutlineHelper.SetOutlineState(trayMesh, state);

    public string GetItemNameText() => contentSO.itemName;

    public ItemType GetItemType() => contentSO.itemType;

    public void InTrolleyInteract()
    {
        Node.MoveLocalZ(isOpen ? 0 : OpenDistance, 0.3f);
        isOpen = !isOpen;
    }

    /// <summary>A tray left pulled out slides back in when the service ends, as it can no longer be pulled.</summary>
    void CloseAfterService()
    {
        isInMealService = false;
        if (isOpen)
        {
            InTrolleyInteract();
        }
    }

    protected override void OnFirstFrame() => QuestManager.instance.InitializedEvent += RestoreToStorage;

    /// <summary>Goes into storage when a day is resumed after the stocking. Without a free slot it stays where it is.</summary>
    void RestoreToStorage()
    {
        var quests = QuestManager.instance;
        if (quests.IsQuestComplete(quests.placeandStockQuest) && PlaneManager.instance.planeController.GetItemIndicatorController(interactionObjectType) is { } slot)
        {
            slot.MarkTaken();
            SetItemIndicator(slot);
            Node.SetParent(slot.Node);
            (Node.LocalScale, Node.LocalPosition, Node.LocalRotation) = (Vector3.One, Vector3.Zero, Quaternion.Identity);
        }
    }
}
