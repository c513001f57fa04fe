/*
 * Builds two separate pieces: Sight, the crosshair with its label, and Buttons, the round interact
 * and drop buttons at the bottom right. Each wires a component to its widgets and fills that
 * component's picture table from the enums, so a new enum value gets an entry by itself but needs
 * a picture from Icons.Of.
 */
using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>The crosshair, the name of what it points at, and the button that uses it.</summary>
static class InteractionControls
{
    const float ButtonSize = 208;
    /// <summary>
    /// Lifts the buttons clear of the hint line that Sticks puts in the same corner.
    /// </summary>
    const float ButtonBottom = Sticks.HintHeight + Gap.Large + Gap.Small;

    /// <summary>It belongs in the middle of the screen itself, where the look ray is, wherever a notch may be.</summary>
    public static UiNode Sight() => Box("Sight", Icon(Icons.Crosshair, 22), InspectLabel());

    public static UiNode Buttons()
    {
        var manager = new InteractionButtonManager
        {
            interactButton = Pressable(Panel(FloatingPill, Coral)).Filling(),
            iconImg = Picture(null).Sized(120, 120),
            interactionSpriteList = [.. Enum.GetValues<InteractionType>().Select(type => new InteractionSpriteData(type, Icons.Of(type)))],
        };
        // The drop button's offset is the interact button's width plus two gaps, one at the margin
        // and one between the two.
        return Box("Interaction", manager).Filling().With(
            Box("Interact").At(Anchor.BottomRight, -Gap.Large, ButtonBottom).Sized(ButtonSize, ButtonSize).With(
                manager.interactButton.With(Icon(Icons.Ring, ButtonSize - Gap.Small), manager.iconImg).OnKey(KeyRole.Interact, "E", capHeight: 48)),
            RoundButton(Icons.Of(InteractionType.Place), Plate, size: 112).At(Anchor.BottomRight, -ButtonSize - 2 * Gap.Large, ButtonBottom)
                .With(new DropButtonController()));
    }

    static UiNode InspectLabel()
    {
        var plate = Picture(FloatingPill, Plate).At(Anchor.Center, y: -112).Sized(0, 68);
        // Object types get one entry each under the default item, then Tray gets a further entry
        // for each product, told apart by its item type.
        var handler = new InformationCanvasHandler
        {
            holder = plate.Node,
            iconImg = Picture(null).Sized(48, 48),
            text = Bold("", Theme.Type.Body, Color.White),
            informations =
            [
                .. Enum.GetValues<InteractionObjectType>().Select(type => new InformationEntry(type, ItemType.Default, Icons.Of(type))),
                .. Products.All.Select(product => new InformationEntry(InteractionObjectType.Tray, product.itemType, product.productIcon)),
            ],
        };
        // The handler sits on the outer box rather than on the plate it holds, so it stays active
        // even while the plate is switched off.
        return Box("Inspect label", handler, plate.With(TightRow(Gap.Small, padding: Gap.Medium), handler.iconImg, handler.text));
    }
}
