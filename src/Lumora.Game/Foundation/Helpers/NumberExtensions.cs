using System.Globalization;

namespace OrvexStudio.Utilities;

/// <summary>Rounding and short forms of numbers.</summary>
public static class NumberExtensions
{
    /// <summary>Rounds half to even.</summary>
    public static int RoundToInt(this double value) => (int)Math.Round(value);

    /// <inheritdoc cref="RoundToInt(double)"/>
    public static int RoundToInt(this float value) => (int)MathF.Round(value);

    /// <summary>A count in few characters: 999, 1.2K, 1.23M, 1.235B.</summary>
    public static string ToKMB(this int num)
    {
        var format = Math.Abs((long)num) switch
        {
            >= 1_000_000_000 => "0,,,.###B",
            >= 1_000_000 => "0,,.##M",
            >= 1_000 => "0,.#K",
            _ => "0",
        };
        return num.ToString(format, CultureInfo.InvariantCulture);
    }
}
