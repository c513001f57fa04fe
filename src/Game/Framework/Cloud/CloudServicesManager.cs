/*
 * Starts the cloud service and opens it to other code through static calls. StartService checks
 * the dependencies, lets LogEvent through by setting servicesInitialized, then starts remote
 * configuration as a routine of its own and hooks up the crash reporter. Remote values become
 * ready later, which remoteValuesFetched tells the waiting handlers.
 */
namespace Jumpseat.Game.Framework;

/// <summary>The game's one gate to named events, remote configuration and crash reports. It doesn't wait for the network.</summary>
public sealed class CloudServicesManager : KeptSingleton<CloudServicesManager>
{
    static readonly TimeSpan releaseCacheExpiration = TimeSpan.FromHours(12);

    public required ICloud cloud;

    readonly NamedLogger logger = new(nameof(CloudServicesManager));
    /// <summary>
    /// Stays false until remote values are active, so earlier errors reach the reporter as plain
    /// log lines.
    /// </summary>
    bool errorsAsExceptions;

    public delegate void RemoteFetchHandlerDelegate(CloudServicesManager manager);

    public bool servicesInitialized { get; private set; }

    public bool remoteValuesFetched { get; private set; }

    public CloudApp? app { get; private set; }

    /// <summary>Dropped without a word while the service is not initialised.</summary>
    public static void LogEvent(string eventName, params IReadOnlyList<EventParameter> parameters)
    {
        if (instance is not { servicesInitialized: true })
        {
            return;
        }

        if (parameters.Count > 0)
        {
            instance.cloud.LogEvent(eventName, parameters);
        }
        else
        {
            instance.cloud.LogEvent(eventName);
        }
    }

    /// <summary>The handler runs once, a frame after remote values are there; never, if the fetch fails.</summary>
    public static void RegisterRemoteFetchHandler(RemoteFetchHandlerDelegate handler) => instance?.Run(instance.CallOnceFetched(handler));

    /// <summary>
    /// Doesn't check remoteValuesFetched; code that needs the fetched value should read it from a
    /// registered handler.
    /// </summary>
    public RemoteValue GetRemoteValue(string key) => cloud.RemoteConfig.GetValue(key);

    protected override void OnFirstFrame() => Run(StartService());

    IEnumerable<Wait> StartService()
    {
        var check = cloud.CheckDependencies();
        yield return Wait.For(check);
        if (check.Result != DependencyStatus.Available)
        {
            logger.Log($"Could not resolve all of the cloud service's dependencies: {check.Result}");
            yield break;
        }

        app = cloud.DefaultApp;
        servicesInitialized = true;
        logger.Log($"Cloud service initialized: {app.Name}");
        // Runs separately, so that the crash reporter is hooked up without waiting for the fetch.
        Run(InitializeRemoteConfig());
        InitializeCrashReporter();
    }

    IEnumerable<Wait> InitializeRemoteConfig()
    {
        var config = cloud.RemoteConfig;
        logger.Log("Initializing RemoteConfig...");
        yield return Wait.For(config.SetDefaults(RemoteConstants.defaultValues));

        logger.Log("Defaults set.");
        // A debug build accepts no cached values, so changed settings show up at the next start; a
        // release build accepts them for twelve hours.
        yield return Wait.For(config.Fetch(Runtime.IsDebugBuild ? TimeSpan.Zero : releaseCacheExpiration));

        logger.Log("Fetch complete.");
        var info = config.Info;
        if (info.LastFetchStatus != FetchStatus.Success)
        {
            yield break;
        }

        // Fetched values take effect only on activation, so the flag is raised after it; handlers
        // released earlier would still read the defaults.
        yield return Wait.For(config.Activate());
        remoteValuesFetched = true;
        logger.Log($"Remote data loaded and ready (last fetch time {info.FetchTime}).");
        errorsAsExceptions = GetRemoteValue(RemoteConstants.ERRORS_AS_EXCEPTIONS_KEY).BooleanValue;
    }

    void InitializeCrashReporter()
    {
        cloud.CrashReporter.ReportUncaughtExceptionsAsFatal();
        Log.MessageReceived += OnLogMessageReceived;
    }

    void OnLogMessageReceived(string message, string stackTrace, LogType type)
    {
        if (type != LogType.Error)
        {
            return;
        }

        var text = $"Error: {message}\nTrace: {stackTrace}";
        if (errorsAsExceptions)
        {
            // The exception is never thrown; it only wraps the text for the non-fatal report.
            cloud.CrashReporter.LogNonFatal(new InvalidOperationException(text));
        }
        else
        {
            cloud.CrashReporter.Log(text);
        }
    }

    IEnumerable<Wait> CallOnceFetched(RemoteFetchHandlerDelegate handler)
    {
        // A handler registered after the fetch gets past this at once and waits just the one
        // frame.
        yield return Wait.Until(() => remoteValuesFetched);
        yield return Wait.Frame;
        Events.Raise(handler, this, static (listener, manager) => listener(manager));
    }
}
