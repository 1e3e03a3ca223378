using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Inkpeak.Desktop;

/// <summary>The default speakers. They pull from the mixer on a thread of their own, so a slow frame leaves no gap.</summary>
internal sealed unsafe class SoundDevice(SDL_AudioStream* stream, GCHandle<AudioMixer> mixer) : IDisposable
{
    private const int ChunkSamples = 512 * AudioClip.Channels;

    /// <summary>Null when the machine has no sound.</summary>
    public static SoundDevice? TryOpen(AudioMixer mixer)
    {
        SilenceAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        var handle = new GCHandle<AudioMixer>(mixer);
        var userData = GCHandle<AudioMixer>.ToIntPtr(handle);
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, userData);
        if (stream is null)
        {
            handle.Dispose();
            return null;
        }

        mixer.HasDevice = SDL_ResumeAudioStreamDevice(stream);
        return new SoundDevice(stream, handle);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    // Without a sound card ALSA fills the terminal with its search for one; our log says it in a few words.
    private static void SilenceAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesAsked)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (var fed = 0; fed < bytesNeeded; fed += ChunkSamples * sizeof(float))
        {
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
