using System.Diagnostics;
using Lumora.Desktop;
using Lumora.Platform;
using Newtonsoft.Json.Linq;

namespace Lumora.Tools;

/// <summary>
/// The real game in a real window: at rest, opening a chapter, panning and zooming, and entering again and again.
/// </summary>
internal sealed class GameBench(WindowHost host)
{
    private const int ENTRIES = 20;
    private const int LONG_COUNTDOWN_SECONDS = 3000;

    private readonly JObject _figures = [];
    private int _gestureFrame;
    private int _frames;

    private InGameLayoutController PlayScreen => UIManager.FindUI<InGameLayoutController>()!;

    /// <param name="dataDir">Saves whose current chapter and stage are the ones to measure.</param>
    public static JObject Measure(string dataDir)
    {
        var log = new RecordedLog();
        using var host = new WindowHost(ToolSettings.Load(dataDir), log);
        LumoraGame.Start(host.App);
        var figures = new GameBench(host).Run();
        host.App.Quit();
        return log.Exceptions is [var first, ..] ? throw new InvalidOperationException(first) : figures;
    }

    private static double Megabytes(Func<Process, long> read)
    {
        using var process = Process.GetCurrentProcess();
        return read(process) / (1024.0 * 1024);
    }

    private JObject Run()
    {
        RunUntil(GameDriver.IsInFront<HomeLayoutController>);
        MeasureRest();

        Note("chapter_open_cold_ms", OpenChapter());
        RunFor(3);
        PlayScreen.CountdownDisplayController.ResetTimeLeft(LONG_COUNTDOWN_SECONDS);
        MeasureStillPlay();
        MeasureUpdates();
        TellMemory("in_play");
        LeaveChapter();
        MeasureMemory();

        // Last, since the bare window's atlas would count towards the game's memory.
        OpenChapter();
        RunFor(3);
        MeasureFrames();
        return _figures;
    }

    private void MeasureRest()
    {
        RunFor(6);
        Note("idle_cpu_percent", CpuPercentOver(4));
        host.App.SetPaused(true);
        Note("minimised_cpu_percent", CpuPercentOver(3));
        host.App.SetPaused(false);
    }

    /// <summary>
    /// The play screen with nothing touched, while its props, clouds and walkers go on moving: drawn again only where it changed,
    /// and drawn whole every frame, in turns.
    /// </summary>
    private void MeasureStillPlay()
    {
        const int ROUNDS = 3;
        const double SECONDS = 3;
        var (kept, whole, keptFrames, wholeFrames) = (0.0, 0.0, 0, 0);
        for (var round = 0; round < ROUNDS; round++)
        {
            foreach (var onlyChanges in new[] { false, true })
            {
                host.App.RedrawsOnlyChanges = onlyChanges;
                RunFor(0.5);
                var frames = _frames;
                var percent = CpuPercentOver(SECONDS) / ROUNDS;
                (kept, whole) = onlyChanges ? (kept + percent, whole) : (kept, whole + percent);
                (keptFrames, wholeFrames) = onlyChanges
                    ? (keptFrames + _frames - frames, wholeFrames)
                    : (keptFrames, wholeFrames + _frames - frames);
            }
        }

        var size = host.Window.PixelSize;
        Note("window_width_px", size.Width);
        Note("window_height_px", size.Height);
        Note("still_play_cpu_percent", kept);
        Note("still_play_whole_redraw_cpu_percent", whole);
        Note("still_play_cpu_ratio", kept / whole);
        Note("still_play_frames_a_second", keptFrames / (ROUNDS * SECONDS));
        Note("still_play_whole_redraw_frames_a_second", wholeFrames / (ROUNDS * SECONDS));
    }

    /// <summary>
    /// At the game's own pace, with a find every few seconds, so that saves and effects are in it. The last find comes well
    /// before the end, so that its flight and match are over by the time the steady frames are weighed.
    /// </summary>
    private void MeasureUpdates()
    {
        var updates = new List<double>();
        for (var frame = 1; frame <= 1200; frame++)
        {
            PanAndZoom();
            var found = frame % 200 == 100 ? NextFind() : null;
            updates.Add(Timing.Milliseconds(found is null ? host.Update : () => FindAndUpdate(found)));
            host.Draw();
            host.Rest();
        }

        Note("update_ms_median", Timing.Percentile(updates, 0.5));
        Note("update_ms_p99", Timing.Percentile(updates, 0.99));
        Note("update_ms_worst", updates.Max());
        RunFor(2);
        Note("alloc_bytes_per_frame", Timing.BytesPerFrame(GestureFrame));
    }

    /// <summary>
    /// The bare window draws as many sprites, together covering as many pixels as the game's sprites and, at night, its pass
    /// of darkness and light over the map. The game's ground and bars are large, and on software GL pixels are most of the
    /// cost, so the ratio to as many small sprites is given too, and at night the ratio to a bare window that covers only as
    /// many pixels as the sprites. The CPU time counts the driver's threads, which on software GL do the pixels.
    /// </summary>
    private void MeasureFrames()
    {
        host.Window.SetVerticalSync(false);
        var views = Enumerable.Range(0, 240).Select(_ =>
        {
            GestureFrame();
            return (Sprites: host.App.DrawnSpriteCount, Calls: host.App.DrawCallCount, Pixels: CoveredPixels(),
                Shaded: host.App.ShadedPixelCount);
        }).ToList();
        var sprites = (int)views.Average(view => view.Sprites);
        var (spritePixels, shadedPixels) = (views.Average(view => view.Pixels), views.Average(view => view.Shaded));
        using var bare = new BareWindow(host.Window, sprites, MathF.Sqrt((spritePixels + shadedPixels) / sprites));
        using var small = new BareWindow(host.Window, sprites, BareWindow.SMALL_SPRITE_PIXELS);
        using var unshaded = shadedPixels > 0 ? new BareWindow(host.Window, sprites, MathF.Sqrt(spritePixels / sprites)) : null;

        var times = unshaded is null
            ? Timing.Race(GestureFrame, bare.DrawFrame, small.DrawFrame)
            : Timing.Race(GestureFrame, bare.DrawFrame, small.DrawFrame, unshaded.DrawFrame);
        Note("sprites", sprites);
        Note("draw_calls", views.Average(view => view.Calls));
        Note("shaded_pixel_share", shadedPixels / (spritePixels + shadedPixels));
        Note("frame_ms", times[0].Milliseconds);
        Note("frame_ratio", times[0].Milliseconds / times[1].Milliseconds);
        Note("frame_cpu_ms", times[0].CpuMilliseconds);
        Note("frame_cpu_ratio", times[0].CpuMilliseconds / times[1].CpuMilliseconds);
        Note("frame_ratio_to_small_sprites", times[0].Milliseconds / times[2].Milliseconds);
        Note("frame_ratio_to_sprite_pixels", times[0].Milliseconds / times[unshaded is null ? 1 : 3].Milliseconds);
    }

    /// <summary>
    /// Reads the working set at home after each visit, once the clean-up that follows it is over. The first visits fill what
    /// then stays, such as each worker thread's pooled buffers and the code compiled anew for speed, so the growth runs from
    /// a warmed-up baseline to the end, and the warm-up is given beside it.
    /// </summary>
    private void MeasureMemory()
    {
        var openings = new List<double>();
        var afterEachVisit = Enumerable.Range(0, ENTRIES).Select(_ =>
        {
            openings.Add(OpenChapter());
            LeaveChapter();
            RunUntil(() => !MemoryCleaner.IsCleaning);
            return Megabytes(process => process.WorkingSet64);
        }).ToList();
        Note("chapter_open_warm_ms", Timing.Percentile(openings, 0.5));
        TellMemory("at_home");
        Console.Error.WriteLine($"mb_after_each_visit: {string.Join(' ', afterEachVisit.Select(megabytes => $"{megabytes:0}"))}");

        var (first, warmedUp, last) =
            (afterEachVisit[..5].Average(), afterEachVisit[5..10].Average(), afterEachVisit[^5..].Average());
        Note("peak_mb", Megabytes(process => process.PeakWorkingSet64));
        Note("warm_up_mb", warmedUp - first);
        Note("growth_mb", last - warmedUp);
    }

    /// <summary>Where the memory lies: the managed heap, what the native allocator holds (textures among it) and the rest.</summary>
    private void TellMemory(string where)
    {
        static double InMegabytes(long bytes) => bytes / (1024.0 * 1024);
        var managed = GC.GetGCMemoryInfo();
        var native = host.NativeHeapUsage;
        Console.Error.WriteLine($"memory_{where}_mb: working set {Megabytes(process => process.WorkingSet64):0}, "
            + $"managed {InMegabytes(managed.HeapSizeBytes):0} of {InMegabytes(managed.TotalCommittedBytes):0} committed, "
            + $"native {InMegabytes(native.InUse):0} ({InMegabytes(native.InLargeBlocks):0} in large blocks) "
            + $"and {InMegabytes(native.Free):0} free");
    }

    private float CoveredPixels()
    {
        var view = Camera.Main!.View;
        var drawn = host.App.Scenes.FindAll<SpriteRenderer>().Where(sprite => sprite is { IsLive: true, Alpha: > 0 })
            .Select(sprite => sprite.Bounds)
            .Concat(host.App.Scenes.FindAll<Element>().Where(element => element is Image { Enabled: true } or Label
            && element.IsShown).Select(element => element.WorldRect));
        var share =
            drawn.Where(view.Overlaps).Select(view.Intersect).Sum(part => part.Width * part.Height) / view.Width / view.Height;
        return share * host.App.ScreenSize.X * host.App.ScreenSize.Y;
    }

    /// <returns>The milliseconds until the chapter is set up and the curtain of clouds starts to gather.</returns>
    private double OpenChapter()
    {
        var watch = Stopwatch.StartNew();
        var current = ChapterListInfoAsset.Current.ChapterInfoAssets.First(asset => !Bot.HasWon(asset.Chapter));

        // The player's tap on Play is input, which keeps the screen from resting while the chapter opens.
        host.App.Input.PointerMove(host.App.ScreenSize / 2);
        UIManager.FindUI<HomeLayoutController>()!.GoToGameChapterAsync(
            current.Chapter, current.SceneReference, deleteChapterData: false).Forget();
        RunUntil(() => UIManager.FindUI<AreaUnlockEffectPopupController>() is { IsVisible: true });
        var milliseconds = watch.Elapsed.TotalMilliseconds;
        RunUntil(GameDriver.IsInFront<InGameLayoutController>);
        return milliseconds;
    }

    private void LeaveChapter()
    {
        host.App.Input.Cancel();
        var leaving = PlayScreen.NavigateToHomeLayoutAsync(HomeLayoutReturnReason.InternetConnectionLost);
        RunUntil(() => leaving.IsCompleted);
        RunFor(0.3);
    }

    /// <summary>
    /// An object of the kind that has most tiles in the rack, so that matches clear it and no full rack stops the run. The
    /// bench's own search is not the game's work, so it is left out of the frame's time.
    /// </summary>
    private CollectibleItemController? NextFind()
    {
        var items = PlayScreen.ChapterManager.CollectibleItemManager.CollectibleItemControllers;
        var inRack = items.Where(item => item.State == CollectibleItemState.OnTheRack).ToLookup(item => item.TypeId);
        return items.Where(item => item is { IsOptionalItem: false, Collider.IsLive: true })
            .MaxBy(item => inRack[item.TypeId].Count());
    }

    private void FindAndUpdate(CollectibleItemController? item)
    {
        item?.Trigger();
        host.Update();
    }

    private void GestureFrame()
    {
        PanAndZoom();
        host.RunFrame();
    }

    /// <summary>One frame's worth of dragging in a circle while the wheel turns to and fro.</summary>
    private void PanAndZoom()
    {
        var (input, angle) = (host.App.Input, _gestureFrame++ * MathF.Tau / 120);
        var pointer = host.App.ScreenSize * new Vector2(0.5f + 0.25f * MathF.Cos(angle), 0.4f + 0.15f * MathF.Sin(angle));
        if (!input.IsPointerDown)
            input.PointerDown(pointer);
        input.PointerMove(pointer);
        if (_gestureFrame % 20 == 0)
            input.Wheel(pointer, _gestureFrame % 240 < 100 ? 1 : -1);
    }

    private double CpuPercentOver(double seconds)
    {
        var before = Environment.CpuUsage.TotalTime;
        var milliseconds = Timing.Milliseconds(() => RunFor(seconds));
        return 100 * (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / milliseconds;
    }

    private void RunFor(double seconds)
    {
        var watch = Stopwatch.StartNew();
        RunUntil(() => watch.Elapsed.TotalSeconds >= seconds);
    }

    private void RunUntil(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); host.Rest())
        {
            if (watch.Elapsed.TotalSeconds > 60)
                throw new TimeoutException($"The benchmark is stuck at {UIManager.Focused}.");
            host.RunFrame();
            _frames++;
        }
    }

    private void Note(string name, double value)
    {
        _figures[name] = Math.Round(value, 2);
        Console.Error.WriteLine($"{name}: {_figures[name]}");
    }
}
