using System.Text.Json.Nodes;

namespace Jumpseat.Services;

/// <summary>Keeps what went wrong for the developers.</summary>
public interface ICrashReporter
{
    /// <summary>From now on the reporter records by itself every exception that no game code caught.</summary>
    void ReportUncaughtExceptionsAsFatal();

    void Log(string line);

    void LogNonFatal(Exception exception);
}

/// <summary>Writes reports to a journal.</summary>
public sealed class EmbeddedCrashReporter : ICrashReporter
{
    readonly Journal journal = new("crashes.jsonl");

    public void ReportUncaughtExceptionsAsFatal() => Engine.Logging.Log.MessageReceived += (message, stackTrace, type) =>
    {
        if (type == LogType.Exception)
        {
            Record("fatal", $"{message}\n{stackTrace}");
        }
    };

    public void Log(string line) => Record("log", line);

    public void LogNonFatal(Exception exception) => Record("non-fatal", exception.Message);

    void Record(string kind, string text) => journal.Append(new JsonObject { ["kind"] = kind, ["text"] = text });
}
