/*
 * Fills a tablet tab with a row of licence cards between a note at the top and a footer at the
 * bottom. Fill makes the footer's text and button first, because LicenseBuyButtonManager is handed
 * both, and LicenceCard then builds one card for each entry of Licences.All. A card's License
 * component holds its tier, price, description and select button, and the managers sit on the
 * tab's body above the cards.
 */
using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>The tablet's career tab: the crew licences in a row, and one button that takes the licence selected.</summary>
static class CareerScreen
{
    const float NoteHeight = 56;

    public static void Fill(UiNode tab)
    {
        var description = Text("Select a licence to read about it.", Theme.Type.Body, Navy, TextFit.Shrink, Anchor.Left).Sized(0, ButtonHeight).Flexible();
        var buy = TextButton("Get Licence", Coral).Sized(320, ButtonHeight);

        var footer = Picture(Tile, Well).AlongEdge(Anchor.Bottom, ButtonHeight + Gap.Medium).With(Kit.Row(Gap.Medium, padding: Gap.Medium), description, buy);
        // The row's bottom margin is the footer's height, ButtonHeight + Gap.Medium, and one more
        // Gap.Medium to part them. A change to the footer's height has to be made here too.
        TabletScreen.Body(tab).With(
            new LicenseManager(),
            new LicenseBuyButtonManager { buyButton = buy, descriptionText = description },
            Text("A licence asks for a balance to have: taking it spends nothing.", Theme.Type.Body, Muted, TextFit.Shrink, Anchor.Left).AlongEdge(Anchor.Top, NoteHeight),
            Box("Licences", new StackLayout(Axis.Horizontal) { Spacing = Gap.Medium, Stretches = true })
                .Filling(top: NoteHeight + Gap.Small, bottom: ButtonHeight + 2 * Gap.Medium)
                .With(Licences.All.Select(LicenceCard)),
            footer);
    }

    static Image LicenceCard(Licences.Licence licence)
    {
        // The owned mark and the select button fill the same box, so only one of them is meant to
        // be seen at a time; the License below is handed both.
        var owned = Picture(Key, Mint).Filling().With(Box("Mark", TightRow(Gap.Small)).Sized(0, ButtonHeight).With(Icon(Icons.Check, 36), Bold("Owned", Theme.Type.Body, Color.White)));
        var select = Pressable(Panel(Key, Slate)).Filling().With(ButtonText("Select"));
        var card = new License
        {
            selectButton = select,
            description = $"{licence.Title}: {licence.Description}",
            purchasedHolder = owned.Node,
            priceTmp = Bold("", Theme.Type.Strong, Navy),
            licenseTier = licence.Tier,
            price = licence.Price,
        };

        var face = Picture(Tile, Well).Flexible().With(
            Icon(Icons.Licence, 112).At(Anchor.Top, y: -Gap.Medium),
            Bold(licence.Title, Theme.Type.Body, Navy, TextFit.Shrink).Spanning(Anchor.TopLeft, Anchor.TopRight).With(),
            Text("Balance needed", Theme.Type.Caption, Muted).At(Anchor.Top, y: -196),
            card.priceTmp.At(Anchor.Top, y: -232),
            Box("Button").Filling(Gap.Medium, Gap.Medium, top: 300, bottom: Gap.Medium).With(owned, select));
        // The title is found by its place, straight after the icon, so a child put in before it
        // would be laid out in its stead. It spans the card's top edge, and the negative width
        // offset leaves Gap.Small free at either side.
        var title = (UiNode)face.Node.Children[1];
        (title.Pivot, title.SizeOffset, title.AnchoredPosition) = (Anchor.Top, new Vector2(-2 * Gap.Small, 48), new Vector2(0, -140));
        face.Node.Add(card);
        // A licence with plane index 0 gets neither cover nor validator.
        if (licence.planeIndex > 0)
        {
            // The padlock sits on the licence's picture, and the reason over its button, so that the title still reads.
            var reason = Bold("", Theme.Type.Caption, Color.White, TextFit.Shrink).Filling(Gap.Small, Gap.Small, Gap.Small, Gap.Small);
            // The inner panel repeats the margins of the button's box above, 300 from the top and
            // Gap.Medium elsewhere, so the two must be changed together to stay aligned.
            var cover = Panel(Tile, Navy.WithAlpha(0.78f)).Filling().With(
                Icon(Icons.Locked, 80, Color.White).At(Anchor.Top, y: -Gap.Medium - 16),
                Picture(Key, Navy).Filling(Gap.Medium, Gap.Medium, top: 300, bottom: Gap.Medium).With(reason));
            face.With(cover, new LicenseValidator { lockedTmp = reason, lockedImage = cover, planeIndex = licence.planeIndex });
        }

        return face;
    }
}
