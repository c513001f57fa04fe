/*
 * Probes one address after another and publishes the latest result in reachable, which
 * SDKInitializer waits for before it starts the services. Watchdog first waits for a connection,
 * then repeats for good: probe, sit out an outage if there is one, rest. Both waiting routines
 * show the overlay after a few failures, but only the later one also stops time.
 */
namespace Jumpseat.Game.Framework;

/// <summary>The watchdog: probes the network for the whole run, and holds the game under an overlay while it is gone.</summary>
public sealed class InternetReachabilityManager : KeptSingleton<InternetReachabilityManager>
{
    /// <summary>
    /// Seconds of rest between probes while connected; FAIL_DELAY is the shorter rest between
    /// retries.
    /// </summary>
    public const float SUCCESS_DELAY = 15;
    public const float FAIL_DELAY = 1;

    /// <summary>
    /// At startup the overlay comes up after three failed probes in a row, as the count starts at
    /// 1. In a later outage it takes four, as the count starts at 0.
    /// </summary>
    const int ForgivenFailures = 2;

    /// <summary>
    /// False until a probe succeeds, so whoever waits for the network at launch is held back.
    /// </summary>
    static readonly PerRun<bool> lastProbeSucceeded = new(() => false);

    public required IConnectivity connectivity;
    public required Label lastStatusText;
    public required Node canvas;

    /// <summary>Three providers in turn, so that one being down never looks like a lost network.</summary>
    readonly string[] serverList =
    [
        "https://speed.cloudflare.com/__down?bytes=0",
        "https://www.mozilla.org",
        "https://www.debian.org",
        "https://cp.cloudflare.com/generate_204",
        "https://detectportal.firefox.com/success.txt",
        "https://www.debian.org/support",
        "https://cp.cloudflare.com",
        "https://detectportal.firefox.com/canonical.html",
    ];

    readonly NamedLogger logger = new("IntrReachMgr");
    int serverCursor;

    /// <summary>The result of the last probe that finished.</summary>
    public static bool reachable => lastProbeSucceeded.Value;

    /// <summary>The next address in turn.</summary>
    public string GetRandomServer()
    {
        var server = serverList[serverCursor];
        // Wraps round to the first address after the last.
        serverCursor = (serverCursor + 1) % serverList.Length;
        return server;
    }

    public IEnumerable<Wait> TestConnectionAndUpdateState()
    {
        var server = GetRandomServer();
        var probe = connectivity.Probe(server);
        yield return Wait.For(probe);

        var (outcome, error) = probe.Result;
        // Any outcome but Success counts as unreachable.
        lastProbeSucceeded.Value = outcome == ProbeOutcome.Success;
        if (Runtime.IsDebugBuild)
        {
            Action<string> log = reachable ? logger.Log : logger.LogWarning;
            log($"Result: {outcome}\nSvr: {server}");
        }

        // Written on failure alone, so the label keeps the last error after the network returns.
        if (!reachable)
        {
            var seconds = (float)Time.RealNow;
            lastStatusText.Text = Runtime.IsDebugBuild ? $"Error:{error} - {seconds}\nSvr: {server}" : $"{error} - {seconds}";
        }
    }

    protected override void OnFirstFrame() => Run(Watchdog());

    IEnumerable<Wait> Watchdog()
    {
        yield return Wait.For(AwaitFirstConnection());
        while (true)
        {
            yield return Wait.For(TestConnectionAndUpdateState());
            // Ends at once when the probe before it succeeded.
            yield return Wait.For(SitOutOutage());
            yield return Wait.RealSeconds(SUCCESS_DELAY);
        }
    }

    IEnumerable<Wait> AwaitFirstConnection()
    {
        canvas.Active = false;
        yield return Wait.Seconds(0.25f);
        yield return Wait.For(TestConnectionAndUpdateState());

        for (var retriesBeforePrompt = 1; !reachable; retriesBeforePrompt++)
        {
            yield return Wait.Seconds(FAIL_DELAY);
            canvas.Active = retriesBeforePrompt > ForgivenFailures;
            yield return Wait.For(TestConnectionAndUpdateState());
        }

        canvas.Active = false;
        logger.Log("Initial connection successful.");
    }

    IEnumerable<Wait> SitOutOutage()
    {
        IDisposable? pause = null;
        for (var retriesBeforePrompt = 0; !reachable; retriesBeforePrompt++)
        {
            if (retriesBeforePrompt > ForgivenFailures)
            {
                // Stops time once per outage; later rounds keep the same handle, so that the one
                // Dispose below ends the pause.
                pause ??= Time.Stop();
                canvas.Active = true;
            }

            // Real time, because game time may be stopped by the pause above.
            yield return Wait.RealSeconds(FAIL_DELAY);
            yield return Wait.For(TestConnectionAndUpdateState());
        }

        // Null when the network came back before the overlay was due, and then there is no pause
        // to end.
        pause?.Dispose();
        canvas.Active = false;
    }
}
