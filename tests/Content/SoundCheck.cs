/*
 * Measures the game's clips from their samples, scaled by the volumes they are set to play at,
 * without playing them. Loudness, the strongest windowed root mean square, decides which sound
 * stands above another, while Peak, the largest single sample, decides whether the sum would clip.
 * Looping clips also go through JoinsItsStart, which compares the seam with the wave around it.
 */
using ClipTag = Jumpseat.Game.Framework.GlobalAudioManager.ClipTag;

namespace Jumpseat.Tests;

/// <summary>Every sound as the player hears it: its clip through its source's volume, in the mixer's units.</summary>
public sealed class SoundCheck
{
    /// <summary>Loudness is the strongest twentieth of a second, so that a short tap and a long hum compare fairly.</summary>
    const int Window = AudioClip.SampleRate / 20;

    [Fact]
    public void Sounds_keep_their_order_of_loudness_never_clip_and_loop_without_a_seam()
    {
        using var game = TestGame.AtGate(0, 0);
        var audio = GlobalAudioManager.instance;
        // ToDictionary throws on a repeated tag, so each tag must have just one config.
        var tagged = audio.clipConfigs.ToDictionary(config => config.tag);
        var areas = SceneDirector.Current.FindAll<AreaSoundController>(includeInactive: true).ToList();
        float Heard(ClipTag tag) => Loudness(tagged[tag].clip) * tagged[tag].volume;
        float OneShot(AudioSource source) => Loudness(source.Clip!) * source.Volume;

        var tap = OneShot(audio.UISource);
        foreach (var (name, louder) in new[] { ("cash", audio.CashSource), ("quest done", audio.QuestSource), ("chime", audio.Notificationsource) })
        {
            Assert.True(OneShot(louder) > tap * 1.3f, $"the {name} ({OneShot(louder):F3}) is barely above a tap ({tap:F3})");
        }

        Assert.True(OneShot(audio.Notificationsource) > OneShot(audio.CashSource), "the chime that calls for attention is under the cash");
        foreach (var (place, area) in new[] { (ClipTag.CheckIn, areas.First(area => area.Node.Parent!.Name == "Murmur")), (ClipTag.InFlight, areas.First(area => area.Node.Parent!.Name != "Murmur")) })
        {
            // Unrelated sounds add by power, not by amplitude: 0.03 and 0.04 together make 0.05,
            // not 0.07.
            var ambience = float.Hypot(Heard(place), Loudness(area.audioSource.Clip!) * area.audioSource.Volume);
            Assert.True(ambience < tap * 0.8f, $"{place}'s ambience ({ambience:F3}) is not under a tap ({tap:F3})");
        }

        // The worst moment is the loudest tagged clip, all four one-shot sources and the area
        // clips peaking on the same sample. Area clips count at full volume, and equal peaks among
        // them count once.
        var everything = tagged.Values.Select(config => Peak(config.clip) * config.volume).Max()
            + new[] { audio.UISource, audio.CashSource, audio.QuestSource, audio.Notificationsource }.Sum(source => Peak(source.Clip!) * source.Volume)
            + areas.Select(area => Peak(area.audioSource.Clip!)).Distinct().Sum();
        Assert.True(everything < 1, $"everything at once peaks at {everything:F2}, and the mixer would clip it");

        foreach (var clip in tagged.Values.Where(config => config.islooping).Select(config => config.clip).Concat(areas.Select(area => area.audioSource.Clip!)))
        {
            JoinsItsStart(clip.Samples.ToArray());
        }
    }

    /// <summary>Across the seam the step and the bend of the wave are no larger than anywhere near it.</summary>
    static void JoinsItsStart(float[] samples)
    {
        const int Near = 400;
        // The end is laid before the start, so the seam falls between samples 399 and 400 of 800.
        // A clip needs at least 400 samples, or the slice throws.
        var around = samples[^Near..].Concat(samples[..Near]).ToArray();
        static float[] Steps(float[] wave) => [.. wave.Zip(wave.Skip(1), (a, b) => b - a)];
        var (steps, bends) = (Steps(around), Steps(Steps(around)));
        // Step 399 crosses the seam. A bend is the difference of two neighbouring steps, so bends
        // 398 and 399 both contain that step.
        var (seamStep, seamBends) = (steps[Near - 1], bends[(Near - 2)..Near]);
        var (stepsAside, bendsAside) = (steps.Where((_, i) => i != Near - 1), bends.Where((_, i) => i < Near - 2 || i >= Near));

        Assert.True(Math.Abs(seamStep) <= stepsAside.Max(Math.Abs) * 1.2f, $"the loop steps by {seamStep:F4} at its seam");
        Assert.True(seamBends.Max(Math.Abs) <= bendsAside.Max(Math.Abs) * 1.2f, $"the loop's slope jumps by {seamBends.Max(Math.Abs):F4} at its seam");
    }

    static float Peak(AudioClip clip) => clip.Samples.ToArray().Max(Math.Abs);

    static float Loudness(AudioClip clip)
    {
        var samples = clip.Samples.ToArray();
        // Windows don't overlap, and a remainder is dropped: two and a half windows of sound are
        // measured as two. A clip shorter than one window is averaged over what it has.
        return Enumerable.Range(0, Math.Max(1, samples.Length / Window))
            .Max(window => MathF.Sqrt(samples.Skip(window * Window).Take(Window).Average(sample => sample * sample)));
    }
}
