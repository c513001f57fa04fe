namespace Jumpseat.Engine.Animation;

/// <summary>Something an animator can be doing. Its trigger leads to it from any state, itself included.</summary>
/// <param name="Fade">The seconds in which it takes over from what played before.</param>
public sealed record AnimatorState(string Trigger, Motion Motion, float Fade)
{
    /// <summary>Tells apart states that share a trigger, by an integer parameter.</summary>
    public (string Parameter, int Value)? When { get; init; }

    /// <summary>The trigger that follows once it has played through. Without one it loops.</summary>
    public string? Then { get; init; }
}

/// <summary>The states that any number of animators share. They start in the first.</summary>
public sealed record AnimatorGraph(params AnimatorState[] States)
{
    /// <summary>Loops on top of whatever else plays, as blinking does.</summary>
    public AnimationClip? Overlay { get; init; }
}
