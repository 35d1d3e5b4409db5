using SkiaSharp;

namespace Lumora.Desktop;

/// <summary>
/// A portrait window with a Skia canvas on its GL context. It knows no game. Use it on the thread that opened it.
/// </summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const int STENCIL_BITS = 8;
    private const uint GL_RGBA8 = 0x8058;

    /// <summary>The cache holds lettering and scratch layers, which grow with the window; atlases stay outside it.</summary>
    private const long CACHE_BYTES_A_PIXEL = 12;

    private const float SHARE_OF_SCREEN = 0.9f;

    // Enough overlapping work to keep every queued frame of a heavy scene busy in turn: a few milliseconds on software GL.
    private const int RELEASE_BATCHES = 8;
    private const int RELEASE_LAYERS = 30;
    private const int RELEASE_SIDE = 512;

    private SDL_Window* _window;
    private SDL_GLContextState* _context;
    private GRGlInterface? _gl;
    private GRContext? _skia;
    private delegate* unmanaged<void> _glFlush;
    private SKSurface? _surface;
    private SKSizeI _surfaceSize;

    private GlWindow()
    {
    }

    /// <summary>The size in real pixels, which on a high-DPI screen is more than the size in window units.</summary>
    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public GRContext Gpu => _skia!;

    /// <summary>Pixels to one window unit; pointer events come in window units.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <param name="size">In window units; by default as tall as fits the screen.</param>
    /// <exception cref="SurroundingsException">There is no display, or no OpenGL.</exception>
    public static GlWindow Open(string title, SKSizeI? size = null)
    {
        VideoSystem.Start(title);
        var window = new GlWindow();
        if (window.TryCreate(title, size ?? FitToScreen()))
            return window;
        window.Dispose();
        throw new SurroundingsException("Lumora needs OpenGL to draw, and this computer's graphics driver does not offer it.");
    }

    /// <summary>Whether <see cref="Present"/> waits for the screen's refresh. Some drivers never do.</summary>
    public void SetVerticalSync(bool isOn) => SDL_GL_SetSwapInterval(isOn ? 1 : 0);

    public void SetIcon(SKBitmap rgba)
    {
        var icon = SDL_CreateSurfaceFrom(rgba.Width, rgba.Height, SDL_PIXELFORMAT_RGBA32, rgba.GetPixels(), rgba.RowBytes);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }

    public void Hide() => SDL_HideWindow(_window);

    /// <summary>The canvas for the next picture, in pixels. Paint all of it: what it held before is gone.</summary>
    public SKCanvas BeginDrawing()
    {
        var size = PixelSize;
        if (_surface is null || size != _surfaceSize)
        {
            _surface?.Dispose();
            using var target =
                new GRBackendRenderTarget(size.Width, size.Height, 0, STENCIL_BITS, new GRGlFramebufferInfo(0, GL_RGBA8));
            _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _surfaceSize = size;
            _skia!.SetResourceCacheLimit(CACHE_BYTES_A_PIXEL * size.Width * size.Height);
        }
        return _surface.Canvas;
    }

    /// <summary>
    /// Trades a picture for a copy on the device. One too large for the cache would otherwise be sent every frame.
    /// </summary>
    public SKImage Upload(SKImage picture, bool hasMips)
    {
        if (picture.ToTextureImage(_skia, hasMips, budgeted: false) is not { } uploaded)
            return picture;

        picture.Dispose();
        return uploaded;
    }

    /// <summary>Starts the device on what has been drawn so far, without waiting for it.</summary>
    public void Submit()
    {
        _skia!.Flush();
        _glFlush();
    }

    /// <summary>
    /// Makes the driver free the textures that were deleted since the last heavy scene. Software GL keeps the textures of
    /// each frame that it has queued until it takes that frame's slot again, and while the screens are light it keeps
    /// taking the first: after a chapter, the others held most of its atlas until the next chapter was drawn, which then
    /// needed room for both. A burst of draws that overlap makes it take every slot in turn.
    /// </summary>
    public void ReleaseDeletedTextures()
    {
        using var scratch =
            SKSurface.Create(_skia, budgeted: false, new SKImageInfo(RELEASE_SIDE, RELEASE_SIDE, SKColorType.Rgba8888));
        if (scratch is null)
            return;

        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(1) };
        for (var batch = 0; batch < RELEASE_BATCHES; batch++)
        {
            for (var layer = 0; layer < RELEASE_LAYERS; layer++)
                scratch.Canvas.DrawPaint(paint);
            Submit();
        }
    }

    public void Present()
    {
        _skia!.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();

        // Images that outlive the window must not touch its context when they are finalised.
        _skia?.AbandonContext(releaseResources: true);
        _skia?.Dispose();
        _gl?.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        VideoSystem.Stop();
    }

    private static SKSizeI FitToScreen()
    {
        SDL_Rect screen;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen))
            return new SKSizeI(540, 960);
        var ninth = (int)(SHARE_OF_SCREEN * Math.Min(screen.w / 9f, screen.h / 16f));
        return new SKSizeI(9 * ninth, 16 * ninth);
    }

    /// <summary>Under X11 the loader answers for every name, and Skia would call EGL functions that are not there.</summary>
    private static nint FindGlFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private bool TryCreate(string title, SKSizeI size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, STENCIL_BITS);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        _window = SDL_CreateWindow(title, size.Width, size.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (_window is null)
            return false;
        SDL_SetWindowMinimumSize(_window, 225, 400);

        _context = SDL_GL_CreateContext(_window);
        _gl = _context is null ? null : GRGlInterface.Create(FindGlFunction);
        _skia = _gl is null ? null : GRContext.CreateGl(_gl);
        _glFlush = (delegate* unmanaged<void>)FindGlFunction("glFlush");
        return _skia is not null;
    }
}
