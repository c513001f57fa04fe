namespace Jumpseat.Content.Sounds;

/// <summary>The few building blocks that every sound is made of. A signal maps seconds to a level.</summary>
static class Synth
{
    public static float Sine(float hertz, float t) => MathF.Sin(MathF.Tau * hertz * t);

    /// <summary>A struck note with one overtone, silent before <paramref name="t"/> reaches zero.</summary>
    public static float Bell(float hertz, float t, float decay) =>
        t < 0 ? 0 : Math.Min(1, t / 0.004f) * MathF.Exp(-t * decay) * (Sine(hertz, t) + 0.25f * Sine(hertz * 2, t) * MathF.Exp(-t * decay));

    /// <summary>
    /// A source of dull noise: each call gives the next sample, filtered at the given frequency. With a period, the
    /// raw noise repeats every that many seconds, so that a loop of that length, once the filter has settled, joins
    /// its own start.
    /// </summary>
    public static Func<float, float> Noise(int seed, float period = 10)
    {
        var random = new Random(seed);
        var raw = Array.ConvertAll(new float[(int)(period * AudioClip.SampleRate)], _ => random.NextSingle() * 2 - 1);
        var (index, first, second) = (0, 0f, 0f);
        return cutoff =>
        {
            var share = 1 - MathF.Exp(-MathF.Tau * cutoff / AudioClip.SampleRate);
            first += (raw[index++ % raw.Length] - first) * share;
            second += (first - second) * share;
            return second / MathF.Sqrt(share);
        };
    }

    /// <summary>A sound that fades to nothing at both ends, so that it never clicks, with its loudest sample at <paramref name="peak"/>.</summary>
    public static AudioClip OneShot(float seconds, float peak, Func<float, float> signal) =>
        Normalized(Sample(seconds, t => signal(t) * Math.Min(1, Math.Min(t / 0.001f, (seconds - t) / 0.03f))), peak);

    /// <summary>
    /// A sound that repeats without a seam: its signal must repeat every <paramref name="seconds"/>, its noise made with
    /// that period and its tones whole cycles long. The first round only lets the filters settle; the second is kept.
    /// </summary>
    public static AudioClip Loop(float seconds, float peak, Func<float, float> signal)
    {
        var length = (int)(seconds * AudioClip.SampleRate);
        return Normalized(Sample(2 * seconds, signal)[length..], peak);
    }

    public static AudioClip Scaled(AudioClip clip, float gain) => new(Array.ConvertAll(clip.Samples.ToArray(), sample => sample * gain));

    static float[] Sample(float seconds, Func<float, float> signal) =>
        [.. Enumerable.Range(0, (int)(seconds * AudioClip.SampleRate)).Select(i => signal((float)i / AudioClip.SampleRate))];

    static AudioClip Normalized(float[] samples, float peak) => Scaled(new AudioClip(samples), peak / samples.Max(Math.Abs));
}
