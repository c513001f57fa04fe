namespace Jumpseat.Game.Cabin;

/// <summary>Asks the passenger's body to walk when they set off, to stand when they stop, and to sit.</summary>
public sealed class PassangerAnimatorController : Component
{
    PassangerAccessor accessor = null!;

    public Animator animator { get; private set; } = null!;

    public void PlayIdle()
    {
        animator.SetInteger("IdleIndex", Rng.Range(0, 2));
        animator.SetTrigger("Idle");
    }

    public void PlayWalk() => animator.SetTrigger("Walk");

    public void PlaySit() => animator.SetTrigger("Sit");

    /// <summary>It listens first of all, so that the sitting down that follows a stop has the last word.</summary>
    protected override void OnCreate()
    {
        accessor = Node.Require<PassangerAccessor>();
        accessor.stateMachine.StateChangedEvent += OnStateChanged;
        accessor.movement.MovementStartEvent += PlayWalk;
        accessor.movement.MovementStopEvent += PlayIdle;
    }

    protected override void OnFirstFrame()
    {
        animator = accessor.meshController.holder.Require<Animator>();
        PlayIdle();
    }

    void OnStateChanged(PassangerStateMachine.State state)
    {
        if (state == PassangerStateMachine.State.Idle)
        {
            PlayIdle();
        }
    }
}
