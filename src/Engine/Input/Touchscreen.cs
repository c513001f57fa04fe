namespace Jumpseat.Engine.Input;

/// <summary>
/// All the input there is: fingers, a hovering pointer and a wheel, in screen pixels. The host reports them at any
/// time, and they take effect in order at the start of the next frame.
/// </summary>
public static class Touchscreen
{
    static readonly PerRun<State> state = new(() => new State());

    /// <summary>Raised when the window loses focus, after every finger was cancelled.</summary>
    public static event Action FocusLostEvent
    {
        add => state.Value.FocusLost += value;
        remove => state.Value.FocusLost -= value;
    }

    enum Kind
    {
        Press,
        Move,
        Lift,
        Cancel,
        Scroll,
        LoseFocus,
    }

    /// <summary>The fingers that are down, or were earlier in this frame, oldest first.</summary>
    public static IReadOnlyList<Finger> Fingers => state.Value.Fingers;

    /// <summary>Where the mouse is; none while it is outside the window or captured.</summary>
    public static Vector2? HoverPosition { get => state.Value.Hover; set => state.Value.Hover = value; }

    public static bool IsDown(long finger) => FindDown(finger) is not null;

    public static void Press(long finger, Vector2 position, bool isKey = false) => Report(new Event(Kind.Press, finger, position, IsKey: isKey));

    public static void Move(long finger, Vector2 position) => Report(new Event(Kind.Move, finger, position));

    public static void Lift(long finger) => Report(new Event(Kind.Lift, finger));

    /// <summary>Takes a finger away without it counting as a tap.</summary>
    public static void Cancel(long finger) => Report(new Event(Kind.Cancel, finger));

    /// <summary>Positive notches scroll toward the start of a list.</summary>
    public static void Scroll(Vector2 position, float notches) => Report(new Event(Kind.Scroll, Position: position, Notches: notches));

    public static void LoseFocus() => Report(new Event(Kind.LoseFocus));

    internal static void DeliverEvents()
    {
        state.Value.Fingers.RemoveAll(static finger => finger.Phase != FingerPhase.Down);
        while (state.Value.Pending.TryDequeue(out var next))
        {
            Deliver(next);
        }

        PointerSystem.Current?.Hover(HoverPosition);
    }

    static void Report(Event report) => state.Value.Pending.Enqueue(report);

    static void Deliver(Event next)
    {
        var fingers = state.Value.Fingers;
        var finger = FindDown(next.Finger);
        switch (next.Kind)
        {
            case Kind.Press when finger is null:
                fingers.Add(new Finger(next.Finger, next.Position) { IsKey = next.IsKey });
                PointerSystem.Current?.Press(fingers[^1]);
                break;
            case Kind.Move when finger is not null:
                finger.Position = next.Position;
                PointerSystem.Current?.Move(finger);
                break;
            case Kind.Lift or Kind.Cancel when finger is not null:
                End(finger, next.Kind == Kind.Lift ? FingerPhase.Lifted : FingerPhase.Cancelled);
                break;
            case Kind.Scroll:
                PointerSystem.Current?.Scroll(next.Position, next.Notches);
                break;
            case Kind.LoseFocus:
                fingers.ForEach(static held => End(held, FingerPhase.Cancelled));
                state.Value.FocusLost.Raise();
                break;
        }
    }

    static Finger? FindDown(long id)
    {
        foreach (var finger in state.Value.Fingers)
        {
            if (finger.Id == id && finger.Phase == FingerPhase.Down)
            {
                return finger;
            }
        }

        return null;
    }

    static void End(Finger finger, FingerPhase phase)
    {
        if (finger.Phase == FingerPhase.Down)
        {
            finger.Phase = phase;
            PointerSystem.Current?.Release(finger);
        }
    }

    readonly record struct Event(Kind Kind, long Finger = 0, Vector2 Position = default, float Notches = 0, bool IsKey = false);

    sealed class State
    {
        public readonly Queue<Event> Pending = new();
        public readonly List<Finger> Fingers = [];
        public Vector2? Hover;
        public Action? FocusLost;
    }
}
