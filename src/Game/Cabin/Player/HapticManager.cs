/*
 * Plays an impact on the platform if the stored switch allows it, and remembers per type the frame
 * of the last trigger to drop repeats.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>Haptic feedback, with the player's switch for it.</summary>
public static class HapticManager
{
    public const string STATE_KEY = "velko_haptics_enabled";

    static readonly PerRun<Dictionary<Haptic, int>> triggerFrameDict = new(() => Enum.GetValues<Haptic>().ToDictionary(type => type, _ => 0));

    public enum Haptic
    {
        None = -1,
        Low,
        Medium,
        High,
    }

    /// <summary>
    /// A switch that was never stored counts as on.
    /// </summary>
    public static bool GetHapticState() => Preferences.GetInt(STATE_KEY, 1) == 1;

    public static void SetHapticState(bool state) => Preferences.SetInt(STATE_KEY, state ? 1 : 0);

    /// <summary>Plays at most one haptic of each type per frame.</summary>
    public static void Trigger(Haptic type)
    {
        // Two Low triggers in one frame play once, while a Low and a High both play, as each type
        // has its own entry.
        if (!GetHapticState() || triggerFrameDict.Value[type] == Time.Frame)
        {
            return;
        }

        triggerFrameDict.Value[type] = Time.Frame;
        if (type != Haptic.None)
        {
            Runtime.Platform.Haptics?.Play(type switch { Haptic.Low => Impact.Light, Haptic.Medium => Impact.Medium, _ => Impact.Heavy });
        }
    }
}
