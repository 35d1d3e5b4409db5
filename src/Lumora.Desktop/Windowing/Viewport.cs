using SkiaSharp;

namespace Lumora.Desktop;

/// <summary>Where the game stands in its window: the largest centred 9:16 area, on whole pixels.</summary>
/// <param name="Window">The window's size in pixels.</param>
/// <param name="Density">Pixels to one window unit.</param>
internal readonly record struct Viewport(SKSizeI Window, float Density = 1)
{
    public SKRectI Area { get; } = Fit(Window);

    public bool FillsWindow => Area.Size == Window;

    /// <summary>The game's screen point under a point given in window units.</summary>
    public Vector2 FromWindow(float x, float y) => new(x * Density - Area.Left, y * Density - Area.Top);

    /// <summary>The game's screen point under a point given as fractions of the window.</summary>
    public Vector2 FromFraction(float x, float y) => new(x * Window.Width - Area.Left, y * Window.Height - Area.Top);

    private static SKRectI Fit(SKSizeI window)
    {
        var widthToFillHeight = Math.Max(1, (int)MathF.Round(window.Height * 9 / 16f));
        var (width, height) = widthToFillHeight <= window.Width
            ? (widthToFillHeight, window.Height)
            : (window.Width, window.Width * 16 / 9);
        return SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }
}
