/*
 * Measures in each late update how far the node went since the last one, turns that into a share
 * of maxSpeed and hands the blended share to the animator.
 */
namespace Jumpseat.Game.Framework;

/// <summary>Tells an animator how fast its node moves, as a smoothed "Motion" from 0 to 1.</summary>
public sealed class BlendedMovementAnimator : Component
{
    public const string motionKey = "Motion";

    const float LowestMaxSpeed = 0.1f;
    const float ShortestFrame = 0.001f;

    public readonly BlendableFloat motion = new() { smoothing = 10 };

    /// <summary>The speed that counts as a motion of 1.</summary>
    public float maxSpeed = 1;
    public bool useLocalPosition;
    public bool discardVerticalMovement;

    Vector3 lastPos;
    Animator animator = null!;
    Node? previousParent;

    Vector3 Position => useLocalPosition ? Node.LocalPosition : Node.Position;

    protected override void OnCreate()
    {
        animator = Node.Find<Animator>(includeInactive: true) ?? Node.Require<Animator>();
        motion.currentValue = motion.targetValue = 0;
        (lastPos, previousParent) = (Position, Node.Parent);
    }

    protected override void OnLateUpdate()
    {
        // A new parent changes the local coordinates of a node that stands still. The old position
        // goes through world space into the new parent's, so reparenting does not count as speed.
        if (useLocalPosition && Node.Parent != previousParent)
        {
            var inWorld = previousParent?.ToWorld(lastPos) ?? lastPos;
            (lastPos, previousParent) = (Node.Parent?.ToLocal(inWorld) ?? inWorld, Node.Parent);
        }

        var moved = lastPos - Position;
        // At maxSpeed 2, 0.03 units in 0.02 seconds is a speed of 1.5 and a target of 0.75. The
        // floors prevent division by zero.
        var speed = (discardVerticalMovement ? moved with { Y = 0 } : moved).Length() / Math.Max(Time.Delta, ShortestFrame);
        motion.targetValue = Math.Min(speed / Math.Max(maxSpeed, LowestMaxSpeed), 1);
        motion.Blend(1);
        animator.SetFloat(motionKey, motion.currentValue);
        lastPos = Position;
    }
}
