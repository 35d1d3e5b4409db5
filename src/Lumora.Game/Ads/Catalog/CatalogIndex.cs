namespace OrvexStudio.OrvexLibs;

/// <summary>Builds the catalog's look-ups.</summary>
internal static class CatalogIndex
{
    /// <summary>A repeated id is logged, and ends the index there.</summary>
    public static Dictionary<TKey, T> Build<TKey, T>(IEnumerable<T> entries, Func<T, TKey> idOf)
        where TKey : notnull
    {
        var index = new Dictionary<TKey, T>();
        foreach (var entry in entries)
        {
            if (index.TryAdd(idOf(entry), entry))
                continue;

            Log.Error($"The catalog lists {idOf(entry)} twice.");
            break;
        }

        return index;
    }
}
