using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>The journey track: a scrolling row of days, each with its reward on top and its medal on the bar below.</summary>
static class JourneyScreen
{
    const float SlotWidth = 270;
    const float SlotHeight = 440;
    const float NoteHeight = 56;
    const float RewardHeight = 184;

    /// <summary>How far above a slot's bottom the bar runs through the medals.</summary>
    const float BarHeight = 100;

    static readonly PanelSprite rewardCard = new() { Radius = 28, ShadowBlur = 8, ShadowColor = Navy.WithAlpha(0.25f) };
    static readonly PanelSprite medal = new() { Radius = 999, ShadowBlur = 6, ShadowColor = Navy.WithAlpha(0.3f) };

    /// <summary>Drawn at the golden sizes that a milestone slot takes.</summary>
    static readonly VectorSprite goldenCard = new(
        new Vector2(250, 225),
        new Shape("M28 0H222Q250 0 250 28V197Q250 225 222 225H28Q0 225 0 197V28Q0 0 28 0Z", Color.Hex(0xE89B1C)),
        new Shape("M30 6H220Q244 6 244 30V189Q244 213 220 213H30Q6 213 6 189V30Q6 6 30 6Z", Gold),
        new Shape("M34 14H216Q236 14 236 34V100Q125 80 14 100V34Q14 14 34 14Z", Color.Hex(0xFFE08A)));

    static readonly VectorSprite goldenMedal = new(
        new Vector2(212, 178),
        new Shape("M106 0L130 20L162 14L172 44L202 58L192 89L202 120L172 134L162 164L130 158L106 178L82 158L50 164L40 134L10 120L20 89L10 58L40 44L50 14L82 20Z", Color.Hex(0xE89B1C)),
        Shape.Circle(106, 89, 66, Gold),
        Shape.Circle(106, 89, 56, Color.Hex(0xF0A92A)));

    /// <summary>Fills the tablet's journey tab, which moves to the holder of the day's end when the day is over.</summary>
    /// <param name="back">The tab's way back, which the day's end takes away.</param>
    /// <param name="planesButton">The tablet's button that gets a dot when a plane is claimed.</param>
    /// <param name="planesTab">Opened above the day's end, to spend what the day paid.</param>
    public static void Fill(UiNode tab, MenuController journeyTab, Button back, UiNode planesButton, UiNode dayEnd, MenuController planesTab)
    {
        var track = Box("Track").Spanning(Anchor.BottomLeft, Anchor.TopLeft);
        track.Pivot = new Vector2(0, 0.5f);
        var slots = Box("Slots", TightRow(0, padding: Gap.Large)).Spanning(Anchor.BottomLeft, Anchor.TopLeft);
        slots.Pivot = new Vector2(0, 0.5f);

        var bar = new ProgressBarController
        {
            fillImg = Picture(Pill, Gold).Filling(4, 4, 4, 4),
            transitionImg = Picture(Pill, Color.Hex(0xFFE7A6)).Filling(4, 4, 4, 4),
        };
        var nextDay = TextButton("Next Day", Coral).Sized(360, ButtonHeight);
        var planes = Pressable(Panel(Key, Slate)).Sized(300, ButtonHeight).With(
            Box("Label", TightRow(Gap.Small)).Sized(0, ButtonHeight - Key.Lip).At(Anchor.Top).With(Icon(Icons.Tag, 44), Bold("Planes", Theme.Type.Body, Color.White)));
        planes.TappedEvent += () =>
        {
            TabletPopup.instance.Show();
            planesTab.ShowPanel();
        };

        var scroll = new ScrollView(Axis.Horizontal, track);
        var window = ScrollWindow(scroll).Filling(top: NoteHeight + Gap.Small, bottom: ButtonHeight + Gap.Medium);
        var manager = new JourneyPanelManager
        {
            journeyRewards = [.. Journey.Rewards],
            slotTemplate = Slot,
            slotParentRect = slots,
            EndingHolder = dayEnd,
            planesbutton = planesButton,
            nextDayButton = nextDay,
            closeButton = back,
            scrollRect = scroll,
            careerButton = planes,
        };
        journeyTab.journeryScrollRect = manager.scrollRect;

        tab.Add(manager);
        TabletScreen.Body(tab).With(
            Text("A reward for every day you fly. Tap one that is ready to claim it.", Theme.Type.Body, Muted, TextFit.Shrink, Anchor.Left).AlongEdge(Anchor.Top, NoteHeight),
            window.With(
                track.With(
                    new FakeContentSizeFitter { holder = slots, contentRect = track },
                    Picture(Pill, Groove).Spanning(Anchor.Left, Anchor.Right).With(bar, bar.transitionImg, bar.fillImg),
                    slots)),
            Box("Day's end", TightRow(Gap.Medium)).At(Anchor.BottomRight).Sized(0, ButtonHeight).With(planes, nextDay));
        ((UiNode)bar.Node).SizeOffset = new Vector2(0, 36);
        ((UiNode)bar.Node).AnchoredPosition = new Vector2(0, BarHeight - SlotHeight / 2);
    }

    static JourneyLevelSlot Slot()
    {
        var rewardIcon = Icon(Icons.Money, 100).At(Anchor.Top, y: -24);
        var rewardText = Bold("", Theme.Type.Strong, Navy, TextFit.Shrink).Filling(Gap.Small, Gap.Small, top: 124, bottom: Gap.Small);
        // Held by its bottom, so that a milestone's larger card grows upward, and its claim button stays clear of the medal.
        var rewBG = Picture(rewardCard, Paper).Sized(200, RewardHeight).At(Anchor.Bottom, y: SlotHeight - Gap.Medium - RewardHeight).With(
            rewardIcon,
            rewardText,
            Box("Claimed", Picture(rewardCard, Color.White.WithAlpha(0.55f)).Filling()).Filling(),
            Box("Locked", Picture(rewardCard, Navy.WithAlpha(0.55f)).Filling(), Icon(Icons.Locked, 64, Color.White)).Filling(),
            Picture(Pill, Coral).At(Anchor.Bottom, y: -30).Sized(150, 52).With(Bold("Claim", Theme.Type.Caption, Color.White)),
            Icon(Icons.Ticked, 64).At(Anchor.TopRight, 16, 16));
        var (claimed, locked, ready, tick) = (rewBG.Node.Children[2], rewBG.Node.Children[3], rewBG.Node.Children[4], rewBG.Node.Children[5]);

        var levelText = Bold("", Theme.Type.Body, Color.White, TextFit.Shrink).Filling(Gap.Small, Gap.Small);
        var levelBG = Picture(medal, Slate).Sized(150, 84).At(Anchor.Bottom, y: BarHeight)
            .With(levelText).Rect;
        levelBG.Pivot = Anchor.Center;

        var slot = new JourneyLevelSlot
        {
            rewBG = rewBG.Rect,
            levelBG = levelBG,
            mileStoneRewSprite = goldenCard,
            mileStoneLevelSprite = goldenMedal,
            levelText = levelText,
            rewardText = rewardText,
            rewardIcon = rewardIcon,
            tickIcon = tick,
            button = new Button(),
            claimedState = claimed,
            readyState = ready,
            lockedState = locked,
        };
        // The medal comes first, so that a golden one lies behind its reward's claim button.
        return Panel(null, Color.Clear).Sized(SlotWidth, SlotHeight).With(levelBG, rewBG, slot.button, new ButtonInteraction()).Node.Add(slot);
    }
}
