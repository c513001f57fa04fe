using Jumpseat.Content;
using Jumpseat.Content.Catalog;
using Jumpseat.Playtest;

namespace Jumpseat.Tests;

/// <summary>The first day of a new player in the real window, played by the bot from what the tutorial shows.</summary>
[Collection(OnVirtualDisplay.Name)]
[Trait("Needs", "Xvfb")]
public sealed class FirstDayTests
{
    /// <summary>Small, and drawn ten times a second, as the day lasts some twenty thousand frames.</summary>
    const int Width = 640, Height = 360, DrawEvery = 6;

    [Fact]
    public void A_new_player_is_led_through_the_first_day_in_the_real_window()
    {
        var folder = Directory.CreateTempSubdirectory("jumpseat-first-day-").FullName;
        try
        {
            using var loop = new WindowLoop(new Platform { DataFolder = folder, Seed = 1 }, 1 / 60f, Width, Height, DrawEvery);
            using var output = new StringWriter();
            var playthrough = new Playthrough(loop, shots: null, output);
            Launcher.Launch(Launcher.EmbeddedServices(), new DayQuests());

            Assert.True(playthrough.Play(days: 1), output.ToString());
            Assert.Equal(TutorialManager.FINISHED, Preferences.GetInt(TutorialManager.SAVE_KEY));
            Assert.Equal(2, DayManager.instance.currentDay);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
