namespace VelkoDebugUtils;

/// <summary>
/// The log tab of the debug overlay: one line per distinct message, a repeat counter in place of duplicates, and a
/// filter toggle per type. Messages are queued as they are logged and turned into lines once a frame.
/// </summary>
public sealed class LogDisplayManager : MonoSingleton<LogDisplayManager>
{
    public required int maxElementCount;
    public required Func<LogElementController> logElementTemplate;
    public required UiNode elementsParentRect;
    public required Button clearButton;

    readonly List<LogElementController> logStringElements = [];
    readonly Queue<LogEntry> entryQueue = new();
    readonly Lock lockingObject = new();
    List<LogToggleController> logToggles = [];

    /// <summary>A filter toggle was switched.</summary>
    public event Action? LogDisplayToggledEvent;

    public event Action? ClearButtonClickedEvent;

    public IReadOnlyList<LogElementController> Lines => logStringElements;

    public void OnLogMessageReceived(string logString, string stackTrace, LogType type)
    {
        lock (lockingObject)
        {
            entryQueue.Enqueue(new LogEntry(logString, stackTrace, type));
        }
    }

    /// <summary>Whether the first toggle of the type is on; a type without a toggle is always shown.</summary>
    public bool IsTypeVisible(LogType type) => logToggles.FirstOrDefault(toggle => toggle.buttonLogType == type)?.toggle.IsOn ?? true;

    public void PrintEntry(LogEntry entry)
    {
        var text = $"[{entry.type}] {entry.logString}\n---------\n{entry.stackTrace}";
        if (CheckAndIcrementExistingLog(text))
        {
            return;
        }

        var line = elementsParentRect.Add(logElementTemplate());
        logStringElements.Add(line);
        line.Initialize(text, entry.type);
        if (logStringElements.Count > maxElementCount)
        {
            logStringElements[0].DestroySelf();
            logStringElements.RemoveAt(0);
        }

        elementsParentRect.AnchoredPosition = elementsParentRect.AnchoredPosition with { Y = 0 };
    }

    /// <summary>Counts a repeat on the oldest line with the same text, shown or filtered out.</summary>
    public bool CheckAndIcrementExistingLog(string text)
    {
        if (logStringElements.Find(line => line.fullLog == text) is not { } existing)
        {
            return false;
        }

        existing.IncrementStackCount();
        return true;
    }

    public void OnTapClear()
    {
        logStringElements.ForEach(static line => line.DestroySelf());
        logStringElements.Clear();
        ClearButtonClickedEvent.Raise();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        logToggles = [.. Node.FindAll<LogToggleController>(includeInactive: true)];
        if (!Runtime.IsDebugBuild || IsStray())
        {
            Node.Active = false;
            return;
        }

        Log.MessageReceived += OnLogMessageReceived;
        clearButton.TappedEvent += OnTapClear;
    }

    protected override void OnFirstFrame()
    {
        foreach (var toggle in logToggles)
        {
            toggle.toggle.ChangedEvent += _ => LogDisplayToggledEvent.Raise();
        }
    }

    protected override void OnUpdate()
    {
        lock (lockingObject)
        {
            while (entryQueue.TryDequeue(out var entry))
            {
                PrintEntry(entry);
            }
        }
    }

    protected override void OnDestroy() => Log.MessageReceived -= OnLogMessageReceived;

    public readonly record struct LogEntry(string logString, string stackTrace, LogType type);
}
