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

    /// <summary>
    /// Makes room on the device for a picture and every level below it, which the caller then fills a band of rows at a time
    /// from any thread, so that no whole decoded picture is held in main memory beside the device's copy. Safe on any thread.
    /// </summary>
    /// <param name="size">As for <see cref="BeginUpload"/>: the size that texels are counted in.</param>
    /// <returns>Null where the device cannot be written to from another thread.</returns>
    ILevelWriter? BeginWriting(int width, int height, SKSizeI size) => null;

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
/// A picture on the device whose levels are written a band of rows at a time, from one thread at a time, and then handed to
/// the main thread. Disposing it before it is adopted lets the device's copy go.
/// </summary>
public interface ILevelWriter : IDisposable
{
    /// <summary>Fills rows of one level, the first being level 0, from tightly packed premultiplied RGBA pixels.</summary>
    void Write(int level, int top, int rows, ReadOnlySpan<byte> pixels);

    /// <summary>Says that every level has been written, and waits until the device holds all of it.</summary>
    void Complete();

    /// <summary>On the main thread, once complete: the picture, which the caller then owns.</summary>
    /// <returns>Null if the device refused it.</returns>
    SKImage? Adopt();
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
