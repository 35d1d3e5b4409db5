/*
 * Checks that SheetPair turns to its other sheet at each write, so that the image last drawn from
 * is left alone, while the sheet written to ends up with the full picture. Sheets in memory keep
 * their bytes, which the test compares with its own copy.
 */
using SkiaSharp;

namespace Lumora.Engine.Tests.Rendering;

public sealed class SheetPairTests
{
    private const int WIDTH = 3;
    private const int HEIGHT = 16;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_write_goes_to_the_sheet_not_drawn_from_last_and_leaves_it_holding_the_whole_picture(int seed)
    {
        var (random, picture) = (new Random(seed), new byte[4 * WIDTH * HEIGHT]);
        var (first, second) = (new MemorySheet(), new MemorySheet());
        using var pair = new SheetPair(first, second);
        var sheets = new[] { first, second };
        for (var step = 1; step <= 60; step++)
        {
            var top = random.Next(HEIGHT);
            var bottom = random.Next(top + 1, HEIGHT + 1);
            // The step, from 1 to 60, differs from the initial zeros and from earlier fills, so a
            // stale row shows.
            picture.AsSpan(4 * top * WIDTH, 4 * (bottom - top) * WIDTH).Fill((byte)step);
            var drawnFrom = pair.Image;

            pair.Write(top, bottom, WIDTH, picture);

            var written = sheets.Single(sheet => sheet.Image == pair.Image);
            Assert.NotSame(drawnFrom, pair.Image);
            // This sheet missed the write before, so those rows must have reached it now too.
            Assert.Equal(picture, written.Pixels);
        }
    }

    private sealed class MemorySheet : ISheet
    {
        public byte[] Pixels { get; } = new byte[4 * WIDTH * HEIGHT];

        public SKImage Image { get; } = SKImage.Create(new SKImageInfo(WIDTH, HEIGHT));

        public void Write(SKRectI area, ReadOnlySpan<byte> pixels)
        {
            Assert.Equal((0, WIDTH), (area.Left, area.Right));
            // For rows 5 and 6, 4 * 3 * 2 = 24 bytes go to offset 60.
            pixels[..(4 * WIDTH * area.Height)].CopyTo(Pixels.AsSpan(4 * WIDTH * area.Top));
        }

        public void Dispose() => Image.Dispose();
    }
}
