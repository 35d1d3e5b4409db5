namespace Lumora.Engine.Audio;

/// <summary>
/// The audio thread's side of a voice. The main thread steers it through volatile fields. The voice and the mix each hold
/// it until they let it go, and the feed plays another voice on it only once both have.
/// </summary>
internal sealed class Track(AudioFeed feed)
{
    // Every change of gain is a short ramp, so that stopping, pausing and muting never click.
    private const float RAMP = 1 / (0.015f * AudioFeed.SAMPLE_RATE);

    private readonly float[] _block = new float[2 * SampleCodec.BLOCK_SAMPLES];
    private volatile float _wantedLeft;
    private volatile float _wantedRight;
    private volatile bool _isPaused;
    private volatile bool _isStopped;
    private int _holders;

    private Task<byte[]> _samples = Task.FromResult<byte[]>([]);
    private int _frames;
    private int _channels;
    private bool _loops;
    private float _pitch;
    private SampleCodec _leftCodec;
    private SampleCodec _rightCodec;
    private int _frame;
    private Vector2 _from;
    private Vector2 _to;
    private float _between;
    private Vector2? _gain;

    /// <summary>Makes it a fresh track, held by the voice and the mix. Only while neither holds it.</summary>
    public void Reset(Task<byte[]> samples, int frames, int channels, bool loops, float pitch)
    {
        (_samples, _frames, _channels, _loops, _pitch) = (samples, frames, channels, loops, pitch);
        (_leftCodec, _rightCodec, _frame, _from, _to, _between, _gain) = (default, default, 0, default, default, 1, null);
        (_wantedLeft, _wantedRight, _isPaused, _isStopped) = (0, 0, false, false);
        _holders = 2;
    }

    public void Steer(Vector2 gain, bool isPaused) => (_wantedLeft, _wantedRight, _isPaused) = (gain.X, gain.Y, isPaused);

    public void Stop() => _isStopped = true;

    /// <summary>The voice's letting go: it touches the track no more.</summary>
    public void Leave()
    {
        if (Release())
            feed.GiveBack(this);
    }

    /// <summary>True for the side that lets go last, which hands it back.</summary>
    public bool Release() => Interlocked.Decrement(ref _holders) == 0;

    /// <summary>Adds the next stretch to the mix; false once the track is over.</summary>
    public bool MixInto(Span<float> mix)
    {
        if (!_samples.IsCompletedSuccessfully)
            return !_samples.IsCompleted && !_isStopped;

        var data = _samples.Result;
        var isStopped = _isStopped;
        var isHeld = isStopped || _isPaused;
        var wanted = isHeld ? Vector2.Zero : new Vector2(_wantedLeft, _wantedRight);

        // A one-shot keeps its attack; a loop starts in mid-sound and so is ramped in.
        var gain = _gain ?? (_loops ? Vector2.Zero : wanted);
        for (var i = 0; i + 1 < mix.Length && !(isHeld && gain == Vector2.Zero); i += 2)
        {
            if (!TryRead(data, out var frame))
                return false;

            gain += Vector2.Clamp(wanted - gain, new Vector2(-RAMP), new Vector2(RAMP));
            mix[i] += frame.X * gain.X;
            mix[i + 1] += frame.Y * gain.Y;
        }

        _gain = gain;
        return !isStopped || gain != Vector2.Zero;
    }

    private bool TryRead(byte[] data, out Vector2 frame)
    {
        frame = default;
        for (; _between >= 1; _between--)
        {
            if (_frame == _frames)
            {
                if (!_loops)
                    return false;

                (_frame, _leftCodec, _rightCodec) = (0, default, default);
            }

            (_from, _to) = (_to, NextFrame(data));
        }

        frame = Vector2.Lerp(_from, _to, _between);
        _between += _pitch;
        return true;
    }

    private Vector2 NextFrame(byte[] data)
    {
        var (block, index) = Math.DivRem(_frame++, SampleCodec.BLOCK_SAMPLES);
        if (index == 0)
        {
            var packed = data.AsSpan(block * _channels * SampleCodec.BLOCK_BYTES);
            _leftCodec.Unpack(packed, _block);
            if (_channels == 2)
                _rightCodec.Unpack(packed[SampleCodec.BLOCK_BYTES..], _block.AsSpan(SampleCodec.BLOCK_SAMPLES));
        }

        return new Vector2(_block[index], _block[index + (_channels - 1) * SampleCodec.BLOCK_SAMPLES]);
    }
}
