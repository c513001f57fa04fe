/*
 * Turns the distance a helper covers in each frame into a motion value from 0 to 1 for the
 * animator, so walking needs no speed from outside. Poses and hand actions are triggers fired by
 * the helper's other components, while carrying is a value that stays until it is set back.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>Drives a helper's body: sitting, walking as fast as it moves, carrying, and the two hand actions.</summary>
public sealed class HelperAnimatorController : Component
{
    public const string motionKey = "Motion";
    public const string carryingKey = "Carrying";
    const float ShortestFrame = 0.001f;

    /// <summary>The speed that counts as full motion.</summary>
    public float maxSpeed = 1;

    public readonly BlendableFloat motion = new();

    Vector3 lastPos;

    public HelperAccessor helperAccessor { get; private set; } = null!;

    public Animator animator { get; private set; } = null!;

    public void SetSitAnim()
    {
        animator.SetFloat(motionKey, 0);
        animator.SetTrigger("Sit");
    }

    public void StartMovement() => animator.SetTrigger("Move");

    public void SetTrayOnHand() => animator.SetFloat(carryingKey, 1);

    public void SetNormalState() => animator.SetFloat(carryingKey, 0);

    public void PlaySeatMoveAnim() => animator.SetTrigger("SeatCheck");

    public void PlayLidMoveAnim() => animator.SetTrigger("LidMove");

    protected override void OnCreate()
    {
        helperAccessor = Node.Require<HelperAccessor>();
        animator = Node.Find<Animator>(includeInactive: true) ?? Node.Require<Animator>();
    }

    protected override void OnFirstFrame()
    {
        (motion.currentValue, motion.targetValue, motion.smoothing) = (0, 0, 10);
        // Starts measuring from here, so the first frame does not count the way from the world's
        // origin as movement.
        lastPos = Node.Position;
    }

    protected override void OnLateUpdate()
    {
        var moved = (Node.Position - lastPos) with { Y = 0 };
        // Moving 0.01 in a 0.02 s frame is a speed of 0.5, which gives 0.5 at a maxSpeed of 1. The
        // lower bound on the frame time avoids dividing by zero.
        motion.targetValue = Math.Clamp(moved.Length() / Math.Max(Time.Delta, ShortestFrame) / maxSpeed, 0, 1);
        motion.Blend(1);
        animator.SetFloat(motionKey, motion.currentValue);
        lastPos = Node.Position;
    }
}
