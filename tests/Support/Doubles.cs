/*
 * Stands in for the clock, devices, network, ads, disk and quest tasks, so that a test decides
 * what they report and can read back what was asked of them. The simpler doubles only record calls
 * or return a settable value. Two do more: the ad service raises its notices on a second thread,
 * and the disk passes changes on to a real one until its allowance runs out.
 */
namespace Jumpseat.Tests.Support;

public sealed class ManualClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Time stands still until the test sets Now. Timers and timestamps taken from this provider
    /// still follow the system, as only this method is overridden.
    /// </summary>
    public override DateTimeOffset GetUtcNow() => Now;
}

public sealed class RecordingDevices : IAudioOutput, IHaptics, IClipboard
{
    public List<Voice> Voices { get; } = [];

    public List<Impact> Impacts { get; } = [];

    public bool IsSuspended { get; set; }

    public void Play(Voice voice) => Voices.Add(voice);

    public void Play(Impact impact) => Impacts.Add(impact);

    public string? Clipboard { get; private set; }

    /// <summary>
    /// Keeps only the latest text, unlike the voices and impacts, which pile up in call order.
    /// </summary>
    public void SetText(string text) => Clipboard = text;
}

/// <summary>A component whose hooks are whatever the test says.</summary>
public sealed class Scripted : Component
{
    public Action? Created { get; init; }

    public Action? Started { get; init; }

    public Action? Updated { get; init; }

    public Action? Destroyed { get; init; }

    protected override void OnCreate() => Created?.Invoke();

    protected override void OnFirstFrame() => Started?.Invoke();

    protected override void OnUpdate() => Updated?.Invoke();

    protected override void OnDestroy() => Destroyed?.Invoke();
}

public sealed class ScriptedTask : BaseQuestTaskSO
{
    public bool Holds { get; set; }

    public string Status { get; set; } = "";

    protected override bool DoUpdate() => Holds;

    protected override string DoGetStatusText() => Status;
}

public sealed class ScriptedNetwork : IConnectivity
{
    public bool IsUp { get; set; } = true;

    public List<(string Address, double Time)> Probes { get; } = [];

    public Task<ProbeResult> Probe(string address)
    {
        Probes.Add((address, Time.RealNow));
        // The task is already complete, so a caller that awaits it carries on without a pause.
        return Task.FromResult(IsUp ? new ProbeResult(ProbeOutcome.Success) : new ProbeResult(ProbeOutcome.ConnectionError, "Unplugged"));
    }
}

/// <summary>An ad service that always has an ad, and says nothing until the test speaks for it.</summary>
public sealed class ScriptedAds : IAdMediation
{
    public event Action<MediationConfiguration>? InitializedEvent;

    public event Action<AdNotice, AdInfo>? NoticeEvent_ThreadUnsafe;

    public bool Initializes { get; init; } = true;

    public List<AdFormat> Loads { get; } = [];

    public List<string> Shown { get; } = [];

    /// <summary>
    /// Raises the event before returning, so a listener must subscribe first or it misses the
    /// result.
    /// </summary>
    public void Initialize() => InitializedEvent?.Invoke(new MediationConfiguration(Initializes));

    public void Load(AdFormat format, string adUnit) => Loads.Add(format);

    public bool IsReady(AdFormat format, string adUnit) => true;

    public void Show(AdFormat format, string adUnit, string placement) => Shown.Add(placement);

    public void OpenDebugger()
    {
    }

    /// <summary>Notifies from another thread.</summary>
    public void Say(AdNotice notice, AdInfo ad)
    {
        // Join holds the caller until the handlers have run, so a test can check their effects
        // right after Say. A handler that waits for the calling thread would deadlock.
        var courier = new Thread(() => NoticeEvent_ThreadUnsafe?.Invoke(notice, ad));
        courier.Start();
        courier.Join();
    }
}

/// <summary>Something of any kind to carry.</summary>
public sealed class Burden(InteractionObjectType kind) : Component, IPickable
{
    public InteractionObjectType GetInteractionObjectType() => kind;

    public InteractionType GetInteractionType() => InteractionType.Pick;

    public void PickUp() => InteractionManager.instance.HoldObject(this);

    public void Interact() => PickUp();

    public void SetItemIndicator(ItemIndicatorController _itemIndicator)
    {
    }

    public void SetHighlight(bool state)
    {
    }
}

/// <summary>
/// The machine's disk, that can be told to stop changing files after a number of changes, as a kill at that moment
/// leaves the data folder. The logs are written all the same: they hold no progress.
/// </summary>
public sealed class StoppingDisk : IDisk
{
    readonly LocalDisk local = new();
    /// <summary>
    /// Changes still allowed; null means no limit.
    /// </summary>
    int? left;

    /// <summary>How many changes reached the files.</summary>
    public int Changes { get; private set; }

    public void StopAfter(int changes) => left = changes;

    public void Resume() => left = null;

    public void Replace(string path, ReadOnlySpan<byte> content)
    {
        if (Takes())
        {
            local.Replace(path, content);
        }
    }

    public void Append(string path, string text) => local.Append(path, text);

    public void Move(string from, string to, bool overwrite = false)
    {
        if (Takes())
        {
            local.Move(from, to, overwrite);
        }
    }

    public void Delete(string path)
    {
        if (Takes())
        {
            local.Delete(path);
        }
    }

    bool Takes()
    {
        // After StopAfter(2), two changes pass and take this to 0, and later ones are dropped
        // without an error until Resume. A null matches nothing here and stays null when
        // decremented, so an unlimited disk only counts.
        if (left is 0)
        {
            return false;
        }

        left--;
        Changes++;
        return true;
    }
}
