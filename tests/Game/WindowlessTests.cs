using static Jumpseat.Tests.Support.ScriptedDay;

namespace Jumpseat.Tests;

public sealed class WindowlessTests
{
    /// <summary>A window shrunk to nothing, as a minimised one is on some desktops, lays out and hit-tests nothing, and the day goes on.</summary>
    [Fact]
    public void A_window_of_no_size_lets_the_day_be_played_to_its_end()
    {
        using var game = ResumedAt(quests => quests.PlaceAndStock);
        Screen.Resize(Vector2.Zero);
        game.Click(Vector2.Zero);

        Satisfy(game.Quests.InOrder.SelectMany(quest => quest.elements));
        game.WaitUntil(() => EndingPopup.instance.isShown, limit: 10, "the reward sheet");
        Screen.Resize(new Vector2(1280, 720));
        game.FinishDay();
    }
}
