/*
 * Lays out one full-screen ad on the ad layer and returns the AdPoster component that goes with
 * it. Build picks a destination from a running count, creates the poster with its close button,
 * status text and progress bar, then places those same objects in the tree, so the component holds
 * the controls that are on the screen. The helpers each draw one piece and keep no state.
 */
using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>The embedded ads: the game's own airline, selling flights to places that don't exist.</summary>
static class AdPosterScreen
{
    const float Edge = 64;

    static readonly PerRun<int> postersShown = new(() => 0);
    static readonly int[] fares = [49, 79, 59];

    public static AdPoster Build(AdFormat format)
    {
        // The count is read before it is raised, so the first poster takes destination 0, and the
        // remainder starts the list again after the last. The fare comes from the same index, so a
        // destination keeps its price: index 4 gives fares[4 % 3], which is 79.
        var index = postersShown.Value++ % Destination.All.Count;
        var place = Destination.All[index];
        var poster = new AdPoster
        {
            format = format,
            closeButton = RoundButton(Icons.Close, Navy).OnKey(KeyRole.Back, "Esc").At(Anchor.TopRight, -32, -32),
            status = Bold("", Theme.Type.Body, Color.White).At(Anchor.Center, y: 14),
            progress = ProgressBar(Slate, Gold).At(Anchor.Bottom, y: 20).Sized(360, 12),
        };

        Surface(
            "Ad",
            Layer.Ad,
            poster,
            Panel(place.SkySprite, Color.White).Filling(),
            Picture(place.Picture).Filling(),
            Airline().At(Anchor.Top, y: -40),
            Bold(place.Name, Theme.Type.Display, Color.White).At(Anchor.Top, y: -150),
            Bold(place.Slogan, Theme.Type.Title, Navy).At(Anchor.Top, y: -310),
            FlyingPlane(),
            Picture(Pill, Scrim).At(Anchor.TopLeft, 32, -32).Sized(0, 52).With(TightRow(0, Gap.Medium), Bold("Ad", Theme.Type.Caption, Color.White)),
            Fare(fares[index % fares.Length]),
            Picture(Key, Coral).At(Anchor.BottomRight, -Edge, Edge).Sized(340, ButtonHeight + 8).With(ButtonText("Book your seat")),
            Picture(Tile, Navy).At(Anchor.Bottom, y: Gap.Large).Sized(420, 108).With(poster.status, poster.progress),
            poster.closeButton);
        return poster;
    }

    /// <summary>The airline's mark, as on the tails of the fleet.</summary>
    static Image Airline() => Picture(FloatingPill, Color.White).Sized(0, 76).With(
        TightRow(Gap.Small, padding: 28),
        Picture(Icons.Airliner).Sized(100, 48),
        Bold("Jumpseat Air", Theme.Type.Strong, Navy));

    static UiNode FlyingPlane()
    {
        // Both trails end 40 units inside the box's left edge (-420 + 460 and -300 + 340), so they
        // reach the airliner without a gap.
        var plane = Box("Plane").At(Anchor.TopRight, -230, -400).Sized(380, 180).With(
            Picture(Pill, Color.White.WithAlpha(0.55f)).At(Anchor.Left, x: -420, y: -12).Sized(460, 14),
            Picture(Pill, Color.White.WithAlpha(0.35f)).At(Anchor.Left, x: -300, y: 12).Sized(340, 10),
            Picture(Icons.Airliner).Filling());
        // Turning the box tilts the airliner and its trails as one.
        plane.LocalRotation = Quaternion.Euler(0, 0, 6);
        return plane;
    }

    static Image Fare(int dollars) => Picture(Card, Paper).At(Anchor.BottomLeft, Edge, Edge).Sized(300, 170).With(
        Text("Fares from", Theme.Type.Caption, Muted).At(Anchor.Top, y: -Gap.Medium),
        Bold($"${dollars}", Theme.Type.Display * 0.6f, Coral).At(Anchor.Bottom, y: Gap.Medium));
}
