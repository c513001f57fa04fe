using System.Globalization;

namespace Jumpseat.Game.Interface;

/// <summary>One product's card on the in-flight menu. A tap puts the product on the menu or takes it off.</summary>
public sealed class ProductView : Component, IItemSOProvider, IValidatorProvider
{
    const float ToastSeconds = 2;

    public required BoxContentSO productSO;
    public required Button button;
    public required Label nameText, priceText, amountText;
    public required Image productIcon;

    /// <summary>The mark of a card whose product is on the menu.</summary>
    public required Node selectableIcon;

    /// <summary>Covers the card while the walk-through wants it left alone.</summary>
    public required Node LockedForTutorialObject;

    ProductLockValidator validator = null!;

    public bool isSelected { get; private set; }

    /// <summary>Units in stock, as last read.</summary>
    public int totalAmount { get; private set; }

    public ItemSO GetItemSO() => productSO;

    public BoxContentSO GetProductSO() => productSO;

    /// <summary>The card's lock, which covers it until the product can be had; a tap on the card doesn't ask it.</summary>
    public ProductLockValidator GetValidator() => validator;

    public Node GetTransform() => Node;

    public void SetProduct()
    {
        productIcon.Sprite = productSO.productIcon;
        nameText.Text = productSO.itemName;
        priceText.Text = "$" + productSO.defaultPrice.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateProductAmount()
    {
        totalAmount = InventoryManager.instance.GetAmount(productSO);
        amountText.Text = totalAmount.ToString(CultureInfo.InvariantCulture);
    }

    public void OnTapButton()
    {
        var menu = InFlightMenuManager.instance;
        if (menu.menuReady)
        {
            ToastMessagePopup.instance.ShowAnimated("You already chose the menu.", ToastSeconds);
        }
        else if (isSelected)
        {
            UnSelectedProduct();
        }
        else if (menu.IsAtMaxProducts())
        {
            ToastMessagePopup.instance.ShowAnimated("Added enough products.", ToastSeconds);
        }
        else
        {
            SelectedProduct();
        }
    }

    public void SelectedProduct()
    {
        selectableIcon.Active = true;
        InFlightMenuManager.instance.AddProduct(productSO);
        isSelected = true;
    }

    public void UnSelectedProduct()
    {
        selectableIcon.Active = false;
        InFlightMenuManager.instance.RemoveProduct(productSO);
        isSelected = false;
    }

    protected override void OnCreate()
    {
        button.TappedEvent += OnTapButton;
        selectableIcon.Active = false;
        validator = Node.Find<ProductLockValidator>(includeInactive: true)!;
    }

    protected override void OnFirstFrame()
    {
        UpdateProductAmount();
        SetProduct();
    }
}
