using Jumpseat.Desktop.Input;
using Jumpseat.Playtest;

namespace Jumpseat.Tests.Support;

/// <summary>The player's verbs, each carried out with keys and mouse alone, and each checking that it worked.</summary>
public sealed class Crew(TestGame game) : Hands
{
    public override DesktopControls Controls => game.Controls;

    public override float FrameSeconds => game.FrameSeconds;

    public override void Step() => game.Step();

    /// <summary>Fails the test if the condition doesn't come within the limit.</summary>
    public override void WaitUntil(Func<bool> condition, float limit, string what) => game.WaitUntil(condition, limit, what);

    /// <summary>Follows the shortest way, steering at its next corner. Getting stuck fails the test.</summary>
    public void WalkTo(Vector3 goal)
    {
        Assert.True(NavMesh.FindPath(Position, goal, Path) && Path.IsComplete, $"There is no way from {Position} to {goal}.");
        Steer(within: 0.3f, $"the walk from {Position} to {Path.Corners[^1]}");
        Wait(0.5f);
    }

    /// <summary>Walks to where a thing is in plain sight, unless it already is, and looks at it.</summary>
    public void Face(Component thing, Collider? part = null)
    {
        if (Sightline.AimAt(thing, Position, part) is not { } aim || !CanTilt(Position, aim))
        {
            var spots = Sightline.SpotsFor(thing, part).Where(spot => CanTilt(spot, Sightline.AimAt(thing, spot, part)!.Value)).ToList();
            Assert.True(spots.Count > 0, $"'{thing.Node}' can't be seen from anywhere.");
            var middle = spots.Aggregate(Vector3.Add) / spots.Count;
            WalkTo(spots.MinBy(spot => Vector3.Distance(spot, middle)));
        }

        LookAt(Sightline.AimAt(thing, Position, part) ?? Sightline.MiddleOf(thing, part));
    }

    /// <summary>Faces a thing, which must become the target, and presses the interact key.</summary>
    public void Use(Component thing, Collider? part = null)
    {
        Face(thing, part);
        Assert.Same(thing, Target);
        Press(Key.E);
        Wait(0.45f);
    }

    /// <summary>Brings out the tablet, unless it is out, and taps the button of its home screen that bears the name.</summary>
    /// <returns>The tab that opened.</returns>
    public MenuController OpenTab(string app)
    {
        var tablet = TabletPopup.instance;
        if (!tablet.isShown)
        {
            Press(Key.Tab);
            WaitUntil(() => IsOpen(tablet.Node), limit: 1, "the tablet to come out");
        }

        var home = tablet.Node.Subtree().Single(node => node.Name == "Home");
        game.Click(home.FindAll<Button>().Single(button => button.Node.FindAll<Label>().Any(label => label.Text == app)));
        var tab = tablet.GetOpenedMenu();
        Assert.NotNull(tab);
        WaitUntilOpen(tab, app);
        return tab;
    }

    /// <summary>Waits until the tablet and one of its tabs are out in full, and take fingers.</summary>
    public void WaitUntilOpen(MenuController tab, string name) =>
        WaitUntil(() => IsOpen(TabletPopup.instance.Node) && IsOpen(tab.Node) && tab.Node.LocalScale == Vector3.One, limit: 1, $"the {name} tab to open");

    public void Carry(CarriedEquipment thing, ItemIndicatorController slot)
    {
        Use(thing);
        Assert.Same(thing, Held);
        Use(slot);
        Assert.Equal((null, slot), (Held, thing.currentItemIndicator));
    }

    static bool IsOpen(Node panel) => panel.Get<CanvasVisibilityController>()!.alpha.currentValue == 1;
}
