namespace Jumpseat.Game.Interface;

/// <summary>Whether the player is spared ad breaks. The game sells nothing, so nothing spares them yet.</summary>
public sealed class AdRemovalState : MonoSingleton<AdRemovalState>
{
    bool removed;

    public event Action? AdRemovalChangedEvent;

    public bool adsRemoved
    {
        get => removed;
        set
        {
            if (removed != value)
            {
                removed = value;
                AdRemovalChangedEvent.Raise();
            }
        }
    }
}
