using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>A decoded picture, such as one page of an atlas. Once it is disposed its sprites draw nothing.</summary>
/// <param name="smallerLevels">Its mip levels below the first, made beforehand, for the graphics device.</param>
public sealed class Texture(SKImage image, SKData? smallerLevels = null) : IDisposable
{
    // Outside the managed heap, so that they are gone as soon as the device has them.
    private SKData? _smallerLevels = smallerLevels;

    public SKImage Image { get; private set; } = image;
    public int Width { get; } = image.Width;
    public int Height { get; } = image.Height;
    public bool IsDisposed { get; private set; }

    internal SKData? SmallerLevels => _smallerLevels;

    public void Dispose()
    {
        IsDisposed = true;
        ForgetSmallerLevels();
        Image.Dispose();
    }

    /// <summary>Keeps the picture on the graphics device alone, instead of there and in main memory.</summary>
    /// <param name="uploader">Takes mip levels made beforehand; without it the device makes them.</param>
    internal void MoveTo(GRContext gpu, IGpuUploader? uploader)
    {
        if (IsDisposed || Image.IsTextureBacked)
            return;

        var uploaded = _smallerLevels is { } levels && uploader is not null && Image.PeekPixels() is { } pixels
            ? uploader.Upload(pixels, levels.AsSpan())
            : null;
        ForgetSmallerLevels();
        if (uploaded is null)
        {
            if (Image.ToTextureImage(gpu, mipmapped: true, budgeted: false) is not { } made)
                return;

            // Until the device has been given the pixels, the image still needs them.
            gpu.Flush(submit: true);
            uploaded = made;
        }

        Image.Dispose();
        Image = uploaded;
    }

    private void ForgetSmallerLevels()
    {
        _smallerLevels?.Dispose();
        _smallerLevels = null;
    }
}
