/*
 * Builds the notice shown while there is no connection, and the InternetReachabilityManager that
 * is handed the notice and its status line.
 */
using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>The connectivity watchdog with its overlay.</summary>
static class OfflineScreen
{
    public static Node Build(IConnectivity connectivity)
    {
        // The width of 0 leaves it to the column to stretch the line, and the fixed height keeps
        // the card from resizing when the empty text is filled in.
        var status = Text("", Theme.Type.Caption, Muted, TextFit.Shrink).Sized(0, 64);
        var overlay = Surface(
            "No internet",
            Layer.Offline,
            Panel(PanelSprite.Plain, Navy.WithAlpha(0.9f)).Filling(),
            Picture(Card, Paper).Sized(840, 0).With(
                Column(Gap.Medium, padding: Gap.Large),
                Box("Sign", Icon(Pill, 168, Well), Icon(Icons.Offline, 112)).Sized(0, 168),
                Bold("No internet connection", Theme.Type.Title, Navy, TextFit.Wrap),
                Text("The game is waiting for you, and goes on by itself as soon as you are back online.", Theme.Type.Body, Slate, TextFit.Wrap),
                status)).Inactive();
        // The manager sits on the parent node, not on the overlay, which starts out inactive.
        return new Node("Connectivity", new InternetReachabilityManager { connectivity = connectivity, lastStatusText = status, canvas = overlay }, overlay);
    }
}
