namespace Jumpseat.Game.Interface;

/// <summary>Stops game time while its popup is shown, and lets go if the popup leaves with its scene.</summary>
public sealed class PopupTimeStopper : Component
{
    IDisposable? stop;

    protected override void OnCreate()
    {
        var popup = Node.Require<IBasePopup>();
        popup.PopupShownEvent += () => stop ??= Time.Stop();
        popup.PopupHiddenEvent += Release;
    }

    protected override void OnDestroy() => Release();

    void Release()
    {
        stop?.Dispose();
        stop = null;
    }
}
