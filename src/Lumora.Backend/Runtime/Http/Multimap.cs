using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Orvex.Client;

/// <summary>A dictionary from a key to a list of values, in the order of adding. Adding never overwrites.</summary>
public sealed class Multimap<TKey, TValue>(IEqualityComparer<TKey>? comparer = null) : IDictionary<TKey, IList<TValue>>
    where TKey : notnull
{
    private readonly Dictionary<TKey, IList<TValue>> _dictionary = new(comparer);

    /// <summary>The number of keys, not of values.</summary>
    public int Count => _dictionary.Count;

    public bool IsReadOnly => false;

    public ICollection<TKey> Keys => _dictionary.Keys;

    public ICollection<IList<TValue>> Values => _dictionary.Values;

    private ICollection<KeyValuePair<TKey, IList<TValue>>> Pairs => _dictionary;

    public IList<TValue> this[TKey key] { get => _dictionary[key]; set => _dictionary[key] = value; }

    /// <summary>Appends a value to the key's list; a null value is skipped.</summary>
    public void Add(TKey key, TValue? value)
    {
        if (value is not null)
            Add(key, [value]);
    }

    /// <summary>Appends copies of the values to the key's list; no values add no key.</summary>
    public void Add(TKey key, IList<TValue>? value)
    {
        if (value is not { Count: > 0 })
            return;

        if (!_dictionary.TryGetValue(key, out var list))
            _dictionary[key] = list = [];
        foreach (var item in value.ToArray())
            list.Add(item);
    }

    /// <summary>Stores the list itself under a key that must be new.</summary>
    public void Add(KeyValuePair<TKey, IList<TValue>> item)
    {
        if (item.Key is null || !_dictionary.TryAdd(item.Key, item.Value))
            throw new InvalidOperationException("Could not add values to Multimap.");
    }

    /// <summary>Shares the other's lists, under keys that must be new.</summary>
    public void Add(Multimap<TKey, TValue> other)
    {
        foreach (var pair in other)
            Add(pair);
    }

    public bool ContainsKey(TKey key) => _dictionary.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out IList<TValue> value) => _dictionary.TryGetValue(key, out value);

    public bool Remove(TKey key) => _dictionary.Remove(key);

    public void Clear() => _dictionary.Clear();

    public bool Contains(KeyValuePair<TKey, IList<TValue>> item) => Pairs.Contains(item);

    public bool Remove(KeyValuePair<TKey, IList<TValue>> item) => Pairs.Remove(item);

    public void CopyTo(KeyValuePair<TKey, IList<TValue>>[] array, int arrayIndex) => Pairs.CopyTo(array, arrayIndex);

    public void CopyTo(Array array, int index) => ((ICollection)_dictionary).CopyTo(array, index);

    public IEnumerator<KeyValuePair<TKey, IList<TValue>>> GetEnumerator() => _dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
