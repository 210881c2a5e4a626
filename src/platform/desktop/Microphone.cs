/*
 * Records mono float sound from the default device and hands it to one listener through an SDL
 * audio stream. Open wraps the listener in a GCHandle and gives that to SDL as the callback's
 * argument; Drain turns it back into the delegate on SDL's thread, so the listener does not run on
 * the thread that called Open. Close undoes all of it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>The system's default microphone. The device is held only while open, so its light tells the truth.</summary>
public sealed unsafe class Microphone(Log log) : IMicrophone, IDisposable
{
    private const int ChunkSamples = 1024;

    private GCHandle listener;
    private SDL_AudioStream* stream;

    // SDL feeds a stream silence when the last device has gone, so the list of devices has to be asked.
    public bool IsOpen => stream is not null && AnyIsPluggedIn();

    public void Open(Action<ReadOnlySpan<float>> heard)
    {
        Close();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec
            {
                format = SDL_AudioFormat.SDL_AUDIO_F32LE,
                channels = 1,
                freq = Mixer.Rate,
            };
            listener = GCHandle.Alloc(heard);
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_RECORDING,
                &format,
                &Drain,
                GCHandle.ToIntPtr(listener)
            );
            if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
                return;
        }
        // Read before Close, whose own SDL calls could replace the error text.
        log.Warning($"No microphone: {SDL_GetError()}");
        Close();
    }

    public void Close()
    {
        // The handle is allocated only after the audio subsystem has started, so it tells whether
        // there is anything to undo; a second call does nothing.
        if (!listener.IsAllocated)
            return;
        // The stream goes before the handle is freed, because Drain still resolves the handle
        // while the stream lives.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        stream = null;
        listener.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    public void Dispose() => Close();

    private static bool AnyIsPluggedIn()
    {
        int count;
        SDL_free(SDL_GetAudioRecordingDevices(&count));
        return count > 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drain(nint handle, SDL_AudioStream* stream, int bytesAdded, int bytesInAll)
    {
        var heard = (Action<ReadOnlySpan<float>>)GCHandle.FromIntPtr(handle).Target!;
        float* chunk = stackalloc float[ChunkSamples];
        // Zero (nothing left) and a negative result (failure) both end the loop. With 1500 samples
        // waiting, the listener gets 1024, then 476.
        while (SDL_GetAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float)) is > 0 and var bytes)
            heard(new ReadOnlySpan<float>(chunk, bytes / sizeof(float)));
    }
}
