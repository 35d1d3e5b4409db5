/*
 * Turns a score into finished channels. Render has ScoreReader list the notes, Perform mixes them
 * into a left and a right buffer, and Reverb adds the room. The channels are then summed to one if
 * the sound is mono, and wrapped if it loops. Loudness is set after these steps because each
 * changes it, and before TrimSilence, whose threshold is meant for final levels. Fixed random
 * seeds keep the result repeatable.
 */
namespace Lumora.Content.Sounds;

/// <summary>Performs a score. The same score always gives the same samples.</summary>
public static class Synthesiser
{
    /// <summary>Raise this when the same score would now sound different, so that everything is baked again.</summary>
    public const int REVISION = 1;

    private const int RATE = AudioFeed.SAMPLE_RATE;
    private const float HIGHEST_PEAK = 0.85f;
    private const float LOUDNESS_WINDOW = 0.2f;
    private const float SILENCE = 0.0005f;
    private const int CLOSING_FADE = RATE / 50;

    // No player strikes twice alike, and noise heard twice alike sounds like a machine.
    private const float UNEVENNESS = 0.16f;
    private const int NOISE_TAKES = 4;

    /// <summary>Returns one array of samples for each channel.</summary>
    public static float[][] Render(Score score, Mastering mastering)
    {
        var reader = new ScoreReader(score);
        var ringsUntil = reader.Notes.Max(note => note.Start + note.Length + note.Staff.Instrument.Release);
        // Perform writes without checking bounds, so the buffers must outlast the release of the
        // last note; the extra seconds hold the reverb's tail.
        var frames = (int)((Math.Max(ringsUntil, reader.Seconds) + Reverb.SECONDS) * RATE);
        float[] left = new float[frames], right = new float[frames];
        Perform(reader.Notes, left, right);
        Reverb.AddTo(left, right, score.Reverb);

        float[][] channels = mastering.IsStereo ? [left, right] : [[.. left.Zip(right, (a, b) => a + b)]];
        if (mastering.Loops)
            channels = Array.ConvertAll(channels, channel => Wrap(channel, (int)Math.Round(reader.Seconds * RATE)));

        SetLoudness(channels, mastering.Decibels);
        return mastering.Loops ? channels : TrimSilence(channels);
    }

    private static void Perform(IReadOnlyList<Note> notes, float[] left, float[] right)
    {
        var rendered = new Dictionary<(Instrument, int Key, int Milliseconds, int Take), float[]>();
        // The draws follow the order of the notes, so inserting a note also changes the strength
        // of those after it.
        var random = new Random(1);
        foreach (var note in notes)
        {
            var instrument = note.Staff.Instrument;
            var take = instrument.Partials.Length == 0 ? random.Next(NOISE_TAKES) : 0;
            // Repeated notes share one rendering, and lengths are told apart only to the
            // millisecond. Instruments compare as records, so two match only if they hold the same
            // Partials array, not merely equal partials.
            var id = (instrument, note.Key, (int)Math.Round(note.Length * 1000), take);
            if (!rendered.TryGetValue(id, out var samples))
                rendered[id] = samples =
                    NoteRenderer.Render(instrument, note.Key, (float)note.Length, note.Key * NOISE_TAKES + take);

            // The random factor lies between 0.84 and 1.
            var gain = note.Staff.Level * note.Strength * (1 - UNEVENNESS * random.NextSingle());
            // Pan runs from -1, left only, to 1, right only. At 0 both sides get about 0.71, which
            // keeps the power constant across the range.
            var (toRight, toLeft) = MathF.SinCos((note.Staff.Pan + 1) * MathF.PI / 4);
            var start = (int)(note.Start * RATE);
            for (var i = 0; i < samples.Length; i++)
            {
                left[start + i] += samples[i] * gain * toLeft;
                right[start + i] += samples[i] * gain * toRight;
            }
        }
    }

    /// <summary>What rings on past the end is laid over the start, so the loop has no seam.</summary>
    private static float[] Wrap(float[] samples, int frames)
    {
        var loop = new float[frames];
        for (var i = 0; i < samples.Length; i++)
            loop[i % frames] += samples[i];

        return loop;
    }

    private static void SetLoudness(float[][] channels, float decibels)
    {
        var loudness = channels.Max(channel => Signal.Loudness(channel, LOUDNESS_WINDOW));
        // The smaller gain wins. For -20 decibels, a loudness of 0.05 asks for 0.1 / 0.05 = 2, but
        // a peak of 0.5 allows only 0.85 / 0.5 = 1.7. Both channels share the gain, which
        // preserves the stereo balance.
        var gain = MathF.Min(MathF.Pow(10, decibels / 20) / loudness, HIGHEST_PEAK / channels.Max(Signal.Peak));
        foreach (var channel in channels)
            Signal.Scale(channel, gain);
    }

    private static float[][] TrimSilence(float[][] channels)
    {
        // The last audible sample of either channel decides the length, so the channels stay
        // equally long. The fade starts on that sample and reaches zero on the final one.
        var frames = channels.Max(channel => Array.FindLastIndex(channel, sample => MathF.Abs(sample) > SILENCE)) + CLOSING_FADE;
        return Array.ConvertAll(channels, channel =>
        {
            Array.Resize(ref channel, frames);
            for (var i = 0; i < CLOSING_FADE; i++)
                channel[frames - 1 - i] *= (float)i / CLOSING_FADE;

            return channel;
        });
    }
}
