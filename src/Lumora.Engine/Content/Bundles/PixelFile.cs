using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumora.Engine.Content;

/// <summary>
/// An atlas page on disk: its width and height, then its premultiplied RGBA pixels and those of each smaller mip level down to
/// one pixel, under zlib. With no row filters or alpha conversion to undo, it inflates straight into the image's memory, and
/// with its mip levels made when it was baked, the graphics device takes it as it is.
/// </summary>
public static class PixelFile
{
    public const int MAX_SIDE = 4096;

    private const int HEADER_SIZE = 8;

    // What is inflated before it is sent on: several pages are decoded at once, and each holds one band.
    private const int BAND_BYTES = 512 * 1024;

    public static SKImageInfo InfoOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The bytes of every level below the first, largest first.</summary>
    public static int SmallerLevelsSize(int width, int height)
    {
        var size = 0;
        while (width * height > 1)
        {
            (width, height) = Halved(width, height);
            size += 4 * width * height;
        }

        return size;
    }

    public static byte[] Encode(SKBitmap page)
    {
        using var file = new MemoryStream();
        Span<byte> header = stackalloc byte[HEADER_SIZE];
        BinaryPrimitives.WriteInt32LittleEndian(header, page.Width);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], page.Height);
        file.Write(header);
        using (var pixels = new ZLibStream(file, new ZLibCompressionOptions { CompressionLevel = 2 }, leaveOpen: true))
        {
            var level = MemoryMarshal.Cast<byte, uint>(page.GetPixelSpan()).ToArray();
            var (width, height) = (page.Width, page.Height);
            pixels.Write(MemoryMarshal.AsBytes(level.AsSpan()));
            while (width * height > 1)
            {
                (level, width, height) = Halve(level, width, height);
                pixels.Write(MemoryMarshal.AsBytes(level.AsSpan()));
            }
        }

        return file.ToArray();
    }

    /// <summary>Safe on any thread.</summary>
    /// <param name="withMips">Whether to keep the smaller levels, which only a graphics device uses.</param>
    /// <param name="firstLevel">
    /// The level to start from, for a device that never samples the finer ones; the texture keeps the size of the whole page.
    /// A level is left out only where each side of the page is a whole number of its texels, so that every sprite's place on
    /// the page stays exact.
    /// </param>
    public static Texture Decode(string root, string file, bool withMips, int firstLevel = 0)
    {
        SKData? mips = null;
        try
        {
            (var pixels, var (width, height), firstLevel, var (levelWidth, levelHeight)) = OpenAt(root, file, firstLevel);
            using var _ = pixels;

            using var page = new SKBitmap(InfoOf(levelWidth, levelHeight));
            pixels.ReadExactly(page.GetPixelSpan());
            mips = SKData.Create(SmallerLevelsSize(levelWidth, levelHeight));
            pixels.ReadExactly(mips.Span);

            // Reading on to the end is what makes zlib compare its checksum.
            if (pixels.ReadByte() >= 0)
                throw new InvalidDataException("There are more pixels than the header says.");

            // An immutable bitmap lends its pixels to the image instead of copying them.
            page.SetImmutable();
            var texture = new Texture(SKImage.FromBitmap(page), withMips ? mips : null, new SKSizeI(width, height), firstLevel);
            if (!withMips)
                mips.Dispose();
            return texture;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            mips?.Dispose();
            throw new ContentException(file, "", "The atlas page is missing or damaged.", ContentException.REBUILD, error);
        }
    }

    /// <summary>
    /// Decodes a page from <paramref name="firstLevel"/> on, as <see cref="Decode"/> does, straight onto the device: each band of
    /// rows is inflated into one small buffer and written to the device's copy, so that the page is never whole in main
    /// memory. Safe on any thread.
    /// </summary>
    /// <returns>The written page and the level that it starts at; null if the device would not take it this way.</returns>
    public static (ILevelWriter Written, int FirstLevel)? Write(string root, string file, int firstLevel, IGpuUploader uploader)
    {
        ILevelWriter? writer = null;
        var band = IntPtr.Zero;
        try
        {
            (var pixels, var (width, height), firstLevel, var (levelWidth, levelHeight)) = OpenAt(root, file, firstLevel);
            using var _ = pixels;

            writer = uploader.BeginWriting(levelWidth, levelHeight, new SKSizeI(width, height));
            if (writer is null)
                return null;

            var bandBytes = Math.Max(BAND_BYTES, 4 * levelWidth);
            band = Marshal.AllocHGlobal(bandBytes);
            for (var level = 0; ; level++)
            {
                var rowBytes = 4 * levelWidth;
                for (var top = 0; top < levelHeight;)
                {
                    var rows = Math.Min(bandBytes / rowBytes, levelHeight - top);
                    var pixelsOfBand = BandOf(band, rows * rowBytes);
                    pixels.ReadExactly(pixelsOfBand);
                    writer.Write(level, top, rows, pixelsOfBand);
                    top += rows;
                }

                if (levelWidth * levelHeight == 1)
                    break;
                (levelWidth, levelHeight) = Halved(levelWidth, levelHeight);
            }

            if (pixels.ReadByte() >= 0)
                throw new InvalidDataException("There are more pixels than the header says.");
            writer.Complete();
            var written = (writer, firstLevel);
            writer = null;
            return written;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new ContentException(file, "", "The atlas page is missing or damaged.", ContentException.REBUILD, error);
        }
        finally
        {
            writer?.Dispose();
            if (band != IntPtr.Zero)
                Marshal.FreeHGlobal(band);
        }
    }

    /// <summary>
    /// The page's pixels from <paramref name="firstLevel"/> on, or from the finest level after it that the page lets start
    /// there, with the page's size and that level's.
    /// </summary>
    private static (ZLibStream Pixels, (int Width, int Height) Page, int FirstLevel, (int Width, int Height) Level) OpenAt(
        string root, string file, int firstLevel)
    {
        var stream = File.OpenRead(ContentPath.Combine(root, file));
        ZLibStream? pixels = null;
        try
        {
            var (width, height) = ReadHeader(stream);
            firstLevel = FirstLevelThatFits(width, height, firstLevel);
            pixels = new ZLibStream(stream, CompressionMode.Decompress);
            var (levelWidth, levelHeight) = (width, height);
            for (var level = 0; level < firstLevel; level++)
            {
                Skip(pixels, 4L * levelWidth * levelHeight);
                (levelWidth, levelHeight) = Halved(levelWidth, levelHeight);
            }

            return (pixels, (width, height), firstLevel, (levelWidth, levelHeight));
        }
        catch
        {
            // The inflater owns the file once it is made.
            (pixels ?? (Stream)stream).Dispose();
            throw;
        }
    }

    private static unsafe Span<byte> BandOf(IntPtr band, int bytes) => new((void*)band, bytes);

    /// <summary>
    /// A part of a page from a finer level than the page was sent at, with the levels below it, for a sprite that is drawn
    /// larger than the page allows; safe on any thread. Each level is the same part of the page's own level, so that the
    /// sprite shows the same texels from either wherever both hold them.
    /// </summary>
    /// <param name="region">
    /// In texels of the page's first level; its edges must be a whole number of texels of <paramref name="firstLevel"/>.
    /// </param>
    /// <returns>The part, whose size is that of <paramref name="region"/>, counted as the page counts its texels.</returns>
    public static Texture DecodeRegion(string root, string file, int firstLevel, SKRectI region)
    {
        SKData? mips = null;
        byte[]? row = null;
        try
        {
            using var stream = File.OpenRead(ContentPath.Combine(root, file));
            var (width, height) = ReadHeader(stream);
            var step = 1 << firstLevel;
            if (region.Left < 0 || region.Top < 0 || region.Right > width || region.Bottom > height || region.Width <= 0 || region.Height <= 0
                || (region.Left | region.Top | region.Width | region.Height) % step != 0)
                throw new ArgumentOutOfRangeException(nameof(region), region, "The part does not lie on the page's texels.");

            var (partWidth, partHeight) = (region.Width >> firstLevel, region.Height >> firstLevel);
            mips = SKData.Create(SmallerLevelsSize(partWidth, partHeight));
            using var part = new SKBitmap(InfoOf(partWidth, partHeight));
            row = ArrayPool<byte>.Shared.Rent(4 * width);
            using var pixels = new ZLibStream(stream, CompressionMode.Decompress);
            var (levelWidth, levelHeight, written) = (width, height, 0);
            for (var level = 0; ; level++)
            {
                if (level < firstLevel || partWidth == 0)
                {
                    Skip(pixels, 4L * levelWidth * levelHeight);
                }
                else
                {
                    var target = level == firstLevel ? part.GetPixelSpan() : mips.Span[written..];
                    CopyPart(pixels, row, (levelWidth, levelHeight), (region.Left >> level, region.Top >> level),
                        (partWidth, partHeight), target);
                    written += level == firstLevel ? 0 : 4 * partWidth * partHeight;
                    (partWidth, partHeight) = partWidth * partHeight > 1 ? Halved(partWidth, partHeight) : (0, 0);
                }

                if (levelWidth * levelHeight == 1)
                    break;
                (levelWidth, levelHeight) = Halved(levelWidth, levelHeight);
            }

            if (pixels.ReadByte() >= 0)
                throw new InvalidDataException("There are more pixels than the header says.");

            part.SetImmutable();
            return new Texture(SKImage.FromBitmap(part), mips, new SKSizeI(region.Width, region.Height), firstLevel);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            mips?.Dispose();
            throw new ContentException(file, "", "The atlas page is missing or damaged.", ContentException.REBUILD, error);
        }
        catch
        {
            mips?.Dispose();
            throw;
        }
        finally
        {
            if (row is not null)
                ArrayPool<byte>.Shared.Return(row);
        }
    }

    // Reads one level of the page row by row and keeps the part's rows. At levels so small that the part's corner no longer
    // falls on a texel, which a sprite drawn from the part never samples, the part is moved in where it would pass the edge.
    private static void CopyPart(
        Stream pixels, byte[] row, (int Width, int Height) level, (int X, int Y) corner, (int Width, int Height) part,
        Span<byte> target)
    {
        var left = Math.Clamp(corner.X, 0, level.Width - part.Width);
        var top = Math.Clamp(corner.Y, 0, level.Height - part.Height);
        var rowBytes = 4 * level.Width;
        for (var y = 0; y < level.Height; y++)
        {
            pixels.ReadExactly(row.AsSpan(0, rowBytes));
            if (y >= top && y < top + part.Height)
                row.AsSpan(4 * left, 4 * part.Width).CopyTo(target[(4 * part.Width * (y - top))..]);
        }
    }

    private static int FirstLevelThatFits(int width, int height, int firstLevel)
    {
        firstLevel = Math.Clamp(firstLevel, 0, int.Log2(Math.Min(width, height)));
        while (firstLevel > 0 && (width % (1 << firstLevel) != 0 || height % (1 << firstLevel) != 0))
            firstLevel--;
        return firstLevel;
    }

    /// <summary>The width and height of the page's first level, read from its header alone.</summary>
    public static SKSizeI ReadSize(string root, string file)
    {
        try
        {
            using var stream = File.OpenRead(ContentPath.Combine(root, file));
            var (width, height) = ReadHeader(stream);
            return new SKSizeI(width, height);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new ContentException(file, "", "The atlas page is missing or damaged.", ContentException.REBUILD, error);
        }
    }

    /// <summary>The next mip level's size: half as large each way, rounded down, and never less than one.</summary>
    public static (int Width, int Height) Halved(int width, int height) => (Math.Max(1, width / 2), Math.Max(1, height / 2));

    // Each pixel is the mean of the two by two under it; an odd last row or column is left out, as the device does.
    private static (uint[] Level, int Width, int Height) Halve(uint[] level, int width, int height)
    {
        var (halfWidth, halfHeight) = Halved(width, height);
        var half = new uint[halfWidth * halfHeight];
        for (var y = 0; y < halfHeight; y++)
        {
            var (top, bottom) = (Math.Min(2 * y, height - 1) * width, Math.Min(2 * y + 1, height - 1) * width);
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                half[y * halfWidth + x] =
                    Mean(level[top + left], level[top + right], level[bottom + left], level[bottom + right]);
            }
        }

        return (half, halfWidth, halfHeight);
    }

    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        uint mean = 0;
        for (var shift = 0; shift < 32; shift += 8)
        {
            var sum = ((a >> shift) & 0xFF) + ((b >> shift) & 0xFF) + ((c >> shift) & 0xFF) + ((d >> shift) & 0xFF);
            mean |= ((sum + 2) / 4) << shift;
        }

        return mean;
    }

    // Inflated all the same, since zlib cannot seek, but into a small buffer that is used again and again.
    private static void Skip(Stream pixels, long count)
    {
        Span<byte> scratch = stackalloc byte[16 * 1024];
        for (; count > 0; count -= scratch.Length)
            pixels.ReadExactly(scratch[..(int)Math.Min(count, scratch.Length)]);
    }

    private static (int Width, int Height) ReadHeader(Stream stream)
    {
        Span<byte> header = stackalloc byte[HEADER_SIZE];
        stream.ReadExactly(header);
        var width = BinaryPrimitives.ReadInt32LittleEndian(header);
        var height = BinaryPrimitives.ReadInt32LittleEndian(header[4..]);
        return width is > 0 and <= MAX_SIDE && height is > 0 and <= MAX_SIDE
            ? (width, height)
            : throw new InvalidDataException($"A page cannot be {width} by {height} pixels.");
    }
}
