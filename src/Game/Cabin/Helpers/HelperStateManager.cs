/*
 * Holds an active flag and an elapsed time for each of the two helper types, and raises events
 * when a hire starts, ends or becomes permanent. OnCreate restores a temporary hire from the timer
 * store, OnUpdate counts it down, and CarryOver writes it back when the ending popup is shown.
 * Permanent hires live only in the state store. HelperPlaneController turns the events into
 * helpers going on and off duty.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>
/// Keeps which crew helpers are hired for good and which work for a while, counts the while down in play time, and
/// carries a while still running at the day's end over to the next day.
/// </summary>
public sealed class HelperStateManager : MonoSingleton<HelperStateManager>
{
    /// <summary>Time carried over to the next day counts as at least this much used.</summary>
    const float LEAST_CARRIED = 60;
    /// <summary>
    /// Serves both as the stored mark for nothing carried over and as the answer of
    /// GetHelperRemainingTime when no temporary hire is running.
    /// </summary>
    const float NONE = -1;

    public event Action<HelperAccessor.HelperType>? UnlockedPermanentlyEvent;

    public event Action<HelperAccessor.HelperType>? StartedTemporarlyEvent;

    public event Action<HelperAccessor.HelperType>? EndedTemporarilyEvent;

    /// <summary>In seconds.</summary>
    public required float serviceDuration;
    public required float controlDuration;

    public bool serviceTemporarlyActive { get; private set; }

    public bool controlTemporarilyActive { get; private set; }

    /// <summary>
    /// Keeps its last value after the hire ends, so it means something only while the matching flag
    /// is set. The next temporary unlock starts it at 0.
    /// </summary>
    public float serviceElapsed { get; private set; }

    public float controlElapsed { get; private set; }

    public bool IsHelperUnlocked(HelperAccessor.HelperType type) => IsHelperUnlockedTemporarily(type) || IsHelperUnlockedPermanently(type);

    public bool IsHelperUnlockedPermanently(HelperAccessor.HelperType type) => Save.states.Get(type.ToString(), false);

    /// <summary>
    /// Anything other than Service is treated as Control, here and in Duration, Elapsed and
    /// SetTemporary. A third helper type would share Control's timer unless all four are changed.
    /// </summary>
    public bool IsHelperUnlockedTemporarily(HelperAccessor.HelperType type) =>
        type == HelperAccessor.HelperType.Service ? serviceTemporarlyActive : controlTemporarilyActive;

    /// <summary>
    /// A refused call only logs a warning: a running hire is neither restarted nor extended.
    /// </summary>
    public void UnlockHelperTemporarily(HelperAccessor.HelperType type)
    {
        if (IsHelperUnlockedPermanently(type))
        {
            Log.Warning("Helper is already permanently unlocked! " + type);
        }
        else if (IsHelperUnlockedTemporarily(type))
        {
            Log.Warning("Helper is already temporarily unlocked! " + type);
        }
        else
        {
            SetTemporary(type, active: true, elapsed: 0);
            StartedTemporarlyEvent.Raise(type);
        }
    }

    public void UnlockHelperPermanently(HelperAccessor.HelperType type)
    {
        if (IsHelperUnlockedPermanently(type))
        {
            Log.Warning("Helper is already permanently unlocked! " + type);
            return;
        }

        // Stored before the events are raised, so a listener that asks IsHelperUnlocked already
        // gets true.
        Save.states.Set(type.ToString(), true);
        if (IsHelperUnlockedTemporarily(type))
        {
            SetTemporary(type, active: false, Elapsed(type));
            // Must come before the permanent event. HelperPlaneController switches the helper off
            // on this one and on again on the next, and the reverse order would leave a
            // permanently hired helper off duty.
            EndedTemporarilyEvent.Raise(type);
        }

        UnlockedPermanentlyEvent.Raise(type);
    }

    /// <returns>Seconds left of the temporary work, or -1 without any.</returns>
    public float GetHelperRemainingTime(HelperAccessor.HelperType type) => IsHelperUnlockedTemporarily(type) ? Duration(type) - Elapsed(type) : NONE;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var type in (HelperAccessor.HelperType[])[HelperAccessor.HelperType.Service, HelperAccessor.HelperType.Control])
        {
            var carried = Save.timers.Get(type.ToString(), NONE);
            // Skips both a missing entry and a stored -1. A carried time is at least 60, so it
            // passes.
            if (carried > 0)
            {
                SetTemporary(type, active: true, carried);
                // Used up once read, so the same time isn't restored again unless CarryOver stores
                // it anew.
                Save.timers.Set(type.ToString(), NONE);
            }
        }
    }

    protected override void OnFirstFrame() => EndingPopup.instance.PopupShownEvent += CarryOver;

    protected override void OnDestroy()
    {
        EndingPopup.instance?.PopupShownEvent -= CarryOver;
    }

    protected override void OnUpdate()
    {
        CountDown(HelperAccessor.HelperType.Service);
        CountDown(HelperAccessor.HelperType.Control);
    }

    void CountDown(HelperAccessor.HelperType type)
    {
        if (!IsHelperUnlockedTemporarily(type))
        {
            return;
        }

        var elapsed = Elapsed(type) + Time.Delta;
        // The comparison is strict. With a duration of 300, the hire still runs at exactly 300 and
        // ends on the first frame above it.
        var isOver = Duration(type) < elapsed;
        // Updates the flag before the event below, so listeners see the hire as already over.
        SetTemporary(type, !isOver, elapsed);
        if (isOver)
        {
            EndedTemporarilyEvent.Raise(type);
        }
    }

    void CarryOver()
    {
        // The keys must match the names of the enum members, since OnCreate reads them through
        // type.ToString(). With a duration of 300, a hire used for 20 seconds is stored as 60 and
        // has 240 left next day, while one used for 100 is stored as 100 and has 200 left. An
        // inactive hire stores -1, which overwrites an older entry.
        Save.timers.Set("Service", serviceTemporarlyActive ? Math.Max(serviceElapsed, LEAST_CARRIED) : NONE);
        Save.timers.Set("Control", controlTemporarilyActive ? Math.Max(controlElapsed, LEAST_CARRIED) : NONE);
    }

    float Duration(HelperAccessor.HelperType type) => type == HelperAccessor.HelperType.Service ? serviceDuration : controlDuration;

    float Elapsed(HelperAccessor.HelperType type) => type == HelperAccessor.HelperType.Service ? serviceElapsed : controlElapsed;

    void SetTemporary(HelperAccessor.HelperType type, bool active, float elapsed)
    {
        if (type == HelperAccessor.HelperType.Service)
        {
            (serviceTemporarlyActive, serviceElapsed) = (active, elapsed);
        }
        else
        {
            (controlTemporarilyActive, controlElapsed) = (active, elapsed);
        }
    }

    /// <summary>The two stores, keyed by helper type name.</summary>
    public static class Save
    {
        static readonly PerRun<ValueDatabase<bool>> stateStore = new(() => new("helper_states", loadImmediately: false));
        static readonly PerRun<ValueDatabase<float>> timerStore = new(() => new("helper_timers", loadImmediately: false));

        /// <summary>True once hired for good.</summary>
        public static ValueDatabase<bool> states => stateStore.Value;

        /// <summary>The seconds already used of a temporary unlock carried over from the previous day, or -1.</summary>
        public static ValueDatabase<float> timers => timerStore.Value;
    }
}
