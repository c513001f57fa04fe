namespace Jumpseat.Game.Cabin;

/// <summary>On a seated traveller's animated model: asks for another way of sitting whenever one has played through.</summary>
public sealed class IdlePassangerAnimationEvent : Component
{
    IdleSittingPassangerController IdleSittingPassanger = null!;

    public void AnimationEndEvent() => IdleSittingPassanger.ChoseRandomAnimation();

    protected override void OnFirstFrame()
    {
        IdleSittingPassanger = Node.RequireAbove<IdleSittingPassangerController>();
        Node.Require<Animator>().Ended += _ => AnimationEndEvent();
    }
}
