namespace Lumora.Content.Sounds;

/// <summary>Measures and scales runs of samples.</summary>
public static class Signal
{
    /// <summary>The root mean square of the loudest stretch of the given length.</summary>
    public static float Loudness(float[] samples, float seconds)
    {
        var window = Math.Max(1, (int)(seconds * AudioFeed.SAMPLE_RATE));
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window)
                energy -= samples[i - window] * samples[i - window];

            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }

    public static float Peak(float[] samples) => MathF.Max(samples.Max(), -samples.Min());

    public static void Scale(float[] samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }
}
