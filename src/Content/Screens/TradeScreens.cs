/*
 * Builds the popups of the shop counter, each from a method of its own. Apart from TestPanel,
 * these methods follow one pattern: create the popup component with its labels and buttons, then
 * lay those same objects out as rows of a Popups.Dialog under a title bar that can close it. The
 * component and the screen thus share their controls, and a control made for one must also be
 * placed in the other. Keypad, Sum, Figure and Choice make the parts that repeat.
 */
using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>The shop counter's popups: cash and card payments, a delivery, a sale, a price and an upgrade.</summary>
static class TradeScreens
{
    const float KeyHeight = 96;

    /// <summary>Notes and coins that the change is counted out in; the last key takes it all back.</summary>
    static readonly float[] cashKeys = [50, 20, 10, 5, 1, 0.5f, 0.1f, 0];

    /// <summary>
    /// Listed in screen order for three columns, so the last row is the point, zero and delete.
    /// Delete uses the popup's own constant, because the key's text is also what the popup
    /// receives.
    /// </summary>
    static readonly string[] terminalKeys = ["1", "2", "3", "4", "5", "6", "7", "8", "9", ".", "0", PosPaymentPopup.DELETE_KEY];

    public static UiNode CashPayment()
    {
        var popup = new CashPaymentPopup
        {
            totalPriceText = Figure(),
            givenMoneyText = Figure(),
            changeText = Figure(),
            paymentText = Bold("0", Theme.Type.Title, Navy),
            paymentButton = TextButton("Give change", Coral),
        };
        // Captions depend on the value: 0 gives "C", 0.5 gives "50c" and 20 gives "$20". The popup
        // receives the number itself, so the caption can change without affecting the sum, while 0
        // must remain the value of the key that takes the change back.
        var keys = Box("Notes and coins", new GridLayout(columns: 4, cellHeight: KeyHeight) { Spacing = Gap.Small }).With(
            cashKeys.Select(value => Keypad(value == 0 ? "C" : value < 1 ? $"{value * 100:0}c" : $"${value:0}", value == 0 ? Muted : Slate, () => popup.OnNumpadButtonPressed(value))));
        // Eight keys in four columns make two rows with one gap between them: 2 * 96 + Gap.Small.
        // A ninth key would need a third row here.
        keys.Height = 2 * KeyHeight + Gap.Small;
        return Popups.Dialog(
            "Cash payment",
            popup,
            width: 860,
            Popups.TitleBar("Cash payment"),
            Box("Sums", new GridLayout(columns: 3, cellHeight: 132) { Spacing = Gap.Small }).Sized(0, 132).With(
                Sum("Total", popup.totalPriceText),
                Sum("Paid", popup.givenMoneyText),
                Sum("Change due", popup.changeText)),
            Picture(Tile, Well).Sized(0, 112).With(Text("Your change", Theme.Type.Caption, Muted).At(Anchor.Left, x: Gap.Medium), popup.paymentText.At(Anchor.Right, x: -Gap.Medium)),
            keys,
            popup.paymentButton.Sized(0, ButtonHeight));
    }

    public static UiNode CardPayment()
    {
        var popup = new PosPaymentPopup
        {
            priceText = Bold("", Theme.Type.Strong, Navy),
            displayText = Bold("0", Theme.Type.Title, Alarm, TextFit.Shrink, Anchor.Right),
            confirmButton = TextButton("Charge card", Coral),
        };
        // Each key sends its text, not a number, so that the point and delete go through the same
        // call as the digits. Only delete is Muted.
        var keys = Box("Keypad", new GridLayout(columns: 3, cellHeight: KeyHeight) { Spacing = Gap.Small }).With(
            terminalKeys.Select(key => Keypad(key, key == PosPaymentPopup.DELETE_KEY ? Muted : Slate, () => popup.OnNumpadButtonPressed(key))));
        // Twelve keys in three columns make four rows with three gaps: 4 * 96 + 3 * Gap.Small.
        // This has to follow the number of keys.
        keys.Height = 4 * KeyHeight + 3 * Gap.Small;
        return Popups.Dialog(
            "Card payment",
            popup,
            width: 620,
            Popups.TitleBar("Card terminal"),
            Box("Due", Row(Gap.Small)).Sized(0, 56).With(Text("Amount due", Theme.Type.Body, Muted), Box("Gap").Flexible(), popup.priceText),
            Picture(Tile, Navy).Sized(0, 120).With(popup.displayText.Filling(Gap.Medium, Gap.Medium, Gap.Small, Gap.Small)),
            keys,
            popup.confirmButton.Sized(0, ButtonHeight));
    }

    public static UiNode Delivery()
    {
        // Starts empty and is shared: the popup gets it as the container for its cart items, with
        // GoodsScreen.Row as their template, and the dialog shows it between the text and the
        // button.
        var rows = Box("Rows", Column(Gap.Small));
        var popup = new ReceivingOrdersPopup { takeButton = TextButton("Take delivery", Coral), cartItemTemplate = GoodsScreen.Row, cartContainer = rows };
        return Popups.Dialog(
            "Delivery",
            popup,
            width: 720,
            Popups.TitleBar("Delivery"),
            Text("Your order has arrived at the door.", Theme.Type.Body, Muted, TextFit.Wrap),
            rows,
            popup.takeButton.Sized(0, ButtonHeight));
    }

    public static UiNode Sell()
    {
        // The price label starts blank, so the popup has to be given a price before it shows one.
        var popup = new SellPopup { yesButton = TextButton("Sell", Coral), noButton = TextButton("Keep", Slate), costTmp = Bold("", Theme.Type.Title, Navy) };
        return Popups.Dialog(
            "Sell",
            popup,
            width: 680,
            Popups.TitleBar("Sell it?"),
            Picture(Tile, Well).Sized(0, 132).With(Icon(Icons.Money, 72).At(Anchor.Left, x: Gap.Medium), popup.costTmp),
            Choice(popup.noButton, popup.yesButton));
    }

    public static UiNode Price()
    {
        var cost = Bold("", Theme.Type.Body, Color.White);
        var caption = Bold("Set price", Theme.Type.Body, Color.White);
        // Caption and price share one centred line inside the button. The line is Key.Lip shorter
        // than the button and held to its top, so the text centres on the face and not on the lip.
        // Both labels are made beforehand because the resource checker needs them too.
        var enter = Pressable(Panel(Key, Coral)).Sized(0, ButtonHeight).With(Box("Line", TightRow(Gap.Medium)).Sized(0, ButtonHeight - Key.Lip).At(Anchor.Top).With(caption, cost));
        // The slider runs from 0 to 1 and not over prices; the multiplier of 3 is handed over
        // separately. The checker starts with a required amount of 0 badges and holds the two
        // labels that lie on the button.
        var popup = new SetPricePopup
        {
            finalPriceTmp = Bold("", Theme.Type.Title, Navy),
            infoTmp = Text("", Theme.Type.Caption, Muted, TextFit.Wrap),
            enterButton = enter,
            slider = DragSlider(0, 1, step: 0),
            maxPriceMultiplier = 3,
            resourceButtonChecker = new ResourceButtonChecker { resourceType = ResourceType.Badge, requaredResourceAmount = 0, amountTmp = cost, labelTmp = caption },
        };
        // The checker is attached to the button's node, while the popup keeps a reference to the
        // same instance.
        enter.Node.Add(popup.resourceButtonChecker);
        return Popups.Dialog(
            "Price",
            popup,
            width: 720,
            Popups.TitleBar("Price"),
            Picture(Tile, Well).Sized(0, 112).With(Icon(Icons.Tag, 60, Slate).At(Anchor.Left, x: Gap.Medium), popup.finalPriceTmp),
            popup.slider,
            popup.infoTmp,
            enter);
    }

    public static UiNode Upgrade()
    {
        // Unlike the blank labels of the other popups, these start with real words, and "Free" and
        // "for now" stay on screen until something sets them.
        var popup = new UpgradePopup
        {
            yesButton = TextButton("Upgrade", Coral),
            noButton = TextButton("Not now", Slate),
            priceTemp = Bold("Free", Theme.Type.Title, Navy),
            costText = Text("for now", Theme.Type.Caption, Muted),
        };
        return Popups.Dialog(
            "Upgrade",
            popup,
            width: 680,
            Popups.TitleBar("Upgrade"),
            Text("A bigger counter serves more customers at once.", Theme.Type.Body, Muted, TextFit.Wrap),
            Box("Price", Column(0)).With(popup.priceTemp, popup.costText),
            Choice(popup.noButton, popup.yesButton));
    }

    /// <summary>A bare panel that its first button closes.</summary>
    public static UiNode TestPanel() => Box("Test panel", new Canvas()).Filling().Fading(inRealTime: true).With(
        new NPCTestPopup(),
        Panel(Card, Paper).Sized(640, 300).With(
            RoundButton(Icons.Close, Coral).At(Anchor.TopRight, -Gap.Medium, -Gap.Medium),
            Bold("Passenger test", Theme.Type.Title, Navy).At(Anchor.TopLeft, Gap.Large, -Gap.Large),
            Text("Nothing to try here yet.", Theme.Type.Body, Muted).At(Anchor.Left, x: Gap.Large))).Rect;

    /// <summary>
    /// Shrinks its text when it is too long, as Sum gives it a width of just 240.
    /// </summary>
    static Label Figure() => Bold("", Theme.Type.Strong, Navy, TextFit.Shrink);

    static Image Sum(string name, Label value) => Picture(Tile, Well).With(Text(name, Theme.Type.Caption, Muted).At(Anchor.Top, y: -Gap.Medium), value.At(Anchor.Bottom, y: Gap.Medium).Sized(240, 56));

    /// <summary>
    /// The handler is added once, when the key is built, and carries that key's own value, which
    /// the caller's lambda has captured.
    /// </summary>
    static Button Keypad(string text, Color color, Action tapped)
    {
        var key = Pressable(Panel(Theme.Key, color)).With(ButtonText(text));
        key.TappedEvent += tapped;
        return key;
    }

    /// <summary>
    /// Takes the refusing button first, so it comes before the accepting one in each popup that
    /// uses this. Two equal columns in a single row need no more than one button's height.
    /// </summary>
    static UiNode Choice(Button no, Button yes) => Box("Choice", new GridLayout(columns: 2, cellHeight: ButtonHeight) { Spacing = Gap.Medium }).Sized(0, ButtonHeight).With(no, yes);
}
