/*
 * Opens a stream of mono float samples on the default device and lets SDL pull them: Refill runs
 * on SDL's audio thread, beside the frames, when the stream needs more. If the audio system or the
 * stream cannot be opened, the pointer stays null, and muting and disposal then make no SDL call.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace QuindleVimble.Desktop;

/// <summary>Feeds the mixer's samples to the default audio device. Without one, the game is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockSamples = 512;

    private readonly SDL_AudioStream* _stream;

    public Speaker()
    {
        var spec = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Refill, 0);

        if (_stream is null)
            Log.Warning($"no audio device, playing without sound. {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>A muted speaker still takes its samples, so that no sound waits to burst out later.</summary>
    public bool Muted
    {
        set
        {
            // The main loop sets this every frame, so SDL is called just on a change.
            if (value != field && _stream is not null)
                SDL_SetAudioStreamGain(_stream, value ? 0 : 1);
            field = value;
        }
    }

    public void Dispose()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint state, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        // Taken once, outside the loop, as stack memory is freed only on return.
        float* block = stackalloc float[BlockSamples];
        for (int left = bytesNeeded / sizeof(float); left > 0; left -= BlockSamples)
        {
            // A request for 1200 samples goes out as 512, 512 and 176.
            int count = Math.Min(left, BlockSamples);
            Mixer.Render(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
