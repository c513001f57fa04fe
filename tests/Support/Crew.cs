using Jumpseat.Desktop.Input;
using Jumpseat.Playtest;

namespace Jumpseat.Tests.Support;

/// <summary>The player's verbs, each carried out with keys and mouse alone, and each checking that it worked.</summary>
public sealed class Crew(TestGame game)
{
    /// <summary>The share of the remaining turn that goes to the mouse in a frame; more would overshoot, as the view is smoothed.</summary>
    const float AimGain = 0.07f;

    readonly NavPath path = new();

    public static Vector3 Position => PlayerAccessor.instance.Node.Position;

    public static IInteractable? Target => InteractionManager.instance.currentObject;

    public static IPickable? Held => InteractionManager.instance.heldObject;

    static Node Eye => CameraManager.instance.gameCam.Node;

    /// <summary>Follows the shortest way, steering at its next corner. Getting stuck fails the test.</summary>
    public void WalkTo(Vector3 goal)
    {
        Assert.True(NavMesh.FindPath(Position, goal, path) && path.IsComplete, $"There is no way from {Position} to {goal}.");
        var (end, length) = (path.Corners[^1], path.Corners.Zip(path.Corners.Skip(1), Vector3.Distance).Sum());

        bool HasArrived()
        {
            NavMesh.FindPath(Position, end, path);
            var error = Turn(path.Corners.FirstOrDefault(corner => Vector3.Distance(corner, Position) > 0.3f, end) with { Y = Eye.Position.Y });
            game.Controls.SetKey(Key.W, error < 30);
            return Vector3.Distance(Position, end) < 0.3f;
        }

        WithMouseLook(() => game.WaitUntil(HasArrived, limit: 8 + length / 2, $"the walk from {Position} to {end}"));
        game.Controls.SetKey(Key.W, false);
        game.Wait(0.5f);
    }

    public void LookAt(Vector3 point)
    {
        WithMouseLook(() => game.WaitUntil(() => Turn(point) < 0.2f, limit: 5, $"the view to turn to {point}"));
        game.Wait(0.2f);
    }

    /// <summary>Walks to where a thing is in plain sight, unless it already is, and looks at it.</summary>
    public void Face(Component thing, Collider? part = null)
    {
        if (Sightline.AimAt(thing, Position, part) is not { } aim || !Bot.CanTilt(Position, aim))
        {
            var spots = Sightline.SpotsFor(thing, part).Where(spot => Bot.CanTilt(spot, Sightline.AimAt(thing, spot, part)!.Value)).ToList();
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
        game.Press(Key.E);
        game.Wait(0.45f);
    }

    /// <summary>Brings out the tablet, unless it is out, and taps the button of its home screen that bears the name.</summary>
    /// <returns>The tab that opened.</returns>
    public MenuController OpenTab(string app)
    {
        var tablet = TabletPopup.instance;
        if (!tablet.isShown)
        {
            game.Press(Key.Tab);
            game.WaitUntil(() => IsOpen(tablet.Node), limit: 1, "the tablet to come out");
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
        game.WaitUntil(() => IsOpen(TabletPopup.instance.Node) && IsOpen(tab.Node) && tab.Node.LocalScale == Vector3.One, limit: 1, $"the {name} tab to open");

    public void Carry(CarriedEquipment thing, ItemIndicatorController slot)
    {
        Use(thing);
        Assert.Same(thing, Held);
        Use(slot);
        Assert.Equal((null, slot), (Held, thing.currentItemIndicator));
    }

    static bool IsOpen(Node panel) => panel.Get<CanvasVisibilityController>()!.alpha.currentValue == 1;

    void WithMouseLook(Action act)
    {
        game.Controls.SetRightButton(true);
        act();
        game.Controls.SetRightButton(false);
        game.Step();
    }

    /// <returns>How many degrees the view is still off.</returns>
    float Turn(Vector3 point)
    {
        static Vector2 Angles(Vector3 way) => new Vector2(MathF.Atan2(way.X, way.Z), MathF.Asin(way.Normalized.Y)) * 180 / MathF.PI;

        var error = Angles(point - Eye.Position) - Angles(Eye.Forward);
        error.X = MathF.IEEERemainder(error.X, 360);
        var aim = PlayerAimManager.instance;
        game.Controls.MoveMouse(Vector2.Zero, error * AimGain / (aim.sensitivity * aim.sensitivityMultiplier));
        return error.Length();
    }
}
