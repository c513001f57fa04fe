/*
 * Keeps two flags from trigger callbacks, and reacts only to colliders that lead to a
 * PlayerAccessor. Leaving clears playerInside alone, so playerEnteredBefore stays true from the
 * first entry on, which lets tasks such as EnterPlaneTaskSO count a past visit.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>Knows whether the player is in its trigger, and whether they ever were.</summary>
public sealed class PlayerTriggerChecker : Component, ITriggerListener
{
    public bool playerInside { get; private set; }

    public bool playerEnteredBefore { get; private set; }

    public bool IsPlayerInside() => playerInside;

    public bool IsPlayerEnteredBefore() => playerEnteredBefore;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.TryGetRigidbodyComponent<PlayerAccessor>(out _))
        {
            playerInside = playerEnteredBefore = true;
        }
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (other.TryGetRigidbodyComponent<PlayerAccessor>(out _))
        {
            playerInside = false;
        }
    }
}
