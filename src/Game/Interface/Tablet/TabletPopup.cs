namespace Jumpseat.Game.Interface;

/// <summary>The crew tablet: the day's management screen. It remembers the tab opened last until it is put away.</summary>
public sealed class TabletPopup : BasePopup<TabletPopup>
{
    public required UiNode flightButton;
    public required UiNode orderButton;

    public MenuController? openedMenu { get; private set; }

    public MenuController? GetOpenedMenu() => openedMenu;

    public override void Hide()
    {
        base.Hide();
        openedMenu = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var tab in Node.FindAll<MenuController>())
        {
            tab.OpenedEvent += OnTabOpened;
        }
    }

    void OnTabOpened(MenuController tab)
    {
        openedMenu = tab;
        if (tab.menuType == TabletMenuType.Order)
        {
            CartManager.instance.CheckAdOfferConditions();
        }
    }
}
