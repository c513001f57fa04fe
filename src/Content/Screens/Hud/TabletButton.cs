using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>At the right edge, under the currencies: the button that brings out the tablet, and the order-all offer.</summary>
static class TabletButton
{
    const float Size = 112;
    const float Top = StatusBar.Height + Gap.Medium;

    public static Node Build(DayQuests quests) => Surface("Tablet button", Layer.Hud, Hud.WithinMargins(Opener(quests), OrderAll()));

    static Button Opener(DayQuests quests) =>
        RoundButton(Icons.Tablet, Coral, Size).OnKey(KeyRole.Tablet, "Tab").At(Anchor.TopRight, y: -Top)
            .With(new TabletOpener(), new ButtonQuestNotifier { quests = [quests.EnterPlane, quests.OrderItems, quests.Boarding], animate = true });

    /// <summary>Slides in from the right when the cart finds the menu short of stock and the wallet short of money.</summary>
    static UiNode OrderAll()
    {
        var panel = new SlidingPanel { animationDuration = 0.4f, slideDirection = SlidingPanel.SlideDirection.FromRight };
        var offer = Pressable(Panel(FloatingTile, Plate)).Sized(420, 120).With(
            Picture(Key, Gold).At(Anchor.Left, x: Gap.Small).Sized(96, 96).With(Icon(Icons.Advert, 64, Navy)),
            Bold("Order All", Theme.Type.Strong, Color.White, alignment: Anchor.Left).At(Anchor.TopLeft, 96 + 2 * Gap.Medium, -Gap.Medium).Sized(280, 48),
            Text("Stock the whole menu for one ad", Theme.Type.Caption, Mist, TextFit.Shrink, Anchor.Left)
                .At(Anchor.BottomLeft, 96 + 2 * Gap.Medium, Gap.Medium).Sized(280, 36));
        return Box("Order all").Filling(top: Top + Size + Gap.Large).With(
            Box("Slide").AlongEdge(Anchor.Top, 120).With(panel, new OrderAllHandler { slidingPanel = panel }, offer.At(Anchor.Right)));
    }
}
