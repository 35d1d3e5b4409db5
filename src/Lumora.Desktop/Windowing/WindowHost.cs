using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Lumora.Desktop;

/// <summary>
/// Runs an app in a real window, with the desktop's devices and services. The calling thread is the main thread.
/// </summary>
public sealed class WindowHost : IDisposable
{
    public const string TITLE = "Lumora";

    /// <summary>How often a minimised game wakes to take in finished work, such as saves.</summary>
    private const int MINIMISED_WAKE_MILLISECONDS = 250;

    private readonly NativeHeap _heap = new();
    private readonly AudioDevice? _audio;
    private readonly MouseCursor _cursor;
    private readonly InputTranslator _input;
    private readonly Backdrop _backdrop;
    private readonly FramePacer _pacer = new();
    private readonly WindowPlacement? _placement;
    private readonly List<SKRectI> _shownParts = [];
    private Viewport _viewport;
    private bool _keepsScreenAwake;
    private int _fullCollections;
    private int _releasedUnloads;

    /// <param name="size">In window units; by default as tall as fits the screen.</param>
    /// <exception cref="SurroundingsException">There is no display, or no OpenGL.</exception>
    public WindowHost(LumoraSettings settings, ILogger log, SKSizeI? size = null)
    {
        // A size that is asked for is a measurement's; only a player's window goes back to where it was.
        _placement = size is null ? new WindowPlacement(settings.DataDir) : null;
        Window = GlWindow.Open(TITLE, size, _placement is null ? null : _placement.Read);
        Window.SetVerticalSync(true);
        _backdrop = new Backdrop(Window);
        using (var icon = Emblem.DrawIcon())
            Window.SetIcon(icon);
        _cursor = new MouseCursor();
        _audio = AudioDevice.TryOpen();

        App = new App(new AppOptions
        {
            DataDir = settings.DataDir,
            Logger = log,
            Gpu = Window.Gpu,
            Uploader = Window,
            PartSender = Window.PartSender,
            CompilesAhead = true,
        });
        Log.IsEnabled = settings.Log;
        _input = new InputTranslator(App.Input);
        FitToWindow();
        RegisterServices(settings);
    }

    public App App { get; }

    public GlWindow Window { get; }

    /// <summary>Runs until the window is closed or the game asks to quit, then lets pending saves finish.</summary>
    public void Run()
    {
        try
        {
            while (!App.IsQuitRequested)
            {
                RunFrame();
                Rest();
            }
        }
        finally
        {
            if (Window.IsRestored)
                _placement?.Write(Window.Place);
            Window.Hide();
            App.Quit();
        }

        Log.Info("Quit.");
    }

    /// <summary>Takes in events, steps the game, and draws it if anything has changed.</summary>
    public void RunFrame()
    {
        Update();
        if (App.NeedsRedraw && !App.IsPaused)
            Draw();
    }

    /// <summary>The first half of a frame.</summary>
    public unsafe void Update()
    {
        var wasPaused = App.IsPaused;
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);

        // Time spent minimised is not play time.
        var seconds = _pacer.BeginFrame();
        App.Step(wasPaused ? 0 : seconds);
        FollowWishes();
        ReleaseAfterCollection();
    }

    /// <summary>The second half of a frame.</summary>
    public void Draw()
    {
        var canvas = Window.BeginDrawing();
        var memory = Window.Memory;
        if (memory != CanvasMemory.Kept)
            _backdrop.Draw(canvas, _viewport);
        canvas.Save();
        canvas.Translate(_viewport.Area.Left, _viewport.Area.Top);
        var change = App.Draw(canvas, memory);
        canvas.Restore();
        switch (change)
        {
            case ScreenChange.Moving:
                Window.Present();
                break;
            case ScreenChange.Whole:
                Show([SKRectI.Create(_viewport.Window)]);
                break;
            case ScreenChange.Parts:
                _shownParts.Clear();
                foreach (var part in App.ChangedParts)
                    _shownParts.Add(SKRectI.Create(part.Left + _viewport.Area.Left, part.Top + _viewport.Area.Top, part.Width,
                        part.Height));
                Show(CollectionsMarshal.AsSpan(_shownParts));
                break;
        }
    }

    private void Show(ReadOnlySpan<SKRectI> parts)
    {
        if (!Window.Present(parts))
            App.RequestRedraw();
    }

    /// <summary>Shows the last frame, and sleeps until the next one is due.</summary>
    public unsafe void Rest()
    {
        Window.FinishPresenting();
        if (App.IsPaused)
            SDL_WaitEventTimeout(null, MINIMISED_WAKE_MILLISECONDS);
        else
            _pacer.SleepUntilDue(App.FrameRate);
    }

    public void Dispose()
    {
        _audio?.Dispose();
        App.Dispose();
        _backdrop.Dispose();
        _cursor.Dispose();
        Window.Dispose();
    }

    private void RegisterServices(LumoraSettings settings)
    {
        var shell = new SystemShell();
        DesktopServices.Register(App, settings, shell, shell);
        App.Services.Add(CultureInfo.CurrentUICulture);
        if (_audio is not null)
            App.Services.Add(_audio.Feed);
        else
            Log.Warning("There is no audio device: playing silently.");
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.SetFocused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED
                or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                // Whatever the window showed may have been painted over, so the next frame shows all of it again.
                Window.Forget();
                App.RequestRedraw();
                FitToWindow();
                break;
            default:
                _input.Handle(e, _viewport);
                break;
        }
    }

    private void SetMinimised(bool isMinimised)
    {
        if (isMinimised == App.IsPaused)
            return;

        Log.Info(isMinimised ? "Window minimised." : "Window restored.");
        App.SetPaused(isMinimised);
        _audio?.SetPaused(isMinimised);
    }

    private void FitToWindow()
    {
        _viewport = new Viewport(Window.PixelSize, Window.PixelDensity);
        App.ScreenSize = new Vector2(_viewport.Area.Width, _viewport.Area.Height);
    }

    /// <summary>What the native allocator has handed out, the driver's textures among it, and what it keeps free.</summary>
    internal (long InUse, long InLargeBlocks, long Free) NativeHeapUsage => _heap.Usage;

    /// <summary>
    /// The game collects in full when it has unloaded a scene, which is the time for the driver and the allocator to give
    /// back what the scene used. The driver goes first, so that the trim finds its pages free. A full collection that no
    /// unloading came before only trims.
    /// </summary>
    private void ReleaseAfterCollection()
    {
        if (GC.CollectionCount(GC.MaxGeneration) == _fullCollections)
            return;

        _fullCollections = GC.CollectionCount(GC.MaxGeneration);

        // Only a scene that has gone leaves textures for the driver to free. A collection that the allocations of a chapter's
        // opening bring about finds none, and the driver's burst would hold that frame for a tenth of a second or more
        // while the pages decode beside it.
        if (_releasedUnloads != App.Scenes.UnloadCount)
        {
            _releasedUnloads = App.Scenes.UnloadCount;
            Window.ReleaseDeletedTextures();
        }
        _heap.Trim();
    }

    private void FollowWishes()
    {
        _cursor.Show(App.Input.WantsHandCursor);
        if (_keepsScreenAwake == (App.KeepsScreenAwake && !App.IsPaused))
            return;

        _keepsScreenAwake = !_keepsScreenAwake;
        _ = _keepsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }
}
