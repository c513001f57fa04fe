namespace Jumpseat.Playtest;

/// <summary>
/// A player's hands on the keys and the mouse, and what the eyes see of the player: what the bot and the tests' crew both
/// play with. Each says how it steps the game, and how a wait that runs out fails.
/// </summary>
public abstract class Hands
{
    /// <summary>
    /// The share of the remaining turn that goes to the mouse in a second, spread over its frames; more would overshoot, as
    /// the view is smoothed over time. A share of each frame would turn too slowly at a low frame rate and overshoot at a high one.
    /// </summary>
    const float AimGain = 4.2f;

    /// <summary>Seconds over which the player's speed eases off once the stick lets go; the feet slide on for about as long.</summary>
    const float Easing = 1 / 12f;

    public static Vector3 Position => PlayerAccessor.instance.Node.Position;

    public static IInteractable? Target => InteractionManager.instance.currentObject;

    public static IPickable? Held => InteractionManager.instance.heldObject;

    public abstract DesktopControls Controls { get; }

    public abstract float FrameSeconds { get; }

    /// <summary>The way that the last walk followed, kept to be filled again.</summary>
    protected NavPath Path { get; } = new();

    protected static Node Eye => CameraManager.instance.gameCam.Node;

    /// <summary>Runs one frame of game time.</summary>
    public abstract void Step();

    /// <summary>Steps until the condition holds, and fails if it doesn't within the limit, in game seconds.</summary>
    /// <param name="what">What was waited for, to be told if it didn't come.</param>
    public abstract void WaitUntil(Func<bool> condition, float limit, string what);

    public void Wait(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Step();
        }
    }

    public void Press(Key key)
    {
        Controls.SetKey(key, true);
        Step();
        Controls.SetKey(key, false);
    }

    /// <summary>Whether the view, from the eyes over these feet, tilts far enough up or down to look at a point.</summary>
    public static bool CanTilt(Vector3 feet, Vector3 point)
    {
        const float Spare = 2;
        var aim = PlayerAimManager.instance;
        var pitchDown = -MathF.Asin((point - (feet + Eye.LocalPosition)).Normalized.Y) * 180 / MathF.PI;
        return pitchDown >= aim.minVerticalAngle + Spare && pitchDown <= aim.maxVerticalAngle - Spare;
    }

    /// <param name="isOnIt">Whether the view has come far enough, such as onto a thing that is to be used, for the turn to stop there.</param>
    public void LookAt(Vector3 point, Func<bool>? isOnIt = null)
    {
        var isThere = false;
        WithMouseLook(() => WaitUntil(() => Turn(point) < 0.2f || (isThere = isOnIt?.Invoke() == true), limit: 5, $"the view to turn to {point}"));
        if (!isThere)
        {
            Wait(0.2f);
        }
    }

    /// <summary>
    /// Walks the way that <see cref="Path"/> holds with the stick, steering at its next corner, and finding the rest of the
    /// way afresh each frame. The keys are let go however it ends.
    /// </summary>
    /// <param name="within">How near the way's end is near enough.</param>
    /// <param name="what">The walk, to be told if it takes too long.</param>
    /// <param name="slidesOn">
    /// Whether the walk allows for the feet's stride and slide. At a low frame rate a frame's stride may be longer than the
    /// aim is fine, so that the feet would step over the goal and back again; half a stride is near enough then. On the
    /// last straight the key is let go as early as the feet would slide on, as a person does, or they would come to rest
    /// that far past the goal.
    /// </param>
    /// <param name="isThere">Whether the walk has done what it was for before its end, such as stepping into a gate.</param>
    protected void Steer(float within, string what, bool slidesOn = false, Func<bool>? isThere = null)
    {
        var (end, length) = (Path.Corners[^1], Path.Corners.Zip(Path.Corners.Skip(1), Vector3.Distance).Sum());

        var last = Position;
        bool HasArrived()
        {
            var stride = Vector3.Distance(Position, last);
            var (near, slide, distance) = slidesOn
                ? (Math.Max(within, stride / 2), stride / (1 - MathF.Exp(-FrameSeconds / Easing)), Vector3.Distance(Position, end))
                : (within, 0, Vector3.Distance(Position, end));
            last = Position;
            NavMesh.FindPath(Position, end, Path);
            var next = Path.Corners.FirstOrDefault(corner => Vector3.Distance(corner, Position) > near, end);
            var error = Turn(next with { Y = Eye.Position.Y });
            Controls.SetKey(Key.W, error < 30 && (next != end || distance > slide));
            return distance < near || isThere?.Invoke() == true;
        }

        try
        {
            WithMouseLook(() => WaitUntil(HasArrived, limit: 8 + length / 2, what));
        }
        finally
        {
            Controls.SetKey(Key.W, false);
        }
    }

    void WithMouseLook(Action act)
    {
        Controls.SetRightButton(true);
        try
        {
            act();
        }
        finally
        {
            Controls.SetRightButton(false);
            Step();
        }
    }

    /// <returns>How many degrees the view is still off.</returns>
    float Turn(Vector3 point)
    {
        static Vector2 Angles(Vector3 way) => new Vector2(MathF.Atan2(way.X, way.Z), MathF.Asin(way.Normalized.Y)) * 180 / MathF.PI;

        var error = Angles(point - Eye.Position) - Angles(Eye.Forward);
        error.X = MathF.IEEERemainder(error.X, 360);
        var aim = PlayerAimManager.instance;
        Controls.MoveMouse(Vector2.Zero, error * AimGain * FrameSeconds / (aim.sensitivity * aim.sensitivityMultiplier));
        return error.Length();
    }
}
