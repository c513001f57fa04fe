/*
 * Keeps one plane's owned and selected flags in a save of its own and draws the card from them.
 * OnCreate loads the flags, so they are ready when OnFirstFrame draws the card and starts
 * listening for purchases. A tap goes through PlaneBuyManager, which calls SetSelectedState back
 * on this card and on the other owned ones. Ownership arrives separately, through the unlock
 * manager's BoughtEvent.
 */
namespace Jumpseat.Game.Interface;

/// <summary>A plane's card in the shop. It becomes available when its lock is paid, and can then be selected for the next day.</summary>
public sealed class PlaneUpgradeButton : Component, IItemSOProvider
{
    const float ToastSeconds = 2;

    /// <summary>
    /// The key of this card's save; two cards sharing one would overwrite each other's flags.
    /// </summary>
    public required string SAVE_NAME;
    public required PlaneSO planeSO;
    public required Button selectButton;
    public required Label priceText;
    public required Label buttonName;
    public required Node buyLabel;
    public required Node selectedMark;
    public required Label flightText;
    public required Label propertyText;
    public required Label seatText;
    public required Image icon;

    /// <summary>Its place in the shop; 0 is the plane that everyone starts with.</summary>
    public required int planeUpgradeIndex;

    PlaneButtonData saveData = new();

    public bool IsSelected() => saveData.isSelected;

    public bool IsAvailable() => saveData.isAvailable;

    public int GetUpgradeIndex() => planeUpgradeIndex;

    public ItemSO GetItemSO() => planeSO;

    public bool IsDayReached() => planeSO.IsDayReached();

    public void SetSelectedState(bool state)
    {
        saveData.isSelected = state;
        Save();
        ButtonState();
    }

    public void ButtonState()
    {
        buttonName.Text = IsSelected() ? "SELECTED" : "SELECT";
        selectedMark.Active = IsSelected();
        UpdatePriceTextStates();
    }

    /// <summary>
    /// Price and buy label show only while the plane is unowned, the select caption only once it is
    /// owned.
    /// </summary>
    public void UpdatePriceTextStates()
    {
        priceText.Node.Active = buyLabel.Active = !IsAvailable();
        buttonName.Node.Active = IsAvailable();
    }

    public void Save() => SaveUtility.SaveToDisk(saveData, SAVE_NAME);

    protected override void OnCreate()
    {
        var stored = SaveUtility.LoadFromDisk<PlaneButtonData>(SAVE_NAME);
        // Without a save, the card at index 0 starts owned and selected, and a card at index 2
        // starts as neither.
        saveData = stored ?? new PlaneButtonData { isAvailable = planeUpgradeIndex == 0, isSelected = planeUpgradeIndex == 0 };

        // A paid lock never asks again, so a card that missed the payment would be shut for good.
        var missedPayment = !IsAvailable() && ItemUnlockManager.instance.IsBought(planeSO);
        // The |= can only grant ownership; a plane already owned stays owned whatever the unlock
        // manager says.
        saveData.isAvailable |= missedPayment;
        if (stored is null || missedPayment)
        {
            Save();
        }

        selectButton.TappedEvent += Select;
    }

    protected override void OnFirstFrame()
    {
        ButtonState();
        // Selecting again clears the mark from other owned cards, and repeats the toast if this
        // plane isn't the one flown yet.
        if (IsSelected())
        {
            Select();
        }

        flightText.Text = planeSO.flightFeatures;
        propertyText.Text = $"{planeSO.itemName} / {planeSO.property}";
        seatText.Text = $"Seats: {planeSO.seatAmount}";
        icon.Sprite = planeSO.productIcon;
        ItemUnlockManager.instance.BoughtEvent += OnBought;
    }

    void Select()
    {
        if (!IsAvailable())
        {
            return;
        }

        PlaneBuyManager.instance.SelectPlane(this);
        // The flown index moves only at the day's end: with plane 0 flown, picking card 2 shows
        // the toast, and going back to card 0 doesn't.
        if (PlaneBuyManager.instance.GetLastUpgradeIndex() != planeUpgradeIndex)
        {
            ToastMessagePopup.instance.ShowAnimated("Your plane will be ready at the next day.", ToastSeconds);
        }
    }

    void OnBought(ItemSO item)
    {
        // The event carries whichever item was bought, so each card picks out its own plane.
        if (item != planeSO)
        {
            return;
        }

        // Set first, because the redraw and the save both read it, and listeners told at the end
        // can already find the plane owned.
        saveData.isAvailable = true;
        ButtonState();
        Save();
        GameEvents.LogPlaneBought(planeUpgradeIndex);
        PlaneBuyManager.instance.TriggerUpdateRequest(planeSO);
    }
}
