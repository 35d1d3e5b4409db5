namespace Lumora.Engine.Audio;

/// <summary>A recording at the feed's sample rate. Its samples are read off the main thread when first needed.</summary>
/// <param name="frames">The count of samples in each channel.</param>
/// <param name="channels">One or two.</param>
/// <param name="read">Fetches the samples, as <see cref="SampleCodec"/> packed them.</param>
public sealed class SoundClip(int frames, int channels, Func<byte[]> read)
{
    /// <summary>The longest clip, in seconds, that stays in memory once read.</summary>
    public const float LONGEST_KEPT = 5;

    private Task<byte[]>? _kept;

    public int Frames => frames;

    public int Channels => channels;

    public float Seconds => (float)frames / AudioFeed.SAMPLE_RATE;

    public static SoundClip Of(params float[][] channels)
    {
        var packed = SampleCodec.Pack(channels);
        return new SoundClip(channels[0].Length, channels.Length, () => packed);
    }

    public static SoundClip Silence(float seconds)
    {
        var frames = Math.Max(1, (int)(seconds * AudioFeed.SAMPLE_RATE));
        return new SoundClip(frames, 1, () => SampleCodec.Pack(new float[frames]));
    }

    internal byte[] Read() => read();

    /// <summary>Effects stay in memory; a song is there only while it plays.</summary>
    internal Task<byte[]> LoadAsync()
    {
        if (_kept is { IsFaulted: false })
            return _kept;

        var loading = Background.Run(read);
        loading.Forget();
        _kept = Seconds <= LONGEST_KEPT ? loading : null;
        return loading;
    }
}
