/*
 * Checks that PixelFile keeps a page and its halved levels through Encode and then Decode,
 * DecodeRegion or Write. Pages go to page.pixels in a temporary directory and are read back, and
 * texels, sizes or exceptions are compared with those expected. LevelsOf turns a decoded Texture
 * into a list of levels; RecordingDevice and RecordingWriter build the same kind of list from the
 * bands that Write sends, so the two compare directly. Lists run from the largest level down to
 * one pixel.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumora.Engine.Tests.Content;

public sealed class PixelFileTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so the file name they share never
    /// clashes.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("lumora-pixels-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_page_keeps_its_pixels_and_below_them_the_mean_of_each_two_by_two_down_to_one_pixel()
    {
        // Six by three: red grows to the right and green downwards, so every mean can be worked out by hand.
        using var page = new SKBitmap(PixelFile.InfoOf(6, 3));
        // The span is the bitmap's own memory, so writing to it paints the page. The index below
        // counts on rows without padding.
        var pixels = MemoryMarshal.Cast<byte, uint>(page.GetPixelSpan());
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 6; x++)
                pixels[y * 6 + x] = Rgba(40 * x, 100 * y);
        }

        File.WriteAllBytes(Path.Combine(_root, "page.pixels"), PixelFile.Encode(page));
        using var kept = PixelFile.Decode(_root, "page.pixels", withMips: true);
        using var plain = PixelFile.Decode(_root, "page.pixels", withMips: false);

        // Three by one, the odd last row left out; then one, from the two by one under it.
        Assert.Equal([Rgba(20, 50), Rgba(100, 50), Rgba(180, 50), Rgba(60, 50)],
            MemoryMarshal.Cast<byte, uint>(kept.SmallerLevels!.AsSpan()).ToArray());
        Assert.Equal(pixels.ToArray(), MemoryMarshal.Cast<byte, uint>(kept.Image.PeekPixels().GetPixelSpan()).ToArray());
        Assert.Null(plain.SmallerLevels);
    }

    [Fact]
    public void A_page_sent_from_a_smaller_level_keeps_the_size_that_its_sprites_are_placed_in()
    {
        // Eight by four, each pixel a shade of its own, so that any level taken for another would show.
        using var page = new SKBitmap(PixelFile.InfoOf(8, 4));
        var pixels = MemoryMarshal.Cast<byte, uint>(page.GetPixelSpan());
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = Rgba(8 * i, 255 - 8 * i);
        File.WriteAllBytes(Path.Combine(_root, "page.pixels"), PixelFile.Encode(page));
        using var whole = PixelFile.Decode(_root, "page.pixels", withMips: true);
        // The levels lie end to end: 4 by 2 takes texels 0 to 7, 2 by 1 takes 8 and 9, and 1 by 1
        // takes 10. Hence the slices below part at 8.
        var levels = MemoryMarshal.Cast<byte, uint>(whole.SmallerLevels!.AsSpan()).ToArray();

        using var fromSecond = PixelFile.Decode(_root, "page.pixels", withMips: true, firstLevel: 1);
        Assert.Equal((1, 8, 4, 4, 2), (fromSecond.FirstLevel, fromSecond.Width, fromSecond.Height, fromSecond.Image.Width,
            fromSecond.Image.Height));
        Assert.Equal(levels[..8], MemoryMarshal.Cast<byte, uint>(fromSecond.Image.PeekPixels().GetPixelSpan()).ToArray());
        Assert.Equal(levels[8..], MemoryMarshal.Cast<byte, uint>(fromSecond.SmallerLevels!.AsSpan()).ToArray());

        // Four is the last level that both sides divide into, past which a sprite's corner would fall between texels.
        using var fromThird = PixelFile.Decode(_root, "page.pixels", withMips: true, firstLevel: 3);
        // Level 3 was asked for, but a height of 4 does not divide by 8, so level 2 comes back: 8
        // / 4 by 4 / 4.
        Assert.Equal((2, 2, 1), (fromThird.FirstLevel, fromThird.Image.Width, fromThird.Image.Height));
    }

    [Fact]
    public void A_page_with_an_odd_side_is_sent_whole()
    {
        // The pixels are left unset, as only the level and the sizes are compared.
        using var page = new SKBitmap(PixelFile.InfoOf(6, 3));
        File.WriteAllBytes(Path.Combine(_root, "page.pixels"), PixelFile.Encode(page));
        using var decoded = PixelFile.Decode(_root, "page.pixels", withMips: true, firstLevel: 1);
        Assert.Equal((0, 6, 3), (decoded.FirstLevel, decoded.Image.Width, decoded.Image.Height));
    }

    /// <summary>
    /// The rectangle is in pixels of the whole page, whatever the first level. For (1, 4, 8, 12, 8)
    /// the part begins as 6 by 4 texels at (2, 4) of the page's 8 by 8 level.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 0, 8, 8)]
    [InlineData(1, 4, 8, 12, 8)]
    [InlineData(2, 0, 0, 16, 16)]
    [InlineData(2, 12, 4, 4, 4)]
    public void A_part_of_a_page_holds_at_each_level_the_texels_that_the_page_holds_there(
        int firstLevel, int left, int top, int width, int height)
    {
        // Sixteen by sixteen, each pixel a shade of its own, so that any texel taken from elsewhere would show.
        using var page = new SKBitmap(PixelFile.InfoOf(16, 16));
        var pixels = MemoryMarshal.Cast<byte, uint>(page.GetPixelSpan());
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = Rgba(i % 256, 3 * i % 256);
        File.WriteAllBytes(Path.Combine(_root, "page.pixels"), PixelFile.Encode(page));
        var levels = LevelsOf(PixelFile.Decode(_root, "page.pixels", withMips: true));

        using var part = PixelFile.DecodeRegion(_root, "page.pixels", firstLevel, SKRectI.Create(left, top, width, height));
        Assert.Equal((width, height, firstLevel), (part.Width, part.Height, part.FirstLevel));
        var partLevels = LevelsOf(part, dispose: false);
        for (var level = 0; level < partLevels.Count; level++)
        {
            var (partWidth, partHeight, partPixels) = partLevels[level];
            var (pageWidth, _, pagePixels) = levels[firstLevel + level];
            // Shifting turns page pixels into texels of the level, and the minimum keeps the
            // columns inside the page's row. For (1, 4, 8, 12, 8) the corners are (2, 4), (1, 2)
            // and (0, 1).
            var (x, y) = (Math.Min(left >> (firstLevel + level), pageWidth - partWidth), top >> (firstLevel + level));
            // The page's own texels are expected, not means taken afresh from the part: texel (0,
            // 1) of level 3 covers columns 0 to 7, though that part starts at 4.
            var expected = Enumerable.Range(0, partWidth * partHeight)
                .Select(i => pagePixels[(y + i / partWidth) * pageWidth + x + i % partWidth]);
            Assert.Equal(expected, partPixels);
        }

        Assert.Equal((1, 1), (partLevels[^1].Width, partLevels[^1].Height));
    }

    /// <summary>
    /// In turn: a left of 3 is no multiple of 2, the step at level 1; nor is a height of 3; 12 + 8
    /// runs past 16; a width of 0 holds nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 0, 4, 4)]
    [InlineData(1, 0, 0, 4, 3)]
    [InlineData(0, 12, 12, 8, 8)]
    [InlineData(0, 0, 0, 0, 4)]
    public void A_part_that_falls_between_texels_of_its_level_or_off_the_page_is_refused(
        int firstLevel, int left, int top, int width, int height)
    {
        using var page = new SKBitmap(PixelFile.InfoOf(16, 16));
        File.WriteAllBytes(Path.Combine(_root, "page.pixels"), PixelFile.Encode(page));
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            PixelFile.DecodeRegion(_root, "page.pixels", firstLevel, SKRectI.Create(left, top, width, height)));
    }

    [Fact]
    public void A_damaged_page_gives_no_part()
    {
        using var page = new SKBitmap(PixelFile.InfoOf(16, 16));
        var file = PixelFile.Encode(page);
        // The cut is at the end of the file, while the part asked for is the top left quarter. It
        // must still be an exception, not a part with texels missing.
        File.WriteAllBytes(Path.Combine(_root, "page.pixels"), file[..^6]);
        Assert.Throws<ContentException>(() => PixelFile.DecodeRegion(_root, "page.pixels", 1, SKRectI.Create(0, 0, 8, 8)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_page_written_onto_the_device_a_band_at_a_time_holds_what_a_decoded_one_holds(int firstLevel)
    {
        // Larger than a band at either first level, so that it arrives in several, and each pixel a shade of its own.
        using var page = new SKBitmap(PixelFile.InfoOf(720, 960));
        var pixels = MemoryMarshal.Cast<byte, uint>(page.GetPixelSpan());
        // The pair of shades recurs after 251 * 256 = 64,256 pixels, which is no whole number of
        // 720-pixel rows. No two of the 960 rows are alike, so a misplaced one shows.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = Rgba(i % 251, i / 251 % 256);
        File.WriteAllBytes(Path.Combine(_root, "page.pixels"), PixelFile.Encode(page));
        var expected = LevelsOf(PixelFile.Decode(_root, "page.pixels", withMips: true, firstLevel));

        var device = new RecordingDevice();
        var (written, level) = PixelFile.Write(_root, "page.pixels", firstLevel, device)!.Value;
        var writer = device.Writers.Single();
        Assert.Same(writer, written);
        // Size stays that of the page, even when writing starts at level 1 with 360 by 480 texels.
        Assert.Equal((firstLevel, new SKSizeI(720, 960), true), (level, writer.Size, writer.IsComplete));
        // A complete level has taken at least one call, so more calls than levels means that some
        // level was split.
        Assert.True(writer.Bands > expected.Count, "The first level came in more than one band.");
        Assert.Equal(expected.Select(each => each.Pixels), writer.Levels.Select(each => each.Pixels));
        Assert.Equal(expected.Select(each => (each.Width, each.Height)), writer.Levels.Select(each => (each.Width, each.Height)));
    }

    [Fact]
    public void A_damaged_page_lets_go_of_what_it_had_written()
    {
        using var page = new SKBitmap(PixelFile.InfoOf(720, 960));
        File.WriteAllBytes(Path.Combine(_root, "page.pixels"), PixelFile.Encode(page)[..^600]);
        var device = new RecordingDevice();
        Assert.Throws<ContentException>(() => PixelFile.Write(_root, "page.pixels", 0, device));
        // A writer had been begun before the missing end was met, so Write itself has to dispose
        // of it and must not leave it complete.
        Assert.True(device.Writers.Single() is { IsDisposed: true, IsComplete: false });
    }

    // Keeps each level as rows come, and refuses a row that comes twice or out of place.
    private sealed class RecordingDevice : IGpuUploader
    {
        public List<RecordingWriter> Writers { get; } = [];

        public bool CanLeaveOutLevels => true;

        public IGpuUpload? BeginUpload(SKPixmap picture, SKData smallerLevels, SKSizeI size) => null;

        public ILevelWriter BeginWriting(int width, int height, SKSizeI size)
        {
            var writer = new RecordingWriter(width, height, size);
            Writers.Add(writer);
            return writer;
        }
    }

    private sealed class RecordingWriter : ILevelWriter
    {
        /// <summary>
        /// Rows received so far, by the same index as Levels. It is also the one top that Write
        /// accepts next.
        /// </summary>
        private readonly List<int> _rowsFilled = [];

        public RecordingWriter(int width, int height, SKSizeI size)
        {
            Size = size;
            // The check for one pixel comes after the level is added, so the last level is
            // included. Index 0 is the first level written, whatever its place in the page.
            for (; ; (width, height) = PixelFile.Halved(width, height))
            {
                Levels.Add((width, height, new uint[width * height]));
                _rowsFilled.Add(0);
                if (width * height == 1)
                    break;
            }
        }

        public SKSizeI Size { get; }
        public List<(int Width, int Height, uint[] Pixels)> Levels { get; } = [];
        public int Bands { get; private set; }
        public bool IsComplete { get; private set; }
        public bool IsDisposed { get; private set; }

        public void Write(int level, int top, int rows, ReadOnlySpan<byte> pixels)
        {
            var (width, height, kept) = Levels[level];
            // Bands of a level must follow on from row 0 without gap or repeat and stay within its
            // height: after 100 rows only a top of 100 passes.
            Assert.Equal((_rowsFilled[level], true), (top, top + rows <= height));
            MemoryMarshal.Cast<byte, uint>(pixels)[..(width * rows)].CopyTo(kept.AsSpan(width * top));
            _rowsFilled[level] += rows;
            Bands++;
        }

        /// <summary>
        /// Judged at the moment of the call: a level that still lacks rows leaves IsComplete false.
        /// </summary>
        public void Complete() => IsComplete = _rowsFilled.Select((rows, level) => rows == Levels[level].Height).All(full => full);

        public SKImage? Adopt() => null;

        public void Dispose() => IsDisposed = true;
    }

    // Every level of a decoded picture, its first one included, largest first.
    private static List<(int Width, int Height, uint[] Pixels)> LevelsOf(Texture texture, bool dispose = true)
    {
        var (width, height) = (texture.Image.Width, texture.Image.Height);
        var levels = new List<(int, int, uint[])>
        {
            (width, height, MemoryMarshal.Cast<byte, uint>(texture.Image.PeekPixels().GetPixelSpan()).ToArray()),
        };
        // ToArray copies the texels out, so the list outlives a texture disposed below. The
        // texture must have been decoded with mips.
        var smaller = MemoryMarshal.Cast<byte, uint>(texture.SmallerLevels!.AsSpan()).ToArray();
        // The step runs after the body has halved the sizes, so offset moves past the level just
        // cut out. From 6 by 3 the slices are 0..3 and 3..4.
        for (var offset = 0; width * height > 1; offset += width * height)
        {
            (width, height) = PixelFile.Halved(width, height);
            levels.Add((width, height, smaller[offset..(offset + width * height)]));
        }

        if (dispose)
            texture.Dispose();
        return levels;
    }

    /// <summary>
    /// Bytes are counted at four a texel, without the first level. Below 4 by 1 come 2 by 1 and 1
    /// by 1, so 3 * 4 = 12; a side that has reached 1 stays there.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(2, 2, 4)]
    [InlineData(4, 1, 12)]
    [InlineData(2048, 1024, 4 * (1024 * 512 + 512 * 256 + 256 * 128 + 128 * 64 + 64 * 32 + 32 * 16 + 16 * 8 + 8 * 4 + 4 * 2 + 2 + 1))]
    public void The_levels_run_down_to_one_pixel_as_the_device_counts_them(int width, int height, int bytes) =>
        Assert.Equal(bytes, PixelFile.SmallerLevelsSize(width, height));

    /// <summary>
    /// Red is the lowest byte, green the next, blue 0 and alpha 255, so Rgba(20, 50) is 0xFF003214.
    /// A red above 255 would spill into green.
    /// </summary>
    private static uint Rgba(int red, int green) => (uint)(red | green << 8 | 0xFF << 24);
}
