using Lumora.Engine.Content;
using SkiaSharp;

namespace Lumora.Desktop;

/// <summary>
/// A picture and its mip levels on their way to the driver, a band of rows at a time, each level in turn from the largest.
/// Once all are there, Skia adopts the texture. The rows that the driver has copied are handed back to the system as they go,
/// so that a page is not held twice, in main memory and the driver's, until the last of it has been sent.
/// </summary>
internal sealed unsafe class LevelUpload : IGpuUpload
{
    private readonly TextureFunctions _gl;
    private readonly GRContext _skia;
    private readonly NativeHeap _heap;
    private readonly uint _texture;
    private readonly SKSizeI _size;
    private readonly byte* _picture;
    private readonly byte* _smallerLevels;
    private (int Index, int Width, int Height, long Offset) _level;
    private int _row;
    private bool _isOver;
    private byte* _givenBack;

    /// <param name="size">The size that texels are counted in, which may be a power of two times the picture's.</param>
    public LevelUpload(
        TextureFunctions gl, GRContext skia, NativeHeap heap, SKPixmap picture, SKData smallerLevels, SKSizeI size)
    {
        (_gl, _skia, _heap, _size) = (gl, skia, heap, size);
        _picture = _givenBack = (byte*)picture.GetPixels();
        _smallerLevels = (byte*)smallerLevels.Data;
        _level = (0, picture.Width, picture.Height, 0);
        var levels = 1;
        for (var (width, height) = (picture.Width, picture.Height); width * height > 1; (width, height) = PixelFile.Halved(width, height))
            levels++;
        _texture = gl.Create(levels, picture.Width, picture.Height);
        ForgetBindings();
    }

    public bool HasFailed { get; private set; }

    public SKImage? Send(long bytes)
    {
        if (_isOver)
            return null;

        for (var budget = bytes; budget > 0 && _level.Height > 0;)
        {
            var rowBytes = 4L * _level.Width;
            var rows = (int)Math.Clamp(budget / rowBytes, 1, _level.Height - _row);
            var pixels = (_level.Index == 0 ? _picture : _smallerLevels + _level.Offset) + rowBytes * _row;
            _gl.Send(_texture, _level.Index, _row, _level.Width, rows, pixels);
            _givenBack = _heap.GiveBack(_givenBack, pixels + rows * rowBytes);
            budget -= rows * rowBytes;
            _row += rows;
            if (_row == _level.Height)
                NextLevel();
        }

        ForgetBindings();
        return _level.Height > 0 ? null : Adopt();
    }

    public void Dispose()
    {
        if (_isOver)
            return;

        _isOver = true;
        _gl.Delete(_texture);
    }

    private void NextLevel()
    {
        _row = 0;
        if (_level.Width * _level.Height <= 1)
        {
            _gl.Finish(_texture, _level.Index);
            _level.Height = 0;
            return;
        }

        var offset = _level.Index == 0 ? 0 : _level.Offset + 4L * _level.Width * _level.Height;
        if (_level.Index == 0)
            _givenBack = _smallerLevels;
        var (width, height) = PixelFile.Halved(_level.Width, _level.Height);
        _level = (_level.Index + 1, width, height, offset);
    }

    // Skia remembers what it last bound and set, and all of that has just changed under it.
    private void ForgetBindings() => _skia.ResetContext();

    /// <summary>
    /// Told the size of the level that was left out, Skia finds every sprite where it was: it hands the device texture
    /// coordinates as shares of that size, and the device samples the levels it has, as it would have anyway.
    /// </summary>
    private SKImage? Adopt()
    {
        _isOver = true;
        var adopted = _gl.Adopt(_skia, _texture, _size);
        HasFailed = adopted is null;
        return adopted;
    }
}
