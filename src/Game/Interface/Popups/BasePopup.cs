namespace Jumpseat.Game.Interface;

/// <summary>A popup as its companion components see it.</summary>
public interface IBasePopup
{
    event Action? PopupShownEvent;

    event Action? PopupHiddenEvent;

    void Show();

    void Hide();

    bool IsShown();
}

/// <summary>
/// A popup lives as long as its scene and is only shown and hidden. Any number may be shown at once, the latest in
/// front; showing or hiding one again repeats every step, its event included.
/// </summary>
public abstract class BasePopup<T> : MonoSingleton<T>, IBasePopup
    where T : BasePopup<T>
{
    protected CanvasVisibilityController visibility = null!;

    public event Action? PopupShownEvent;

    public event Action? PopupHiddenEvent;

    public bool isShown { get; private set; }

    public bool IsShown() => isShown;

    public virtual void Show()
    {
        visibility.Show();
        PopupUtilities.BringToFront(Node);
        isShown = true;
        PopupShownEvent.Raise();
    }

    public virtual void Hide()
    {
        isShown = false;
        visibility.Hide();
        PopupHiddenEvent.Raise();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        visibility = Node.Require<CanvasVisibilityController>();
    }

    protected override void OnFirstFrame() => PopupManager.instance?.AllPopupsHiddenEvent += Hide;
}
