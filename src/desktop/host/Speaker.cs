/*
 * Plays the engine's mixer through the default audio device, as mono 32-bit floats at
 * Sound.SampleRate. Open brings up SDL's audio and opens a stream, and the constructor publishes a
 * new Mixer as Mixer.Output before starting playback. From then on SDL calls Refill when the
 * stream wants data, and Refill pulls blocks from whatever Mixer.Output holds. Dispose ends the
 * stream and clears Mixer.Output.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tramello.Engine;
using static SDL.SDL3;

namespace Tramello.Desktop;

/// <summary>Feeds the engine's mixer to the default audio device.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockSamples = 512;

    private readonly SDL_AudioStream* stream;

    private Speaker(SDL_AudioStream* stream)
    {
        // The stream opens paused, so the mixer is in place before resuming it lets Refill be
        // called.
        this.stream = stream;
        Mixer.Output = new Mixer();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null on a machine without an audio device, where the game runs silent.</summary>
    public static Speaker? Open()
    {
        SilenceSystemComplaints();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Sound.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, 0);
        return stream is null ? null : new Speaker(stream);
    }

    public void Dispose()
    {
        // Destroying the stream also closes its device, so the callback has ended before the mixer
        // is taken away.
        SDL_DestroyAudioStream(stream);
        Mixer.Output = null;
    }

    /// <summary>Without a sound card, Linux's sound library would fill the terminal with its errors.</summary>
    private static void SilenceSystemComplaints()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            _ = ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int BlockBytes = BlockSamples * sizeof(float);
        var block = stackalloc float[BlockSamples];
        // Only whole blocks are sent, so the last may exceed the request: for 3000 bytes, two
        // blocks of 2048 go out, and the stream keeps the surplus for later.
        for (; bytesNeeded > 0; bytesNeeded -= BlockBytes)
        {
            Mixer.Output?.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
