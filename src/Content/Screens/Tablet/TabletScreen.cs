using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>
/// The crew tablet: a device over the dimmed view, with a home screen of tabs. Each tab opens over the home screen
/// and has its own way back; the in-flight menu opens over the flight tab. At the day's end the journey leaves the
/// tablet for a holder of its own, which lies behind it, so that the planes can still be opened above the journey.
/// </summary>
static class TabletScreen
{
    public const float TopBarHeight = 96;

    /// <summary>The device's height and its frame, from which the tutorial's card keeps clear.</summary>
    public const float DeviceHeight = 990, Bezel = 30;
    static readonly Color bezelColor = Color.Hex(0x101935);
    static readonly Color screenColor = Color.Hex(0xF6F2EA);

    public static readonly PanelSprite ScreenSprite = new() { Radius = 34 };

    /// <remarks>Planes are bought on the way up a career, so the plane shop is a career tab too, and it clears the planes button's dot.</remarks>
    public static UiNode Build(DayQuests quests, IReadOnlyList<BoxContentSO> products, UiNode dayEnd)
    {
        var flight = Tab(TabletMenuType.Flight, "Flight", out var flightTab);
        var menu = Tab(TabletMenuType.Order, "In-flight Menu", out var menuTab);
        var goods = Tab(TabletMenuType.Order, "Order Goods", out var goodsTab);
        var journey = Tab(TabletMenuType.Journey, "Journey", out var journeyTab, out var journeyBack);
        var shop = Tab(TabletMenuType.Career, "Planes", out var shopTab);
        var career = Tab(TabletMenuType.Career, "Career", out var careerTab);

        var flightButton = AppButton("Flight", Icons.Flight, Color.Hex(0x3D8BEA), flightTab, Notify(quests.EnterPlane, quests.OrderItems, quests.Boarding));
        var orderButton = AppButton("Order", Icons.Crate, Mint, goodsTab, Notify(elements: quests.OrderItems.elements[^1]));
        var planesButton = AppButton("Planes", Icons.Tag, Coral, shopTab);
        var home = Box("Home", new GridLayout(columns: 5, cellHeight: 300) { Spacing = Gap.Large }).At(Anchor.Center, y: -TopBarHeight).Sized(1540, 300).With(
            flightButton,
            orderButton,
            AppButton("Journey", Icons.Journey, Gold, journeyTab),
            planesButton,
            AppButton("Career", Icons.Wings, Slate, careerTab));

        FlightTab.Fill(flight, menuTab, quests);
        MenuTab.Fill(menu, menuTab, products);
        GoodsScreen.Fill(goods);
        JourneyScreen.Fill(journey, journeyTab, journeyBack, planesButton.Rect, dayEnd, shopTab);
        TabletScreen.Body(shop).With(PlaneShopScreen.Build().Filling());
        shop.Add(FreeOffers.Build().At(Anchor.TopRight, -Gap.Medium, -Gap.Small));
        CareerScreen.Fill(career);

        var popup = new TabletPopup { flightButton = flightButton.Rect, orderButton = orderButton.Rect };
        var screen = Picture(ScreenSprite, screenColor).Filling(Bezel, Bezel, Bezel, Bezel).With(
            new Clip(),
            TopBar(),
            Bold("Good morning! Today's flight starts here.", Theme.Type.Title, Navy).At(Anchor.Center, y: 200),
            home,

            // The in-flight menu comes after the flight tab, so that it opens in front of it.
            Box("Tabs").Filling(Gap.Medium, Gap.Medium, TopBarHeight, Gap.Medium).With(flight, goods, journey, shop, career, menu));

        return Popups.Frame("Tablet", popup).With(
            new SeatMenuButtonsManager(),
            Panel(PanelSprite.Plain, Scrim).Filling(),
            Panel(new PanelSprite { Radius = 64, Lip = 10, ShadowBlur = 30, ShadowColor = Scrim }, bezelColor).Sized(1760, DeviceHeight).With(
                Icon(Pill, 12, Slate).At(Anchor.Top, y: -Bezel / 2 + 6),
                screen,
                new PopupAnimator()));
    }

    /// <summary>An empty tab, which opens from the middle of the screen.</summary>
    public static UiNode Tab(TabletMenuType type, string title, out MenuController tab) => Tab(type, title, out tab, out _);

    /// <param name="back">The tab's way back to the home screen.</param>
    public static UiNode Tab(TabletMenuType type, string title, out MenuController tab, out Button back)
    {
        var panel = Panel(ScreenSprite, Color.Hex(0xF6F2EA)).Filling().Rect;
        panel.Fading();
        tab = new MenuController { menuType = type };
        var closing = tab;
        back = RoundButton(Icons.Back, Slate).OnKey(KeyRole.Back, "Esc").At(Anchor.TopLeft, Gap.Small, -Gap.Small);
        back.TappedEvent += () => closing.HidePanel();
        return panel.With(tab, back, Bold(title, Theme.Type.Title, Navy).At(Anchor.TopLeft, 76 + 2 * Gap.Medium, -Gap.Small - 8));
    }

    /// <summary>Where a tab's own content goes, below its title.</summary>
    public static UiNode Body(UiNode tab) => tab.Add(Box("Body").Filling(Gap.Medium, Gap.Medium, 76 + 2 * Gap.Medium, Gap.Medium));

    static ButtonQuestNotifier Notify(params QuestSO[] quests) => new() { quests = [.. quests], animate = true };

    static ButtonQuestNotifier Notify(params QuestElementSO[] elements) => new() { elements = [.. elements], animate = true };

    static UiNode TopBar()
    {
        var close = RoundButton(Icons.Close, Coral).OnKey(KeyRole.Tablet, "Tab").With(new KeyTarget(KeyRole.Back), new PopupCloser());
        return Box("Top bar").AlongEdge(Anchor.Top, TopBarHeight).With(
            Box("Title", TightRow(Gap.Small)).At(Anchor.Left, x: Gap.Large).Sized(0, TopBarHeight).With(
                Icon(Icons.Tablet, 44, Navy),
                Bold("Crew Tablet", Theme.Type.Strong, Navy)),
            close.At(Anchor.Right, x: -Gap.Medium, y: 4));
    }

    static Button AppButton(string name, Sprite icon, Color color, MenuController tab, ButtonQuestNotifier? notifier = null)
    {
        var button = Pressable(Panel(FloatingTile, Color.White)).With(
            Picture(new PanelSprite { Radius = 40, Lip = 8 }, color).At(Anchor.Top, y: -Gap.Large).Sized(160, 160).With(Icon(icon, 100)),
            Bold(name, Theme.Type.Strong, Navy).At(Anchor.Bottom, y: Gap.Large));
        button.TappedEvent += tab.ShowPanel;
        if (notifier is not null)
        {
            button.With(notifier);
        }

        return button;
    }
}
