/*
 * Carries one console line from Initialize to DestroySelf. The log display adds the line,
 * initialises it with the composed text and raises its count when the same text comes again. In
 * between, the line follows the display's toggle event and asks each time whether its type is
 * visible.
 */
namespace VelkoDebugUtils;

/// <summary>One line of the log console: a message, coloured by its type, and how often it came.</summary>
public sealed class LogElementController : Component
{
    /// <summary>
    /// The 100th occurrence is the first to read 99+, while the count itself goes on rising.
    /// </summary>
    const int MostCountedRepeats = 100;

    static readonly Color assertColor = new(0, 1, 1, 1);
    static readonly Color warningColor = new(1, 235 / 255f, 4 / 255f, 1);
    static readonly Color exceptionColor = new(1, 0, 0, 1);

    public required Color errorTextColor;
    public required Label logText;

    /// <summary>The repeat counter, written from the first repeat on.</summary>
    public required Label stackText;

    public LogType logType { get; private set; }

    public int stackCount { get; private set; }

    public string fullLog { get; private set; } = "";

    public void Initialize(string logString, LogType type)
    {
        logType = type;
        // The first occurrence counts as one, so the first repeat writes 2.
        stackCount = 1;
        fullLog = logString;
        logText.Text = logString;
        logText.Color = GetTextColorByTpe(type);
        LogDisplayManager.instance.LogDisplayToggledEvent += OnLogsToggled;
        // A line added while its type is switched off must hide at once, not at the next toggle.
        OnLogsToggled();
    }

    public void IncrementStackCount()
    {
        stackCount++;
        stackText.Text = stackCount >= MostCountedRepeats ? "99+" : $"{stackCount}";
    }

    public void OnLogsToggled() => Node.Active = LogDisplayManager.instance.IsTypeVisible(logType);

    public void DestroySelf()
    {
        // Done before the node goes, as it lives on for 0.1 seconds and would still answer a
        // toggle.
        LogDisplayManager.instance?.LogDisplayToggledEvent -= OnLogsToggled;
        Node.Destroy(afterSeconds: 0.1f);
    }

    public void ShowFullLogButtonClicked() => LogDetailsManager.instance.ShowDetails(fullLog);

    public Color GetTextColorByTpe(LogType type) => type switch
    {
        LogType.Error => errorTextColor,
        LogType.Assert => assertColor,
        LogType.Warning => warningColor,
        LogType.Exception => exceptionColor,
        _ => Color.White,
    };

    protected override void OnCreate() => Node.Require<Button>().TappedEvent += ShowFullLogButtonClicked;
}
