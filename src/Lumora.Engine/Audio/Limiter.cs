/*
 * Tracks the louder channel's peak in a level that carries over between buffers, scales both
 * channels by one gain from it, then bends what still tops the knee.
 */
namespace Lumora.Engine.Audio;

/// <summary>Keeps a stereo mix below full scale: turns a loud passage down, and rounds off the peaks that outrun that.</summary>
internal sealed class Limiter
{
    private const float KNEE = 0.85f;
    private const float CEILING = 0.99f;
    private const float ATTACK = 1 / (0.001f * AudioFeed.SAMPLE_RATE);
    private const float RELEASE = 1 / (0.15f * AudioFeed.SAMPLE_RATE);

    private float _level = KNEE;

    public void Process(Span<float> samples)
    {
        for (var i = 0; i + 1 < samples.Length; i += 2)
        {
            // Floored at the knee, so the level never drops below it and the gain never exceeds 1:
            // quiet sound is not boosted.
            var peak = MathF.Max(KNEE, MathF.Max(MathF.Abs(samples[i]), MathF.Abs(samples[i + 1])));
            _level += (peak - _level) * (peak > _level ? ATTACK : RELEASE);
            var gain = KNEE / _level;
            samples[i] = RoundOff(samples[i] * gain);
            samples[i + 1] = RoundOff(samples[i + 1] * gain);
        }
    }

    private static float RoundOff(float sample)
    {
        const float ROOM = CEILING - KNEE;
        var excess = MathF.Abs(sample) - KNEE;
        // Tanh leaves the straight part without a kink and flattens towards the ceiling: 1.0
        // becomes about 0.96.
        return excess <= 0 ? sample : MathF.CopySign(KNEE + ROOM * MathF.Tanh(excess / ROOM), sample);
    }
}
