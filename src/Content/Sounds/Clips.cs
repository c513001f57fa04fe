using static Jumpseat.Content.Sounds.Synth;

namespace Jumpseat.Content.Sounds;

/// <summary>
/// Every sound of the game: synthesised, soft and short. Their peaks set how loud they are against each other: a tap
/// under the cash and the quest's fanfare, the chime that calls for attention loudest, and the places' hum and murmur
/// under all of them.
/// </summary>
static class Clips
{
    public static readonly AudioClip Tap = OneShot(0.1f, peak: 0.55f, t => Bell(620 - 900 * t, t, decay: 45));

    public static readonly AudioClip Cash = OneShot(0.6f, peak: 0.75f, t => Bell(1319, t, decay: 22) + Bell(1976, t - 0.08f, decay: 9));

    /// <summary>The cabin's ding-dong.</summary>
    public static readonly AudioClip Chime = OneShot(1.5f, peak: 0.9f, t => Bell(784, t, decay: 4) + Bell(622, t - 0.38f, decay: 4));

    public static readonly AudioClip QuestDone =
        OneShot(1, peak: 0.85f, t => Bell(523, t, decay: 9) + Bell(659, t - 0.09f, decay: 9) + Bell(784, t - 0.18f, decay: 8) + Bell(1047, t - 0.27f, decay: 6));

    public static readonly AudioClip TerminalMurmur = Murmur();

    public static readonly AudioClip EngineHum = Hum();

    // An area's sound plays at full volume, so these are quiet in themselves.
    public static readonly AudioClip HallMurmur = Scaled(TerminalMurmur, 0.1f);
    public static readonly AudioClip CabinHum = Scaled(EngineHum, 0.08f);

    /// <summary>Engines gathering power; backwards, they wind down.</summary>
    public static readonly AudioClip SpoolUp = Spool(seconds: 2);

    /// <summary>Voices that swell and fade with the rhythm of talk; each rate goes a whole number of times into the loop.</summary>
    static AudioClip Murmur()
    {
        const float Seconds = 4;
        var (near, far) = (Noise(seed: 1, period: Seconds), Noise(seed: 2, period: Seconds));
        return Loop(Seconds, peak: 0.5f, t => near(420 + 160 * Sine(2.75f, t)) * (0.6f + 0.2f * Sine(1.25f, t) + 0.15f * Sine(3.5f, t)) + 0.7f * far(240));
    }

    /// <summary>Engine tones of whole cycles per loop over a rush of air.</summary>
    static AudioClip Hum()
    {
        const float Seconds = 2;
        var rush = Noise(seed: 3, period: Seconds);
        return Loop(Seconds, peak: 0.55f, t => 0.3f * Sine(82, t) + 0.14f * Sine(123, t) + 0.08f * Sine(165, t) + rush(260));
    }

    static AudioClip Spool(float seconds)
    {
        var rush = Noise(seed: 4);
        return OneShot(seconds, peak: 0.8f, t => float.SinPi(MathF.Pow(t / seconds, 1.6f)) * (rush(200 + 500 * t) + 0.12f * Sine(180 + 130 * t, t)));
    }
}
