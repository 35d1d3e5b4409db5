using System.Reflection;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Lumora.Engine;

/// <summary>
/// One running game. A host makes it on its main thread, feeds it input, steps it and draws it. All state hangs off the app,
/// so several can live in one process and a new one always starts clean.
/// </summary>
public sealed class App : IDisposable
{
    public const int RESTING_FRAME_RATE = 30;
    private const double RESTS_AFTER_SECONDS = 2;

    private static readonly AsyncLocal<App?> s_current = new();

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly List<AppSystem> _systems = [];
    private readonly Dictionary<Type, AppSystem> _systemsByType = [];

    private readonly ScreenRenderer _renderer;
    private Vector2 _screenSize;
    private bool _compilesAhead;
    private TextSheets? _textSheets;

    public App(AppOptions options)
    {
        DataDir = options.DataDir;
        ContentDir = options.ContentDir;
        Logger = options.Logger;
        Gpu = options.Gpu;
        Uploader = options.Uploader;
        PartSender = options.PartSender;
        Random = new Random(options.RandomSeed ?? Random.Shared.Next());
        GameClock = new GameClock(options.Time);
        Scenes = new SceneSet(this);
        Input = new InputRouter(this);
        _renderer = new ScreenRenderer(this);
        _screenSize = options.ScreenSize;
        _compilesAhead = options.CompilesAhead;
        MakeCurrent();
    }

    /// <summary>The app this code runs for. It follows awaits and work handed to the thread pool.</summary>
    public static App Current => s_current.Value ?? throw new InvalidOperationException("No app is running here.");

    public static App? CurrentOrNull => s_current.Value;

    public string DataDir { get; }
    public string ContentDir { get; }
    public ILogger Logger { get; }
    public Random Random { get; set; }
    public ServiceSet Services { get; } = new();
    public SceneSet Scenes { get; }
    public InputRouter Input { get; }

    /// <summary>The camera that the screen shows.</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>The size of the game's view in pixels.</summary>
    public Vector2 ScreenSize
    {
        get => _screenSize;
        set
        {
            _screenSize = Vector2.Max(value, Vector2.One);
            RequestRedraw();
        }
    }

    /// <summary>Wishes that the host honours as far as it can.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// The rate for the host to keep now: <see cref="TargetFrameRate"/>, or while the screen rests, at most
    /// <see cref="RESTING_FRAME_RATE"/>. It rests once nothing has been touched for a while, the camera is still and only the
    /// map changed in the last frame: props, walkers and clouds move on, drawn less often, while the interface's own motion
    /// and the first touch bring the full rate back.
    /// </summary>
    public int FrameRate => _renderer.ChangedOnlyTheMap && GameClock.UnscaledTime - Input.LastInputTime >= RESTS_AFTER_SECONDS
        ? Math.Min(TargetFrameRate, RESTING_FRAME_RATE)
        : TargetFrameRate;
    public bool KeepsScreenAwake { get; set; }

    public bool IsPaused { get; private set; }
    public bool IsFocused { get; private set; } = true;
    public bool IsQuitRequested { get; private set; }
    public bool IsQuitting { get; private set; }

    /// <summary>Whether anything has changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsRedraw { get; private set; } = true;

    /// <summary>
    /// Whether <see cref="Draw"/> keeps the map between frames and, while the camera is still, draws it again only where it
    /// changed. Off, every frame draws everything.
    /// </summary>
    public bool RedrawsOnlyChanges { get; set; } = true;

    /// <summary>The rectangles, in pixels of the screen, that the last <see cref="Draw"/> drew when it drew only parts.</summary>
    public ReadOnlySpan<SKRectI> ChangedParts => _renderer.ChangedParts;

    /// <summary>How many sprites the last <see cref="Draw"/> drew.</summary>
    public int DrawnSpriteCount => _renderer.DrawnSpriteCount;

    /// <summary>How many calls for sprites the last <see cref="Draw"/> gave the device.</summary>
    public int DrawCallCount => _renderer.DrawCallCount;

    /// <summary>How many pixels of the map the last <see cref="Draw"/> darkened and lit besides its sprites: none by day.</summary>
    public float ShadedPixelCount => _renderer.ShadedPixelCount;

    internal GRContext? Gpu { get; }
    internal IGpuUploader? Uploader { get; }
    internal IPartSender? PartSender { get; }
    internal TextSheets TextSheets => _textSheets ??= new TextSheets(Gpu, Uploader);
    internal MainThreadContext MainThread { get; } = new();
    internal BackgroundWork BackgroundWork { get; } = new();
    internal LocalSlots Locals { get; } = new();
    internal ComponentScheduler Components { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal GameClock GameClock { get; }

    /// <summary>The current app's one instance of an engine service, made on first use.</summary>
    public static T System<T>() where T : AppSystem, new() => Current.GetSystem<T>();

    public T GetSystem<T>() where T : AppSystem, new()
    {
        if (_systemsByType.TryGetValue(typeof(T), out var known))
            return Unsafe.As<T>(known);

        var system = new T();
        _systemsByType.Add(typeof(T), system);
        _systems.Add(system);
        return system;
    }

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => MainThread.Post(static state => ((Action)state!)(), action);

    public void RequestRedraw() => NeedsRedraw = true;

    /// <summary>Draws the next frame whole, for when a picture that some sprites show has changed under them.</summary>
    internal void RedrawWhole()
    {
        _renderer.ForgetPicture();
        RequestRedraw();
    }

    /// <summary>
    /// Compiles all code of these assemblies on a spare core, once, if the host asked for it: the first frame that runs a
    /// method then no longer waits for it to be compiled.
    /// </summary>
    /// <returns>Done once the compiling is over; at once where there is none.</returns>
    public Task CompileAhead(params Assembly[] assemblies)
    {
        if (!_compilesAhead)
            return Task.CompletedTask;

        _compilesAhead = false;
        var compiled = new TaskCompletionSource();
        CodeWarmer.Start(assemblies.SelectMany(assembly => assembly.GetTypes()), compiled.SetResult);
        return compiled.Task;
    }

    /// <summary>Asks the host to close the game.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Runs one frame. A paused app only takes in what other threads have finished.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        if (IsPaused)
        {
            MainThread.RunPosted();
            return;
        }

        GameClock.Advance(seconds);
        MainThread.RunPosted();
        Input.Dispatch();
        Components.RunFrame();
        Routines.Step();
        GameClock.CompleteDueWaits();
        NotifySystems(static system => system.OnFrame());
        GameClock.Observers.Run();
        Components.RunLateFrame();
        NotifySystems(static system => system.OnLateFrame());
        Scenes.DestroyDoomed();
    }

    /// <summary>Draws the screen into the rectangle from the canvas's origin to <see cref="ScreenSize"/>.</summary>
    /// <param name="memory">What the canvas holds from the last frame, which a canvas that keeps it lets be drawn on only
    /// where the screen changed.</param>
    public ScreenChange Draw(SKCanvas canvas, CanvasMemory memory = CanvasMemory.None)
    {
        MakeCurrent();
        var change = _renderer.Draw(
            canvas, Camera?.View ?? default, ScreenSize, SortingLayer.Overlay, RedrawsOnlyChanges, memory);
        NeedsRedraw = false;
        return change;
    }

    /// <summary>Draws part of the world, without the interface, into a new picture that the caller owns.</summary>
    public Texture Snapshot(Rect view, int width, int height)
    {
        foreach (var animator in Scenes.FindAll<Animator>())
            animator.PoseIfUnposed();

        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = Gpu is null ? SKSurface.Create(format) : SKSurface.Create(Gpu, budgeted: false, format);
        using var renderer = new ScreenRenderer(this);
        renderer.Draw(surface.Canvas, view, new Vector2(width, height), SortingLayer.Sky);
        return new Texture(surface.Snapshot());
    }

    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;

        MakeCurrent();
        IsPaused = isPaused;
        Input.Cancel();
        RequestRedraw();
        Scenes.Notify(component => component.OnPause(isPaused));
        NotifySystems(system => system.OnPause(isPaused));
    }

    public void SetFocused(bool isFocused)
    {
        if (IsFocused == isFocused)
            return;

        MakeCurrent();
        IsFocused = isFocused;
        Scenes.Notify(component => component.OnFocus(isFocused));
    }

    /// <summary>Tells everything that the game is closing, then waits for background work such as saves.</summary>
    public void Quit()
    {
        if (IsQuitting)
            return;

        MakeCurrent();
        IsQuitting = true;
        Scenes.Notify(static component => component.OnQuit());
        NotifySystems(static system => system.OnQuit());
        do
        {
            BackgroundWork.WaitUntilIdle(MainThread.RunPosted);
            MainThread.RunPosted();
        }
        while (BackgroundWork.IsBusy && !BackgroundWork.HasStalled);
    }

    /// <summary>
    /// Ends the app without running any more of the game. Without a <see cref="Quit"/> before it, this is a kill.
    /// </summary>
    public void Dispose()
    {
        MakeCurrent();
        IsQuitting = true;
        BackgroundWork.WaitUntilIdle();
        foreach (var disposable in _systems.OfType<IDisposable>())
            disposable.Dispose();
        _systems.Clear();
        Services.Dispose();
        _renderer.Dispose();
        _textSheets?.Dispose();
        s_current.Value = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext is MainThreadContext ? null : _outerContext);
    }

    /// <summary>Makes this the app of the calling code. Only a thread that drives several apps needs to call it.</summary>
    public void MakeCurrent()
    {
        if (s_current.Value != this)
            s_current.Value = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    private void NotifySystems(Action<AppSystem> notify)
    {
        for (var i = 0; i < _systems.Count; i++)
            Log.Guard(_systems[i], notify);
    }
}
