namespace Jumpseat.Game.Tutorial;

/// <summary>The pointing hand: it glides over the interface to the next thing to tap, and pulses while it is shown.</summary>
public sealed class TutorialHand : Component
{
    const float FadeSeconds = 0.5f;
    const float PulseSeconds = 0.5f;
    const float Follow = 15;

    public required Image img;

    public Target currentTarget;

    public UiNode rectTr { get; private set; } = null!;

    public void Show()
    {
        img.Fade(1, FadeSeconds);
        img.Rect.Scale(1.1f, PulseSeconds, from: 0.9f).Yoyo();
    }

    /// <summary>Fades out; the hand keeps following its target unseen.</summary>
    public void Hide()
    {
        img.Fade(0, FadeSeconds);
        img.Rect.StopTweens();
    }

    public void SetToTarget(Target target) => currentTarget = target;

    protected override void OnCreate() => rectTr = Rect;

    protected override void OnFirstFrame() => img.Fade(0, 0);

    protected override void OnUpdate()
    {
        if (currentTarget.transform is not { } target)
        {
            return;
        }

        // A rectangle's place is its middle, wherever its pivot is.
        var wanted = target.ToWorld(new Vector3(target.Area.Center, 0)) + currentTarget.positionOffset;
        var turn = Math.Clamp(Time.Delta * Follow, 0, 1);
        (Node.Position, Node.Rotation) = (VelkoUtilities.Decay(Node.Position, wanted, Follow, Time.Delta), Quaternion.Slerp(Node.Rotation, currentTarget.rotation, turn));
    }

    protected override void OnDestroy()
    {
        img.StopTweens();
        img.Rect.StopTweens();
    }

    /// <summary>Where the hand points: a rectangle to follow, how far from its middle, and at what angle.</summary>
    public struct Target
    {
        public Vector3 positionOffset;
        public Quaternion rotation;
        public UiNode? transform;
    }
}
