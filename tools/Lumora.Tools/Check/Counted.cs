namespace Lumora.Tools;

/// <summary>Figures in words for the chapters' makers.</summary>
internal static class Counted
{
    /// <summary>"1 stage", "3 stages".</summary>
    public static string Of(int count, string one, string? many = null) => $"{count} {(count == 1 ? one : many ?? one + "s")}";
}
