/*
 * Plays tagged clips through the source on its own node, one at a time, and the effects through
 * four further sources. Play looks its tag up in the dictionary that OnCreate fills, so it can
 * only be used after that. Switching sound off sets the volumes to 0 and stops nothing, so a
 * running clip goes on unheard.
 */
namespace Jumpseat.Game.Framework;

/// <summary>Plays the tagged clips and the four one-shot effects, and switches them all on or off.</summary>
public sealed class GlobalAudioManager : MonoSingleton<GlobalAudioManager>
{
    const float DefaultVolume = 0.25f;
    const float OneShotVolume = 0.2f;

    public required IReadOnlyList<ClipConfig> clipConfigs;
    public required AudioSource Notificationsource;
    public required AudioSource QuestSource;
    public required AudioSource CashSource;
    public required AudioSource UISource;

    readonly Dictionary<ClipTag, ClipConfig> clipDict = [];
    AudioSource source = null!;
    ClipConfig? currentClipConfig;

    public enum ClipTag
    {
        UI_Tap,
        Menu,
        CheckIn,
        InFlight,
        LandingBing,
        Landing,
        TakeOff,
        QuestComplete,
        Cash,
    }

    /// <summary>
    /// False until SetGlobalSoundState is first called; while it is false, Play leaves the volume
    /// alone.
    /// </summary>
    public bool canPlaySound { get; private set; }

    public void SetGlobalSoundState(bool canPlaySound)
    {
        this.canPlaySound = canPlaySound;
        // Returns to the volume of the clip last played, or to 0.25 if none has been.
        source.Volume = canPlaySound ? currentClipConfig?.volume ?? DefaultVolume : 0;
        Notificationsource.Volume = QuestSource.Volume = CashSource.Volume = UISource.Volume = canPlaySound ? OneShotVolume : 0;
    }

    public void Play(ClipTag tag)
    {
        // A tag without a config throws here, before anything has changed.
        var config = currentClipConfig = clipDict[tag];
        source.Stop();
        source.Clip = config.clip;
        source.Loops = config.islooping;
        source.Pitch = config.reverse ? -1 : 1;
        // A reversed clip runs backwards from its last sample: one of 48000 samples starts at
        // 47999.
        source.FirstSample = config.reverse ? config.clip.SampleCount - 1 : 0;
        if (canPlaySound)
        {
            source.Volume = config.volume;
        }

        source.Play();
    }

    public void PlayCash() => CashSource.Play();

    public void PlayNotification() => Notificationsource.Play();

    public void PlayQuestDone() => QuestSource.Play();

    public void PlayUISound()
    {
        UISource.Pitch = 1 + Rng.Range(-0.1f, 0.1f);
        UISource.Play();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var config in clipConfigs)
        {
            // If two configs share a tag, the later one wins.
            clipDict[config.tag] = config;
        }

        source = Node.Require<AudioSource>();
    }

    public sealed record ClipConfig(AudioClip clip, ClipTag tag, bool reverse = false, float volume = DefaultVolume, bool islooping = false);
}
