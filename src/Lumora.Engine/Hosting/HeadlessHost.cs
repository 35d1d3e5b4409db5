using System.Diagnostics;
using SkiaSharp;

namespace Lumora.Engine;

/// <summary>
/// Runs an app with no window, frame by frame on a manual clock. Background work finishes between frames, so a run repeats
/// exactly. The calling thread is the main thread: wait with <see cref="Await"/>, never with <c>await</c>.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FRAME_SECONDS = 1 / 60f;

    private readonly bool _ownsDataDir;

    /// <param name="dataDir">Without one the app gets a temporary folder that is removed with the host.</param>
    /// <param name="partSender">Takes each frame in parts, as a device that draws on threads of its own would.</param>
    public HeadlessHost(
        string? dataDir = null, int seed = 1, ManualTime? time = null, string? contentDir = null, IPartSender? partSender = null)
    {
        _ownsDataDir = dataDir is null;
        Time = time ?? new ManualTime();
        var options = new AppOptions
        {
            DataDir = dataDir ?? Directory.CreateTempSubdirectory("lumora-").FullName,
            Logger = Log,
            Time = Time,
            RandomSeed = seed,
            PartSender = partSender,
        };
        App = new App(contentDir is null ? options : options with { ContentDir = contentDir });
    }

    public App App { get; }
    public ManualTime Time { get; }
    public RecordedLog Log { get; } = new();

    /// <summary>Loads a scene of the given nodes, with a camera if there is none yet.</summary>
    public Scene Load(params IEnumerable<Node> nodes)
    {
        if (App.Camera is null)
            App.Scenes.Persistent.Root.Add(new Node("Camera") { new Camera() });
        return App.Scenes.Load("Scene", nodes);
    }

    public void Step(int frames = 1, float frameSeconds = FRAME_SECONDS)
    {
        for (var i = 0; i < frames; i++)
        {
            App.BackgroundWork.WaitUntilIdle();
            Time.Advance(TimeSpan.FromSeconds(frameSeconds));
            App.Step(frameSeconds);
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FRAME_SECONDS - 0.001f));

    /// <summary>Steps until the condition holds; false if it did not within the given game time.</summary>
    public bool TryStepUntil(Func<bool> condition, float seconds = 30)
    {
        for (var frames = seconds / FRAME_SECONDS; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }

        return true;
    }

    /// <exception cref="TimeoutException">The condition did not hold within the given game time.</exception>
    public void StepUntil(
        Func<bool> condition, float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string? awaited = null)
    {
        if (!TryStepUntil(condition, seconds))
            throw new TimeoutException($"Waited {seconds} s of game time for {awaited}.{Log.DescribeErrors()}");
    }

    /// <summary>
    /// Steps until the task ends and passes its failure on. Real time is allowed too, for a task that waits on a socket.
    /// </summary>
    public void Await(Task task, float seconds = 60)
    {
        var realTime = Stopwatch.StartNew();
        TryStepUntil(() => task.IsCompleted, seconds);
        while (!task.IsCompleted && realTime.Elapsed.TotalSeconds < 20)
        {
            Thread.Sleep(1);
            Step();
        }

        if (!task.IsCompleted)
            throw new TimeoutException($"The task did not end.{Log.DescribeErrors()}");
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task, float)"/>
    public T Await<T>(Task<T> task, float seconds = 60)
    {
        Await((Task)task, seconds);
        return task.Result;
    }

    /// <summary>Presses and releases within one frame.</summary>
    public void Click(Vector2 screenPoint)
    {
        App.Input.PointerDown(screenPoint);
        App.Input.PointerUp(screenPoint);
        App.Input.PointerLeave();
        Step();
    }

    /// <summary>Clicks where the node is seen, whatever may lie in front of it.</summary>
    public void Click(Node node) => Click(ScreenPointOf(node));

    /// <param name="flings">Whether to let go while still moving, so that what was dragged glides on.</param>
    public void Drag(Vector2 from, Vector2 to, int frames = 8, bool flings = false)
    {
        App.Input.PointerDown(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            App.Input.PointerMove(Vector2.Lerp(from, to, frame / (float)frames));
            Step();
        }

        Step(flings ? 0 : 16);
        App.Input.PointerUp(to);
        App.Input.PointerLeave();
        Step();
    }

    public void Wheel(Vector2 screenPoint, float notches)
    {
        App.Input.Wheel(screenPoint, notches);
        App.Input.PointerLeave();
        Step();
    }

    public void Press(Key key)
    {
        App.Input.KeyDown(key);
        Step();
    }

    /// <summary>The middle of an element or a collider, or else the node's position, on screen.</summary>
    public Vector2 ScreenPointOf(Node node) =>
        App.Camera!.WorldToScreen((node as Element)?.WorldRect.Center ?? node.Find<Collider>()?.Bounds.Center ?? node.Position);

    public SKBitmap Render()
    {
        var bitmap = new SKBitmap((int)App.ScreenSize.X, (int)App.ScreenSize.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        App.Draw(canvas);
        return bitmap;
    }

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var bitmap = Render();
        using var pixels = bitmap.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    public void Dispose()
    {
        App.Dispose();
        if (_ownsDataDir && Directory.Exists(App.DataDir))
            Directory.Delete(App.DataDir, recursive: true);
    }
}
