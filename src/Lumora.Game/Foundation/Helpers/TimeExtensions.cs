using System.Diagnostics;

namespace OrvexStudio.Utilities;

/// <summary>Unix time, and timing lines for the log.</summary>
public static class TimeExtensions
{
    private static readonly DateTime s_epoch = new(1970, 1, 1);

    /// <summary>Whole seconds since 1970, truncated toward zero. The kind is ignored: pass a UTC time.</summary>
    public static long ToTotalSeconds(this DateTime dateTime) => (dateTime - s_epoch).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime ToDateTime(this long seconds) => s_epoch.AddSeconds(seconds);

    /// <summary>Stops the watch, logs what it measured and returns that line.</summary>
    public static string Stop(this Stopwatch stopwatch, string caller, string message, Color? color = null)
    {
        stopwatch.Stop();
        var line = FormattableString.Invariant($"{caller} --> {message} --> {stopwatch.Elapsed.TotalMilliseconds}ms");
        if (color is { } tint)
            line = $"<color=#{ToByte(tint.R):X2}{ToByte(tint.G):X2}{ToByte(tint.B):X2}>{line}</color>";
        Log.Info(line);
        return line;
    }

    private static int ToByte(float channel) => (Math.Clamp(channel, 0, 1) * 255).RoundToInt();
}
