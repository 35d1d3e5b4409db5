/*
 * Builds a note by adding its sine partials and filtered noise into one buffer, then applying the
 * envelope and scaling the result to a loudness of 1. Render first works out a pitch curve with
 * one value for each STRIDE samples, which AddPartial and AddNoise both read, so the two follow
 * the same glide and vibrato. Shape must run before the loudness is measured, because attack,
 * release and tremolo change it.
 */
namespace Lumora.Content.Sounds;

/// <summary>Renders one note of an instrument. All notes come out equally loud, so that balance is the score's alone.</summary>
internal static class NoteRenderer
{
    private const int RATE = AudioFeed.SAMPLE_RATE;
    /// <summary>
    /// Stays below half the sample rate, above which a sine would fold back as a false lower tone.
    /// AddPartial ends a partial that passes it; AddNoise holds its centre there.
    /// </summary>
    private const float HIGHEST_FREQUENCY = 0.42f * RATE;
    private const float INAUDIBLE = 1e-4f;
    private const float VIBRATO_ONSET = 0.25f;
    private const float LOUDNESS_WINDOW = 0.08f;

    // Pitch moves slowly enough to be worked out once for this many samples.
    private const int STRIDE = 16;

    public static float[] Render(Instrument instrument, int key, float length, int seed)
    {
        var samples = new float[(int)((length + instrument.Release) * RATE)];
        // The extra value covers a last, incomplete stride: 100 samples need 100 / 16 + 1 = 7
        // values, the last for samples 96 to 99.
        var frequencies = Frequencies(instrument, key, samples.Length / STRIDE + 1);
        // Partials draw their phases before the noise draws its samples, so adding a partial also
        // changes the noise that a seed gives.
        var random = new Random(seed);
        foreach (var partial in instrument.Partials)
            AddPartial(samples, frequencies, partial, random.NextSingle() * MathF.Tau);

        if (instrument.Noise is { } noise)
            AddNoise(samples, frequencies, noise, random);

        Shape(samples, instrument, length);
        Signal.Scale(samples, 1 / Signal.Loudness(samples, LOUDNESS_WINDOW));
        return samples;
    }

    private static float[] Frequencies(Instrument instrument, int key, int count)
    {
        var frequencies = new float[count];
        var home = Pitch.Frequency(key);
        for (var i = 0; i < count; i++)
        {
            var time = (float)i * STRIDE / RATE;
            // A glide of 3 semitones has 3 * e^-1, about 1.1, left after its given seconds.
            var bend = instrument.Glide is { } glide ? glide.Semitones * MathF.Exp(-time / glide.Seconds) : 0;
            // Vibrato grows to full depth over four sways: at a rate of 5 that takes 1 / (5 *
            // 0.25) = 0.8 seconds.
            if (instrument.Vibrato is { } vibrato)
                bend += vibrato.Depth * MathF.Min(1, time * vibrato.Rate * VIBRATO_ONSET)
                    * MathF.Sin(MathF.Tau * vibrato.Rate * time);

            frequencies[i] = home * MathF.Pow(2, bend / Pitch.OCTAVE);
        }

        return frequencies;
    }

    /// <summary>Turns a point on a shrinking circle, which is far cheaper than a sine for every sample.</summary>
    private static void AddPartial(float[] samples, float[] frequencies, Partial partial, float phase)
    {
        double x = partial.Level * Math.Cos(phase), y = partial.Level * Math.Sin(phase);
        var shrink = Math.Exp(-1.0 / (partial.Decay * RATE));
        // The level is checked once per stride, so a partial that has died away costs nothing for
        // the rest of the note.
        for (var start = 0; start < samples.Length && Math.Abs(x) + Math.Abs(y) > INAUDIBLE; start += STRIDE)
        {
            var frequency = frequencies[start / STRIDE] * partial.Ratio;
            if (frequency > HIGHEST_FREQUENCY)
                return;

            var (sin, cos) = Math.SinCos(Math.Tau * frequency / RATE);
            var end = Math.Min(start + STRIDE, samples.Length);
            for (var i = start; i < end; i++)
            {
                samples[i] += (float)y;
                (x, y) = (shrink * (x * cos - y * sin), shrink * (x * sin + y * cos));
            }
        }
    }

    private static void AddNoise(float[] samples, float[] frequencies, Noise noise, Random random)
    {
        // One filter alone lets too much hiss through on either side.
        BandPass first = default, second = default;
        var band = new float[samples.Length];
        for (var i = 0; i < band.Length; i++)
        {
            if (i % STRIDE == 0)
            {
                var centre = MathF.Min(frequencies[i / STRIDE] * noise.Ratio, HIGHEST_FREQUENCY);
                first.Tune(centre, noise.Focus);
                second.Tune(centre, noise.Focus);
            }

            band[i] = second.Next(first.Next(random.NextSingle() * 2 - 1));
        }

        // The window spans the whole band, so noise.Level is the noise's average loudness before
        // decay, whatever the focus let through.
        var level = noise.Level / Signal.Loudness(band, (float)band.Length / RATE);
        var shrink = MathF.Exp(-1 / (noise.Decay * RATE));
        for (var i = 0; i < band.Length && level > INAUDIBLE; i++, level *= shrink)
            samples[i] += band[i] * level;
    }

    /// <summary>Attack and release are quarter waves, so a note fading in over one fading out keeps a steady loudness.</summary>
    private static void Shape(float[] samples, Instrument instrument, float length)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / RATE;
            if (time < instrument.Attack)
                samples[i] *= MathF.Sin(time / instrument.Attack * MathF.PI / 2);

            if (time > length)
                samples[i] *= MathF.Cos((time - length) / instrument.Release * MathF.PI / 2);

            // A depth of 0.4 swings the gain between 1 and 0.6, starting from 1.
            if (instrument.Tremolo is { } tremolo)
                samples[i] *= 1 - tremolo.Depth * (1 - MathF.Cos(MathF.Tau * tremolo.Rate * time)) / 2;
        }
    }
}
