using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumora.Desktop;

/// <summary>
/// A portrait window with a Skia canvas on its GL context. It knows no game. Use it on the thread that opened it.
/// </summary>
public sealed unsafe class GlWindow : IGpuUploader, IPartSender, IDisposable
{
    private const int STENCIL_BITS = 8;
    private const uint GL_RGBA8 = 0x8058;
    private const uint GL_RENDERER = 0x1F01;

    /// <summary>The cache holds lettering and scratch layers, which grow with the window; atlases stay outside it.</summary>
    private const long CACHE_BYTES_A_PIXEL = 12;

    private const float SHARE_OF_SCREEN = 0.9f;
    private const int SWAPS_AT_FIRST = 3;

    // Software GL queues more frames the more render targets a frame switches between, up to 64 here: one batch for each
    // slot, each enough work to keep it busy while the next is handed over, in a few milliseconds.
    private const int RELEASE_BATCHES = 64;
    private const int RELEASE_LAYERS = 4;
    private const int RELEASE_SIDE = 512;

    // Drivers that draw on the CPU, as Mesa's do without a GPU.
    private static readonly string[] s_softwareRenderers = ["llvmpipe", "softpipe", "Software Rasterizer"];

    private readonly NativeHeap _heap = new();
    private SDL_Window* _window;
    private SDL_GLContextState* _context;
    private GRGlInterface? _gl;
    private GRContext? _skia;
    private delegate* unmanaged<void> _glFlush;
    private TextureFunctions? _textures;
    private LoaderContext? _loader;
    private int _writing;
    private SKSurface? _surface;
    private SKSizeI _surfaceSize;
    private BufferCopier? _copier;
    private int _swapsToCome;
    private bool _keepsFrameInFlight;
    private bool _isSwapDue;

    private readonly Action _whenWritten;

    private GlWindow() => _whenWritten = () =>
    {
        if (Interlocked.Decrement(ref _writing) == 0)
            _heap.Trim();
    };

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
    /// <param name="lastPlace">Asked once the screens are known: where the window stood before, if it is to stand there again.</param>
    /// <exception cref="SurroundingsException">There is no display, or no OpenGL.</exception>
    public static GlWindow Open(string title, SKSizeI? size = null, Func<SKRectI?>? lastPlace = null)
    {
        VideoSystem.Start(title);
        var window = new GlWindow();
        var place = lastPlace?.Invoke();
        if (window.TryCreate(title, place?.Size ?? size ?? FitToScreen()))
        {
            if (place is { } known)
                window.Place = known;
            RaiseCallingThread();
            return window;
        }
        window.Dispose();
        throw new SurroundingsException("Lumora needs OpenGL to draw, and this computer's graphics driver does not offer it.");
    }

    /// <summary>
    /// The thread that opens the window steps and draws every frame. On a busy machine a thread of ordinary priority is often
    /// set aside for a few milliseconds in the middle of a frame, so it asks for a higher one, as the audio device's thread
    /// does; the driver's threads, made with the context before this, keep theirs. Where the system refuses, nothing changes.
    /// </summary>
    private static void RaiseCallingThread()
    {
        if (!SDL_SetCurrentThreadPriority(SDL_ThreadPriority.SDL_THREAD_PRIORITY_HIGH))
            Log.Info($"The window's thread keeps its priority: {SDL_GetError()}");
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

    /// <summary>The window's place and size on the desktop, in window units.</summary>
    public SKRectI Place
    {
        get
        {
            int x, y, width, height;
            SDL_GetWindowPosition(_window, &x, &y);
            SDL_GetWindowSize(_window, &width, &height);
            return SKRectI.Create(x, y, width, height);
        }
        set
        {
            SDL_SetWindowSize(_window, value.Width, value.Height);
            SDL_SetWindowPosition(_window, value.Left, value.Top);
        }
    }

    /// <summary>Neither minimised nor maximised nor full-screen: a place worth keeping.</summary>
    public bool IsRestored =>
        (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED
            | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN)) == 0;

    /// <summary>
    /// What the canvas of <see cref="BeginDrawing"/> holds from the last picture. Where the driver can show parts of it, it
    /// keeps the picture between frames until something presents it whole.
    /// </summary>
    public CanvasMemory Memory { get; private set; }

    /// <summary>The canvas for the next picture, in pixels. Paint all of it unless <see cref="Memory"/> says it is kept.</summary>
    public SKCanvas BeginDrawing()
    {
        var size = PixelSize;
        if (_surface is null || size != _surfaceSize)
        {
            FinishPresenting();
            // Once the window has changed its size, the driver may copy parts by the old height for a while: so from then on
            // every picture is swapped whole, as where the driver cannot copy.
            if (_surface is not null)
                _copier = null;
            Forget();
            _swapsToCome = SWAPS_AT_FIRST;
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

    public bool CanLeaveOutLevels => _textures is not null;

    /// <summary>
    /// Hands the driver every mip level, so that it makes none of them. Skia can adopt a texture with its levels, but cannot
    /// be given the levels themselves.
    /// </summary>
    public IGpuUpload? BeginUpload(SKPixmap picture, SKData smallerLevels, SKSizeI size)
    {
        var (width, height) = (picture.Width, picture.Height);
        var leftOut = int.Log2(Math.Max(1, size.Width / width));
        return _textures is null || picture.ColorType != SKColorType.Rgba8888 || picture.RowBytes != 4 * width
            || smallerLevels.Size != PixelFile.SmallerLevelsSize(width, height)
            || size != new SKSizeI(width << leftOut, height << leftOut)
                ? null
                : new LevelUpload(_textures, _skia!, _heap, picture, smallerLevels, size);
    }

    /// <summary>
    /// Through contexts that share the window's textures, on whichever thread asks. Once the last picture of a burst is
    /// written, the allocator gives back what decoding them used, there and then rather than while the chapter is played.
    /// </summary>
    public ILevelWriter? BeginWriting(int width, int height, SKSizeI size)
    {
        if (_textures is null || _loader is null || _skia is null)
            return null;

        Interlocked.Increment(ref _writing);
        var writer = LevelWriter.Make(_textures, _loader, _skia, width, height, size, _whenWritten);
        if (writer is null)
            _whenWritten();
        return writer;
    }

    public ISheet? MakeSheet(int width, int height) => _textures is null ? null : GlSheet.Make(_textures, _skia!, width, height);

    /// <summary>Starts the device on what has been drawn so far, without waiting for it.</summary>
    private void Submit()
    {
        _skia!.Flush();
        _glFlush();
    }

    /// <summary>
    /// Makes the driver free the textures that were deleted since the last heavy scene. Software GL keeps the textures of
    /// each frame that it has queued until it takes that frame's slot again, and while the screens are light it keeps
    /// taking the first: after a chapter, the others held most of its atlas until the next chapter was drawn, which then
    /// needed room for both. A burst of draws that overlap makes it take every slot in turn. A night chapter's darkness is
    /// drawn in a layer of its own, which keeps more slots in use, and a burst of eight left some holding a whole atlas.
    /// </summary>
    public void ReleaseDeletedTextures()
    {
        using var scratch =
            SKSurface.Create(_skia, budgeted: false, new SKImageInfo(RELEASE_SIDE, RELEASE_SIDE, SKColorType.Rgba8888));
        if (scratch is null)
            return;

        FinishPresenting();
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(1) };
        for (var batch = 0; batch < RELEASE_BATCHES; batch++)
        {
            for (var layer = 0; layer < RELEASE_LAYERS; layer++)
                scratch.Canvas.DrawPaint(paint);
            Submit();
        }
    }

    /// <summary>
    /// Shows the whole picture, at the screen's refresh if it waits for one. The canvas holds nothing after it.
    /// </summary>
    /// <remarks>
    /// A GPU's driver takes a frame and returns, and draws it while the next one is made. Software GL draws on the CPU's other
    /// cores, and its swap waits until they have finished the frame: so there the frame is only started, and swapped once the
    /// next one has been stepped and recorded, or before the window thread rests, whichever comes first. That keeps one frame
    /// in flight, as a GPU's driver does, and only while frames come back to back.
    /// </remarks>
    public void Present()
    {
        FinishPresenting();
        if (_keepsFrameInFlight)
        {
            Submit();
            _isSwapDue = true;
        }
        else
        {
            _skia!.Flush();
            SDL_GL_SwapWindow(_window);
        }

        Forget();
    }

    /// <summary>
    /// Where the driver draws on the CPU's other cores, this window, to be handed each frame in parts as it is drawn; elsewhere
    /// none, since a GPU's driver already draws while the rest of the frame is made.
    /// </summary>
    public IPartSender? PartSender => _keepsFrameInFlight ? this : null;

    /// <summary>
    /// Starts the driver on what has been drawn of the next picture so far. The picture still in flight is swapped first, since
    /// the part is drawn over it: so only the first part waits for the last picture, and the driver draws each part while the
    /// window's thread makes the next.
    /// </summary>
    public void SendPart()
    {
        if (!_keepsFrameInFlight)
            return;

        FinishPresenting();
        Submit();
    }

    /// <summary>Swaps the frame that is still being drawn, if there is one, once the driver has finished it.</summary>
    public void FinishPresenting()
    {
        if (!_isSwapDue)
            return;

        _isSwapDue = false;
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>
    /// Shows only these parts of the picture, in pixels from the top left, and keeps it on the canvas for the next, where the
    /// driver can; otherwise shows it whole.
    /// </summary>
    /// <returns>False if the window had just changed its size, and the picture, drawn at the old one, is to be drawn again.
    /// </returns>
    public bool Present(ReadOnlySpan<SKRectI> parts)
    {
        // The driver takes in the window's size as it swaps, so the first pictures are swapped.
        if (_copier is null || _swapsToCome > 0)
        {
            var isStale = _copier is not null;
            _swapsToCome--;
            Present();
            return !isStale;
        }

        FinishPresenting();
        _skia!.Flush();
        foreach (var part in parts)
            _copier.Copy(part, _surfaceSize.Height);
        Memory = CanvasMemory.Kept;
        return true;
    }

    /// <summary>Says that what the canvas held is gone, as when the window was covered or resized.</summary>
    public void Forget() => Memory = _copier is null ? CanvasMemory.None : CanvasMemory.Lost;

    public void Dispose()
    {
        _surface?.Dispose();
        _loader?.Dispose();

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

    private static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, byte*>)FindGlFunction("glGetString");
        var renderer = getString is null ? null : Marshal.PtrToStringAnsi((nint)getString(GL_RENDERER));
        return renderer is not null
            && s_softwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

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
        _textures = TextureFunctions.Find(FindGlFunction);
        _loader = _textures is null || _context is null ? null : LoaderContext.Make(_window, _context);
        _copier = _skia is null ? null : BufferCopier.TryFind();
        _keepsFrameInFlight = _skia is not null && IsSoftware();
        Forget();
        return _skia is not null;
    }
}
