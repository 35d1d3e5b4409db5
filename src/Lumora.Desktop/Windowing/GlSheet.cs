using SkiaSharp;

namespace Lumora.Desktop;

/// <summary>
/// A texture that Skia draws from and the driver is written to directly. A write reaches the device at once, ahead of all that
/// Skia has yet to send, and Skia only draws what was there before from other rectangles, so no draw sees a half-made part.
/// </summary>
internal sealed unsafe class GlSheet : ISheet
{
    private readonly TextureFunctions _gl;
    private readonly GRContext _skia;
    private readonly uint _texture;

    private GlSheet(TextureFunctions gl, GRContext skia, uint texture, SKImage image) =>
        (_gl, _skia, _texture, Image) = (gl, skia, texture, image);

    public SKImage Image { get; }

    /// <returns>Null if Skia would not take the texture.</returns>
    public static GlSheet? Make(TextureFunctions gl, GRContext skia, int width, int height)
    {
        var texture = gl.Create(levels: 1, width, height);
        var clear = new byte[4 * width * height];
        fixed (byte* pixels = clear)
            gl.SendArea(texture, 0, 0, width, height, pixels);
        skia.ResetContext();

        using var backend = new GRBackendTexture(width, height, mipmapped: false,
            new GRGlTextureInfo(TextureFunctions.GL_TEXTURE_2D, texture, TextureFunctions.GL_RGBA8));
        if (SKImage.FromAdoptedTexture(skia, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul)
            is { } image)
            return new GlSheet(gl, skia, texture, image);

        gl.Delete(texture);
        return null;
    }

    public void Write(SKRectI area, ReadOnlySpan<byte> pixels)
    {
        if (pixels.Length < 4 * area.Width * area.Height)
            throw new ArgumentException("Fewer pixels than the rectangle holds.", nameof(pixels));

        fixed (byte* start = pixels)
            _gl.SendArea(_texture, area.Left, area.Top, area.Width, area.Height, start);

        // Skia remembers what it last bound, which has just changed under it.
        _skia.ResetContext(GRGlBackendState.TextureBinding | GRGlBackendState.PixelStore);
    }

    public void Dispose() => Image.Dispose();
}
