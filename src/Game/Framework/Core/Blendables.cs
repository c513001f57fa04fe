/*
 * Closes the gap between a current and a target value whenever the owner calls Blend, which picks
 * the clock and leaves the step to the subclass. Owners write targetValue to start a transition
 * and currentValue as well to skip it.
 */
namespace Jumpseat.Game.Framework;

/// <summary>A value that follows its target smoothly. Its owner calls <see cref="Blend"/> once a frame.</summary>
public abstract class BaseBlendable<T>
    where T : struct
{
    public T currentValue;
    public T targetValue;

    /// <summary>The rate of approach, per second.</summary>
    public float smoothing;
    public bool useUnscaledTime;

    public void Blend(float multiplier)
    {
        smoothing = Math.Max(0, smoothing);
        DoBlend((useUnscaledTime ? Time.RealDelta : Time.Delta) * multiplier);
    }

    protected abstract void DoBlend(float dt);
}

public sealed class BlendableFloat : BaseBlendable<float>
{
    protected override void DoBlend(float dt) => currentValue = VelkoUtilities.Decay(currentValue, targetValue, smoothing, dt);
}

public sealed class BlendableVector3 : BaseBlendable<Vector3>
{
    protected override void DoBlend(float dt) => currentValue = VelkoUtilities.Decay(currentValue, targetValue, smoothing, dt);
}

public sealed class BlendableQuaternion : BaseBlendable<Quaternion>
{
    /// <summary>
    /// A default quaternion is all zeros, which is no rotation, so both ends start at identity.
    /// </summary>
    public BlendableQuaternion() => currentValue = targetValue = Quaternion.Identity;

    /// <summary>
    /// Covers a linear share of the rest: smoothing 10 and dt 0.02 give 0.2, and from dt 0.1 on it
    /// lands on the target.
    /// </summary>
    protected override void DoBlend(float dt) => currentValue = Quaternion.Slerp(currentValue, targetValue, Math.Clamp(smoothing * dt, 0, 1));
}
