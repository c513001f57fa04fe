namespace Jumpseat.Game.Interface;

/// <summary>
/// The day's in-flight menu: one to four products, chosen on the tablet and confirmed once. The confirmation feeds the
/// rest of the day. The menu is saved when the ordering quest completes, and given back when the day resumes.
/// </summary>
public sealed partial class InFlightMenuManager : MonoSingleton<InFlightMenuManager>
{
    public const int MAX_MENU_ITEMS = 4;

    const float ToastSeconds = 2;
    const float RestoreDelay = 0.2f;

    public required Button confirmButton;

    /// <summary>The strip of chosen products, shown once the menu is confirmed.</summary>
    public required Node selectedMenu;
    public required UiNode beverageHolder, mealHolder;
    public required Func<ProductController> productTemplate;

    /// <summary>The product cards, in the order shown.</summary>
    public List<ProductView> productViews = [];

    readonly List<BoxContentSO> selectedProductList = [];
    readonly Dictionary<BoxContentSO, ProductController> products = [];

    /// <summary>Gives the menu itself, which listeners must not change.</summary>
    public event Action<List<BoxContentSO>>? MenuConfirmEvent;

    public bool menuReady { get; private set; }

    static QuestManager Quests => QuestManager.instance;

    public bool IsMenuReady() => menuReady;

    public bool IsAtMaxProducts() => selectedProductList.Count >= MAX_MENU_ITEMS;

    /// <summary>A copy, which the caller may keep or change.</summary>
    public List<BoxContentSO> GetSelectedProducts() => [.. selectedProductList];

    public List<ProductView> GetProductViews() => productViews;

    public void AddProduct(BoxContentSO product)
    {
        if (selectedProductList.Contains(product))
        {
            return;
        }

        selectedProductList.Add(product);
        var chip = productTemplate();
        (product.productType == ProductTypeForItem.Beverage ? beverageHolder : mealHolder).Add(chip.Node);
        chip.SetProduct(product, -1);
        products[product] = chip;
    }

    public void RemoveProduct(BoxContentSO product)
    {
        if (selectedProductList.Remove(product) && products.Remove(product, out var chip))
        {
            chip.Node.Destroy();
        }
    }

    /// <summary>A confirmed menu stays as it is for the rest of the day.</summary>
    public void ConfirmMenu()
    {
        if (menuReady)
        {
            return;
        }

        if (selectedProductList.Count == 0)
        {
            ToastMessagePopup.instance.ShowAnimated("You must add at least 1 item to the menu.", ToastSeconds);
            return;
        }

        menuReady = true;
        confirmButton.Node.Active = false;
        selectedMenu.Active = true;
        MenuConfirmEvent.Raise(selectedProductList);
        ToastMessagePopup.instance.ShowAnimated("Menu Ready!", ToastSeconds);
        OrderMenuManager.instance.SetMenuState(selectedProductList);
    }

    /// <summary>Has every card of a product read its stock again.</summary>
    public void UpdateProductUI(BoxContentSO product)
    {
        foreach (var view in productViews.Where(view => view.productSO == product))
        {
            view.UpdateProductAmount();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        confirmButton.TappedEvent += ConfirmMenu;
    }

    protected override void OnFirstFrame()
    {
        DayManager.instance.DayAboutToEndEvent += _ => UseUpStock();
        foreach (var saved in Save.LoadFlightMenu())
        {
            productViews.Find(view => view.productSO.itemType == saved.itemType)?.SelectedProduct();
        }

        // A menu that can't be given back must be chosen again, or nothing could be ordered or served.
        menuReady = selectedProductList.Count > 0;
        if (!menuReady)
        {
            Quests.ResumeFrom(Quests.orderItemQuest);
        }

        confirmButton.Node.Active = false;
        selectedMenu.Active = menuReady;
        if (menuReady)
        {
            Run(Restore());
        }

        Quests.QuestStartedEvent += quest => confirmButton.Node.Active |= quest == Quests.orderItemQuest && !menuReady;
        Quests.QuestCompletedEvent += quest =>
        {
            if (quest == Quests.orderItemQuest)
            {
                Save.SaveFlightMenu(selectedProductList);
            }
        };
    }

    /// <summary>Confirms a menu given back by the save once more, and marks its goods on the order tab as well.</summary>
    IEnumerable<Wait> Restore()
    {
        yield return Wait.Seconds(RestoreDelay);
        MenuConfirmEvent.Raise(selectedProductList);
        OrderMenuManager.instance.SetMenuState(selectedProductList);
    }

    /// <summary>Each product on the day's menu has used up one unit of stock.</summary>
    void UseUpStock()
    {
        for (var i = selectedProductList.Count - 1; i >= 0; i--)
        {
            InventoryManager.instance.RemoveInventoryElement(selectedProductList[i]);
        }

        Save.Clear();
    }
}
