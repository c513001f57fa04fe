/*
 * Feeds the mixer tiny clips whose output can be worked out by hand, and reads the mixed samples
 * through the Mix helper.
 */
using Jumpseat.Desktop.Audio;

namespace Jumpseat.Tests;

public sealed class MixerTests
{
    readonly Mixer mixer = new();

    [Theory]
    [InlineData(1, 0, false, new[] { 1, 2, 3, 4, 0, 0 })]
    [InlineData(2, 0, false, new[] { 1, 3, 0, 0, 0, 0 })]
    [InlineData(-1, 3, false, new[] { 4, 3, 2, 1, 0, 0 })]
    [InlineData(1, 0, true, new[] { 1, 2, 3, 4, 1, 2 })]
    [InlineData(-1, 3, true, new[] { 4, 3, 2, 1, 4, 3 })]
    public void A_voice_follows_its_pitch_direction_loop_and_volume(float pitch, int firstSample, bool loops, int[] tenths)
    {
        mixer.Play(new Voice(new AudioClip([0.2f, 0.4f, 0.6f, 0.8f]), firstSample) { Pitch = pitch, Loops = loops, Volume = 0.5f });

        // Volume 0.5 turns the clip into 0.1 to 0.4, compared as whole tenths to absorb rounding.
        // Pitch 2 from sample 0 reads samples 0 and 2, giving 1 and 3, then silence.
        Assert.Equal(tenths, Mix(6).Select(sample => (int)MathF.Round(sample * 10)));
    }

    [Fact]
    public void A_stopped_voice_fades_out_without_a_click()
    {
        // A looped clip of one sample is a constant 1, so any change in the output comes from the
        // fade.
        var voice = new Voice(new AudioClip([1]), 0) { Pitch = 1, Loops = true, Volume = 1 };
        mixer.Play(voice);

        voice.IsStopped = true;
        var samples = Mix(1000);

        // Pairs each sample with the one before, starting from the level 1: no step may rise, or
        // fall by more than 0.01.
        Assert.All(samples.Prepend(1).Zip(samples), step => Assert.InRange(step.First - step.Second, 0, 0.01f));
        Assert.Equal(0, samples[^1]);
    }

    float[] Mix(int count)
    {
        var samples = new float[count];
        mixer.Mix(samples);
        return samples;
    }
}
