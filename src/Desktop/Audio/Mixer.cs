/*
 * Mixes voices by keeping a Channel for each, with its own position and gain. Play adds channels
 * and Mix advances them, both under gate since they run on different threads. Volume, pitch and
 * stopping are read once per buffer, so a change is heard from the next one.
 */
using System.Runtime.InteropServices;

namespace Jumpseat.Desktop.Audio;

/// <summary>Adds the playing voices up into one mono signal. Voices arrive on the main thread, and are mixed on the device's.</summary>
public sealed class Mixer : IAudioOutput
{
    /// <summary>A change of volume is spread over some milliseconds, or it would click.</summary>
    const float GainStep = 1 / (0.01f * AudioClip.SampleRate);

    readonly List<Channel> channels = [];
    readonly Lock gate = new();
    volatile bool isSuspended;

    public bool IsSuspended { get => isSuspended; set => isSuspended = value; }

    public void Play(Voice voice)
    {
        lock (gate)
        {
            channels.Add(new Channel { Voice = voice, Position = voice.FirstSample, Gain = voice.Volume });
        }
    }

    /// <summary>Fills a buffer with the next samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        if (isSuspended)
        {
            // Positions stand still while suspended, so voices later go on from where they were.
            return;
        }

        lock (gate)
        {
            // Channel is a struct, so it is walked by reference; a copy would lose its new
            // position and gain.
            foreach (ref var channel in CollectionsMarshal.AsSpan(channels))
            {
                channel.AddTo(output);
            }

            channels.RemoveAll(static channel => channel.HasEnded);
        }

        foreach (ref var sample in output)
        {
            sample = Math.Clamp(sample, -1, 1);
        }
    }

    struct Channel
    {
        public Voice Voice;
        public double Position;
        public float Gain;
        public bool HasEnded;

        public void AddTo(Span<float> output)
        {
            var samples = Voice.Clip.Samples;
            var (pitch, loops, isStopped) = (Voice.Pitch, Voice.Loops, Voice.IsStopped);
            var volume = isStopped ? 0 : Voice.Volume;
            foreach (ref var mixed in output)
            {
                if (loops)
                {
                    // Adding the length first wraps backward play too: at -0.5 in 100 samples it
                    // gives 99.5.
                    Position = (Position + samples.Length) % samples.Length;
                }

                // Written as a negation so that NaN, which an empty looping clip yields, also ends
                // the channel.
                HasEnded = !(Position >= 0 && Position < samples.Length) || (isStopped && Gain == 0);
                if (HasEnded)
                {
                    return;
                }

                var index = (int)Position;
                var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
                // The clamp lands exactly on the target, so a stopped voice does reach zero, which
                // the test above waits for.
                Gain += Math.Clamp(volume - Gain, -GainStep, GainStep);
                mixed += float.Lerp(samples[index], next, (float)(Position - index)) * Gain;
                Position += pitch;
            }
        }
    }
}
