using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>At the right edge, under the currencies: the button that brings out the tablet, and the order-all offer.</summary>
static class TabletButton
{
    const float Size = 112;
    /// <summary>Far enough under the settings button that its key cap, which hangs below it, stays clear of this one.</summary>
    const float Top = StatusBar.Height + Gap.Medium + Gap.Small;
    const float OfferWidth = 460;
    const float OfferTextLeft = 96 + 2 * Gap.Medium;

    public static Node Build(DayQuests quests) => Surface("Tablet button", Layer.Hud, Hud.WithinMargins(Opener(quests), OrderAll()));

    static Button Opener(DayQuests quests) =>
        RoundButton(Icons.Tablet, Coral, Size).OnKey(KeyRole.Tablet, "Tab").At(Anchor.TopRight, y: -Top)
            .With(new TabletOpener(), new ButtonQuestNotifier { quests = [quests.EnterPlane, quests.OrderItems, quests.Boarding], animate = true });

    /// <summary>Slides in from the right when the cart finds the menu short of stock and the wallet short of money; one ad gives each product of the menu that has none a unit.</summary>
    static UiNode OrderAll()
    {
        var panel = new SlidingPanel { animationDuration = 0.4f, slideDirection = SlidingPanel.SlideDirection.FromRight };
        var offer = Pressable(Panel(FloatingTile, Plate)).Sized(OfferWidth, 120).With(
            Picture(Key, Gold).At(Anchor.Left, x: Gap.Small).Sized(96, 96).With(Icon(Icons.Advert, 64, Navy)),
            Bold("Order All", Theme.Type.Strong, Color.White, alignment: Anchor.Left).At(Anchor.TopLeft, OfferTextLeft, -Gap.Medium).Sized(OfferWidth - OfferTextLeft - Gap.Medium, 48),
            Text("One ad stocks the menu", Theme.Type.Caption, Mist, TextFit.Shrink, Anchor.Left)
                .At(Anchor.BottomLeft, OfferTextLeft, Gap.Medium).Sized(OfferWidth - OfferTextLeft - Gap.Medium, 36));
        return Box("Order all").Filling(top: Top + Size + Gap.Large).With(
            Box("Slide").AlongEdge(Anchor.Top, 120).With(panel, new OrderAllHandler { slidingPanel = panel }, offer.At(Anchor.Right)));
    }
}
