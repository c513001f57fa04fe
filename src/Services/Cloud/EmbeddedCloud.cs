/*
 * Bundles the embedded remote configuration and crash reporter with a journal of named events, so
 * that callers reach all three through one ICloud.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Jumpseat.Services;

/// <summary>The cloud family on the local disk; named events go to a journal.</summary>
public sealed class EmbeddedCloud : ICloud
{
    readonly Journal journal = new("named-events.jsonl");

    public CloudApp DefaultApp { get; } = new("Jumpseat");

    public IRemoteConfig RemoteConfig { get; } = new EmbeddedRemoteConfig();

    public ICrashReporter CrashReporter { get; } = new EmbeddedCrashReporter();

    /// <summary>
    /// The check is made at once and the task is already complete; what counts is whether the data
    /// folder exists.
    /// </summary>
    public Task<DependencyStatus> CheckDependencies() =>
        Task.FromResult(Directory.Exists(DataFolder.Location) ? DependencyStatus.Available : DependencyStatus.Unavailable);

    public void LogEvent(string name) => journal.Append(new JsonObject { ["event"] = name });

    /// <summary>
    /// Values are serialized by their runtime type, so a long 3 is written as 3 and a text "3"
    /// keeps its quotes. Names become object keys and must be distinct.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) => journal.Append(new JsonObject
    {
        ["event"] = name,
        ["parameters"] = new JsonObject(parameters.Select(parameter => KeyValuePair.Create(parameter.Name, JsonSerializer.SerializeToNode(parameter.Value)))),
    });
}
