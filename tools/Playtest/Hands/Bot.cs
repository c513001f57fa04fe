using System.Globalization;

namespace Jumpseat.Playtest;

/// <summary>
/// Plays with what a person has: keys and the mouse for hands, and for eyes what is in the world and on the screen.
/// It walks by the stick and aims the real look ray; it never moves the player or calls on the world itself.
/// </summary>
public sealed class Bot(PlayLoop loop) : Hands
{
    const float CloseEnough = 0.3f;

    /// <summary>How far apart the spots may lie from which a thing is faced, that count as one place to walk to.</summary>
    const float SpotsAbout = 0.6f;

    /// <summary>Called after every frame, e.g. to notice what happens.</summary>
    public event Action? Stepped;

    public override DesktopControls Controls => loop.Controls;

    /// <summary>The orders that were paid for, on every day played, each with the lines that its bubble showed.</summary>
    public List<List<BoxContentSO>> Paid { get; } = [];

    /// <summary>What the bot gave up on, without getting stuck for good.</summary>
    public List<string> Setbacks { get; } = [];

    /// <summary>How many passengers, on every day played, stopped waiting for the crew as their patience ran out.</summary>
    public int OutOfPatience { get; set; }

    /// <summary>What the career came to since it was last told: rewards claimed, planes, licences and products had.</summary>
    public List<string> Progress { get; } = [];

    /// <summary>What the money counter at the top of the screen shows.</summary>
    public float Money => float.Parse(ResourceManager.GetResource(ResourceType.Money).resourceCountText.Text, CultureInfo.CurrentCulture);

    public override float FrameSeconds => loop.FrameSeconds;

    /// <summary>The run of the game that the bot plays in now.</summary>
    public PlayLoop Loop => loop;

    /// <summary>The popup that the bot is working in, if any; others that open by themselves are still to be closed.</summary>
    public IBasePopup? WorkingIn { get; private set; }

    /// <summary>Plays on in a new run of the game, once the last has quit.</summary>
    public void PlayOn(PlayLoop next) => loop = next;

    public override void Step()
    {
        loop.Step();
        Stepped?.Invoke();
    }

    /// <exception cref="StuckException">It didn't come within the limit.</exception>
    public override void WaitUntil(Func<bool> condition, float limit, string what)
    {
        if (!WaitFor(condition, limit))
        {
            throw new StuckException(what, limit);
        }
    }

    /// <summary>Waits for something that may not come, such as an answer to a tap.</summary>
    /// <returns>Whether it came within the limit.</returns>
    public bool WaitFor(Func<bool> condition, float limit)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds >= limit)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Follows the shortest way, steering at its next corner with the stick.</summary>
    /// <param name="within">How near the goal is near enough.</param>
    /// <param name="isThere">Whether the walk has done what it was for before the goal, where it stops as a player would.</param>
    public void WalkTo(Vector3 goal, float within = CloseEnough, Func<bool>? isThere = null)
    {
        if ((!NavMesh.FindPath(Position, goal, Path) || !Path.IsComplete) && !(OpenDoorInTheWay() && NavMesh.FindPath(Position, goal, Path) && Path.IsComplete))
        {
            throw new StuckException($"a way from {Position} to {goal}", 0);
        }

        Steer(within, $"the walk to {Path.Corners[^1]}", slidesOn: true, isThere);
        Settle();
    }

    /// <summary>
    /// Opens a shut door close by, as a player does who finds the way cut off, such as one who shut themself out of the
    /// plane. It is worked from where the player stands, on whichever side that is.
    /// </summary>
    /// <returns>Whether a door was opened.</returns>
    bool OpenDoorInTheWay()
    {
        const float Reach = 6;
        var doors = PlaneManager.instance.planeController?.doorsHandler.doors ?? [];
        if (doors.Where(door => !door.IsDoorOpen() && !door.IsDoorLocked()).MinBy(door => Vector3.Distance(door.Node.Position, Position)) is not { } shut
            || Vector3.Distance(shut.Node.Position, Position) > Reach)
        {
            return false;
        }

        // A step up to the door, on this side of it, where it is in reach.
        foreach (var side in (ReadOnlySpan<float>)[0.9f, -0.9f])
        {
            if (Sightline.AimAt(shut, Position) is null && NavMesh.FindPath(Position, shut.Node.ToWorld(Vector3.Right * side), Path) && Path.IsComplete)
            {
                Steer(CloseEnough, $"the walk up to '{shut.Node}'", slidesOn: true);
                Settle();
            }
        }

        if (Sightline.AimAt(shut, Position) is not { } aim)
        {
            return false;
        }

        LookAt(aim, isOnIt: () => Target == shut);
        if (!WaitFor(() => Target == shut, limit: 1))
        {
            return false;
        }

        Press(Key.E);
        if (!WaitFor(shut.IsDoorOpen, limit: 1))
        {
            return false;
        }

        // The way through opens with the door's swing.
        Wait(Moves.DoorSeconds);
        return true;
    }

    /// <summary>
    /// Waits, up to half a second, for the feet to come to rest after a walk, as the player slides to a stop. The speed is
    /// first measured over a frame: the stick lets go only in the next, and at a low frame rate a frame's slide is long.
    /// </summary>
    void Settle()
    {
        const float Still = 0.1f;
        Vector3? last = null;
        WaitFor(
            () =>
            {
                var (speed, now) = (last is { } before ? Vector3.Distance(Position, before) / FrameSeconds : float.PositiveInfinity, Position);
                last = now;
                return speed < Still;
            },
            limit: 0.5f);
    }

    /// <summary>How far the walk from here to a spot on the floor goes, round whatever is in the way; endless where there is no way.</summary>
    public float WalkingDistance(Vector3 spot) =>
        NavMesh.FindPath(Position, spot, Path) && Path.IsComplete ? Path.Corners.Zip(Path.Corners.Skip(1), Vector3.Distance).Sum() : float.PositiveInfinity;

    /// <summary>
    /// Shuffles to a spot a step or two away with the keys, still looking the same way: forward, back and to either side,
    /// a short tap at a time, as one edges about behind a trolley's handle without walking it along.
    /// </summary>
    /// <exception cref="StuckException">It didn't come there within the limit.</exception>
    public void EdgeTo(Vector3 spot)
    {
        const float Near = 0.06f;
        const float Tap = 0.1f;
        const float Limit = 4;
        for (var taps = 0; Vector3.Distance(Position with { Y = 0 }, spot with { Y = 0 }) > Near * 1.5f; taps++)
        {
            if (taps * 2 * Tap >= Limit)
            {
                throw new StuckException($"a few steps to {spot}", Limit);
            }

            var (way, right, ahead) = (spot - Position, (Eye.Right with { Y = 0 }).Normalized, (Eye.Forward with { Y = 0 }).Normalized);
            var (across, along) = (Vector3.Dot(way, right), Vector3.Dot(way, ahead));
            (Key Key, bool IsDown)[] keys = [(Key.D, across > Near), (Key.A, across < -Near), (Key.W, along > Near), (Key.S, along < -Near)];
            Array.ForEach(keys, press => Controls.SetKey(press.Key, press.IsDown));
            Wait(Tap);
            Array.ForEach(keys, press => Controls.SetKey(press.Key, false));
            Wait(Tap);
        }
    }

    /// <summary>
    /// Walks to where a thing is in plain sight, and within the tilt of the view, unless it already is, and looks at it.
    /// A thing that moved meanwhile, such as a trolley pushed on the way, is walked to again.
    /// </summary>
    /// <param name="elsewhere">The view from here was blocked after all, so another spot is to be found.</param>
    /// <param name="isOnIt">Whether the view has come far enough, such as onto a thing that is to be used, for the turn to stop there.</param>
    public void Face(Component thing, bool elsewhere = false, Func<bool>? isOnIt = null)
    {
        const int Walks = 4;
        for (var walk = 0; walk < Walks && (elsewhere || !InSight(thing)); walk++)
        {
            var here = Position;
            var spots = Sightline.SpotsFor(thing).Where(spot => CanTilt(spot, Sightline.AimAt(thing, spot)!.Value) && !(elsewhere && Vector3.Distance(spot, here) < CloseEnough)).ToList();
            elsewhere = false;
            if (spots.Count == 0)
            {
                throw new StuckException($"a place from which '{thing.Node}' can be seen", 0);
            }

            // Of the spots, those about the one that is the shortest walk away; as a walk may end off the mark, the middle of
            // them is walked to. The first walk may still end off the mark where a thing is seen from a few spots only, so the
            // next ones go nearer.
            var nearest = spots.MinBy(WalkingDistance);
            var about = spots.Where(spot => Vector3.Distance(spot, nearest) < SpotsAbout).ToList();
            var middle = about.Aggregate(Vector3.Add) / about.Count;
            WalkTo(about.MinBy(spot => Vector3.Distance(spot, middle)), walk == 0 ? CloseEnough : CloseEnough / 3);
        }

        LookAt(Sightline.AimAt(thing, Position) ?? Sightline.MiddleOf(thing), isOnIt);
    }

    /// <summary>Whether a thing is in plain sight from where the player stands, within the tilt of the view.</summary>
    public static bool InSight(Component thing) => InSightFrom(thing, Position);

    /// <summary>Whether a thing would be in plain sight from where these feet stand, within the tilt of the view.</summary>
    public static bool InSightFrom(Component thing, Vector3 feet) => Sightline.AimAt(thing, feet) is { } aim && CanTilt(feet, aim);

    /// <summary>Faces a thing until it is the target, and presses the interact key.</summary>
    public void Use(Component thing)
    {
        // As a person does, the turn stops once the thing lights up as the target. Where a thing is seen from a few spots
        // only, the view may be blocked after all; another spot is tried.
        Face(thing, isOnIt: () => Target == thing);

        // The view is smoothed, so it may drift on past a thing that lit up at its edge as the turn stopped; it is then
        // turned to the thing's middle.
        if (!WaitFor(() => Target == thing, limit: 1) && Sightline.AimAt(thing, Position) is { } middle)
        {
            LookAt(middle);
        }

        if (!WaitFor(() => Target == thing, limit: 1))
        {
            Face(thing, elsewhere: true, isOnIt: () => Target == thing);
            WaitUntil(() => Target == thing, limit: 1, $"'{thing.Node}' to be the target");
        }

        // A popup that opens by itself may cover the button for a while, until it is closed.
        WaitUntil(() => KeyTarget.Locate(KeyRole.Interact) is not null, limit: 20, $"the interact button to show for '{thing.Node}', with nothing over it");
        Press(Key.E);
        Wait(0.45f);
    }

    /// <summary>Picks a thing up and sets it down in a slot.</summary>
    public void Carry(Component thing, ItemIndicatorController slot)
    {
        Use(thing);
        WaitUntil(() => Held == thing, limit: 1, $"'{thing.Node}' to be in hand");
        Use(slot);
        WaitUntil(() => Held is null && RestingPlace(thing) == slot, limit: 2, $"'{thing.Node}' to rest in '{slot.Node}'");
    }

    static ItemIndicatorController? RestingPlace(Component thing) => thing switch
    {
        CarriedEquipment equipment => equipment.currentItemIndicator,
        TrayController tray => tray.itemIndicator,
        _ => null,
    };

    /// <summary>Clicks the middle of a control with the left button, once it is on screen, answers the pointer and nothing covers it.</summary>
    public void Click(Button control, float limit = 2, string? name = null)
    {
        var middle = Vector2.Zero;
        bool IsOpen()
        {
            middle = control.Rect.ScreenPoint(Anchor.Center);
            return control.Reacts && PointerSystem.HitTest(middle)?.IsAtOrBelow(control.Node) == true;
        }

        WaitUntil(IsOpen, limit, $"{name ?? $"'{control.Node}'"} to be open to the pointer");
        Controls.SetLeftButton(true, middle);
        Step();
        Controls.SetLeftButton(false, middle);
        Step();
    }

    /// <summary>
    /// Presses Esc once the popup's close button is there for it to reach, and again now and then until it closes: what
    /// greets the player back from an ad break may have taken a press, as it comes in front.
    /// </summary>
    public void CloseWithEscape(IBasePopup popup, string what)
    {
        const float Between = 0.5f;
        const int Presses = 4;
        var node = ((Component)popup).Node;
        bool IsReached() => KeyTarget.Locate(KeyRole.Back) is { } spot && PointerSystem.HitTest(spot)?.IsAtOrBelow(node) == true;
        for (var presses = 0; popup.IsShown(); presses++)
        {
            WaitUntil(IsReached, limit: 2, $"the close button of {what} to be there for Esc");
            if (presses == Presses)
            {
                throw new StuckException($"{what} to close after Esc", presses * Between);
            }

            Press(Key.Escape);
            WaitFor(() => !popup.IsShown(), Between);
        }
    }

    /// <summary>Works in a popup of its own choosing, which nothing else is to close meanwhile.</summary>
    public void AtPopup(IBasePopup popup, Action work)
    {
        WorkingIn = popup;
        try
        {
            work();
        }
        finally
        {
            WorkingIn = null;
        }
    }
}
