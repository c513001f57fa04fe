/*
 * Connects four buttons to handlers that keep two pairs exclusive: the show and hide buttons, and
 * the log and controls tabs. The surviving instance of a debug build lasts across scenes and
 * starts closed, with the log tab chosen.
 */
namespace VelkoDebugUtils;

/// <summary>The overlay of debug builds: a floating button that opens a view with a log tab and a controls tab.</summary>
public sealed class DebugCanvasManager : MonoSingleton<DebugCanvasManager>
{
    public required Button showDebugButton;
    public required Button hideDebugButton;
    public required Button showLogsButton;
    public required Button showControlsButton;
    public required CanvasVisibilityController mainView;
    public required CanvasVisibilityController logView;
    public required CanvasVisibilityController controlsView;

    public void OnTapShowDebug()
    {
        showDebugButton.Node.Active = false;
        hideDebugButton.Node.Active = true;
        mainView.Show();
    }

    public void OnTapHideDebug()
    {
        showDebugButton.Node.Active = true;
        hideDebugButton.Node.Active = false;
        mainView.Hide();
    }

    public void OnTapShowLogs()
    {
        controlsView.Hide();
        logView.Show();
    }

    public void OnTapShowControls()
    {
        logView.Hide();
        controlsView.Show();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Needs the base call first, because IsStray compares against the instance claimed there.
        // Returning here leaves the buttons without handlers.
        if (!Runtime.IsDebugBuild || IsStray())
        {
            Node.Active = false;
            return;
        }

        Node.KeepAcrossScenes();
        showDebugButton.TappedEvent += OnTapShowDebug;
        hideDebugButton.TappedEvent += OnTapHideDebug;
        showLogsButton.TappedEvent += OnTapShowLogs;
        showControlsButton.TappedEvent += OnTapShowControls;
    }

    protected override void OnFirstFrame()
    {
        // Waits for the first frame because each view's OnCreate sets its own alpha target and
        // would overwrite an earlier choice.
        OnTapHideDebug();
        OnTapShowLogs();
    }
}
