using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumora.Engine.Text;

/// <summary>
/// The sheets that an app's pictures of text share. Each label on a texture of its own was a draw call of its own; on a few
/// sheets, the interface's labels go to the device with the sprites around them.
/// </summary>
internal sealed class TextSheets(GRContext? gpu, IGpuUploader? uploader) : IDisposable
{
    public const int SIDE = 512;
    private const int MOST_SHEETS = 4;

    // A taller picture, such as a paragraph, would hold a shelf that shorter ones could share, so it keeps a texture of its own.
    private const int TALLEST = SIDE / 4;

    private readonly List<(ISheet Sheet, SheetPacker Packer)> _sheets = [];
    private byte[] _staging = [];
    private bool _cannotMake;
    private bool _isDisposed;

    public int Count => _sheets.Count;

    /// <summary>Copies a picture onto a sheet, with a clear texel all round so that filtering takes in nothing of its neighbours.</summary>
    /// <returns>Where it went, or null if it has to stay on its own.</returns>
    public SheetPlace? Place(SKPixmap picture)
    {
        var (width, height) = (picture.Width + 2, picture.Height + 2);
        if (_isDisposed || _cannotMake || height > TALLEST || width > SIDE || picture.ColorType != SKColorType.Rgba8888)
            return null;

        foreach (var (sheet, packer) in _sheets)
            if (packer.Take(width, height) is { } area)
                return Write(sheet, area, picture);

        if (_sheets.Count == MOST_SHEETS)
            return null;

        if (MakeSheet() is not { } made)
        {
            _cannotMake = true;
            return null;
        }

        var packed = new SheetPacker(SIDE, SIDE);
        _sheets.Add((made, packed));
        return Write(made, packed.Take(width, height)!.Value, picture);
    }

    public void Give(SheetPlace place)
    {
        if (!_isDisposed)
            _sheets.Find(entry => entry.Sheet == place.Sheet).Packer.Give(place.Area);
    }

    public void Dispose()
    {
        _isDisposed = true;
        foreach (var (sheet, _) in _sheets)
            sheet.Dispose();
        _sheets.Clear();
    }

    private ISheet? MakeSheet() => gpu is null ? new RasterSheet(SIDE, SIDE) : uploader?.MakeSheet(SIDE, SIDE);

    private unsafe SheetPlace Write(ISheet sheet, SKRectI area, SKPixmap picture)
    {
        var rowBytes = 4 * area.Width;
        if (_staging.Length < rowBytes * area.Height)
            _staging = new byte[rowBytes * area.Height];
        var staging = _staging.AsSpan(0, rowBytes * area.Height);
        staging.Clear();
        var pixels = new ReadOnlySpan<byte>((void*)picture.GetPixels(), picture.RowBytes * picture.Height);
        for (var row = 0; row < picture.Height; row++)
            pixels.Slice(row * picture.RowBytes, 4 * picture.Width).CopyTo(staging[((row + 1) * rowBytes + 4)..]);

        sheet.Write(area, staging);
        return new SheetPlace(sheet, area);
    }

    /// <summary>A sheet in main memory, for a game drawn without a device.</summary>
    private sealed class RasterSheet : ISheet
    {
        private readonly SKBitmap _pixels;

        public RasterSheet(int width, int height)
        {
            _pixels = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            _pixels.Erase(SKColors.Transparent);

            // Shares the pixels: drawn without mip levels, nothing of it is kept that a write would leave behind.
            Image = SKImage.FromPixels(_pixels.PeekPixels());
        }

        public SKImage Image { get; }

        public unsafe void Write(SKRectI area, ReadOnlySpan<byte> pixels)
        {
            var target = new Span<byte>((void*)_pixels.GetPixels(), _pixels.RowBytes * _pixels.Height);
            var rowBytes = 4 * area.Width;
            for (var row = 0; row < area.Height; row++)
                pixels.Slice(row * rowBytes, rowBytes).CopyTo(target[((area.Top + row) * _pixels.RowBytes + 4 * area.Left)..]);
        }

        public void Dispose()
        {
            Image.Dispose();
            _pixels.Dispose();
        }
    }
}

/// <param name="Area">What it holds of the sheet, the clear texel all round included.</param>
[StructLayout(LayoutKind.Auto)]
internal readonly record struct SheetPlace(ISheet Sheet, SKRectI Area)
{
    /// <summary>The picture's own texels.</summary>
    public SKRect Source => new(Area.Left + 1, Area.Top + 1, Area.Right - 1, Area.Bottom - 1);
}
