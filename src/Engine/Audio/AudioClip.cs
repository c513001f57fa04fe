namespace Jumpseat.Engine.Audio;

/// <summary>A mono sound, as samples from -1 to 1.</summary>
public sealed class AudioClip(float[] samples)
{
    public const int SampleRate = 44100;

    public ReadOnlySpan<float> Samples => samples;

    public int SampleCount => samples.Length;
}
