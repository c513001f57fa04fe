namespace Jumpseat.Game.Interface;

/// <summary>The one broadcast that hides every popup.</summary>
public sealed class PopupManager : MonoSingleton<PopupManager>
{
    public event Action? AllPopupsHiddenEvent;

    public void HideAllPopups() => AllPopupsHiddenEvent.Raise();
}
