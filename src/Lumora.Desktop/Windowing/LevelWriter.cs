using Lumora.Engine.Content;
using SkiaSharp;

namespace Lumora.Desktop;

/// <summary>
/// A texture with room for a picture and all its levels, filled from a worker thread through the loader's context while the
/// window goes on drawing, then adopted by Skia on the main thread.
/// </summary>
internal sealed unsafe class LevelWriter : ILevelWriter
{
    private readonly TextureFunctions _gl;
    private readonly LoaderContext _loader;
    private readonly GRContext _skia;
    private readonly int _width;
    private readonly SKSizeI _size;
    private readonly int _levels;
    private readonly uint _texture;
    private Action? _whenWritten;
    private bool _isComplete;
    private bool _isOver;

    private LevelWriter(TextureFunctions gl, LoaderContext loader, GRContext skia, int width, SKSizeI size, int levels, uint texture) =>
        (_gl, _loader, _skia, _width, _size, _levels, _texture) = (gl, loader, skia, width, size, levels, texture);

    /// <param name="whenWritten">Told on the writing thread once the writer is complete or given up.</param>
    /// <returns>Null if the loader's context could not be used.</returns>
    public static LevelWriter? Make(
        TextureFunctions gl, LoaderContext loader, GRContext skia, int width, int height, SKSizeI size, Action whenWritten)
    {
        var levels = 1;
        for (var (levelWidth, levelHeight) = (width, height); levelWidth * levelHeight > 1;
             (levelWidth, levelHeight) = PixelFile.Halved(levelWidth, levelHeight))
            levels++;

        using var use = loader.MakeCurrent();
        return use.IsCurrent
            ? new LevelWriter(gl, loader, skia, width, size, levels, gl.Create(levels, width, height)) { _whenWritten = whenWritten }
            : null;
    }

    public void Write(int level, int top, int rows, ReadOnlySpan<byte> pixels)
    {
        if (_isOver || _isComplete || level >= _levels)
            throw new InvalidOperationException("The picture takes no more rows.");

        // Each level is half the one above, rounded down and never less than one.
        var width = Math.Max(1, _width >> level);
        if (pixels.Length < 4 * width * rows)
            throw new ArgumentException("Fewer pixels than the rows hold.", nameof(pixels));

        using var use = _loader.MakeCurrent();
        if (!use.IsCurrent)
            throw new InvalidOperationException("The loader's context is gone.");
        fixed (byte* start = pixels)
            _gl.Send(_texture, level, top, width, rows, start);

        // Another thread may finish the picture on another of the loader's contexts.
        _gl.WaitUntilDone();
    }

    public void Complete()
    {
        if (_isOver || _isComplete)
            return;

        using (var use = _loader.MakeCurrent())
        {
            if (!use.IsCurrent)
                return;
            _gl.Finish(_texture, _levels - 1);

            // What the device has been given is only certain to be in the texture once the loader's commands are carried out.
            _gl.WaitUntilDone();
            _isComplete = true;
        }

        TellWritten();
    }

    public SKImage? Adopt()
    {
        if (_isOver || !_isComplete)
            return null;

        _isOver = true;
        _skia.ResetContext();
        return _gl.Adopt(_skia, _texture, _size);
    }

    public void Dispose()
    {
        if (_isOver)
            return;

        _isOver = true;
        using (var use = _loader.MakeCurrent())
        {
            if (use.IsCurrent)
                _gl.Delete(_texture);
        }

        TellWritten();
    }

    private void TellWritten()
    {
        var whenWritten = _whenWritten;
        _whenWritten = null;
        whenWritten?.Invoke();
    }
}
