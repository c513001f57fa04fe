namespace Jumpseat.Services;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>The cloud's handle on this application.</summary>
public sealed record CloudApp(string Name);

/// <summary>A named value of an event: a text, a 64-bit integer or a double.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, string value) => (Name, Value) = (name, value);

    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}

/// <summary>One family of services: named events, remote configuration and crash reports.</summary>
public interface ICloud
{
    CloudApp DefaultApp { get; }

    IRemoteConfig RemoteConfig { get; }

    ICrashReporter CrashReporter { get; }

    /// <summary>Nothing else may be used until this has answered <see cref="DependencyStatus.Available"/>.</summary>
    Task<DependencyStatus> CheckDependencies();

    void LogEvent(string name);

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);
}
