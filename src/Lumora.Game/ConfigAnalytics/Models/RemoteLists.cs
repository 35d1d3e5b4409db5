namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Keeps a gap in a fetched model from reaching its readers.</summary>
internal static class RemoteLists
{
    /// <summary>The fetched list, unless it is absent, empty or has a hole.</summary>
    public static IReadOnlyList<T> Or<T>(this List<T>? fetched, List<T>? defaults) =>
        fetched is { Count: > 0 } && !fetched.Exists(static item => item is null) ? fetched : defaults!;
}
