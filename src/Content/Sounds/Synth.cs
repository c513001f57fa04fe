namespace Jumpseat.Content.Sounds;

/// <summary>The few building blocks that every sound is made of. A signal maps seconds to a level.</summary>
static class Synth
{
    const float Peak = 0.9f;

    public static float Sine(float hertz, float t) => MathF.Sin(MathF.Tau * hertz * t);

    /// <summary>A struck note with one overtone, silent before <paramref name="t"/> reaches zero.</summary>
    public static float Bell(float hertz, float t, float decay) =>
        t < 0 ? 0 : Math.Min(1, t / 0.004f) * MathF.Exp(-t * decay) * (Sine(hertz, t) + 0.25f * Sine(hertz * 2, t) * MathF.Exp(-t * decay));

    /// <summary>A source of dull noise: each call gives the next sample, filtered at the given frequency.</summary>
    public static Func<float, float> Noise(int seed)
    {
        var random = new Random(seed);
        float first = 0, second = 0;
        return cutoff =>
        {
            var share = 1 - MathF.Exp(-MathF.Tau * cutoff / AudioClip.SampleRate);
            first += (random.NextSingle() * 2 - 1 - first) * share;
            second += (first - second) * share;
            return second / MathF.Sqrt(share);
        };
    }

    /// <summary>A sound that fades to nothing at both ends, so that it never clicks.</summary>
    public static AudioClip OneShot(float seconds, Func<float, float> signal) =>
        Normalized(Sample(seconds, t => signal(t) * Math.Min(1, Math.Min(t / 0.001f, (seconds - t) / 0.03f))));

    /// <summary>A sound whose end is blended into its start, so that it repeats without a seam.</summary>
    public static AudioClip Loop(float seconds, Func<float, float> signal)
    {
        const float Overlap = 0.25f;
        var samples = Sample(seconds + Overlap, signal);
        var length = (int)(seconds * AudioClip.SampleRate);
        for (var i = length; i < samples.Length; i++)
        {
            samples[i - length] = float.Lerp(samples[i], samples[i - length], (float)(i - length) / (samples.Length - length));
        }

        return Normalized(samples[..length]);
    }

    public static AudioClip Scaled(AudioClip clip, float gain) => new(Array.ConvertAll(clip.Samples.ToArray(), sample => sample * gain));

    static float[] Sample(float seconds, Func<float, float> signal) =>
        [.. Enumerable.Range(0, (int)(seconds * AudioClip.SampleRate)).Select(i => signal((float)i / AudioClip.SampleRate))];

    static AudioClip Normalized(float[] samples) => Scaled(new AudioClip(samples), Peak / samples.Max(Math.Abs));
}
