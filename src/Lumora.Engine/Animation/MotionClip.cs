namespace Lumora.Engine.Animation;

/// <summary>A named stretch of animation: tracks that play side by side, and events on the way.</summary>
public sealed record MotionClip(string Name, IReadOnlyList<MotionTrack> Tracks)
{
    /// <summary>In seconds; left out, it is that of the longest track.</summary>
    public float? Duration { get; init; }

    public bool IsLooping { get; init; }

    /// <summary>The clip that follows when this one ends. Without one the last pose is held.</summary>
    public string? Next { get; init; }

    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    public float Length
    {
        get
        {
            float longest = 0;
            for (var i = 0; i < Tracks.Count; i++)
                longest = Math.Max(longest, Tracks[i].Length);
            return Duration ?? longest;
        }
    }
}

/// <summary>Raised whenever a clip passes this second.</summary>
public sealed record ClipEvent(float Time, SceneEvent Event);
