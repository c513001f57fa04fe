namespace Jumpseat.Game.Cabin;

/// <summary>A traveller who waits on a bench, switching at random between two ways of sitting.</summary>
public sealed class IdleSittingPassangerController : Component
{
    const float ShortestDelay = 0.5f;
    const float LongestDelay = 1.5f;

    /// <summary>A talker keeps the animation that it was given.</summary>
    public bool isTalking;

    /// <summary>The looks to choose from, all hidden at first.</summary>
    public required IReadOnlyList<Node> meshHolders;

    Animator animator = null!;

    public void ChoseRandomAnimation()
    {
        if (!isTalking)
        {
            var animationIdleIndex = Rng.Range(0, 2);
            animator.SetInteger("SitIndex", animationIdleIndex);
            animator.SetTrigger("Sit");
        }
    }

    protected override void OnFirstFrame() => Run(Settle());

    IEnumerable<Wait> Settle()
    {
        meshHolders[Rng.Range(0, meshHolders.Count)].Active = true;
        animator = Node.Require<Animator>();

        var delay = Rng.Range(ShortestDelay, LongestDelay);
        ChoseRandomAnimation();
        yield return Wait.Seconds(delay);
        ChoseRandomAnimation();
    }
}
