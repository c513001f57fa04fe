using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Jumpseat.Desktop.Audio;

/// <summary>The default audio device, which pulls its samples from a <see cref="Audio.Mixer"/>.</summary>
sealed unsafe class Speakers : IDisposable
{
    readonly SDL_AudioStream* stream;
    GCHandle mixerHandle;

    Speakers()
    {
        mixerHandle = GCHandle.Alloc(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
    }

    public Mixer Mixer { get; } = new();

    /// <summary>None when there is no device; the game is then silent.</summary>
    public static Speakers? Open()
    {
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            // Without a sound card only a sound server can help, and trying the card fills the terminal with complaints.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var speakers = new Speakers();
        if (speakers.stream is not null && SDL_ResumeAudioStreamDevice(speakers.stream))
        {
            return speakers;
        }

        speakers.Dispose();
        return null;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int Samples = 256;
        var buffer = stackalloc float[Samples];
        for (; bytesNeeded > 0; bytesNeeded -= Samples * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(buffer, Samples));
            SDL_PutAudioStreamData(stream, (nint)buffer, Samples * sizeof(float));
        }
    }
}
