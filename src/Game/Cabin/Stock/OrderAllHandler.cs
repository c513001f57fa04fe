namespace Jumpseat.Game.Cabin;

/// <summary>
/// An offer, while the menu is being stocked: after one rewarded ad, every product on the menu that has no stock gets a
/// unit. The goods cart decides when it is shown; it can be taken once a day.
/// </summary>
public sealed class OrderAllHandler : MonoSingleton<OrderAllHandler>
{
    public const string PLACEMENT = "OrderAll";

    public required SlidingPanel slidingPanel;

    Button button = null!;

    /// <summary>A menu has been confirmed, and the offer hasn't been taken today.</summary>
    public bool isMenuItemSet { get; private set; }

    public void ShowButton()
    {
        if (isMenuItemSet)
        {
            slidingPanel.ShowPanel(false);
        }
    }

    public void ClosedButton() => slidingPanel.HidePanel(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        button = slidingPanel.Node.FindAll<Button>().First();
        button.TappedEvent += () => AdsManager.ShowAd(new AdRequest(AdType.Rewarded, PLACEMENT), OnAdResult);
    }

    protected override void OnFirstFrame()
    {
        InFlightMenuManager.instance.MenuConfirmEvent += _ => isMenuItemSet = true;
        QuestManager.instance.QuestCompletedEvent += quest =>
        {
            if (quest == QuestManager.instance.orderItemQuest)
            {
                isMenuItemSet = false;
                slidingPanel.HidePanel(false);
            }
        };
    }

    void OnAdResult(AdResult result)
    {
        if (result == AdResult.Fail)
        {
            ToastMessagePopup.instance.ShowAnimated("Error displaying ad. Try again later!", 3);
            return;
        }

        isMenuItemSet = false;
        var stock = InventoryManager.instance;
        foreach (var product in InFlightMenuManager.instance.GetSelectedProducts().Where(product => stock.GetAmount(product) == 0))
        {
            stock.AddItemToInventory(product);
        }
    }
}
