using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>
/// Plays a mixer through the system's default output, on SDL's own thread. SDL follows the default as devices come
/// and go, and goes on draining the mixer into nothing while there is none.
/// </summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 512 * Mixer.Channels;

    private GCHandle mixer;
    private SDL_AudioStream* stream;

    private Speaker() { }

    /// <summary>Makes a world heard. Without a sound device it warns and gives null, and the world runs silent.</summary>
    public static Speaker? Open(World world)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            WarnOfSilence(world);
            return null;
        }

        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Mixer.Channels,
            freq = Mixer.Rate,
        };
        var mixer = new Mixer();
        var speaker = new Speaker { mixer = GCHandle.Alloc(mixer) };
        speaker.stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Supply,
            GCHandle.ToIntPtr(speaker.mixer)
        );
        if (speaker.stream is null || !SDL_ResumeAudioStreamDevice(speaker.stream))
        {
            WarnOfSilence(world);
            speaker.Dispose();
            return null;
        }

        world.Audio.Mixer = mixer;
        return speaker;
    }

    public void Dispose()
    {
        if (!mixer.IsAllocated)
            return;
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixer.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private static void WarnOfSilence(World world) =>
        world.Log.Warning($"No sound device, so the game will be silent: {SDL_GetError()}");

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        float* chunk = stackalloc float[ChunkSamples];
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            mixer.Render(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
