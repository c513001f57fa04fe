/*
 * Sets up a small shop in which the trading parts can be tried by hand. One step builds the world,
 * with its delivery grid, placement area, priced shelf and goods computer; another builds the
 * on-screen buttons and the popups they open. Buttons look up popups and world objects when
 * tapped, so the two steps need no references to each other. Three small components tie the rest
 * together: one opens the shop on the first frame, one answers for the crate on sale, and one
 * carries the tag's price to its board.
 */
using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Scenes.Tests;

/// <summary>
/// The shop counter of the old design, with its popups: a goods computer that delivers to a marked grid, a crate in
/// a placement area that can be sold, and a shelf whose price tag sets its own colour.
/// </summary>
static class TradeScene
{
    /// <summary>
    /// Layout units to a metre of sign: the price tag, 0.9 by 0.36, is 360 by 144 units to lay out
    /// in, and the computer 600 by 320.
    /// </summary>
    const float SignUnits = 400;

    /// <summary>What the customers' orders come to, in turn.</summary>
    static readonly float[] orderTotals = [23.5f, 12.75f, 41.2f, 8];

    /// <summary>
    /// The order sets the shelf from the bottom row up.
    /// </summary>
    static readonly Mesh[] samples = [Provisions.Water, Provisions.Coke, Provisions.Chips];

    /// <summary>
    /// Static fields are set in the order written, and the crate mesh comes further down. That
    /// works because the method called here reads it only inside a lambda, which runs later; read
    /// directly, it would still be null.
    /// </summary>
    static readonly BoxContentSO[] goods =
    [
        Boxed(Products.Water, Provisions.Water),
        Boxed(Products.Coke, Provisions.Coke),
        Boxed(Products.Chips, Provisions.Chips),
    ];

    static readonly Mesh counter = Model.Of(mesh =>
    {
        mesh.Box(new Vector3(0, 0.48f, 0), new Vector3(2.6f, 0.96f, 0.7f), Palette.Teal, bevel: 0.06f);
        mesh.Box(new Vector3(0, 1, 0), new Vector3(2.8f, 0.08f, 0.86f), Palette.Ivory, bevel: 0.03f);
        mesh.Box(new Vector3(-0.8f, 1.08f, 0.05f), new Vector3(0.5f, 0.08f, 0.36f), Palette.Rubber, bevel: 0.02f);
    });

    static readonly Mesh shelf = Model.Of(mesh =>
    {
        mesh.Box(new Vector3(0, 0.9f, 0), new Vector3(1.6f, 1.8f, 0.1f), Palette.Wood, bevel: 0.03f);
        // The stock is placed by these heights, so a change here must be made there as well.
        foreach (var height in (float[])[0.45f, 0.95f, 1.45f])
        {
            mesh.Box(new Vector3(0, height, -0.2f), new Vector3(1.6f, 0.05f, 0.4f), Palette.Wood.Darker(0.1f), bevel: 0.01f);
        }
    });

    static readonly Mesh board = Model.Of(mesh => mesh.Box(Vector3.Zero, new Vector3(0.5f, 0.28f, 0.03f), Color.White, bevel: 0.02f));

    static readonly Mesh crate = Model.Of(mesh =>
    {
        mesh.Box(new Vector3(0, 0.2f, 0), new Vector3(0.55f, 0.4f, 0.55f), Palette.Wood, bevel: 0.05f);
        mesh.Box(new Vector3(0, 0.2f, 0.28f), new Vector3(0.4f, 0.06f, 0.02f), Palette.Marking);
    });

    static readonly Mesh pad = Model.Of(mesh => mesh.Box(new Vector3(0, 0.01f, 0), new Vector3(1.1f, 0.02f, 1.1f), Palette.Marking.WithAlpha(0.9f), bevel: 0.01f));

    /// <summary>
    /// Audio is the game's own, built anew for this scene.
    /// </summary>
    public static Scene Describe() => Stage.Describe(
        "Trade",
        new Vector3(0, 2.9f, -4.4f),
        new Vector3(0, 0.9f, 0.8f),
        () => new Node("Popup manager", new PopupManager()),
        GameScene.Audio,
        World,
        Screens);

    static Node World()
    {
        var arrow = Markers.Arrow();
        // Room for 2 × 3 × 2 = 12 crates, or four orders of three. The steps of 0.6 and 0.42 just
        // clear a crate 0.55 wide and 0.4 high, and the origin centres the grid on the pad: three
        // places at -0.6, 0 and 0.6, two at -0.3 and 0.3.
        var delivery = new DeliveryPoint { arrowIndicator = arrow, rows = 2, columns = 3, layers = 2, originOffset = new Vector3(-0.6f, 0.02f, -0.3f), offset = new Vector3(0.6f, 0.42f, 0.6f) };

        var area = new PlacementArea { arrowIndicator = Markers.Arrow() };
        var placed = Model.Solid("Crate", crate).Placed(new Vector3(-2.6f, 0, 1.2f));
        // Holds the area as well, since selling the crate has to free the place it stood on.
        var forSale = new CrateForSale(area);
        // Must be attached before the opening node is made below, which requires the placeable
        // from this crate.
        placed.With(new BasePlaceable(), forSale);

        // The label starts empty and the price equals the base price; the shelf's component sets
        // the price again on the first frame.
        var tag = new PriceTag { priceTagTmp = Bold("", Theme.Type.Title, Navy), basePrice = 10, price = 10 };
        var colour = new PriceTagColorChanger { tagRenderer = new MeshRenderer(board, new Material(Shader.Toon)) };
        var tagFace = Pressable(Panel(Tile, Paper)).Filling().With(Icon(Icons.Tag, 72, Slate).At(Anchor.Left, x: Gap.Medium), tag.priceTagTmp.At(Anchor.Center, x: 40));
        tagFace.TappedEvent += tag.OpenPriceScreen;
        // The raycaster is ordered one below the on-screen controls.
        var priceSign = Signs.Sign("Price tag", new Vector2(0.9f, 0.36f), SignUnits, new WorldRaycaster { SortOrder = (int)Layer.Hud - 1 }, tagFace).Placed(new Vector3(0, 1.22f, -0.42f));

        return new Node("Shop").With(
            Model.Solid("Counter", counter).Placed(new Vector3(0, 0, -0.6f)),
            new Node("Shelf", tag, new ShelfPrice(tag, colour)).Placed(new Vector3(2.4f, 0, 1.6f), yaw: -20).With(
                Model.Solid("Boards", shelf),
                new Node("Colour board", colour.tagRenderer, colour).Placed(new Vector3(0, 1.95f, -0.02f)),
                priceSign,
                Stock()),
            new Node("Delivery point", delivery).Placed(new Vector3(2.4f, 0, -0.9f)).With(Model.Solid("Pad", pad), arrow.Node.Placed(new Vector3(0, 0, 0))),
            GoodsComputer(),
            new Node("Placement area", area).Placed(new Vector3(-2.6f, 0, 1.2f)).With(Model.Solid("Pad", pad), area.arrowIndicator.Node),
            placed,
            new Node("Opening", new ShopOpening(delivery, area, placed.Require<BasePlaceable>())));
    }

    /// <summary>A product as the old design delivered it: a crate with a sample on its lid.</summary>
    static BoxContentSO Boxed(BoxContentSO product, Mesh sample) => new()
    {
        name = $"{product.name} crate",
        itemName = product.itemName,
        productIcon = product.productIcon,
        itemType = product.itemType,
        productType = product.productType,
        defaultPrice = product.defaultPrice,
        earnedMoneyAmount = product.earnedMoneyAmount,
        storedObjectTemplate = () => Model.Solid($"{product.itemName} crate", crate).With(Model.Solid("Sample", sample).Placed(new Vector3(0, 0.4f, 0))),
    };

    /// <summary>A few of each product on the shelf.</summary>
    static Node Stock()
    {
        var rows = new Node("Stock");
        for (var i = 0; i < 15; i++)
        {
            // Five to a board, one product to each. For i = 7 the product is the second, x is 0
            // and y is 0.975. The boards are 0.05 thick, so their tops are at 0.475, 0.975 and
            // 1.475, and the samples stand on them.
            rows.Add(Model.Solid("Sample", samples[i / 5 % samples.Length])).Placed(new Vector3(-0.6f + i % 5 * 0.3f, 0.475f + i / 5 * 0.5f, -0.2f));
        }

        return rows;
    }

    /// <summary>A screen on the counter with a button for each product, which delivers three of it.</summary>
    static Node GoodsComputer()
    {
        // The top 90 units are left free for the heading.
        var menu = Box("Goods", Row(Gap.Medium, padding: Gap.Medium)).Filling(top: 90);
        var computer = menu.Add(new PcMenuElement());
        foreach (var product in goods)
        {
            var icon = Picture(null).Sized(110, 110);
            var button = Pressable(Panel(FloatingTile, Paper)).Sized(170, 210).With(icon.At(Anchor.Top, y: -Gap.Medium), Bold(product.itemName, Theme.Type.Caption, Navy).At(Anchor.Bottom, y: Gap.Medium));
            // Shared with the button as well as the menu: the same picture is shown on the button
            // and handed to this element.
            var element = new PcButtonElement { boxContentSO = product, icon = icon, shouldSpawnWithoutBox = true };
            button.Node.Add(element);
            // The element is declared inside the loop, so each button keeps its own and orders its
            // own product.
            button.TappedEvent += () => element.OnButtonBought(3);
            menu.Add(button.Node);
        }

        return Signs.Sign(
            "Goods computer",
            new Vector2(1.5f, 0.8f),
            SignUnits,
            new WorldRaycaster { SortOrder = (int)Layer.Hud - 1 },
            Panel(Card, Navy).Filling(),
            Bold("Order goods", Theme.Type.Strong, Color.White).At(Anchor.TopLeft, Gap.Medium, -Gap.Medium),
            computer.Rect).Placed(new Vector3(-0.55f, 1.5f, -0.95f));
    }

    static Node Screens()
    {
        // Captured by both payment buttons, so they draw on one sequence: cash first asks for
        // 23.5, card next for 12.75, and after four payments the totals start over.
        var total = 0;
        // The action runs only on a tap. That lets the buttons name popups that are built after
        // them, in the second surface below. Setting the price needs a tag in the scene, while
        // selling allows for a crate that is already gone and then does nothing.
        Button Opener(string text, Action open)
        {
            var button = TextButton(text, Slate).Sized(300, ButtonHeight);
            button.TappedEvent += open;
            return button;
        }

        return new Node(
            "Screens",
            Surface(
                "Counter controls",
                Layer.Hud,
                Hud.WithinMargins(
                    Box("Currencies", TightRow(Gap.Medium), new ResourceManager()).At(Anchor.TopRight).Sized(0, StatusBar.Height).With(
                        StatusBar.Counter(ResourceType.Money, Icons.Money, Tuning.StartingMoney),
                        StatusBar.Counter(ResourceType.Badge, Icons.Badge, Tuning.StartingBadges)),
                    Box("Openers", Column(Gap.Small)).At(Anchor.TopLeft).Sized(300, 0).With(
                        Opener("Cash payment", () => CashPaymentPopup.instance.SetTotalAmount(orderTotals[total++ % orderTotals.Length])),
                        Opener("Card payment", () => PosPaymentPopup.instance.SetTotalAmount(orderTotals[total++ % orderTotals.Length])),
                        Opener("Set price", () => SceneDirector.Current.Find<PriceTag>()!.OpenPriceScreen()),
                        Opener("Sell crate", () => SceneDirector.Current.Find<CrateForSale>()?.Offer()),
                        Opener("Upgrade", () => UpgradePopup.instance.SetInfo()),
                        Opener("Delivery", () => ReceivingOrdersPopup.instance.Show()),
                        Opener("Test panel", () => NPCTestPopup.instance.ShowCanvas())))),
            Surface(
                "Counter popups",
                Layer.Popups,
                TradeScreens.CashPayment(),
                TradeScreens.CardPayment(),
                TradeScreens.Delivery(),
                TradeScreens.Sell(),
                TradeScreens.Price(),
                TradeScreens.Upgrade(),
                TradeScreens.TestPanel()));
    }

    /// <summary>Shows the markers, and sets the crate in its area.</summary>
    sealed class ShopOpening(DeliveryPoint delivery, PlacementArea area, BasePlaceable crate) : Component
    {
        /// <summary>
        /// Waits for the first frame, when the whole shop has been built, because both calls act on
        /// other nodes.
        /// </summary>
        protected override void OnFirstFrame()
        {
            delivery.OpenIndicator(0.9f, 1.15f);
            area.PlaceObjectToArea(crate);
        }
    }

    /// <summary>The crate can be sold once; its area then asks for another.</summary>
    sealed class CrateForSale(PlacementArea area) : Component, ISelleable
    {
        const float Price = 15;

        /// <summary>
        /// Hands the popup this object along with the price, so that the popup can call back to the
        /// seller.
        /// </summary>
        public void Offer() => SellPopup.instance.SetCost(Price, this);

        /// <summary>
        /// Only makes the offer again; the crate leaves through the method below.
        /// </summary>
        public void Sell() => Offer();

        public void DestorySeat()
        {
            // The area is cleared and asks for a new crate before this one is destroyed. The
            // destroying comes last because this component sits on the node that goes.
            area.ResetPlacementArea();
            area.OpenArrow(0.6f, 0.85f);
            Node.Destroy();
        }
    }

    /// <summary>The shelf's board follows the tag's price.</summary>
    sealed class ShelfPrice(PriceTag tag, PriceTagColorChanger colour) : Component
    {
        /// <summary>
        /// Not a number is unequal to everything, itself included, so the first update always
        /// colours the board, whatever the price.
        /// </summary>
        float shown = float.NaN;

        /// <summary>
        /// The price was put straight into the field when the tag was made; this passes it through
        /// the tag's own method once.
        /// </summary>
        protected override void OnFirstFrame() => tag.SetPrice(tag.price);

        protected override void OnUpdate()
        {
            // Compares with the price last shown, so the board is recoloured only on a change,
            // wherever that change came from.
            if (tag.price != shown)
            {
                shown = tag.price;
                colour.UpdatePrice(tag.price, tag.basePrice);
            }
        }
    }
}
