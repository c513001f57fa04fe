using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>The title card, the loading screen and the day's fade. They share one picture, so each passes into the next unnoticed.</summary>
static class CoverScreens
{
    /// <summary>Fast enough to be opaque before the scene behind it changes.</summary>
    const float Smoothing = 22;

    static readonly PanelSprite skyGradient = new() { Gradient = (Color.Hex(0x3F97EA), Color.Hex(0xBFE5FB)) };

    public static Node Title() => Surface("Title", Layer.Hud, SkyPicture(), Emblem("Jumpseat", Theme.Type.Display));

    public static Node Loading()
    {
        // It writes nothing, for the title before it and the fade after it write their own words where its would be.
        var loader = new SceneLoader { loadingPriority = LoadPriority.BelowNormal, slider = Bar() };
        return Surface("Loading", Layer.Loading, loader, SkyPicture(), Emblem("", Theme.Type.Display), loader.slider).Fading(smoothing: Smoothing).Node;
    }

    public static Node Fade()
    {
        var emblem = Emblem("", Theme.Type.Title * 1.4f);
        var fader = new ScreenFader { infoText = emblem.Require<Label>(), slider = Bar(), skyImg = SkyPicture() };
        return Surface("Fade", Layer.Fade, fader, Panel(PanelSprite.Plain, Palette.Haze).Filling(), fader.skyImg, emblem, fader.slider)
            .Fading(smoothing: Smoothing).Node;
    }

    static Image SkyPicture()
    {
        static Image Cloud(float x, float y, float width, float alpha) =>
            Picture(Icons.Cloud, Color.White.WithAlpha(alpha)).At(new Vector2(x, y)).Sized(width, width * 0.46f);

        return Panel(skyGradient, Color.White).Filling().With(
            Cloud(0.08f, 0.84f, 300, 0.55f),
            Cloud(0.68f, 0.93f, 190, 0.35f),
            Cloud(0.93f, 0.66f, 360, 0.6f),
            Cloud(0.16f, 0.44f, 200, 0.45f),
            Cloud(-0.04f, -0.06f, 720, 0.95f),
            Cloud(0.52f, -0.1f, 560, 0.7f),
            Cloud(1.05f, -0.05f, 800, 0.95f));
    }

    static UiNode Emblem(string text, float size)
    {
        var plane = Picture(Icons.Airliner).At(Anchor.Center, y: 190).Sized(560, 266);
        plane.Node.LocalRotation = Quaternion.Euler(0, 0, 8);
        return Box("Emblem", plane, Bold(text, size, Navy).At(Anchor.Center, y: -60));
    }

    static Slider Bar() => ProgressBar(Color.White.WithAlpha(0.7f), Coral).At(Anchor.Center, y: -190).Sized(600, 22);
}
