/*
 * Builds the plane shop from PlaneItems.All, with one card for each plane. PlaneCard first creates
 * the labels, marks and button as fields of a PlaneUpgradeButton, then arranges those same objects
 * on the card's face. The finished cards go both to PlaneBuyManager and into the row, which shares
 * its width among them.
 */
using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>The plane shop: a row of cards, one for each plane.</summary>
static class PlaneShopScreen
{
    const float Width = 1500;
    /// <summary>
    /// The fixed parts of a card take 204 + 84 + 44 + 88, with 48 for gaps and 24 for padding,
    /// which is 492. The flexible flight text gets the remaining 68.
    /// </summary>
    const float Height = 560;

    public static UiNode Build()
    {
        // Made into a list at once, because it is used twice: a lazy query would build a second
        // set of cards, and the manager would hold ones that aren't shown.
        List<PlaneUpgradeButton> cards = [.. PlaneItems.All.Select(PlaneCard)];
        return Box("Plane shop", new StackLayout(Axis.Horizontal) { Spacing = Gap.Small, Stretches = true }, new PlaneBuyManager { planeUpgradeButtons = cards })
            .Sized(Width, Height).With(cards);
    }

    /// <summary>
    /// The index is the plane's place in PlaneItems.All. It also goes into the save name, so
    /// reordering that list changes which name a plane's card uses.
    /// </summary>
    static PlaneUpgradeButton PlaneCard(PlaneSO plane, int index)
    {
        // In the price, sprite 0 is the first of Kit's inline sprites, the badge.
        var card = new PlaneUpgradeButton
        {
            SAVE_NAME = Fleet.CardSaveName(index),
            planeSO = plane,
            planeUpgradeIndex = index,
            selectButton = Pressable(Panel(Key, Coral)).Sized(0, ButtonHeight),
            buttonName = ButtonText(""),
            priceText = ButtonText($"<sprite=0> {plane.requiredBadges}"),
            buyLabel = Picture(Key, Slate).Filling().Node,
            selectedMark = Picture(Key, Mint).Filling().Node,
            icon = Picture(null).Filling(Gap.Small / 2, Gap.Small / 2),
            propertyText = Bold("", Theme.Type.Body, Navy, TextFit.Shrink).Sized(0, 84),
            seatText = Bold("", Theme.Type.Caption, Navy),
            flightText = Text("", Theme.Type.Caption, Muted, TextFit.Shrink).Flexible(),
        };

        // The lock is added after the cloud and the icon, so that it covers both.
        var face = Box(
            "Face",
            new StackLayout(Axis.Vertical) { Spacing = Gap.Small, Padding = new Vector2(Gap.Small), Stretches = true },
            Picture(new PanelSprite { Radius = Tile.Radius - Gap.Small / 2 }, Color.Hex(0x8CCBF7)).Sized(0, 204).With(
                Picture(Icons.Cloud, Color.White.WithAlpha(0.45f)).At(Anchor.TopRight, -Gap.Small, -Gap.Small).Sized(72, 33),
                card.icon,
                Lock()),
            card.propertyText,
            Box("Seats", Picture(Pill, Paper).Sized(0, 44).With(TightRow(0, padding: Gap.Medium), card.seatText)).Sized(0, 44),
            card.flightText,
            card.selectButton.With(card.selectedMark, card.buyLabel, card.buttonName, card.priceText));
        return Picture(Tile, Well).Flexible().With(face.Filling()).Node.Add(card);
    }

    /// <summary>Covers the plane's picture until it can be had, and then offers its badge price.</summary>
    static Image Lock()
    {
        var reason = ButtonText("");
        // The button is 24 narrower than the cover and stands 12 above its bottom edge, which
        // leaves a margin of 12 on three sides.
        var pay = Pressable(Panel(Key, Gold)).Spanning(Anchor.BottomLeft, Anchor.BottomRight).With(reason);
        (pay.Rect.Pivot, pay.Rect.SizeOffset, pay.Rect.AnchoredPosition) = (Anchor.Bottom, new Vector2(-2 * Gap.Small, ButtonHeight), new Vector2(0, Gap.Small));
        // Its radius, 24 - 6 = 18, must match that of the picture beneath, or the corners would
        // show.
        var cover = Panel(new PanelSprite { Radius = Tile.Radius - Gap.Small / 2 }, Navy.WithAlpha(0.72f)).Filling()
            .With(Icon(Icons.Locked, 64, Color.White).At(Anchor.Top, y: -Gap.Medium), pay);
        return cover.With(new ProductLockValidator { lockedTmp = reason, lockedHolder = cover.Node, purchaseButton = pay });
    }
}
