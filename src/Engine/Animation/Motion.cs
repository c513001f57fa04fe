namespace Jumpseat.Engine.Animation;

/// <summary>A cycle of poses, played from phase 0 to phase 1.</summary>
public abstract class Motion
{
    internal abstract float CyclesPerSecond(Animator animator);

    /// <summary>Writes over a pose that is at rest.</summary>
    internal abstract void Sample(Animator animator, float phase, Span<JointPose> pose);
}

/// <summary>A motion that is a function of its phase.</summary>
public sealed class AnimationClip(float seconds, Action<Span<JointPose>, float> poseAt) : Motion
{
    internal override float CyclesPerSecond(Animator animator) => 1 / seconds;

    internal override void Sample(Animator animator, float phase, Span<JointPose> pose) => poseAt(pose, phase);
}

/// <summary>Mixes, in pose and in pace, the two motions between whose values a float parameter lies. They share one phase.</summary>
/// <param name="stops">At least two, by rising value.</param>
public sealed class Blend(string parameter, params (float Value, Motion Motion)[] stops) : Motion
{
    internal override float CyclesPerSecond(Animator animator)
    {
        var (below, above, weight) = Neighbours(animator);
        return float.Lerp(below.CyclesPerSecond(animator), above.CyclesPerSecond(animator), weight);
    }

    internal override void Sample(Animator animator, float phase, Span<JointPose> pose)
    {
        var (below, above, weight) = Neighbours(animator);
        Span<JointPose> other = stackalloc JointPose[pose.Length];
        pose.CopyTo(other);
        below.Sample(animator, phase, pose);
        above.Sample(animator, phase, other);
        JointPose.Mix(pose, other, weight);
    }

    (Motion Below, Motion Above, float Weight) Neighbours(Animator animator)
    {
        var value = animator.GetFloat(parameter);
        var next = 1;
        while (next < stops.Length - 1 && value > stops[next].Value)
        {
            next++;
        }

        var (below, above) = (stops[next - 1], stops[next]);
        return (below.Motion, above.Motion, Math.Clamp((value - below.Value) / (above.Value - below.Value), 0, 1));
    }
}
