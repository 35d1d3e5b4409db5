using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>A decoded picture, such as one page of an atlas. Once it is disposed its sprites draw nothing.</summary>
public sealed class Texture(SKImage image) : IDisposable
{
    public SKImage Image { get; } = image;
    public int Width { get; } = image.Width;
    public int Height { get; } = image.Height;
    public bool IsDisposed { get; private set; }

    public void Dispose()
    {
        IsDisposed = true;
        Image.Dispose();
    }
}
