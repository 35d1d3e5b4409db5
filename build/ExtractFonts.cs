using System;
using System.IO;
using System.Text;
using Microsoft.Build.Framework;

/// <summary>
/// Build task: copies the font files out of an assembly's resource pack. The pack is an index (its length, a version, a count,
/// then each file's path, offset and size) followed by the files, uncompressed.
/// </summary>
public sealed class ExtractFonts : Microsoft.Build.Utilities.Task
{
    private const string FIRST_PATH = "/Assets/Inter-";

    /// <summary>Three 32-bit fields, and the byte that holds the first path's length.</summary>
    private const int BYTES_BEFORE_FIRST_PATH = 13;

    [Required]
    public string Assembly { get; set; }

    [Required]
    public string Folder { get; set; }

    public override bool Execute()
    {
        byte[] bytes = File.ReadAllBytes(Assembly);
        int firstPath = Encoding.ASCII.GetString(bytes).IndexOf(FIRST_PATH, StringComparison.Ordinal);
        if (firstPath < BYTES_BEFORE_FIRST_PATH)
        {
            Log.LogError($"{Assembly} holds no font index. Use the package version that Fonts.targets was written for.");
            return false;
        }

        Directory.CreateDirectory(Folder);
        using var index = new BinaryReader(new MemoryStream(bytes) { Position = firstPath - BYTES_BEFORE_FIRST_PATH });
        int indexLength = index.ReadInt32();
        int filesStart = (int)index.BaseStream.Position + indexLength;
        index.ReadInt32();
        for (int left = index.ReadInt32(); left > 0; left--)
        {
            string name = Path.GetFileName(index.ReadString());
            int offset = index.ReadInt32();
            int size = index.ReadInt32();
            if (!name.EndsWith(".ttf", StringComparison.Ordinal))
                continue;
            using var file = File.Create(Path.Combine(Folder, name));
            file.Write(bytes, filesStart + offset, size);
        }
        return true;
    }
}
