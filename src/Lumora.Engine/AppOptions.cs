using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using SkiaSharp;

namespace Lumora.Engine;

/// <summary>What a host hands to the app it makes.</summary>
public sealed record AppOptions
{
    /// <summary>The folder for saves, logs and caches.</summary>
    public required string DataDir { get; init; }

    /// <summary>The folder of baked content.</summary>
    public string ContentDir { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The graphics device that the app will be drawn on; none when it is drawn by the processor.</summary>
    public GRContext? Gpu { get; init; }

    /// <summary>Hands the device pictures with their mip levels; without it, the device makes the levels itself.</summary>
    public IGpuUploader? Uploader { get; init; }

    /// <summary>Where the device draws on threads of its own, it is handed each frame in parts as the frame is drawn.</summary>
    public IPartSender? PartSender { get; init; }

    public ILogger Logger { get; init; } = NullLogger.Instance;
    public TimeProvider Time { get; init; } = TimeProvider.System;
    public int? RandomSeed { get; init; }
    public Vector2 ScreenSize { get; init; } = ScreenCanvas.ReferenceSize;

    /// <summary>
    /// Whether <see cref="App.CompileAhead"/> compiles on a spare core. A player's frames gain by it; a test that starts
    /// many games would only spend its cores on code it never runs.
    /// </summary>
    public bool CompilesAhead { get; init; }
}
