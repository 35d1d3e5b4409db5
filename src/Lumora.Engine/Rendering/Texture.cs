using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>A decoded picture, such as one page of an atlas. Once it is disposed its sprites draw nothing.</summary>
/// <param name="smallerLevels">Its mip levels below the first, made beforehand, for the graphics device.</param>
/// <param name="size">The size that texels are counted in: that of the first level, which may have been left out.</param>
/// <param name="firstLevel">The level that <paramref name="image"/> is, as the device never samples the finer ones.</param>
public sealed class Texture(SKImage image, SKData? smallerLevels = null, SKSizeI? size = null, int firstLevel = 0) : IDisposable
{
    /// <summary>What a sharper picture sends to the device each frame: about half a millisecond's worth on software GL.</summary>
    private const long SHARPENING_BYTES_A_FRAME = 512 * 1024;

    // Past this many parts, or this share of its texels in them, a picture is sent again whole from the finer level instead,
    // as when the window has grown and every sprite on it is drawn larger.
    private const int MAX_PARTS = 32;
    private const int PARTS_SHARE = 4;

    // Outside the managed heap, so that they are gone as soon as the device has them.
    private SKData? _smallerLevels = smallerLevels;
    private bool _isSharpening;
    private List<Texture>? _parts;
    private int _partsAskedFor;
    private long _texelsInParts;

    /// <summary>A picture of this size whose pixels are still to come: until <see cref="Fill"/> it shows nothing.</summary>
    internal Texture(SKSizeI size)
        : this(SKImage.FromPixelCopy(new SKImageInfo(1, 1), new byte[4]), size: size)
    {
    }

    public SKImage Image { get; private set; } = image;
    public int Width { get; } = size?.Width ?? image.Width;
    public int Height { get; } = size?.Height ?? image.Height;
    public bool IsDisposed { get; private set; }

    /// <summary>The finest mip level that the picture holds; zero unless finer ones were left out.</summary>
    public int FirstLevel { get; private set; } = firstLevel;

    internal SKData? SmallerLevels => _smallerLevels;

    /// <summary>
    /// Decodes the picture again from the given level, on any thread, for when it is drawn larger than its first level allows.
    /// </summary>
    internal Func<int, Texture>? Source { get; set; }

    /// <summary>
    /// Writes the picture again from the given level straight onto the device, on any thread, as <see cref="Source"/> would
    /// decode it; null where the device will not take it so.
    /// </summary>
    internal Func<int, IGpuUploader, (ILevelWriter Written, int FirstLevel)?>? WrittenSource { get; set; }

    /// <summary>Decodes a part of the picture, in texels of its first level, from the given level on, on any thread.</summary>
    internal Func<int, SKRectI, Texture>? PartSource { get; set; }

    public void Dispose()
    {
        IsDisposed = true;
        ForgetSmallerLevels();
        Image.Dispose();
        foreach (var part in _parts ?? [])
            part.Dispose();
    }

    /// <summary>
    /// Puts the part of the picture around <paramref name="source"/> on the device from a finer level, for a sprite drawn
    /// larger than this picture's levels allow: its texels alone, not the whole page's once more. The part lives as long as
    /// the picture, or until it is disposed.
    /// </summary>
    /// <returns>The part, and where its corner lies in this picture's texels; null if it cannot be made here.</returns>
    internal async Task<(Texture Part, SKPoint Corner)?> CutAsync(SKRect source, int level)
    {
        if (PartSource is not { } cut || App.Current.Uploader is not { CanLeaveOutLevels: true } || App.Current.Gpu is null)
            return null;

        var region = RegionAround(source);
        _texelsInParts += (long)region.Width * region.Height;
        if (++_partsAskedFor > MAX_PARTS || _texelsInParts * PARTS_SHARE > (long)Width * Height)
            return null;

        Texture decoded;
        try
        {
            decoded = await Background.Run(() => cut(level, region));
        }
        catch (ContentException error)
        {
            Log.Exception(error);
            return null;
        }

        using (decoded)
        {
            if (IsDisposed || App.Current.Gpu is null || App.Current.Uploader is not { } uploader
                || decoded.Image.PeekPixels() is not { } pixels || decoded.SmallerLevels is not { } levels
                || uploader.Upload(pixels, levels, new SKSizeI(decoded.Width, decoded.Height)) is not { } uploaded)
                return null;

            var part = new Texture(uploaded, size: new SKSizeI(decoded.Width, decoded.Height), firstLevel: decoded.FirstLevel);
            (_parts ??= []).Add(part);
            return (part, new SKPoint(region.Left, region.Top));
        }
    }

    /// <summary>Lets go of a part that a finer one has taken the place of.</summary>
    internal void Forget(Texture part)
    {
        _parts?.Remove(part);
        part.Dispose();
    }

    /// <summary>
    /// Told, as the picture is drawn, how many of its texels fall on a screen pixel. Should that need a level that was left out,
    /// the picture is decoded again from there and replaces this one within a few frames.
    /// </summary>
    internal void Demand(float texelsPerPixel)
    {
        var level = MipLevels.Sampled(texelsPerPixel);
        if (level < FirstLevel && !_isSharpening && Source is { } source)
            SharpenAsync(source, level).Forget();
    }

    /// <summary>Keeps the picture on the graphics device alone, instead of there and in main memory.</summary>
    /// <param name="uploader">Takes mip levels made beforehand; without it the device makes them.</param>
    internal void MoveTo(GRContext gpu, IGpuUploader? uploader)
    {
        if (IsDisposed || Image.IsTextureBacked)
            return;

        using var upload = _smallerLevels is { } levels && uploader is not null && Image.PeekPixels() is { } pixels
            ? uploader.BeginUpload(pixels, levels, new SKSizeI(Width, Height))
            : null;
        var uploaded = upload?.Send(long.MaxValue);
        if (uploaded is null && (FirstLevel > 0 || upload is not null) && Source is { } source)
        {
            // Only the uploader can stand a page in for its larger self, and one that failed may have let go of the pixels
            // it sent: rare enough to decode the whole page again, and let the device make its levels.
            Fill(source(0));
            MoveTo(gpu, uploader: null);
            return;
        }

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

    /// <summary>Takes the picture that was written onto the device for this one, of the same size, from the given level.</summary>
    /// <returns>False if the device refused it; the picture is then as it was.</returns>
    internal bool Take(ILevelWriter written, int firstLevel)
    {
        if (IsDisposed || written.Adopt() is not { } image)
            return false;

        Image.Dispose();
        ForgetSmallerLevels();
        (Image, FirstLevel) = (image, firstLevel);
        return true;
    }

    /// <summary>Takes over the pixels of a picture that was decoded for this one, of the same size.</summary>
    internal void Fill(Texture decoded)
    {
        Image.Dispose();
        ForgetSmallerLevels();
        (Image, _smallerLevels, FirstLevel) = (decoded.Image, decoded._smallerLevels, decoded.FirstLevel);
    }

    private async Task SharpenAsync(Func<int, Texture> source, int level)
    {
        _isSharpening = true;
        try
        {
            if (await WriteSharperAsync(level))
                return;

            var sharper = await Background.Run(() => source(level));
            if (IsDisposed || App.Current.Gpu is not { } gpu)
            {
                sharper.Dispose();
                return;
            }

            var (sent, isRefused) = await sharper.SendInPartsAsync(App.Current.Uploader, () => IsDisposed);
            if (IsDisposed)
            {
                sent?.Dispose();
                sharper.Dispose();
                return;
            }

            if (sent is null)
            {
                // One that the device refused may have let go of the pixels it sent.
                if (isRefused)
                {
                    sharper.Dispose();
                    sharper = source(level);
                }

                Fill(sharper);
                MoveTo(gpu, App.Current.Uploader);
            }
            else
            {
                Image.Dispose();
                ForgetSmallerLevels();
                (Image, FirstLevel) = (sent, sharper.FirstLevel);
                sharper.Dispose();
            }

            App.Current.RedrawWhole();
        }
        finally
        {
            _isSharpening = false;
        }
    }

    /// <summary>
    /// Writes the finer picture from a worker while the coarser one goes on showing, so that neither it nor its decoded pixels
    /// pass through the main thread.
    /// </summary>
    /// <returns>Whether the finer picture has taken this one's place, or is no longer wanted.</returns>
    private async Task<bool> WriteSharperAsync(int level)
    {
        if (WrittenSource is not { } write || App.Current.Uploader is not { } uploader
            || await Background.Run(() => write(level, uploader)) is not var (written, firstLevel))
            return false;

        using (written)
        {
            if (IsDisposed)
                return true;
            if (!Take(written, firstLevel))
                return false;
        }

        App.Current.RedrawWhole();
        return true;
    }

    /// <summary>
    /// Sends the picture to the device a part each frame, while the coarser one goes on showing: in one go, a page's pixels
    /// held up a frame for several milliseconds on software GL.
    /// </summary>
    /// <returns>
    /// The picture on the device; null if the device cannot take it in parts or refused it once all of it was sent, or it is no
    /// longer wanted.
    /// </returns>
    private async Task<(SKImage? Sent, bool IsRefused)> SendInPartsAsync(IGpuUploader? uploader, Func<bool> isUnwanted)
    {
        if (uploader is null || _smallerLevels is not { } levels || Image.PeekPixels() is not { } pixels)
            return (null, false);

        using var upload = uploader.BeginUpload(pixels, levels, new SKSizeI(Width, Height));
        if (upload is null)
            return (null, false);

        for (; ; )
        {
            if (upload.Send(SHARPENING_BYTES_A_FRAME) is { } sent)
                return (sent, false);
            if (upload.HasFailed)
                return (null, true);
            await Clock.NextFrame();
            if (isUnwanted())
                return (null, false);
        }
    }

    // Filtering reads a texel past the edge, so the part takes one texel of the first level more on each side, and its edges
    // fall on that level's texels, so that each of its levels is the same part of the picture's.
    private SKRectI RegionAround(SKRect source)
    {
        var step = 1 << FirstLevel;
        int Floor(float at) => Math.Max(0, ((int)MathF.Floor(at / step) - 1) * step);
        int Ceiling(float at, int end) => Math.Min(end, ((int)MathF.Ceiling(at / step) + 1) * step);
        return new SKRectI(Floor(source.Left), Floor(source.Top), Ceiling(source.Right, Width), Ceiling(source.Bottom, Height));
    }

    private void ForgetSmallerLevels()
    {
        _smallerLevels?.Dispose();
        _smallerLevels = null;
    }
}
