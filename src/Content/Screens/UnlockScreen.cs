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

    static Node ItemCard(ItemSO item) => Picture(FloatingTile, Well).Sized(200, 200).With(
        Icon(item.productIcon, 120).At(Anchor.Top, y: -Gap.Medium),
        Bold(item.itemName, Theme.Type.Caption, Navy, TextFit.Shrink).Filling(Gap.Small, Gap.Small, top: 148, bottom: Gap.Small)).Node;
}
