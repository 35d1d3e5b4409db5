using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lumora.Desktop;

/// <summary>The system's default output, pulling samples from a feed on its own thread.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int CHUNK_SAMPLES = 512 * AudioFeed.CHANNELS;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<AudioFeed> _feed = new(new AudioFeed());

    private AudioDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioFeed.CHANNELS, freq = AudioFeed.SAMPLE_RATE };
        _stream =
            SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, GCHandle<AudioFeed>.ToIntPtr(_feed));
    }

    public AudioFeed Feed => _feed.Target;

    /// <summary>Null when the machine has no output; the game then plays silently.</summary>
    public static AudioDevice? TryOpen()
    {
        AlsaMessages.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var device = new AudioDevice();
        if (device._stream is not null && SDL_ResumeAudioStreamDevice(device._stream))
            return device;
        device.Dispose();
        return null;
    }

    public void SetPaused(bool isPaused) =>
        _ = isPaused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        // Destroying the stream waits for a running callback, so the handle outlives its last use.
        SDL_DestroyAudioStream(_stream);
        _feed.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint feed, SDL_AudioStream* stream, int bytesNeeded, int bytesQueued)
    {
        float* chunk = stackalloc float[CHUNK_SAMPLES];
        for (; bytesNeeded > 0; bytesNeeded -= CHUNK_SAMPLES * sizeof(float))
        {
            GCHandle<AudioFeed>.FromIntPtr(feed).Target.Fill(new Span<float>(chunk, CHUNK_SAMPLES));
            SDL_PutAudioStreamData(stream, (nint)chunk, CHUNK_SAMPLES * sizeof(float));
        }
    }
}
