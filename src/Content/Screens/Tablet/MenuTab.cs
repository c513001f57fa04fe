/*
 * Builds the in-flight menu tab, with product cards in two sliding lists on the left and the
 * chosen menu on the right. Fill makes one card per product, sorts the cards into a list of drinks
 * and a list of meals, and gives each list a side button that holds its SlidingPanel. The same
 * cards go to InFlightMenuManager, along with the confirm button, the holders for the chosen
 * products and Chip as their template. The lists must exist before their side buttons, which look
 * up the panels that List attaches.
 */
using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>The in-flight menu: cards of drinks and of meals, one list at a time, and the menu as chosen so far.</summary>
static class MenuTab
{
    const float SideWidth = 500;
    /// <summary>
    /// Serves both as the grid's cell height and in the card's own layout, which works out the
    /// picture's bottom inset from it.
    /// </summary>
    const float CardHeight = 330;
    const float ChipHeight = 72;

    public static void Fill(UiNode tab, MenuController menuTab, IReadOnlyList<BoxContentSO> products)
    {
        // The list is needed because Select is lazy: each pass over it would build new cards, and
        // those given to the menu manager would not be the ones on screen.
        var cards = products.Select(ProductCard).ToList();
        // List also stores the scroll view in the tab's controller through its out parameter. The
        // filter goes by product type, so a product that is neither a drink nor a meal lands in
        // neither list.
        var drinks = List(cards.Where(card => card.productSO.productType == ProductTypeForItem.Beverage), out menuTab.beverageScrollRect);
        var meals = List(cards.Where(card => card.productSO.productType == ProductTypeForItem.Meal), out menuTab.mealScrollRect);

        var (drinksButton, mealsButton) = (Side("Drinks", drinks), Side("Meals", meals));
        var sides = new MenuManager { buttonControllers = [drinksButton, mealsButton] };

        var chosen = Box("Chosen", Column(Gap.Small, padding: Gap.Small)).Spanning(Anchor.TopLeft, Anchor.TopRight);
        // With its pivot at the top, the column keeps its upper edge in place and grows downwards
        // as chips are added.
        chosen.Pivot = Anchor.Top;
        var menu = new InFlightMenuManager
        {
            confirmButton = TextButton("Confirm Menu", Coral).At(Anchor.Bottom, y: Gap.Large).Sized(SideWidth - 2 * Gap.Large, ButtonHeight),

            // Shown only once the confirm button has gone, so four chips have its room as well.
            selectedMenu = Picture(Tile, Color.White).Filling(Gap.Large, Gap.Large, top: 120, bottom: Gap.Large).With(chosen).Node,
            beverageHolder = Box("Drinks", Column(Gap.Small)),
            mealHolder = Box("Meals", Column(Gap.Small)),
            productTemplate = Chip,
            productViews = cards,
        };
        // Filled only now, because the two holders belong to the manager, whose initializer
        // already needed this column for its selected menu panel.
        chosen.With(Heading("Drinks"), menu.beverageHolder, Heading("Meals"), menu.mealHolder);

        // Both lists fill the same clipped window, so a list that slides aside is cut off at its
        // edge. The strip above is 480 + Gap.Small wide; less 6 at either end and the gap between,
        // each side button gets 468 / 2 = 234.
        TabletScreen.Body(tab).With(
            menu,
            Box("Lists", new ValidatorMenuSorter()).Filling(right: SideWidth + Gap.Large).With(
                Picture(Pill, Well).At(Anchor.TopLeft).Sized(2 * 240 + Gap.Small, ButtonHeight).With(
                    sides,
                    Box("Sides", new StackLayout(Axis.Horizontal) { Spacing = Gap.Small, Stretches = true }).Filling(6, 6, 6, 6).With(drinksButton.Node, mealsButton.Node)),
                Box("Window", new Clip()).Filling(top: ButtonHeight + Gap.Medium).With(drinks.Node.Parent!, meals.Node.Parent!)),
            Picture(Card, Well).AlongEdge(Anchor.Right, SideWidth).With(
                Bold("Today's Menu", Theme.Type.Strong, Navy).At(Anchor.Top, y: -Gap.Large),
                Box("Choice").Filling(Gap.Large, Gap.Large, top: 120, bottom: ButtonHeight + 2 * Gap.Large).With(
                    Text("Pick up to four drinks and meals, then confirm the menu.", Theme.Type.Body, Muted, TextFit.Wrap).Filling(Gap.Medium, Gap.Medium)),
                menu.selectedMenu,
                menu.confirmButton));
    }

    static ScrollView List(IEnumerable<ProductView> cards, out ScrollView? scroll)
    {
        var grid = Box("Cards", new GridLayout(columns: 3, cellHeight: CardHeight) { Spacing = Gap.Medium, Padding = new Vector2(0, Gap.Small) }).With(cards);
        var (field, view) = ScrollList(Axis.Vertical, grid);
        // The sliding panel sits on the outer field, not on the scroll view. Side and Fill reach
        // it as the view's parent, so the view has to stay a direct child of the field.
        field.Filling().Add(new SlidingPanel { animationDuration = 0.3f, slideDirection = SlidingPanel.SlideDirection.FromRight });
        scroll = view;
        return view;
    }

    /// <summary>
    /// Expects a list made by List, since it requires a SlidingPanel on the view's parent. The Gold
    /// backing starts without a sprite and is handed over as the button's background, with a sprite
    /// for the selected state only.
    /// </summary>
    static MenuButtonController Side(string name, ScrollView list)
    {
        var backing = Picture(null, Gold).Filling();
        var face = Pressable(Panel(null, Color.Clear)).Flexible().With(backing, Bold(name, Theme.Type.Body, Navy));
        return face.Node.Add(new MenuButtonController
        {
            slidingPanel = list.Node.Parent!.Require<SlidingPanel>(),
            defaultMenuButton = null,
            selectedMenuButton = FloatingPill,
            buttonBG = backing,
        });
    }

    static ProductView ProductCard(BoxContentSO product)
    {
        var card = new ProductView
        {
            productSO = product,
            button = Pressable(Panel(FloatingTile, Color.White)),
            nameText = Bold("", Theme.Type.Body, Navy, TextFit.Shrink),
            priceText = Bold("", Theme.Type.Body, Mint),
            amountText = Bold("", Theme.Type.Body, Navy),
            productIcon = Picture(null).Sized(128, 128),
            selectableIcon = Box("Chosen").Filling().With(
                Picture(FloatingTile, Coral.WithAlpha(0.16f)).Filling(),
                Icon(Icons.Ticked, 52).At(Anchor.TopRight, -Gap.Small, -Gap.Small)),
            LockedForTutorialObject = Picture(FloatingTile, Navy.WithAlpha(0.55f)).Filling().Inactive().Node,
        };

        // The picture tile is 170 high: its insets are Gap.Small above and 330 - 170 - Gap.Small
        // below. The name starts at 190, under it. The chosen mark, the lock cover and the
        // tutorial cover come last so that they draw over the rest, and the tutorial cover starts
        // inactive.
        return card.button.With(
            Picture(Tile, Well).Filling(Gap.Small, Gap.Small, Gap.Small, CardHeight - 170 - Gap.Small).With(card.productIcon),
            card.nameText.At(Anchor.Top, y: -190).Sized(260, 44),
            card.priceText.At(Anchor.BottomLeft, Gap.Medium, Gap.Medium),
            Box("Stock", TightRow(Gap.Small)).At(Anchor.BottomRight, -Gap.Medium, Gap.Medium).Sized(0, 44).With(
                Icon(Icons.Crate, 32, Muted),
                card.amountText),
            card.selectableIcon,
            LockCover.Build(),
            card.LockedForTutorialObject).Node.Add(card);
    }

    /// <summary>
    /// Passed as a method, not called, so that the manager can make a new chip whenever it needs
    /// one. The controller is attached to the chip's own node and returned, which gives the caller
    /// its icon and label.
    /// </summary>
    static ProductController Chip()
    {
        var chip = new ProductController { icon = Picture(null).Sized(56, 56), nameLabel = Bold("", Theme.Type.Body, Navy, TextFit.Shrink, Anchor.Left) };
        return Picture(Pill, Well).Sized(0, ChipHeight).With(
            Box("Icon").At(Anchor.Left, x: Gap.Small).Sized(56, 56).With(chip.icon.Filling()),
            chip.nameLabel.Filling(56 + 2 * Gap.Medium, Gap.Medium)).Node.Add(chip);
    }

    static Label Heading(string text) => Text(text, Theme.Type.Caption, Muted, alignment: Anchor.Left).Sized(0, 32);
}
