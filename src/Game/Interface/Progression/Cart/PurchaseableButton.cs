/*
 * Shows one product's price, name and icon, filled in once by OnCreate, and sends each tap to
 * CartManager with the product's name and stock cost. The lock laid over the button asks GetItemSO
 * which product it guards, and GetValidator hands that same lock to whoever sorts the cards.
 */
namespace Jumpseat.Game.Interface;

/// <summary>A product's button in the goods order: each tap puts one unit in the cart.</summary>
public sealed class PurchaseableButton : Component, IItemSOProvider, IValidatorProvider
{
    public required BoxContentSO boxContentSO;
    public required Image icon;
    public required Button button;
    public required Label priceText;
    public required Label productName;

    /// <summary>Marks a product that is on today's menu.</summary>
    public required Node menuIcon;

    ProductLockValidator validator = null!;

    public ItemSO GetItemSO() => boxContentSO;

    public ProductLockValidator GetValidator() => validator;

    public Node GetTransform() => Node;

    public void OnIncreaseButtonPressed() => CartManager.instance.AddToCart(boxContentSO.itemName, boxContentSO.defaultPrice, this);

    public void MenuState(bool state) => menuIcon.Active = state;

    public bool IsDayReached() => boxContentSO.IsDayReached();

    protected override void OnCreate()
    {
        priceText.Text = $"$ {boxContentSO.defaultPrice:F2}";
        productName.Text = boxContentSO.itemName;
        icon.Sprite = boxContentSO.productIcon;
        button.TappedEvent += OnIncreaseButtonPressed;
        // The search includes inactive nodes, so a hidden lock is found too. Until this line has
        // run, GetValidator returns null.
        validator = Node.Find<ProductLockValidator>(includeInactive: true)!;
    }
}
