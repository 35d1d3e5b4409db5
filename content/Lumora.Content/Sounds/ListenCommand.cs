/*
 * Renders chosen sounds to WAV files so that they can be heard outside the game. Create binds the
 * verb's two arguments to Run, which finds the designs, renders each of their scores and gives the
 * exit code: 1 if nothing matched, otherwise 0.
 */
using System.CommandLine;

namespace Lumora.Content.Sounds;

/// <summary>The "listen" verb: writes sounds as WAV files for their composer.</summary>
public static class ListenCommand
{
    public static Command Create()
    {
        var query =
            new Argument<string>("sounds") { Description = "A chapter, \"Sounds\" for the shared ones, or one sound's name." };
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where to write them." };
        var command = new Command("listen", "Writes sounds as WAV files.") { query, folder };
        command.SetAction(result => Run(result.GetRequiredValue(query), result.GetRequiredValue(folder)));
        return command;
    }

    private static int Run(string query, DirectoryInfo folder)
    {
        // The match is exact, including case. A chapter is the last part of a namespace:
        // "Lumora.Content.Sounds" answers to "Sounds".
        var designs =
            SoundDesign.All().Where(found => found.Design.Name == query || found.Space.Split('.')[^1] == query).ToList();
        if (designs.Count == 0)
        {
            Console.Error.WriteLine($"No sound or chapter is named \"{query}\".");
            return 1;
        }

        folder.Create();
        // Designs render in parallel and the name is part of the path, so names must differ within
        // a query. Existing files are overwritten.
        Parallel.ForEach(designs.Select(found => found.Design), design =>
        {
            foreach (var (index, score) in design.Scores.Index())
                WriteWave(Path.Combine(folder.FullName, $"{design.Name}-{index + 1}.wav"),
                    Synthesiser.Render(score, design.Mastering));
        });
        return 0;
    }

    private static void WriteWave(string path, float[][] channels)
    {
        // BinaryWriter takes the width of a field from its type, so the shorts here and the casts
        // below are part of the format.
        const short PCM = 1, BITS = 16;
        const int FORMAT_BYTES = 16, HEADER_BYTES = 36;

        // A frame is one sample for each channel. Two channels of 1000 samples give 4 bytes a
        // frame, 4000 of data and a RIFF size of 4036, which leaves out the first 8 bytes.
        var frameBytes = channels.Length * sizeof(short);
        var dataBytes = channels[0].Length * frameBytes;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HEADER_BYTES + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FORMAT_BYTES);
        file.Write(PCM);
        file.Write((short)channels.Length);
        file.Write(AudioFeed.SAMPLE_RATE);
        file.Write(AudioFeed.SAMPLE_RATE * frameBytes);
        file.Write((short)frameBytes);
        file.Write(BITS);
        file.Write("data"u8);
        file.Write(dataBytes);
        for (var i = 0; i < channels[0].Length; i++)
        {
            // Samples are interleaved, so channels must be equally long, and must lie within -1 to
            // 1 to fit a short: 0.5 becomes 16383.
            foreach (var channel in channels)
                file.Write((short)(channel[i] * short.MaxValue));
        }
    }
}
