namespace Jumpseat.Engine.Audio;

/// <summary>The speakers.</summary>
public interface IAudioOutput
{
    /// <summary>While set, all voices stand still and nothing is heard.</summary>
    bool IsSuspended { get; set; }

    /// <summary>Sounds a voice until it ends or is stopped.</summary>
    void Play(Voice voice);
}

/// <summary>One sounding of a clip. The game changes it on the main thread while the output reads it on another.</summary>
public sealed class Voice(AudioClip clip, int firstSample)
{
    public volatile float Volume;
    public volatile float Pitch;
    public volatile bool Loops;
    public volatile bool IsStopped;

    public AudioClip Clip => clip;

    public int FirstSample => firstSample;
}
