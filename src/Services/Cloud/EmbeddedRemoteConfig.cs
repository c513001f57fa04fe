/*
 * Values move through three sets: Fetch fills fetched from the cache or the file, Activate makes
 * that set active, and GetValue looks in active before defaults. A fetch alone therefore changes
 * nothing a reader sees. The methods do their work before they return, and their tasks are already
 * complete.
 */
using System.Text.Json;

namespace Jumpseat.Services;

/// <summary>
/// Takes the "remote" values from an optional file in the data folder: one JSON object of booleans and numbers.
/// Anything else in it is a failed fetch. Only a file that was really there is cached.
/// </summary>
public sealed class EmbeddedRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote-config.json";
    const string CacheFileName = "remote-config.cache";

    IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    Dictionary<string, object> fetched = [];
    Dictionary<string, object> active = [];

    public RemoteConfigInfo Info { get; private set; }

    public Task SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        this.defaults = defaults;
        return Task.CompletedTask;
    }

    public Task Fetch(TimeSpan cacheExpiration)
    {
        var now = Runtime.Platform.WallClock.GetUtcNow();
        try
        {
            // A cache dated after now, as when the clock was set back, is refused, since its
            // negative age would pass as fresh. With an expiration of one hour, a cache from 10:00
            // serves until just before 11:00; with zero it never serves.
            var snapshot = ReadCache() is { } cached && cached.Time <= now && now - cached.Time < cacheExpiration ? cached : ReadFile(now);
            // No file is a success with no values, so after Activate the defaults apply.
            fetched = snapshot is null ? [] : Parse(snapshot.Text);
            Info = new RemoteConfigInfo(FetchStatus.Success, snapshot?.Time ?? now);
        }
        catch (Exception exception) when (DataFolder.IsFault(exception))
        {
            Log.Warning($"{FileName} is not used: {exception.Message}");
            // Only the status changes: the time and the values of the last good fetch stay.
            Info = Info with { LastFetchStatus = FetchStatus.Failure };
        }

        return Task.CompletedTask;
    }

    public Task Activate()
    {
        // Sharing the dictionary is harmless, as Fetch replaces fetched and never alters it.
        active = fetched;
        return Task.CompletedTask;
    }

    /// <summary>
    /// A fetched false is not null, so it overrides a default of true. A key in neither set gives a
    /// null value, read as false or 0.
    /// </summary>
    public RemoteValue GetValue(string key) => new(active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key));

    static Snapshot? ReadFile(DateTimeOffset now)
    {
        if (!File.Exists(DataFolder.PathOf(FileName)))
        {
            return null;
        }

        var snapshot = new Snapshot(now, File.ReadAllText(DataFolder.PathOf(FileName)));
        // Parsed only to throw on bad content before it can reach the cache.
        _ = Parse(snapshot.Text);
        DataFolder.Write(CacheFileName, JsonSerializer.Serialize(snapshot));
        return snapshot;
    }

    static Snapshot? ReadCache()
    {
        try
        {
            return JsonSerializer.Deserialize<Snapshot>(File.ReadAllText(DataFolder.PathOf(CacheFileName)), JsonSerializerOptions.Strict);
        }
        catch (Exception exception) when (DataFolder.IsFault(exception))
        {
            // Without a usable cache, Fetch turns to the file.
            return null;
        }
    }

    /// <summary>
    /// One bad entry rejects the whole text: {"a": true, "b": "x"} throws and yields no "a" either.
    /// </summary>
    static Dictionary<string, object> Parse(string text) =>
        (JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text) ?? throw new JsonException("Expected an object."))
        .ToDictionary(entry => entry.Key, entry => entry.Value.ValueKind switch
        {
            JsonValueKind.True or JsonValueKind.False => (object)entry.Value.GetBoolean(),
            JsonValueKind.Number => entry.Value.GetDouble(),
            _ => throw new JsonException($"'{entry.Key}' is neither a boolean nor a number."),
        });

    sealed record Snapshot(DateTimeOffset Time, string Text);
}
