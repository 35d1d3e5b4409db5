using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>A decoded picture, such as one page of an atlas. Once it is disposed its sprites draw nothing.</summary>
public sealed class Texture(SKImage image) : IDisposable
{
    public SKImage Image { get; private set; } = image;
    public int Width { get; } = image.Width;
    public int Height { get; } = image.Height;
    public bool IsDisposed { get; private set; }

    public void Dispose()
    {
        IsDisposed = true;
        Image.Dispose();
    }

    /// <summary>Keeps the picture on the graphics device alone, instead of there and in main memory.</summary>
    internal void MoveTo(GRContext gpu)
    {
        if (IsDisposed || Image.IsTextureBacked
            || Image.ToTextureImage(gpu, mipmapped: true, budgeted: false) is not { } uploaded)
            return;

        gpu.Flush(submit: true);
        Image.Dispose();
        Image = uploaded;
    }
}
