using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>Puts a picture on the graphics device together with mip levels that were made beforehand.</summary>
public interface IGpuUploader
{
    /// <summary>Whether <see cref="BeginUpload"/> takes a picture that stands for a larger first level that was left out.</summary>
    bool CanLeaveOutLevels { get; }

    /// <summary>
    /// Starts sending a picture, a part at a time, so that a large one can arrive over several frames. The picture and its
    /// levels must stay alive until the upload has answered the picture or been disposed, and are not to be read again once it
    /// has begun: what has been sent may have been let go of.
    /// </summary>
    /// <param name="smallerLevels">Each level below the picture, half as large each way and largest first, down to one pixel.</param>
    /// <param name="size">
    /// The size that texels are counted in when the image is drawn: the picture's own, or that of a finer level that was left
    /// out, a power of two times as large.
    /// </param>
    /// <returns>Null if it would not go.</returns>
    IGpuUpload? BeginUpload(SKPixmap picture, SKData smallerLevels, SKSizeI size);

    /// <summary>Makes a clear picture on the device that is then written a rectangle at a time.</summary>
    /// <returns>Null where the device cannot be written to that way.</returns>
    ISheet? MakeSheet(int width, int height) => null;

    /// <summary>Sends a picture in one go.</summary>
    /// <returns>The picture on the device, or null if it would not go.</returns>
    SKImage? Upload(SKPixmap picture, SKData smallerLevels, SKSizeI size)
    {
        using var upload = BeginUpload(picture, smallerLevels, size);
        return upload?.Send(long.MaxValue);
    }
}

/// <summary>A picture on its way to the graphics device. Disposed before it has arrived, it leaves nothing there.</summary>
public interface IGpuUpload : IDisposable
{
    /// <summary>Sends about this many more bytes, and at least one row.</summary>
    /// <returns>The picture on the device once all of it is there, which the caller then owns; until then null.</returns>
    SKImage? Send(long bytes);

    /// <summary>Whether the device refused the picture once all of it was sent; sending more then does nothing.</summary>
    bool HasFailed { get; }
}

/// <summary>
/// A picture that many small ones share, written a rectangle at a time as they come, so that they are drawn in one call. It
/// has no mip levels: what is drawn from it is drawn no smaller than the device samples a first level at.
/// </summary>
public interface ISheet : IDisposable
{
    SKImage Image { get; }

    /// <summary>
    /// Writes tightly packed premultiplied RGBA pixels over a rectangle. What has been drawn from elsewhere on the sheet
    /// stays as it was, also within the frame being drawn.
    /// </summary>
    void Write(SKRectI area, ReadOnlySpan<byte> pixels);
}
