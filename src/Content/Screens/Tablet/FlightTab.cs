/*
 * Fills the tablet's flight tab with a boarding pass on the left and two action buttons beside it.
 * Fill creates the pass's labels as members of a FlightInfoManager, and Pass then places those
 * labels, so the component and the card share them. The menu button opens the in-flight menu
 * through the MenuController passed in. Both buttons also go to a FlightManagement component, and
 * each carries a notifier for its own quest from DayQuests.
 */
using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>The flight tab: today's boarding pass, the way to the in-flight menu, and the boarding call.</summary>
static class FlightTab
{
    /// <summary>
    /// The action buttons start one large gap beyond this width, so a wider pass leaves them less
    /// room.
    /// </summary>
    const float PassWidth = 1040;

    static readonly Color sky = Color.Hex(0x3D8BEA);

    public static void Fill(UiNode tab, MenuController menuTab, DayQuests quests)
    {
        // Gives a new label on each call, which shows a dash until its text is set.
        Label Value() => Bold("—", Theme.Type.Strong, Navy, TextFit.Shrink, Anchor.Left);
        Label City() => Bold("—", Theme.Type.Title, Navy, TextFit.Shrink, Anchor.Left);

        // The labels have to be assigned before Pass runs, because it reads them from this object
        // to place them on the card.
        var board = new FlightInfoManager
        {
            cities = [.. Cities.All],
            fromTmp = City(),
            toTmp = City(),
            deportTimeTmp = Value(),
            gateTmp = Value(),
            flightNoTmp = Value(),
            typeTmp = Value(),
            seatTmp = Value(),
            passangerTmp = Value(),
        };

        var menuButton = Action("In-flight Menu", "Choose what is served", Icons.Cutlery, Slate, Notify(quests.OrderItems));
        menuButton.TappedEvent += menuTab.ShowPanel;
        // No tap handler is attached here; the button reaches its behaviour by way of
        // FlightManagement, which receives it below.
        var boardingButton = Action("Call Boarding", "Once the galley is stocked", Icons.Seat, Coral, Notify(quests.Boarding));
        var flight = new FlightManagement { boardingButton = boardingButton, menuButton = menuButton };

        TabletScreen.Body(tab).With(
            flight,
            board,
            Pass(board).At(Anchor.Left).Sized(PassWidth, 640),
            Box("Actions").Filling(left: PassWidth + Gap.Large).With(
                Box("Buttons", Column(Gap.Large)).Spanning(Anchor.Left, Anchor.Right).With(menuButton, boardingButton)));
    }

    static Image Pass(FlightInfoManager board)
    {
        static UiNode End(string caption, Label city) => Box(caption, Column(0)).Flexible().With(
            Text(caption, Theme.Type.Caption, Muted, alignment: Anchor.Left).Sized(0, 36),
            city.Sized(0, 72));

        static Image Field(string caption, Sprite icon, Label value) => Picture(Tile, Well).With(
            Icon(icon, 40, Slate).At(Anchor.TopLeft, Gap.Medium, -Gap.Medium),
            Text(caption, Theme.Type.Caption, Muted, alignment: Anchor.Left).At(Anchor.TopLeft, 40 + 2 * Gap.Medium, -Gap.Medium - 4).Sized(200, 36),
            value.Filling(Gap.Medium, Gap.Medium, top: 76, bottom: Gap.Small));

        // Heights count down from the card's top: a band of 96, a route strip that ends at 96 +
        // 150 = 246, then the fields one large gap lower. The strip's bottom inset is 640 - 96 -
        // 150 = 394, so the 640 must match the height that Fill gives the card. Six fields in
        // three columns make two rows.
        return Picture(Card, Color.White).With(
            Picture(new PanelSprite { Radius = 40 }, sky).AlongEdge(Anchor.Top, 96).With(
                Icon(Icons.Flight, 48).At(Anchor.Left, x: Gap.Large),
                Bold("BOARDING PASS", Theme.Type.Body, Color.White).At(Anchor.Left, x: 48 + 2 * Gap.Medium + Gap.Small),
                Bold("Jumpseat Air", Theme.Type.Body, Color.White.WithAlpha(0.8f)).At(Anchor.Right, x: -Gap.Large)),
            Box("Route", Row(Gap.Large)).Filling(Gap.Large, Gap.Large, top: 96 + Gap.Medium, bottom: 640 - 96 - 150).With(
                End("From", board.fromTmp),
                Picture(Icons.Airliner).Sized(190, 90),
                End("To", board.toTmp)),
            Box("Fields", new GridLayout(columns: 3, cellHeight: 150) { Spacing = Gap.Medium }).Filling(Gap.Large, Gap.Large, top: 96 + 150 + Gap.Large, bottom: Gap.Large).With(
                Field("Gate", Icons.Gate, board.gateTmp),
                Field("Departs", Icons.Stopwatch, board.deportTimeTmp),
                Field("Flight", Icons.Flight, board.flightNoTmp),
                Field("Seats", Icons.Seat, board.seatTmp),
                Field("Passengers", Icons.Seat, board.passangerTmp),
                Field("Aircraft", Icons.Tag, board.typeTmp)));
    }

    /// <summary>
    /// Title and note start at 84 + 2 * Gap.Large, which clears the icon of 84 with a large gap on
    /// either side of it.
    /// </summary>
    static Button Action(string title, string note, Sprite icon, Color color, ButtonQuestNotifier notifier) =>
        Pressable(Panel(Key, color)).Sized(0, 180).With(
            notifier,
            Icon(icon, 84).At(Anchor.Left, x: Gap.Large),
            Bold(title, Theme.Type.Strong, Color.White, alignment: Anchor.Left).At(Anchor.TopLeft, 84 + 2 * Gap.Large, -40).Sized(340, 48),
            Text(note, Theme.Type.Caption, Color.White.WithAlpha(0.85f), TextFit.Shrink, Anchor.Left).At(Anchor.TopLeft, 84 + 2 * Gap.Large, -96).Sized(340, 36));

    static ButtonQuestNotifier Notify(QuestSO quest) => new() { quests = [quest], animate = true };
}
