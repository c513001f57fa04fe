/*
 * Keeps the message only in the label it shows, so the copy button takes whatever that label
 * currently holds, and closing hides the canvas without clearing the text.
 */
namespace VelkoDebugUtils;

/// <summary>Shows one log message in full, and copies it to the clipboard.</summary>
public sealed class LogDetailsManager : MonoSingleton<LogDetailsManager>
{
    public required Button copyButton;
    public required Button exitButton;
    public required Label logText;
    public required CanvasVisibilityController canvasVisibility;

    public void ShowDetails(string log)
    {
        canvasVisibility.Show();
        logText.Text = log;
    }

    /// <summary>
    /// Where the platform has no clipboard, the tap does nothing.
    /// </summary>
    public void OnTapCopy() => Runtime.Platform.Clipboard?.SetText(logText.Text);

    public void OnTapExit() => canvasVisibility.Hide();

    protected override void OnCreate()
    {
        base.OnCreate();
        copyButton.TappedEvent += OnTapCopy;
        exitButton.TappedEvent += OnTapExit;
    }
}
