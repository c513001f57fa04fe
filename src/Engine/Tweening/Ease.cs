namespace Jumpseat.Engine.Tweening;

/// <summary>Maps elapsed time to progress, both from 0 to 1.</summary>
public delegate float Easing(float t);

/// <summary>The easing curves.</summary>
public static class Ease
{
    public static readonly Easing Linear = t => t;
    public static readonly Easing OutQuad = t => t * (2 - t);
    public static readonly Easing InCubic = t => t * t * t;
    public static readonly Easing OutCubic = t => 1 - InCubic(1 - t);
    public static readonly Easing InOutCubic = t => t < 0.5f ? InCubic(2 * t) / 2 : 1 - InCubic(2 - 2 * t) / 2;

    /// <summary>Runs past the end and settles back.</summary>
    public static Easing OutBack(float overshoot) => t => 1 + (t - 1) * (t - 1) * ((overshoot + 1) * (t - 1) + overshoot);
}
