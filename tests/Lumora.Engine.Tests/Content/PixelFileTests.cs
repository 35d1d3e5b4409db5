using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumora.Engine.Tests.Content;

public sealed class PixelFileTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("lumora-pixels-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_page_keeps_its_pixels_and_below_them_the_mean_of_each_two_by_two_down_to_one_pixel()
    {
        // Six by three: red grows to the right and green downwards, so every mean can be worked out by hand.
        using var page = new SKBitmap(PixelFile.InfoOf(6, 3));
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
        var levels = MemoryMarshal.Cast<byte, uint>(whole.SmallerLevels!.AsSpan()).ToArray();

        using var fromSecond = PixelFile.Decode(_root, "page.pixels", withMips: true, firstLevel: 1);
        Assert.Equal((1, 8, 4, 4, 2), (fromSecond.FirstLevel, fromSecond.Width, fromSecond.Height, fromSecond.Image.Width,
            fromSecond.Image.Height));
        Assert.Equal(levels[..8], MemoryMarshal.Cast<byte, uint>(fromSecond.Image.PeekPixels().GetPixelSpan()).ToArray());
        Assert.Equal(levels[8..], MemoryMarshal.Cast<byte, uint>(fromSecond.SmallerLevels!.AsSpan()).ToArray());

        // Four is the last level that both sides divide into, past which a sprite's corner would fall between texels.
        using var fromThird = PixelFile.Decode(_root, "page.pixels", withMips: true, firstLevel: 3);
        Assert.Equal((2, 2, 1), (fromThird.FirstLevel, fromThird.Image.Width, fromThird.Image.Height));
    }

    [Fact]
    public void A_page_with_an_odd_side_is_sent_whole()
    {
        using var page = new SKBitmap(PixelFile.InfoOf(6, 3));
        File.WriteAllBytes(Path.Combine(_root, "page.pixels"), PixelFile.Encode(page));
        using var decoded = PixelFile.Decode(_root, "page.pixels", withMips: true, firstLevel: 1);
        Assert.Equal((0, 6, 3), (decoded.FirstLevel, decoded.Image.Width, decoded.Image.Height));
    }

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(2, 2, 4)]
    [InlineData(4, 1, 12)]
    [InlineData(2048, 1024, 4 * (1024 * 512 + 512 * 256 + 256 * 128 + 128 * 64 + 64 * 32 + 32 * 16 + 16 * 8 + 8 * 4 + 4 * 2 + 2 + 1))]
    public void The_levels_run_down_to_one_pixel_as_the_device_counts_them(int width, int height, int bytes) =>
        Assert.Equal(bytes, PixelFile.SmallerLevelsSize(width, height));

    private static uint Rgba(int red, int green) => (uint)(red | green << 8 | 0xFF << 24);
}
