using System.Buffers.Binary;

namespace Lumora.Engine.Audio;

/// <summary>
/// Packs ten samples of one channel into eight bytes: a 4-bit scale and ten 6-bit corrections to a straight-line guess from
/// the two samples before. That is a fifth of the size of floats and cheap enough to unpack while mixing, so clips stay
/// packed in memory. The blocks of a stereo clip alternate left and right. One value holds one channel's running state.
/// </summary>
public struct SampleCodec
{
    public const int BLOCK_SAMPLES = 10;
    public const int BLOCK_BYTES = 8;

    private const int SCALE_BITS = 4;
    private const int MAX_SCALE = 15;
    private const int CODE_BITS = 6;
    private const int CODE_MASK = 63;
    private const int CODE_BIAS = 32;
    private const float FULL_SCALE = 32767;

    private int _last;
    private int _beforeLast;

    private readonly int Guess => 2 * _last - _beforeLast;

    public static int PackedSize(int frames, int channels) =>
        (frames + BLOCK_SAMPLES - 1) / BLOCK_SAMPLES * channels * BLOCK_BYTES;

    /// <summary>Packs one or two channels of equal length.</summary>
    public static byte[] Pack(params ReadOnlySpan<float[]> channels)
    {
        var frames = channels[0].Length;
        var packed = new byte[PackedSize(frames, channels.Length)];
        for (var channel = 0; channel < channels.Length; channel++)
        {
            var codec = default(SampleCodec);
            var offset = channel * BLOCK_BYTES;
            var block = 0UL;
            for (var start = 0; start < frames; start += BLOCK_SAMPLES, offset += channels.Length * BLOCK_BYTES)
            {
                block = codec.PackBlock(channels[channel].AsSpan(start, Math.Min(BLOCK_SAMPLES, frames - start)), block);
                BinaryPrimitives.WriteUInt64LittleEndian(packed.AsSpan(offset), block);
            }
        }

        return packed;
    }

    /// <summary>Unpacks the channel's next block.</summary>
    public void Unpack(ReadOnlySpan<byte> block, Span<float> samples)
    {
        var bits = BinaryPrimitives.ReadUInt64LittleEndian(block);
        var scale = (int)(bits & MAX_SCALE);
        bits >>= SCALE_BITS;
        for (var i = 0; i < BLOCK_SAMPLES; i++, bits >>= CODE_BITS)
        {
            Correct((int)(bits & CODE_MASK) - CODE_BIAS, scale);

            // Damaged data must not reach the speakers at a thousand times full scale.
            samples[i] = Math.Clamp(_last / FULL_SCALE, -1, 1);
        }
    }

    /// <summary>Uses the finest scale at which every correction fits, searching from just below the last block's.</summary>
    private ulong PackBlock(ReadOnlySpan<float> samples, ulong lastBlock)
    {
        for (var scale = Math.Max(0, (int)(lastBlock & MAX_SCALE) - 1); ; scale++)
        {
            var trial = this;
            if (trial.TryPackBlock(samples, scale, out var block))
            {
                this = trial;
                return block;
            }
        }
    }

    private bool TryPackBlock(ReadOnlySpan<float> samples, int scale, out ulong block)
    {
        block = (ulong)scale;
        for (var i = 0; i < samples.Length; i++)
        {
            var wanted = (int)(Math.Clamp(samples[i], -1, 1) * FULL_SCALE);
            var code = (wanted - Guess + (1 << scale >> 1)) >> scale;
            if (code is < -CODE_BIAS or >= CODE_BIAS)
                return false;

            Correct(code, scale);
            block |= (ulong)(code + CODE_BIAS) << (SCALE_BITS + i * CODE_BITS);
        }

        return true;
    }

    private void Correct(int code, int scale) => (_beforeLast, _last) = (_last, Guess + (code << scale));
}
