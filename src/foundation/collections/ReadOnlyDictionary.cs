/*
 * Hands reads straight to the dictionary given to the constructor and copies nothing, so whoever
 * still holds that dictionary can change it, and the change shows here at once. Members that would
 * write throw before they reach it.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

/// <summary>A live view of another dictionary that refuses every write.</summary>
public class ReadOnlyDictionary<TKey, TValue>(IDictionary<TKey, TValue> dictionary) : IDictionary<TKey, TValue>
{
    public TValue this[TKey key]
    {
        get => dictionary[key];
        set => throw ReadOnlyException();
    }

    /// <summary>
    /// These are the wrapped dictionary's own collections, so they follow its later changes too.
    /// </summary>
    public ICollection<TKey> Keys => dictionary.Keys;
    public ICollection<TValue> Values => dictionary.Values;
    public int Count => dictionary.Count;
    public bool IsReadOnly => true;

    public bool ContainsKey(TKey key) => dictionary.ContainsKey(key);
    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => dictionary.TryGetValue(key, out value);
    public bool Contains(KeyValuePair<TKey, TValue> item) => dictionary.Contains(item);
    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => dictionary.CopyTo(array, arrayIndex);
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dictionary.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Add(TKey key, TValue value) => throw ReadOnlyException();
    public void Add(KeyValuePair<TKey, TValue> item) => throw ReadOnlyException();
    public bool Remove(TKey key) => throw ReadOnlyException();
    public bool Remove(KeyValuePair<TKey, TValue> item) => throw ReadOnlyException();
    public void Clear() => throw ReadOnlyException();

    /// <summary>
    /// Builds the exception and leaves the throwing to the callers, whose throw expressions then
    /// need no return value, as in Remove.
    /// </summary>
    static NotSupportedException ReadOnlyException() => new("This dictionary is read-only");
}
