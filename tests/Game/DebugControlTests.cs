/*
 * Clicks the debug overlay's controls by caption in a debug build and compares the game's state
 * before and after each click. The checks share one running game and go from resources and render
 * effects to ads and the helper. The quest shortcuts come last because they reload the day, which
 * replaces objects fetched earlier.
 */
namespace Jumpseat.Tests;

public sealed class DebugControlTests
{
    [Fact]
    public void Each_debug_control_does_what_its_caption_says()
    {
        using var game = TestGame.Started(isDebugBuild: true);
        // The starting amounts are read first, so the check is on the 1000 added and not on what a
        // new game holds.
        var (money, badges) = (game.Money.GetResource(), ResourceManager.GetResource(ResourceType.Badge).GetResource());
        game.Click(game.DebugControl("Add Money"));
        game.Click(game.DebugControl("Add Badge"));
        Assert.Equal((money + 1000, badges + 1000), (game.Money.GetResource(), ResourceManager.GetResource(ResourceType.Badge).GetResource()));

        // Each entry carries a function instead of a value, because the flag has to be read afresh
        // after each click: off, on, off.
        foreach (var (caption, isOn) in new (string, Func<bool>)[]
        {
            ("Toggle Red Emergency", () => EmergencyFilterRendererFeature.render),
            ("Toggle Curvature Effect", () => CurvatureRendererFeature.render),
        })
        {
            Assert.False(isOn());
            game.Click(game.DebugControl(caption));
            Assert.True(isOn());
            game.Click(game.DebugControl(caption));
            Assert.False(isOn());
        }

        var outlines = CameraManager.instance.mainCam.Node.Require<OutlineRenderer>();
        game.Click(game.DebugControl("Disable Outlines"));
        Assert.False(outlines.Enabled);
        game.Click(game.DebugControl("Enable Outlines"));
        Assert.True(outlines.Enabled);

        game.Click(game.DebugControl("Disable Inters"));
        Assert.False(InterstitialManager.instance.isActive);
        game.Click(game.DebugControl("Enable Inters"));
        Assert.True(InterstitialManager.instance.isActive);
        // This caption counts down, so it is found by its beginning. The control merely displays
        // the time, hence a button that can't be pressed.
        var timer = DebugCanvasManager.instance.Node.FindAll<DebugControlButton>().Single(control => control.label.Text.StartsWith("Inter in ", StringComparison.Ordinal));
        Assert.False(timer.Node.Require<Button>().Interactable);

        // The control helper's caption is its state, written each frame while it is on duty.
        HelperStateManager.instance.UnlockHelperPermanently(HelperAccessor.HelperType.Control);
        game.Step();
        // The handler may sit on an inactive node, so the search includes those; Single also
        // demands that the plane has just one.
        var brain = PlaneManager.instance.currentPlane.FindAll<HelperPlaneAndPassangerControlHandler>(includeInactive: true).Single();
        Assert.Contains(DebugCanvasManager.instance.Node.FindAll<DebugControlButton>(), control => control.label.Text == $"H:\n{brain.currentState}");

        // Both reload the day at their quest; without a saved menu, the day then goes back to choosing one.
        foreach (var (caption, index) in new[] { ("Prep Quest", QuestManager.instance.GetQuestIndex(game.Quests.MealPrep)), ("Last Quest", QuestManager.instance.GetQuestCount() - 1) })
        {
            // The old manager is kept to tell a real reload from a mere jump of the index: after
            // the reload a different instance must be in place.
            var before = QuestManager.instance;
            game.Click(game.DebugControl(caption));
            // The index is already stored right after the click, before the reloaded day is ready
            // to resume from it.
            Assert.Equal(index, SaveUtility.GlobalIntegers.Get(QuestManager.SAVE_NAME, -1));
            game.WaitForDay();
            Assert.NotSame(before, QuestManager.instance);
        }
    }
}
