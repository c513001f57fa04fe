namespace Jumpseat.Game.Framework;

/// <summary>The kit's chatter, which is muted: these write nothing anywhere. For lines that matter, use a <see cref="NamedLogger"/>.</summary>
public static class Logger
{
    public enum LogLevel
    {
        Info,
        Warning,
        Error,
    }

    public static void Log(string message, LogLevel level = LogLevel.Info, object? context = null)
    {
    }
}
