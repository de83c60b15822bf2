using System.Diagnostics.CodeAnalysis;

namespace Larkspin.Utility;

/// <summary>Helpers on sequences, lists and arrays. The two whose names LINQ also has are not extension methods.</summary>
public static partial class ExtensionMethods
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? source) => source is null || !source.Any();

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this T[]? source) => source is null or [];

    public static bool IndexCheck<T>([NotNullWhen(true)] this T[]? array, int index) => index >= 0 && index < array?.Length;

    public static bool IndexCheck<T>(this T[]? array, int index, [MaybeNullWhen(false)] out T element)
    {
        element = array.IndexCheck(index) ? array[index] : default;
        return array.IndexCheck(index);
    }

    public static bool ValidateCount<T>(this IEnumerable<T>? source, int count) => source?.Count() == count;

    public static void ForEach<T>(this IEnumerable<T>? source, Action<T>? action)
    {
        if (source is null || action is null) return;
        foreach (var element in source) action(element);
    }

    /// <summary>The elements' texts joined by the delimiter; null when there are no elements.</summary>
    public static string? ToString<T>(this IEnumerable<T>? source, string delimiter = ",") =>
        source?.ToList() is [_, ..] elements ? string.Join(delimiter, elements) : null;

    /// <summary>Reverses the array in place.</summary>
    public static void Reverse<T>(T[] array) => Array.Reverse(array);

    /// <summary>Whether <paramref name="obj"/> has exactly the type of <paramref name="a"/> and passes the predicate.</summary>
    public static bool TypeCheck<T>(this T a, object? obj, Func<T, bool>? func = null) where T : notnull =>
        obj is T other && a.GetType() == obj.GetType() && (func?.Invoke(other) ?? true);

    public static IEnumerable<T> ToEnumerable<T>(this T item) => item.Yield();

    /// <summary>The values as points of a graph whose x counts from 1.</summary>
    public static IEnumerable<Vector2> ToVector2(this IEnumerable<float>? source) =>
        source?.Select((value, index) => new Vector2(index + 1, value)) ?? [];

    /// <inheritdoc cref="ToVector2(IEnumerable{float})"/>
    public static IEnumerable<Vector2> ToVector2(this IEnumerable<int>? source) =>
        ToVector2(source?.Select(value => (float)value));

    public static IEnumerable<Vector2> ToVector2(this IEnumerable<Vector3> source) =>
        source.Select(point => new Vector2(point.X, point.Y));

    /// <summary>A copy that shares nothing changeable with the original, private state and cycles included.</summary>
    public static T DeepClone<T>(this T a) => (T)new DeepCopier().Copy(a)!;

    /// <summary>Makes <paramref name="list"/> equal to the master list, with a wait after each element it sets.</summary>
    public static IEnumerator<Wait> SyncList<T>(this List<T>? list, List<T>? masterList, float wait = 0.05f)
    {
        list ??= [];
        if (masterList.IsNullOrEmpty())
        {
            list.Clear();
            yield return Wait.Frame;
            yield break;
        }

        var index = 0;
        for (; index < masterList.Count; index++)
        {
            if (index < list.Count) list[index] = masterList[index];
            else list.Add(masterList[index]);
            yield return Wait.Seconds(wait);
        }
        if (index < list.Count) list.RemoveRange(index, list.Count - index);
    }
}
