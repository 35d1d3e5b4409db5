using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>Puts a picture on the graphics device together with mip levels that were made beforehand.</summary>
public interface IGpuUploader
{
    /// <param name="smallerLevels">Each level below the picture, half as large each way and largest first, down to one pixel.</param>
    /// <returns>The picture on the device, or null if it would not go.</returns>
    SKImage? Upload(SKPixmap picture, ReadOnlySpan<byte> smallerLevels);
}
