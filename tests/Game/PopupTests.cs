/*
 * Tries out the popups and the sound manager in a started game, using real mouse and key input
 * where the input itself matters. Opening the settings stops game time, and several tests build on
 * that: input, sliders and the rating panel's hold must all work at a time scale of 0. Results are
 * read from the popup, from the voices and impacts the devices recorded, and from the saved file.
 */
using Jumpseat.Desktop.Input;

namespace Jumpseat.Tests;

public sealed class PopupTests : IDisposable
{
    readonly TestGame game = TestGame.Started();

    static SettingsPopUp Settings => SettingsPopUp.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Settings_work_by_mouse_over_a_stopped_game_and_survive_a_restart()
    {
        game.OpenSettings();
        Assert.Equal(0, Time.Scale);
        // Single fails on a second entry, so opening may make just one sound that does not loop
        // and one light impact.
        Assert.Equal((0.2f, Impact.Light), (game.Devices.Voices.Single(voice => !voice.Loops).Volume, game.Devices.Impacts.Single()));
        Assert.False(File.Exists(game.PathOf("Settings_data.velko")));

        game.Click(Settings.soundButton);
        game.Click(Settings.hapticButton);
        // The drag ends at the far corner of the screen, well past the end of the slider, so the
        // value stops at its limit of 800.
        game.Drag(Settings.slider.Handle!.ScreenPoint(Anchor.Center), Screen.Size);
        game.Wait(0.3f);
        Assert.Equal(-136, Settings.soundCheck.Rect.AnchoredPosition.X);
        Assert.Equal("""{"soundState":false,"hapticState":false,"sensitivity":800}""", game.Read("Settings_data.velko"));

        game.Restart();
        // Impacts from before the restart would otherwise hide whether the saved haptic switch is
        // obeyed.
        game.Devices.Impacts.Clear();
        game.OpenSettings();
        Assert.Equal((800, "800", Settings.offColor), (Settings.slider.Value, Settings.sensitivityTmp.Text, Settings.hapticBg.Color));
        // With sound off the voice is still started, but at volume 0.
        Assert.Equal(0, game.Devices.Voices[^1].Volume);
        Assert.Empty(game.Devices.Impacts);

        game.Press(Key.Escape);
        Assert.Equal((false, 1), (Settings.isShown, Time.Scale));
    }

    [Fact]
    public void Closing_the_settings_takes_the_slider_from_under_a_held_finger()
    {
        game.OpenSettings();
        // The button is pressed and never released, so the slider is being dragged when Escape
        // closes the popup. The mouse movement after that must not reach it.
        game.Controls.SetLeftButton(true, Settings.slider.Handle!.ScreenPoint(Anchor.Center));
        game.Press(Key.Escape);

        game.Controls.MoveMouse(Screen.Size, Vector2.One);
        game.Step();

        Assert.Equal(300, Settings.data.sensitivity);
    }

    [Fact]
    public void A_new_toast_replaces_the_last_and_stays_for_its_own_time()
    {
        var toast = ToastMessagePopup.instance;
        toast.ShowAnimated("First", 1);
        game.Wait(0.8f);

        toast.ShowAnimated("Second", 2);

        Assert.Equal("Second", toast.messageLabel.Text);
        // The second toast must last its full 2 seconds. If the first one's timer were still
        // running, it would hide the label after 0.2 seconds, as 0.8 of its one second have
        // passed.
        Assert.Equal(2, game.WaitUntil(() => !toast.isShown), 0.02f);
        // The canvas stays enabled for up to half a second after isShown turns false.
        game.WaitUntil(() => !toast.Node.Require<Canvas>().Enabled, limit: 0.5f);
    }

    [Fact]
    public void The_rating_panel_comes_to_the_front_and_holds_the_player_for_a_moment_of_real_time()
    {
        game.OpenSettings();
        var rating = RateUsPopup.instance;

        rating.Show();
        // The settings have stopped game time, so a hold measured in scaled time would never end.
        // Escape is ignored after 2.3 seconds and obeyed at about 2.6.
        game.Wait(2.3f);
        game.Press(Key.Escape);
        Assert.True(rating.isShown);

        game.Wait(0.3f);
        game.Press(Key.Escape);
        // One Escape closes only the popup in front.
        Assert.Equal((false, true), (rating.isShown, Settings.isShown));
    }

    [Fact]
    public void A_tagged_clip_can_play_backwards_or_loop_and_follows_the_sound_switch()
    {
        var audio = GlobalAudioManager.instance;

        audio.Play(GlobalAudioManager.ClipTag.Landing);
        audio.Play(GlobalAudioManager.ClipTag.InFlight);
        audio.SetGlobalSoundState(false);

        var (backwards, loop) = (game.Devices.Voices[^2], game.Devices.Voices[^1]);
        // Playing backwards means pitch -1 from the last sample, which is 99 for a clip of 100.
        // Switching the sound off stops this voice, while the loop below is silenced by its
        // volume.
        Assert.Equal((-1, backwards.Clip.SampleCount - 1, true), (backwards.Pitch, backwards.FirstSample, backwards.IsStopped));
        Assert.Equal((1, 0, true, 0), (loop.Pitch, loop.FirstSample, loop.Loops, loop.Volume));
    }
}
