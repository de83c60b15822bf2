namespace Larkspin.Utility;

public static partial class ExtensionMethods
{
    /// <summary>A random element, or the default when there is none.</summary>
    public static T? RandomOne<T>(this T[]? source) => source.IsNullOrEmpty() ? default : source[source.RandomIndex()];

    /// <inheritdoc cref="RandomOne{T}(T[])"/>
    public static T? RandomOne<T>(this IEnumerable<T> source) => source.ToArray().RandomOne();

    public static int RandomIndex<T>(this T[] array) => SystemRandom.Range(array.Length);

    /// <summary>Removes a random number of random elements, always leaving two, and tells how many went.</summary>
    public static int RandomRemove<T>(this IList<T> list, Action<int, T>? removeItemAction = null)
    {
        var count = list.Count < 2 ? 0 : SystemRandom.Range(list.Count - 1);
        for (var removed = 0; removed < count; removed++)
        {
            var index = SystemRandom.Range(list.Count);
            removeItemAction?.Invoke(index, list[index]);
            list.RemoveAt(index);
        }
        return count;
    }

    /// <summary>Shuffles a list or an array in place, with the engine's generator.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = EngineRandom.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>The elements in an order that is drawn anew at each reading.</summary>
    public static IEnumerable<T> Shuffle<T>(IEnumerable<T>? source) => source is null ? [] : ShuffleIterator(source);

    static IEnumerable<T> ShuffleIterator<T>(IEnumerable<T> source)
    {
        List<T> buffer = [.. source];
        for (var i = 0; i < buffer.Count; i++)
        {
            var j = SystemRandom.Range(i, buffer.Count);
            yield return buffer[j];
            buffer[j] = buffer[i];
        }
    }
}
