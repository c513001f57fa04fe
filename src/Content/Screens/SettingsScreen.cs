/*
 * Builds two switch rows and a slider row inside a Popups.Dialog. Switch returns the button, track
 * and knob of one toggle; Build hands all three to SettingsPopUp with the on and off colours, and
 * puts the button in its row. The component therefore holds the same objects that are on screen.
 */
using static Jumpseat.Content.Screens.Kit;
using static Jumpseat.Content.Screens.Theme;

namespace Jumpseat.Content.Screens;

/// <summary>The settings popup, the only one that stops time.</summary>
static class SettingsScreen
{
    const float RowHeight = 112;

    public static UiNode Build()
    {
        var (sound, haptics) = (Switch(), Switch());
        var popup = new SettingsPopUp
        {
            soundButton = sound.Button,
            soundBg = sound.Track,
            soundCheck = sound.Knob,
            hapticButton = haptics.Button,
            hapticBg = haptics.Track,
            hapticCheck = haptics.Knob,
            onColor = Mint,
            offColor = Muted,
            slider = DragSlider(Tuning.MinSensitivity, Tuning.MaxSensitivity, step: 10),
            sensitivityTmp = Bold("", Theme.Type.Strong, Navy),
        };

        // The sensitivity tile is 112 + 72 = 184 high. Its caption line stops 72 above the bottom,
        // which leaves it as high as the other rows, and the slider's area starts 100 from the
        // top, 12 into that line.
        return Popups.Dialog(
            "Settings",
            popup,
            width: 800,
            Popups.TitleBar("Settings"),
            Picture(Tile, Well).Sized(0, RowHeight).With(Setting(Icons.Speaker, "Sound", sound.Button)),
            Picture(Tile, Well).Sized(0, RowHeight).With(Setting(Icons.Rumble, "Vibration", haptics.Button)),
            Picture(Tile, Well).Sized(0, RowHeight + 72).With(
                Setting(Icons.Eye, "Look sensitivity", popup.sensitivityTmp).Filling(bottom: 72),
                popup.slider.Filling(Gap.Medium, Gap.Medium, top: RowHeight - 12, bottom: Gap.Small)))
            .With(new PopupTimeStopper());
    }

    /// <summary>
    /// The flexible gap takes up the spare width and so pushes the control to the far end.
    /// </summary>
    static UiNode Setting(Sprite icon, string name, SceneObject control) => Box(name, Row(Gap.Medium, padding: 32)).Filling().With(
        Icon(icon, 52, Slate),
        Bold(name, Theme.Type.Body, Navy),
        Box("Gap").Flexible(),
        control);

    /// <summary>Track and knob take the same colour, so a veil pales the track. The knob hides whichever word is untrue.</summary>
    static (Button Button, Image Track, Image Knob) Switch()
    {
        var knob = Icon(Pill, 58).At(Anchor.Right).With(Icon(Pill, 22));
        knob.Rect.Pivot = Anchor.Center;
        // Order matters, since later children draw in front: the veil pales the track but not the
        // words, and the knob can cover a word.
        var track = Panel(Pill, Color.White).Sized(170, 68).With(
            Picture(Pill, Color.White.WithAlpha(0.6f)).Filling(),
            Bold("ON", 22, Navy).At(Anchor.Left, x: 18),
            Bold("OFF", 22, Navy).At(Anchor.Right, x: -13),
            knob);
        return (Pressable(track), track, knob);
    }
}
