namespace Lumora.Content.Sounds;

/// <summary>A warm room: eight delay lines that feed each other and lose their highs on every pass.</summary>
internal static class Reverb
{
    /// <summary>How long the room takes to fall silent.</summary>
    public const float SECONDS = 1.7f;

    private const float BRIGHTNESS = 0.6f;
    private const float RUMBLE = 0.035f;
    private const float DIFFUSION = 0.6f;

    // In samples. Primes, so that echoes seldom coincide.
    private static ReadOnlySpan<int> Delays => [947, 1171, 1327, 1553, 1747, 1979, 2213, 2521];

    private static ReadOnlySpan<int> Diffusers => [113, 251, 379];

    public static void AddTo(float[] left, float[] right, float share)
    {
        var input = Gather(left, right);
        var lines = Array.ConvertAll(Delays.ToArray(), delay => new DelayLine(delay));
        for (var i = 0; i < input.Length; i++)
        {
            var sum = 0f;
            foreach (var line in lines)
                sum += line.Read();

            // Reflecting about the mean hands every line a share of all the others and loses no energy.
            for (var n = 0; n < lines.Length; n++)
            {
                var echo = lines[n].Output;
                var sign = (n & 2) == 0 ? 1 : -1;
                lines[n].Write(input[i] * sign + echo - sum * 2 / lines.Length);
                (n % 2 == 0 ? left : right)[i] += echo * share * 0.5f;
            }
        }
    }

    /// <summary>Both channels, without the bass that would muddy the room, smeared so that no single echo stands out.</summary>
    private static float[] Gather(float[] left, float[] right)
    {
        var input = new float[left.Length];
        var bass = 0f;
        for (var i = 0; i < input.Length; i++)
        {
            var middle = (left[i] + right[i]) / 2;
            bass += (middle - bass) * RUMBLE;
            input[i] = middle - bass;
        }

        foreach (var delay in Diffusers)
        {
            var ring = new float[delay];
            for (var i = 0; i < input.Length; i++)
            {
                ref var held = ref ring[i % delay];
                var stored = input[i] + DIFFUSION * held;
                (input[i], held) = (held - DIFFUSION * stored, stored);
            }
        }

        return input;
    }

    private sealed class DelayLine(int delay)
    {
        private readonly float[] _ring = new float[delay];
        private readonly float _feedback = MathF.Pow(0.001f, delay / (SECONDS * AudioFeed.SAMPLE_RATE));
        private int _at;

        public float Output { get; private set; }

        public float Read() => Output += (_ring[_at] * _feedback - Output) * BRIGHTNESS;

        public void Write(float sample)
        {
            _ring[_at] = sample;
            _at = _at + 1 == _ring.Length ? 0 : _at + 1;
        }
    }
}
