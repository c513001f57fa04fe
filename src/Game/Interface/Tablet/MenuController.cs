namespace Jumpseat.Game.Interface;

/// <summary>One tab of the crew tablet. It is live from the start, and shrunk and faded out while closed.</summary>
public sealed class MenuController : Component
{
    const float ClosedScale = 0.01f;
    const float OpenSeconds = 0.2f;
    const float CloseSeconds = 0.15f;

    public required TabletMenuType menuType;

    /// <summary>Lists that go back to their top whenever the tab opens.</summary>
    public ScrollView? mealScrollRect, beverageScrollRect;

    /// <summary>The journey's track, which the journey puts at the day whenever the tab opens.</summary>
    public ScrollView? journeryScrollRect;

    CanvasVisibilityController visibility = null!;
    Tween? panelShowTween, panelHideTween;

    public event Action<MenuController>? OpenedEvent;

    public bool visible { get; private set; }

    public bool IsVisible() => visible;

    public void ShowPanel()
    {
        if (menuType == TabletMenuType.Career)
        {
            JourneyPanelManager.instance.ClosedNotification();
        }

        panelShowTween = Node.Scale(1, OpenSeconds).Eased(Ease.Linear);
        mealScrollRect?.NormalizedPosition = 1;
        beverageScrollRect?.NormalizedPosition = 1;
        if (journeryScrollRect is not null)
        {
            JourneyPanelManager.instance.SetScrollbarPosition();
        }

        visibility.Show();
        visible = true;
        OpenedEvent.Raise(this);
    }

    /// <remarks>The day's end journey holds the only way to the next day, so nothing takes it away.</remarks>
    public void HidePanel()
    {
        if (journeryScrollRect is not null && JourneyPanelManager.instance.IsEndingJourneyPanelShown())
        {
            return;
        }

        panelShowTween?.Stop();
        panelHideTween = Node.Scale(ClosedScale, CloseSeconds).Eased(Ease.Linear).Then(() => panelHideTween = null);
        visibility.Hide();
        visible = false;
    }

    protected override void OnCreate() => visibility = Node.Require<CanvasVisibilityController>();

    protected override void OnFirstFrame()
    {
        Node.LocalScale = new Vector3(ClosedScale);
        TabletPopup.instance.PopupHiddenEvent += HidePanel;
    }

    protected override void OnDestroy()
    {
        panelShowTween?.Stop();
        panelHideTween?.Stop();
    }
}
