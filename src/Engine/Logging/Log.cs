using System.Diagnostics;

namespace Jumpseat.Engine.Logging;

public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

public delegate void LogListener(string message, string stackTrace, LogType type);

/// <summary>The engine log. Any thread may write to it; listeners hear every line on the main thread.</summary>
public static class Log
{
    static readonly PerRun<LogListener?> listeners = new(() => null);
    static readonly PerRun<bool> isDelivering = new(() => false);

    public static event LogListener MessageReceived
    {
        add => listeners.Value += value;
        remove => listeners.Value -= value;
    }

    public static void Info(string message) => Write(message, "", LogType.Log);

    public static void Warning(string message) => Write(message, "", LogType.Warning);

    public static void Error(string message) => Write(message, new StackTrace(skipFrames: 1).ToString(), LogType.Error);

    public static void Exception(Exception exception) =>
        Write($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", LogType.Exception);

    static void Write(string message, string stackTrace, LogType type) => MainThread.Run(() =>
    {
        // A listener that fails, and logs that it did, must not be told of its own failure for ever.
        if (isDelivering.Value)
        {
            return;
        }

        isDelivering.Value = true;
        Events.Raise(listeners.Value, (message, stackTrace, type), static (listener, line) => listener(line.message, line.stackTrace, line.type));
        isDelivering.Value = false;
    });
}
