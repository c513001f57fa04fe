using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>The embedded ads: travel posters for places that don't exist.</summary>
static class AdPosterScreen
{
    static readonly PerRun<int> postersShown = new(() => 0);

    public static AdPoster Build(AdFormat format)
    {
        var place = Destination.All[postersShown.Value++ % Destination.All.Count];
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
            Bold(place.Name, Theme.Type.Display, Color.White).At(Anchor.Top, y: -130),
            Bold(place.Slogan, Theme.Type.Title, Navy).At(Anchor.Top, y: -300),
            Picture(Pill, Scrim).At(Anchor.TopLeft, 32, -32).Sized(0, 52).With(TightRow(0, Gap.Medium), Bold("Ad", Theme.Type.Caption, Color.White)),
            Picture(Tile, Navy).At(Anchor.Bottom, y: Gap.Large).Sized(420, 108).With(poster.status, poster.progress),
            poster.closeButton);
        return poster;
    }
}
