/*
 * Turns a sound into bytes and back, leaving samples on disk until a clip is played. Write and
 * Open must agree on field order, since nothing in the data labels a field. Open checks the header
 * and works out where each clip's samples lie, and ReadSamples later fetches one clip from there
 * through the delegate its SoundClip holds.
 */
namespace Lumora.Engine.Audio;

/// <summary>A baked sound: a short header with its settings and the shape of each clip, then the clips' packed samples.</summary>
public static class SoundFile
{
    private const uint SIGNATURE = 0x31_44_4E_53; // "SND1"

    /// <summary>Where a sound lies inside the content folder or a bundle.</summary>
    public static string PathOf(string name) => $"sounds/{name}.sound";

    public static byte[] Write(Sound sound)
    {
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(SIGNATURE);
        writer.Write(sound.Bus);
        writer.Write(sound.Loops);
        writer.Write(sound.PitchSpread);
        // The count is one byte, so a sound of more than 255 clips throws here instead of wrapping
        // to a wrong count.
        writer.Write(checked((byte)sound.Clips.Count));
        foreach (var clip in sound.Clips)
        {
            writer.Write(clip.Frames);
            writer.Write((byte)clip.Channels);
        }

        foreach (var clip in sound.Clips)
            writer.Write(clip.Read());

        return bytes.ToArray();
    }

    /// <summary>Reads the header only.</summary>
    /// <exception cref="ContentException">The file is damaged or unreadable.</exception>
    public static Sound Open(string path)
    {
        // A file cut short in the header ends up here too, as EndOfStreamException is an
        // IOException.
        try
        {
            using var reader = new BinaryReader(File.OpenRead(path));
            Require(reader.ReadUInt32() == SIGNATURE);
            var (bus, loops, pitchSpread) = (reader.ReadString(), reader.ReadBoolean(), reader.ReadSingle());
            Require(pitchSpread is >= 0 and <= 12);
            return new Sound(Path.GetFileNameWithoutExtension(path), ReadClips(reader, path))
            {
                Bus = bus,
                Loops = loops,
                PitchSpread = pitchSpread,
            };
        }
        catch (Exception error)
            when (error is IOException or InvalidDataException or FormatException or UnauthorizedAccessException)
        {
            throw new ContentException(path, "", "This sound cannot be read.", ContentException.REBUILD, error);
        }
    }

    private static SoundClip[] ReadClips(BinaryReader reader, string path)
    {
        const int SHAPE_BYTES = sizeof(int) + sizeof(byte);
        const int MOST_FRAMES = 3600 * AudioFeed.SAMPLE_RATE;

        var clips = new SoundClip[reader.ReadByte()];
        // Samples begin right after the last shape: with two clips, 10 bytes past the count.
        var end = reader.BaseStream.Position + clips.Length * SHAPE_BYTES;
        for (var i = 0; i < clips.Length; i++)
        {
            var (frames, channels) = (reader.ReadInt32(), reader.ReadByte());
            Require(frames is > 0 and <= MOST_FRAMES && channels is 1 or 2);
            // The closure needs its own copy of the offset, because end moves on. 25 stereo frames
            // take 3 blocks per channel, so 48 bytes.
            var (start, size) = (end, SampleCodec.PackedSize(frames, channels));
            clips[i] = new SoundClip(frames, channels, () => ReadSamples(path, start, size));
            end += size;
        }

        // The sizes must add up to the exact file length, so missing or extra sample bytes are
        // caught without reading them.
        Require(clips.Length > 0 && end == reader.BaseStream.Length);
        return clips;
    }

    private static byte[] ReadSamples(string path, long start, int size)
    {
        // Opened anew for each read, as Open has closed its reader by then.
        using var file = File.OpenRead(path);
        var samples = new byte[size];
        file.Position = start;
        file.ReadExactly(samples);
        return samples;
    }

    private static void Require(bool isSound)
    {
        if (!isSound)
            throw new InvalidDataException();
    }
}
