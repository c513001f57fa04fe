/*
 * Builds the dialog that presents a reward. The empty holder and label go both to UnlockPopup and
 * into the dialog's layout, so what the popup later puts in them shows; ItemCard is passed as a
 * method.
 */
using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>The notice of a claimed journey reward, with the reward's card.</summary>
static class UnlockScreen
{
    public static UiNode Build()
    {
        var holder = Box("Card").Sized(0, 340);
        var popup = new UnlockPopup { productTemplate = ItemCard, parentHolder = holder, labelText = Bold("", Theme.Type.Strong, Navy, TextFit.Wrap) };
        return Popups.Dialog("Unlocked", popup, width: 720, Popups.TitleBar("Reward"), holder, popup.labelText);
    }

    static ProductController ItemCard()
    {
        // The controller comes first because the tile needs its icon and label as children, while
        // the controller itself is added to the tile's node.
        var card = new ProductController
        {
            icon = Picture(null).Sized(120, 120).At(Anchor.Top, y: -Gap.Medium),
            nameLabel = Bold("", Theme.Type.Caption, Navy, TextFit.Shrink).Filling(Gap.Small, Gap.Small, top: 148, bottom: Gap.Small),
        };
        return Picture(FloatingTile, Well).Sized(200, 200).With(card.icon, card.nameLabel).Node.Add(card);
    }
}
