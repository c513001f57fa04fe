/*
 * Fills the tablet's goods tab with a scrolling grid of product buttons on the left and the cart
 * panel on the right. Fill makes a button for each product of the menu, and gives the same buttons
 * to the grid and to the OrderMenuManager; Cart builds the panel around a CartManager, which gets
 * Row as the maker of its lines. Each helper first creates a component that holds its labels and
 * pictures, then places those same objects in the tree, so a widget added to one must also be
 * added to the other.
 */
using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>The tablet's goods order: a button for each product, which puts one unit in the cart beside it.</summary>
static class GoodsScreen
{
    /// <summary>
    /// The note and the list both stop this width and a gap short of the right edge, so a wider
    /// cart narrows the goods grid.
    /// </summary>
    const float CartWidth = 560;
    const float RowHeight = 64;
    const float NoteHeight = 56;
    /// <summary>
    /// Buy is flexible and gets what is left of the footer's width after the bin, this fixed width
    /// and the two gaps between the three buttons.
    /// </summary>
    const float OfferWidth = 220;

    /// <summary>Where a goods button's name begins, just below its picture.</summary>
    const float NameTop = 112;

    /// <remarks>The manager brings each product that can be had to the front in turn, so it is handed them last first.</remarks>
    public static void Fill(UiNode tab)
    {
        // Made into a list at once because it is read twice: a lazy query would build a second set
        // of buttons, and the manager would hold ones that are not on the screen.
        List<PurchaseableButton> buttons = [.. Products.Menu.Select(GoodsButton)];
        // Reverse is called through Enumerable because the list's own Reverse would turn it round
        // in place and return nothing, while the grid still needs the menu's order.
        var goods = Box("Goods", new GridLayout(columns: 4, cellHeight: 236) { Spacing = Gap.Medium }, new OrderMenuManager { purchaseableButtons = [.. Enumerable.Reverse(buttons)] })
            .With(buttons);
        // With a bar beside it, as the menu's cards have, for the third row of goods lies below the fold.
        var (list, _) = ScrollList(Axis.Vertical, goods);
        list.With(new ValidatorMenuSorter()).Filling(right: CartWidth + Gap.Large, top: NoteHeight + Gap.Small);

        TabletScreen.Body(tab).With(
            Box("Note").Filling(right: CartWidth + Gap.Large).With(
                Text("Each tap adds one flight's supply of a product to the cart.", Theme.Type.Body, Muted, TextFit.Shrink, Anchor.Left).AlongEdge(Anchor.Top, NoteHeight)),
            list,
            Cart().AlongEdge(Anchor.Right, CartWidth));
    }

    static Image Cart()
    {
        // With the pivot on its top edge, the column keeps that edge in place and grows downward
        // as its height changes.
        var rows = Box("Rows", Column(Gap.Small)).Spanning(Anchor.TopLeft, Anchor.TopRight);
        rows.Pivot = Anchor.Top;
        var adLabel = Bold("", Theme.Type.Body, Navy);
        var panel = Picture(Tile, Well);
        // Row is passed as a method, not called, so each use of the template yields a new line
        // with labels of its own. The offer's label is made beforehand, as both the ad button's
        // content and adBuyLabel need the same object.
        var manager = new CartManager
        {
            rectTransform = panel.Rect,
            totalCostTmp = Bold("", Theme.Type.Title, Navy, TextFit.Shrink, Anchor.Right).Sized(0, ButtonHeight).Flexible(),
            cartContainer = rows,
            cartItemTemplate = Row,
            buyButton = TextButton("Buy", Coral).Flexible(),
            removeButton = RoundButton(Icons.Bin, Slate, size: ButtonHeight),
            adBuyButton = Pressable(Panel(Key, Gold)).Sized(OfferWidth, ButtonHeight).With(
                Box("Offer", TightRow(Gap.Small)).Sized(0, ButtonHeight - Key.Lip).At(Anchor.Top).With(Icon(Icons.Play, 36, Navy), adLabel)),
            adBuyLabel = adLabel,
        };

        // The window's bottom inset is the footer's height and its margins: two rows of
        // ButtonHeight, with a gap below, between and above them. Another footer row needs another
        // ButtonHeight and gap here.
        return panel.With(
            manager,
            Box("Heading", TightRow(Gap.Small)).At(Anchor.TopLeft, Gap.Medium, -Gap.Medium).Sized(0, 56).With(Icon(Icons.Cart, 48, Navy), Bold("Cart", Theme.Type.Strong, Navy)),
            ScrollWindow(new ScrollView(Axis.Vertical, rows)).Filling(Gap.Medium, Gap.Medium, top: 96, bottom: 2 * ButtonHeight + 3 * Gap.Medium).With(rows),

            // The discount offer sits beside the full price, so that four products' rows fit above them.
            Box("Footer", Column(Gap.Medium)).At(Anchor.Bottom, y: Gap.Medium).Sized(CartWidth - 2 * Gap.Medium, 0).With(
                Box("Total", Kit.Row(Gap.Medium)).Sized(0, ButtonHeight).With(Bold("Total", Theme.Type.Strong, Muted), manager.totalCostTmp),
                Box("Buttons", Kit.Row(Gap.Medium)).Sized(0, ButtonHeight).With(manager.removeButton, manager.adBuyButton, manager.buyButton)));
    }

    /// <summary>
    /// This hides Kit's Row within the class, which is why the layouts here are written Kit.Row.
    /// The name takes the width that the fixed unit and price columns leave.
    /// </summary>
    public static CartItemUI Row()
    {
        var row = new CartItemUI
        {
            itemNameTmp = Bold("", Theme.Type.Body, Navy, TextFit.Shrink, Anchor.Left).Sized(0, RowHeight).Flexible(),
            unitTmp = Bold("", Theme.Type.Body, Slate).Sized(80, RowHeight),
            priceTmp = Text("", Theme.Type.Body, Navy, alignment: Anchor.Right).Sized(150, RowHeight),
        };
        return Picture(Tile, Paper).Sized(0, RowHeight).With(Kit.Row(Gap.Small, padding: Gap.Medium), row.itemNameTmp, row.unitTmp, row.priceTmp).Node.Add(row);
    }

    static PurchaseableButton GoodsButton(BoxContentSO product)
    {
        // Small enough to keep clear of the product's picture.
        var menuMark = Picture(Pill, Mint).At(Anchor.TopLeft, Gap.Small, -Gap.Small).Sized(48, 48).With(Icon(Icons.Check, 30));
        var button = new PurchaseableButton
        {
            boxContentSO = product,
            icon = Icon(Icons.Money, 104).At(Anchor.Top, y: -Gap.Small),
            button = Pressable(Panel(FloatingTile, Paper)).Filling(),
            productName = Bold("", Theme.Type.Caption, Navy, TextFit.Shrink).Filling(Gap.Small, Gap.Small, top: NameTop, bottom: LockCover.Depth + Gap.Small / 2),
            priceText = Bold("", Theme.Type.Caption, Color.White),
            menuIcon = menuMark.Node.Inactive(),
        };

        // The lock cover carries the product's name at the same insets as productName, so that the
        // name keeps its place under the cover; change both together.
        return button.button.With(
            button.icon,
            button.productName,
            Picture(Pill, Coral).At(Anchor.Bottom, y: Gap.Small).Sized(0, 48).With(TightRow(6, padding: Gap.Medium), Icon(Icons.Plus, 24), button.priceText),
            menuMark,
            LockCover.Build(Bold(product.itemName, Theme.Type.Caption, Color.White, TextFit.Shrink).Filling(Gap.Small, Gap.Small, top: NameTop, bottom: LockCover.Depth + Gap.Small / 2))).Node.Add(button);
    }
}
