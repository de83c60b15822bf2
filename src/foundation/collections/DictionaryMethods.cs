namespace Larkspin.Utility;

/// <summary>Helpers for building, reading, merging and comparing dictionaries.</summary>
public static class DictionaryMethods
{
    public static Dictionary<TKey, TValue> ToDictionary<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>> list)
        where TKey : notnull => new(list);

    public static TValue? ValueAtOrDefault<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key) =>
        dictionary.TryGetValue(key, out var value) ? value : default;

    public static TValue ValueAtOrDefault<TKey, TValue>(
        this IDictionary<TKey, TValue> dictionary, TKey key, TValue defaultValue) =>
        dictionary.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>Adds the entries whose keys are new, and warns about each of the others.</summary>
    public static void AddRange<TKey, TValue>(this IDictionary<TKey, TValue> source, IDictionary<TKey, TValue>? collection)
    {
        if (collection is null)
        {
            CustomDebug.LogWarning("AddRange collection is null");
            return;
        }
        foreach (var entry in collection)
            if (!source.TryAdd(entry.Key, entry.Value))
                CustomDebug.LogWarning($"collection contains duplicate KeyValuePair: {entry}");
    }

    public static IEnumerable<TValue> SelectValues<TKey, TValue>(this IDictionary<TKey, TValue> source) =>
        source.Select(entry => entry.Value);

    /// <summary>The entries of both, with the greater value under a shared key.</summary>
    public static IDictionary<TKey, TValue>? Merge<TKey, TValue>(
        this IDictionary<TKey, TValue>? source, IDictionary<TKey, TValue>? other) where TKey : notnull =>
        source.Merge(other, values => values.Max()!);

    /// <summary>The entries of both, with a chooser for each key's values. When one is empty, the other itself.</summary>
    public static IDictionary<TKey, TValue>? Merge<TKey, TValue>(
        this IDictionary<TKey, TValue>? source, IDictionary<TKey, TValue>? other,
        Func<IGrouping<TKey, TValue>, TValue> compareFunc) where TKey : notnull =>
        source.IsNullOrEmpty() ? other
        : other.IsNullOrEmpty() ? source
        : source.Concat(other).GroupBy(entry => entry.Key, entry => entry.Value).ToDictionary(group => group.Key, compareFunc);

    /// <summary>Whether both hold the same entries, in whatever order.</summary>
    public static bool Equals<TKey, TValue>(IDictionary<TKey, TValue> source, IDictionary<TKey, TValue> other) =>
        source.Count == other.Count
        && source.All(entry => other.TryGetValue(entry.Key, out var value) && Equals(entry.Value, value));
}
