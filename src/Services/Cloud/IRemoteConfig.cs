using System.Globalization;

namespace Jumpseat.Services;

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}

public readonly record struct RemoteConfigInfo(FetchStatus LastFetchStatus, DateTimeOffset FetchTime);

/// <summary>A configuration value, a bool or a double, seen as whichever the reader wants.</summary>
public readonly record struct RemoteValue(object? Value)
{
    public bool BooleanValue => Convert.ToBoolean(Value, CultureInfo.InvariantCulture);

    public double DoubleValue => Convert.ToDouble(Value, CultureInfo.InvariantCulture);
}

/// <summary>Values that can be changed without a new build. Fetched values count only once they are activated.</summary>
public interface IRemoteConfig
{
    RemoteConfigInfo Info { get; }

    Task SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Values fetched less than <paramref name="cacheExpiration"/> ago are used again, which counts as success.</summary>
    Task Fetch(TimeSpan cacheExpiration);

    Task Activate();

    RemoteValue GetValue(string key);
}
