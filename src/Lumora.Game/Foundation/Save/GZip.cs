/*
 * Turns text into gzip-compressed Base64 and back, by way of UTF-8, and streams whole files
 * through the same compression. Nothing is kept between calls, and failures reach the caller as
 * exceptions.
 */
using System.IO.Compression;
using System.Text;

namespace OrvexStudio.Utilities;

/// <summary>Compresses texts to Base64, and files to files.</summary>
public static class GZip
{
    /// <summary>Null for null or empty text.</summary>
    public static string? CompressData(string? dataToCompress)
    {
        if (string.IsNullOrEmpty(dataToCompress))
            return null;

        using var buffer = new MemoryStream();
        // Disposing the compressor writes the last block and the gzip trailer, so the buffer is
        // complete only after this statement; ToArray still works on the closed stream.
        using (var compressor = new GZipStream(buffer, CompressionMode.Compress))
            compressor.Write(Encoding.UTF8.GetBytes(dataToCompress));

        return Convert.ToBase64String(buffer.ToArray());
    }

    /// <summary>Null for null or empty text.</summary>
    public static string? DecompressData(string? compressedData)
    {
        if (string.IsNullOrEmpty(compressedData))
            return null;

        var buffer = new MemoryStream(Convert.FromBase64String(compressedData));
        using var reader = new StreamReader(new GZipStream(buffer, CompressionMode.Decompress), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Writes the bytes as they are, with no compression here, and replaces an existing file.
    /// </summary>
    public static void SaveCompressedObject(byte[] buffer, string destinationPath) => File.WriteAllBytes(destinationPath, buffer);

    public static void LoadCompressedObject(string sourcePath, out byte[] buffer) => buffer = File.ReadAllBytes(sourcePath);

    public static void CompressFile(string sourcePath, string destinationPath)
    {
        using var source = File.OpenRead(sourcePath);
        using var compressor = new GZipStream(File.Create(destinationPath), CompressionMode.Compress);
        source.CopyTo(compressor);
    }

    public static void DecompressFile(string sourcePath, string destinationPath)
    {
        // The source is opened first, so a missing one throws before an existing destination is
        // emptied.
        using var decompressor = new GZipStream(File.OpenRead(sourcePath), CompressionMode.Decompress);
        using var destination = File.Create(destinationPath);
        decompressor.CopyTo(destination);
    }
}
