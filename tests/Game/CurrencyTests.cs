/*
 * Checks the money counter: announcing, delayed saving, spending and the icons that pay on
 * arrival. Each test gets its own started game, whose balance of 100 underlies all the expected
 * sums.
 */
using System.Globalization;

namespace Jumpseat.Tests;

public sealed class CurrencyTests : IDisposable
{
    readonly TestGame game = TestGame.Started();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_burst_of_changes_is_announced_at_once_and_saved_at_most_five_times_a_second()
    {
        var (changes, saves) = (0, 0);
        game.Money.ResourceChangedEvent += _ => changes++;
        game.Money.ResourceChangedDelayedEvent += _ => saves++;

        for (var frame = 0; frame < 60; frame++)
        {
            game.Money.AddResource(1);
            // Adding zero must not be announced, or the count would be 120 instead of 60.
            game.Money.AddResource(0);
            game.Step();
        }

        Assert.Equal((60, 5), (changes, saves));
        // The last change may still wait for its save, so the file is read only after a pause: 100
        // + 60 = 160.
        game.Wait(0.25f);
        Assert.Contains("""{"value":160,"key":"n_Money_count"}""", game.Read("Floats_Single_Database.velko"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_count_that_still_waits_for_its_save_survives_quitting_and_a_scene_change(bool quits)
    {
        game.Money.AddResource(1);
        game.Step();
        // No step follows this second addition, so it is still unsaved when the game quits or the
        // scene changes.
        game.Money.AddResource(1);

        if (quits)
        {
            game.Restart();
        }
        else
        {
            SceneLoader.LoadScene(1, skipLoadingScreen: true);
        }

        Assert.Equal(102, game.Money.resourceCount);
    }

    [Fact]
    public void The_whole_balance_can_be_spent_and_no_more()
    {
        // A refused purchase must take nothing: 87.5 and then 12.5 can still be spent, which comes
        // to exactly 100.
        Assert.False(game.Money.TrySpendResource(100.5f));
        Assert.True(game.Money.TrySpendResource(87.5f));
        Assert.Equal((12.5f.ToString("F2", CultureInfo.CurrentCulture), Color.Red), (game.Money.resourceCountText.Text, game.Money.resourceCountText.Color));
        Assert.True(game.Money.TrySpendResource(12.5f));
        Assert.Equal("0", game.Money.resourceCountText.Text);
    }

    [Fact]
    public void Flying_icons_pay_once_on_arrival_and_then_clear_away()
    {
        var (callbacks, children) = (0, game.Money.Node.Children.Count);

        game.Money.AddResource(5, Vector3.Zero, showAmount: true, () => callbacks++);
        game.Money.AddScatteredResource(20, Vector3.Zero, iconCount: 6, scatterScale: 1, () => callbacks++);
        game.Money.TrySpendResource(1, game.Add(new Node("Till")), _ => callbacks++, showAmount: true);
        game.Wait(0.5f);
        // The spending counts at once, 100 - 1 = 99, while both gains are still in flight.
        Assert.Equal(99, game.Money.resourceCount);
        Assert.Superset(new HashSet<string> { "+5", "-1" }, game.VisibleTexts(game.Money.Node).ToHashSet());

        game.Wait(3);
        // After landing, 99 + 5 + 20 = 124. There are three callbacks, one for each call and not
        // one for each of the six icons.
        Assert.Equal((124, 3, children), (game.Money.resourceCount, callbacks, game.Money.Node.Children.Count));
    }
}
