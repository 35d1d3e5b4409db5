using System.Buffers.Binary;
using System.IO.Compression;
using SkiaSharp;

namespace Lumora.Engine.Content;

/// <summary>
/// An atlas page on disk: its width and height, then its premultiplied RGBA pixels under zlib. With no row filters or alpha
/// conversion to undo, it inflates straight into the image's memory.
/// </summary>
public static class PixelFile
{
    public const int MAX_SIDE = 4096;

    private const int HEADER_SIZE = 8;

    public static SKImageInfo InfoOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static byte[] Encode(SKBitmap page)
    {
        using var file = new MemoryStream();
        Span<byte> header = stackalloc byte[HEADER_SIZE];
        BinaryPrimitives.WriteInt32LittleEndian(header, page.Width);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], page.Height);
        file.Write(header);
        using (var pixels = new ZLibStream(file, new ZLibCompressionOptions { CompressionLevel = 2 }, leaveOpen: true))
            pixels.Write(page.GetPixelSpan());
        return file.ToArray();
    }

    /// <summary>Safe on any thread.</summary>
    public static SKImage Decode(string root, string file)
    {
        try
        {
            using var stream = File.OpenRead(ContentPath.Combine(root, file));
            using var page = new SKBitmap(ReadHeader(stream));
            using var pixels = new ZLibStream(stream, CompressionMode.Decompress);
            pixels.ReadExactly(page.GetPixelSpan());

            // Reading on to the end is what makes zlib compare its checksum.
            if (pixels.ReadByte() >= 0)
                throw new InvalidDataException("There are more pixels than the header says.");

            // An immutable bitmap lends its pixels to the image instead of copying them.
            page.SetImmutable();
            return SKImage.FromBitmap(page);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new ContentException(file, "", "The atlas page is missing or damaged.", ContentException.REBUILD, error);
        }
    }

    private static SKImageInfo ReadHeader(Stream stream)
    {
        Span<byte> header = stackalloc byte[HEADER_SIZE];
        stream.ReadExactly(header);
        var width = BinaryPrimitives.ReadInt32LittleEndian(header);
        var height = BinaryPrimitives.ReadInt32LittleEndian(header[4..]);
        return width is > 0 and <= MAX_SIDE && height is > 0 and <= MAX_SIDE
            ? InfoOf(width, height)
            : throw new InvalidDataException($"A page cannot be {width} by {height} pixels.");
    }
}
