namespace Jumpseat.Game.Interface;

/// <summary>
/// The lock over an item's card. It shows the first thing still in the way, in this order: a journey reward not yet
/// claimed, a day not yet reached, a plane not yet bought, a badge price not yet paid; once all are met it opens for good.
/// </summary>
public sealed class ProductLockValidator : Component
{
    const float ToastSeconds = 2;

    public required Label lockedTmp;

    /// <summary>The overlay: shown while locked.</summary>
    public required Node lockedHolder;

    /// <summary>Pays the badge price, once that is all that is left.</summary>
    public required Button purchaseButton;

    public ItemSO itemSO { get; private set; } = null!;

    ResourceController resource = null!;

    public bool IsLocked() => lockedHolder.IsLive;

    public int GetUnlockLevel() => 1;

    public void OnPlaneBought(PlaneSO plane) => OnItemUnlock(plane);

    public void OnItemUnlock(ItemSO item)
    {
        if (item != itemSO && item != itemSO.requiredPlane)
        {
            return;
        }

        if (!JourneyUnlockDatabase.GetState(itemSO))
        {
            Lock("Get from Journey panel to unlock", payable: false);
        }
        else if (!itemSO.IsDayReached())
        {
            Lock($"Get to day {itemSO.requiredDay} to unlock", payable: false);
        }
        else if (itemSO.requiredPlane is { } plane && !PlaneBuyManager.instance.IsPlaneBought(plane))
        {
            Lock($"Buy {plane.itemName} to unlock", payable: false);
        }
        else if (itemSO.requiredBadges > 0 && !ItemUnlockManager.instance.IsBought(itemSO))
        {
            Lock($"<sprite=0>{itemSO.requiredBadges}", payable: true);
        }
        else
        {
            lockedHolder.Active = false;
        }
    }

    protected override void OnCreate()
    {
        itemSO = Node.Parent!.RequireAbove<IItemSOProvider>().GetItemSO();
        purchaseButton.TappedEvent += Pay;
    }

    protected override void OnFirstFrame()
    {
        resource = ResourceManager.GetResource(ResourceType.Badge);
        ItemUnlockManager.instance.UpdateRequestedEvent += OnItemUnlock;
        JourneyPanelManager.instance.JourneyRewardClaimedEvent += OnItemUnlock;
        PlaneBuyManager.instance.PlaneBoughtEvent += OnPlaneBought;
        OnItemUnlock(itemSO);
    }

    protected override void OnDestroy()
    {
        ItemUnlockManager.instance?.UpdateRequestedEvent -= OnItemUnlock;
        JourneyPanelManager.instance?.JourneyRewardClaimedEvent -= OnItemUnlock;
        PlaneBuyManager.instance?.PlaneBoughtEvent -= OnPlaneBought;
    }

    void Lock(string reason, bool payable)
    {
        purchaseButton.Interactable = payable;
        lockedHolder.Active = true;
        lockedTmp.Text = reason;
    }

    /// <summary>The badges and the item bought, with the card of a plane, reach the disk together.</summary>
    void Pay() => ResourceManager.Settle(() =>
    {
        if (resource.TrySpendResource(itemSO.requiredBadges))
        {
            ItemUnlockManager.instance.SetAsBought(itemSO);
        }
        else
        {
            ToastMessagePopup.instance.ShowAnimated("Not Enough Badge!", ToastSeconds);
        }
    });
}
