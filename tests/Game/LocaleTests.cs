/*
 * Plays the same scripted day under three cultures and compares the files that each run leaves in
 * its folder. PlayedIn does the work: it sets the culture, seeds the saves, plays to the reward
 * sheet, then restarts under Turkish and returns the files and the money read back. The install
 * date is cut out of the files first, as it would differ between cultures.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Jumpseat.Content.Catalog;
using static Jumpseat.Tests.Support.ScriptedDay;

namespace Jumpseat.Tests;

public sealed partial class LocaleTests
{
    /// <summary>The one text that is meant to follow the player's locale, as it was when the game was installed.</summary>
    [GeneratedRegex("\"velko_install_date\":\"[^\"]*\"")]
    private static partial Regex InstallDate();

    [Fact]
    public void A_German_and_a_Turkish_player_write_the_same_saves_as_anyone_and_read_each_others()
    {
        // German and Turkish both write 1234.5 with a decimal comma, and Turkish also has its own
        // casing of the letter i, so text made without a fixed culture would show up as a
        // difference.
        var (invariant, german, turkish) = (PlayedIn(CultureInfo.InvariantCulture), PlayedIn(new CultureInfo("de-DE")), PlayedIn(new CultureInfo("tr-TR")));
        Assert.Equal(invariant.Files.Keys.Order(), german.Files.Keys.Order());
        Assert.All(invariant.Files, file => Assert.Equal((file.Key, file.Value, file.Value), (file.Key, german.Files[file.Key], turkish.Files[file.Key])));
        // The German run's money is read back in Turkish, so a comma or a lost fraction would
        // break this sum.
        Assert.Equal(1234.5f + german.Paid, german.Money);
    }

    /// <summary>A later day with a money count that has a fraction, played to its end; then read again in Turkish.</summary>
    static (Dictionary<string, string> Files, float Money, float Paid) PlayedIn(CultureInfo culture)
    {
        // The culture outlives this method unless it is put back, so the finally block restores it
        // for later tests even when a run fails.
        var (before, beforeUi) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
            var quests = new DayQuests();
            using var game = new TestGame { Author = Script };
            SaveUtility.GlobalFloats.Set("n_Money_count", 1234.5f);
            game.Write(InFlightMenuManager.Save.SAVE_NAME + ".velko", $$"""{"savedProducts":[{"itemType":{{(int)ItemType.Water}},"amount":1}]}""");
            SaveUtility.GlobalIntegers.Set(QuestManager.SAVE_NAME, quests.InOrder.IndexOf(quests.PlaceAndStock));
            SaveUtility.GlobalIntegers.Set(DayManager.DAY_KEY, 2);
            Preferences.SetInt(RateUsManager.RATE_US_KEY, 1);
            game.Launch().WaitForDay();
            Satisfy(game.Quests.InOrder.SelectMany(quest => quest.elements));
            game.WaitUntil(() => EndingPopup.instance.isShown, limit: 10, "the reward sheet");
            game.Wait(0.5f);
            game.Click(EndingPopup.instance.nextDayButton);
            game.Wait(1);
            // The pay is taken from the live count, before the restart, so it doesn't depend on
            // the saved number that the test checks.
            var paid = game.Money.resourceCount - 1234.5f;

            // The culture must change before the restart, or the saves would be read back under
            // the culture that wrote them.
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo("tr-TR");
            game.RestartEngine();
            var files = Directory.GetFiles(game.Folder).ToDictionary(path => Path.GetFileName(path), path => InstallDate().Replace(File.ReadAllText(path), ""));
            return (files, SaveUtility.GlobalFloats.Get("n_Money_count", -1), paid);
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (before, beforeUi);
        }
    }
}
