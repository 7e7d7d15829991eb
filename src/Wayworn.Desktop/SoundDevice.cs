using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Wayworn.Desktop;

/// <summary>Feeds the mixer to the default sound device. Without one, time passes for the sounds in silence.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    private const int ChunkFrames = 512;

    private readonly SDL_AudioStream* stream;

    public SoundDevice()
    {
        // A short buffer, so that a blow is heard when it is seen.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "768"u8);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        }

        if (stream is null)
        {
            Log.Info($"No sound device ({SDL_GetError()}); playing silently.");
            return;
        }

        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Call it once for each tick.</summary>
    public void Tick()
    {
        if (stream is null)
        {
            Mixer.Advance(Mixer.SampleRate / Time.TicksPerSecond);
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        float* chunk = stackalloc float[ChunkFrames * Channels];
        for (int framesLeft = bytesWanted / (sizeof(float) * Channels); framesLeft > 0; framesLeft -= ChunkFrames)
        {
            int samples = Math.Min(framesLeft, ChunkFrames) * Channels;
            Mixer.Mix(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }
}
