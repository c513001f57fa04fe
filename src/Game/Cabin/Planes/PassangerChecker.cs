namespace Jumpseat.Game.Cabin;

/// <summary>The trigger through which passengers leave the plane. It is closed until they disembark.</summary>
public sealed class PassangerChecker : Component, ITriggerListener
{
    public required Collider cldr;

    public void OpenCollider() => cldr.Enabled = true;

    protected override void OnFirstFrame() => cldr.Enabled = false;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.TryGetRigidbodyComponent<PassangerAccessor>(out var passanger))
        {
            BoardingAndDisembarkManager.instance.LeavePlane(passanger.controller);
        }
    }
}
