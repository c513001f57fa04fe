/*
 * Counts the messages of one type and writes the count behind a caption. Logging a message only
 * raises the count and a flag; OnUpdate takes the flag and rewrites the label, so many messages in
 * one frame cost one rewrite. The log display reads the toggle to decide which lines to show.
 */
namespace VelkoDebugUtils;

/// <summary>Shows or hides one type of log line, and counts the messages of that type.</summary>
public sealed class LogToggleController : Component
{
    const int MostCounted = 100;

    public required LogType buttonLogType;

    /// <summary>Its caption at creation is the prefix of the counter.</summary>
    public required Label stackTxt;

    readonly Lock lockObject = new();
    bool needsUpdate;
    int stackCount;
    string prefix = "";

    public Toggle toggle { get; private set; } = null!;

    public void OnLogReceived(string logString, string stackTrace, LogType type)
    {
        lock (lockObject)
        {
            if (type == buttonLogType)
            {
                stackCount++;
                needsUpdate = true;
            }
        }
    }

    public void OnClearButtonClicked()
    {
        lock (lockObject)
        {
            stackCount = 0;
        }

        UpdateStackText();
    }

    public void UpdateStackText()
    {
        lock (lockObject)
        {
            stackTxt.Text = prefix + (stackCount < MostCounted ? $"{stackCount}" : "99+");
        }
    }

    protected override void OnCreate()
    {
        stackCount = 0;
        // Must be read before UpdateStackText first overwrites the caption. With "Errors " as
        // prefix, 5 messages read "Errors 5" and 100 read "Errors 99+".
        prefix = stackTxt.Text;
        toggle = Node.Require<Toggle>();
    }

    protected override void OnFirstFrame()
    {
        LogDisplayManager.instance.ClearButtonClickedEvent += OnClearButtonClicked;
        Log.MessageReceived += OnLogReceived;
        UpdateStackText();
    }

    protected override void OnUpdate()
    {
        bool changed;
        // Reading and clearing the flag under one lock means a message that lands afterwards sets
        // it again and is drawn next frame.
        lock (lockObject)
        {
            (changed, needsUpdate) = (needsUpdate, false);
        }

        if (changed)
        {
            UpdateStackText();
        }
    }

    protected override void OnDestroy() => Log.MessageReceived -= OnLogReceived;
}
