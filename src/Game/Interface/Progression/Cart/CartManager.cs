namespace Jumpseat.Game.Interface;

/// <summary>
/// The goods cart: a row per product, a total, and two ways to pay: in full, or at a discount after a rewarded ad.
/// Either way the cart is emptied, and what was paid for goes straight into the cabin's stock.
/// </summary>
public sealed class CartManager : MonoSingleton<CartManager>
{
    public const string AD_PLACEMENT = "DiscountOrder";

    /// <summary>How long after a change of money or menu the order-all offer is weighed again.</summary>
    const float OrderAllDelay = 0.2f;

    static readonly Color unaffordable = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>The panel that slides in and out.</summary>
    public required UiNode rectTransform;
    public required Label totalCostTmp;
    public required UiNode cartContainer;
    public required Func<CartItemUI> cartItemTemplate;
    public required Button buyButton;
    public required Button removeButton;

    /// <summary>The discount offer; hidden unless there is one.</summary>
    public required Button adBuyButton;
    public required Label adBuyLabel;

    readonly List<PurchaseableButton> purchaseableList = [];
    readonly Dictionary<string, CartItemUI> cartItems = [];
    ResourceController moneyResource = null!;
    Color defaultButtonColor;
    Tween? CartPanelTween;

    /// <summary>Raised once bought goods have been given.</summary>
    public event Action? BoughtEvent;

    public float totalCost { get; private set; }

    /// <summary>The price of the discount offer; 0 when there is none.</summary>
    public float discountedMoneyAmount { get; private set; }

    public bool isQuestManagerInitilaized { get; private set; }

    public float GetTotalPrice() => totalCost;

    public void AddToCart(string name, float price, PurchaseableButton button)
    {
        if (cartItems.TryGetValue(name, out var row))
        {
            row.Increase(price);
        }
        else
        {
            row = cartContainer.Add(cartItemTemplate());
            row.Initialize(name, price);
            cartItems[name] = row;
        }

        purchaseableList.Add(button);
        totalCost += price;
        RefreshTotal();
        CheckAdOfferConditions();
    }

    public void RemoveFromCart(string name, float price, PurchaseableButton button)
    {
        if (cartItems.TryGetValue(name, out var row))
        {
            row.Decrease(price);
            totalCost -= price;
            if (row.quantity <= 0)
            {
                row.Node.Destroy();
                cartItems.Remove(name);
            }

            purchaseableList.Remove(button);
        }

        RefreshTotal();
        CheckAdOfferConditions();
    }

    public void RemoveAllItems()
    {
        if (purchaseableList.Count == 0)
        {
            return;
        }

        foreach (var row in cartItems.Values)
        {
            row.Node.Destroy();
        }

        cartItems.Clear();
        totalCost = 0;
        RefreshTotal();
        purchaseableList.Clear();
    }

    /// <summary>Offers 80 % off a cart of exactly two kinds of product, and 50 % off any other, when the balance covers it.</summary>
    public void CheckAdOfferConditions()
    {
        discountedMoneyAmount = 0;
        adBuyButton.Node.Active = false;
        var kinds = purchaseableList.Select(unit => unit.boxContentSO.itemType).Distinct().Count();
        if (kinds == 0)
        {
            return;
        }

        var (offer, label) = kinds == 2 ? (totalCost - totalCost * 80 / 100, "%80 Off") : (totalCost - totalCost * 50 / 100, "%50 Off");
        if (moneyResource.resourceCount >= offer)
        {
            adBuyButton.Node.Active = true;
            adBuyLabel.Text = label;
            discountedMoneyAmount = offer;
        }
    }

    public void ShowCartPanel()
    {
        CartPanelTween?.Stop();
        CartPanelTween = rectTransform.SlideX(0, seconds: 0.5f).Eased(Ease.OutCubic);
    }

    public void HideCartPanel()
    {
        CartPanelTween?.Stop();
        CartPanelTween = rectTransform.SlideX(Screen.Width, seconds: 0.2f).Eased(Ease.InCubic);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buyButton.TappedEvent += Buy;
        removeButton.TappedEvent += () =>
        {
            RemoveAllItems();
            CheckAdOfferConditions();
        };
        adBuyButton.TappedEvent += BuyWithAd;
    }

    protected override void OnFirstFrame()
    {
        moneyResource = ResourceManager.GetResource(ResourceType.Money);
        defaultButtonColor = buyButton.Node.Require<Image>().Color;
        QuestManager.instance.InitializedEvent += () => isQuestManagerInitilaized = true;
        moneyResource.ResourceChangedEvent += _ => Run(CheckOrderAll());
        InFlightMenuManager.instance.MenuConfirmEvent += _ => Run(CheckOrderAll());
        adBuyButton.Node.Active = false;
        RefreshTotal();
    }

    void RefreshTotal()
    {
        totalCostTmp.Text = "$" + MoneyFormatter.FormatMoney(totalCost);
        buyButton.Node.Require<Image>().Color = moneyResource.resourceCount >= totalCost ? defaultButtonColor : unaffordable;
    }

    void Buy()
    {
        if (totalCost <= 0.1f)
        {
            return;
        }

        ResourceManager.Settle(() =>
        {
            if (moneyResource.TrySpendResource(totalCost))
            {
                GiveGoods(purchaseableList);
                GameEvents.LogProductOrder(purchaseableList, isRewarded: false);
            }
            else
            {
                ToastMessagePopup.instance.ShowAnimated("Not Enough Money", 2);
            }
        });

        RemoveAllItems();
        adBuyButton.Node.Active = false;
    }

    /// <summary>The ad buys the cart as it stands at the tap, at that moment's offer, whatever is added while the ad plays.</summary>
    void BuyWithAd()
    {
        var (units, price) = (purchaseableList.ToList(), discountedMoneyAmount);
        AdsManager.ShowAd(new AdRequest(AdType.Rewarded, AD_PLACEMENT), result =>
        {
            if (result == AdResult.Fail)
            {
                ToastMessagePopup.instance.ShowAnimated("Error displaying ad. Try again later!", 3);
                return;
            }

            ResourceManager.Settle(() =>
            {
                moneyResource.TrySpendResource(Math.Min(price, moneyResource.resourceCount));
                GiveGoods(units);
            });
            GameEvents.LogProductOrder(units, isRewarded: true);
            units.ForEach(unit => RemoveFromCart(unit.boxContentSO.itemName, unit.boxContentSO.defaultPrice, unit));
        });
    }

    /// <summary>Each unit goes into the cabin's stock, in the order it was put in the cart.</summary>
    void GiveGoods(List<PurchaseableButton> units)
    {
        foreach (var unit in units)
        {
            InventoryManager.instance.AddItemToInventory(unit.boxContentSO);
        }

        BoughtEvent.Raise();
    }

    /// <summary>
    /// While the menu is being stocked, offers to stock it for an ad when the balance is short of half of what the
    /// products without stock cost.
    /// </summary>
    IEnumerable<Wait> CheckOrderAll()
    {
        yield return Wait.Seconds(OrderAllDelay);
        yield return Wait.Until(() => isQuestManagerInitilaized);
        var (quests, menu, orderAll) = (QuestManager.instance, InFlightMenuManager.instance, OrderAllHandler.instance);
        if (quests.IsQuestComplete(quests.orderItemQuest))
        {
            yield break;
        }

        if (!menu.menuReady)
        {
            orderAll.ClosedButton();
            yield break;
        }

        var missing = menu.GetSelectedProducts().Where(product => InventoryManager.instance.GetAmount(product) == 0).Sum(product => product.defaultPrice);
        if (moneyResource.resourceCount < 0.5f * missing)
        {
            orderAll.ShowButton();
        }
        else
        {
            orderAll.ClosedButton();
        }
    }
}
