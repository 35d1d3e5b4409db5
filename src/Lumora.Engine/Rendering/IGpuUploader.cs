using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>Puts a picture on the graphics device together with mip levels that were made beforehand.</summary>
public interface IGpuUploader
{
    /// <summary>Whether <see cref="Upload"/> takes a picture that stands for a larger first level that was left out.</summary>
    bool CanLeaveOutLevels { get; }

    /// <param name="smallerLevels">Each level below the picture, half as large each way and largest first, down to one pixel.</param>
    /// <param name="size">
    /// The size that texels are counted in when the image is drawn: the picture's own, or that of a finer level that was left
    /// out, a power of two times as large.
    /// </param>
    /// <returns>The picture on the device, or null if it would not go.</returns>
    SKImage? Upload(SKPixmap picture, ReadOnlySpan<byte> smallerLevels, SKSizeI size);
}
