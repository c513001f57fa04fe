namespace Jumpseat.Engine.Audio;

/// <summary>Plays one clip at a time. Volume, pitch and looping also change a sound in progress.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;

    public AudioClip? Clip { get; set; }

    /// <summary>Where the next <see cref="Play"/> begins.</summary>
    public int FirstSample { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    /// <summary>The speed of playback; a negative one plays backwards.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = value;
            voice?.Pitch = value;
        }
    } = 1;

    public bool Loops
    {
        get;
        set
        {
            field = value;
            voice?.Loops = value;
        }
    }

    public void Play()
    {
        Stop();
        if (Clip is not null && Node.IsLive)
        {
            voice = new Voice(Clip, FirstSample) { Volume = Volume, Pitch = Pitch, Loops = Loops };
            Runtime.Platform.Audio?.Play(voice);
        }
    }

    public void Stop()
    {
        voice?.IsStopped = true;
        voice = null;
    }

    protected internal override void OnDisable() => Stop();
}
