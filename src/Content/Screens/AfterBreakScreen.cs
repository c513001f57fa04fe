/*
 * Builds the dialog shown after an ad break, with AfterInterPopup as its component and a single
 * button that carries the PopupCloser, so that a press and the back key leave by the same way.
 */
using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>What greets the player back from an ad break.</summary>
static class AfterBreakScreen
{
    /// <summary>
    /// Both texts wrap, so that a longer wording takes more lines within the width of 720.
    /// </summary>
    public static UiNode Build() => Popups.Dialog(
        "After the break",
        new AfterInterPopup(),
        width: 720,
        Picture(new PanelSprite { Radius = 28, Gradient = (Color.Hex(0x5AB8F5), Color.Hex(0xCDEBFF)) }).Sized(0, 184).With(
            Picture(Icons.Cloud, Color.White.WithAlpha(0.8f)).At(Anchor.TopLeft, 56, -28).Sized(120, 55),
            Picture(Icons.Cloud, Color.White.WithAlpha(0.6f)).At(Anchor.BottomRight, -48, 24).Sized(96, 44),
            Icon(Icons.Airliner, 128, Color.White)),
        Bold("Thanks for waiting!", Theme.Type.Title, Navy, TextFit.Wrap),
        Text("The break is over. Your passengers are ready for you.", Theme.Type.Body, Muted, TextFit.Wrap),
        TextButton("Back to work", Coral).OnKey(KeyRole.Back, "Esc").With(new PopupCloser()));
}
