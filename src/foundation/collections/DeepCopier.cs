using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Pairlane.Foundation;

/// <summary>Copies one object graph field by field. What the original shares within itself, the copy shares too.</summary>
sealed class DeepCopier
{
    const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    const DynamicallyAccessedMemberTypes Insides =
        DynamicallyAccessedMemberTypes.NonPublicFields | DynamicallyAccessedMemberTypes.NonPublicNestedTypes;

    static readonly MethodInfo ShallowCopy = typeof(object).GetMethod(nameof(MemberwiseClone), OwnMembers)!;

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public object? Copy(object? original)
    {
        if (original is null or string or Enum or MemberInfo or IEqualityComparer || original.GetType().IsPrimitive)
            return original;
        if (original is Delegate or IDisposable) throw Refusal(original);
        if (copies.TryGetValue(original, out var known)) return known;

        var copy = copies[original] = ShallowCopy.Invoke(original, null)!;
        if (copy is Array array) CopyElements(array, new int[array.Rank], 0);
        else CopyFields(copy);
        Rehash(copy);
        return copy;
    }

    void CopyElements(Array array, int[] position, int dimension)
    {
        if (dimension == array.Rank)
        {
            array.SetValue(Copy(array.GetValue(position)), position);
            return;
        }
        for (position[dimension] = 0; position[dimension] < array.GetLength(dimension); position[dimension]++)
            CopyElements(array, position, dimension + 1);
    }

    // The native build hides the fields of library types unless they are asked for, and a collection whose fields
    // cannot be seen would go on sharing its contents.
    [DynamicDependency(Insides, typeof(List<>))]
    [DynamicDependency(Insides, typeof(Dictionary<,>))]
    [DynamicDependency(Insides, typeof(HashSet<>))]
    void CopyFields(object copy)
    {
        if (copy is IEnumerable && FieldsOf(copy.GetType()) is []) throw Refusal(copy);
        foreach (var field in FieldsOf(copy.GetType())) field.SetValue(copy, Copy(field.GetValue(copy)));
    }

    static FieldInfo[] FieldsOf(Type? type) => type is null ? [] : [.. type.GetFields(OwnMembers), .. FieldsOf(type.BaseType)];

    static NotSupportedException Refusal(object original) => new($"A {original.GetType()} cannot be copied.");

    // A key that hashes by identity has a new hash once it is copied, so hashed collections are filled again.
    [DynamicDependency(nameof(HashSet<>.Clear), typeof(HashSet<>))]
    [DynamicDependency(nameof(HashSet<>.Add), typeof(HashSet<>))]
    static void Rehash(object copy)
    {
        var type = copy.GetType();
        if (copy is IDictionary { IsReadOnly: false } dictionary)
        {
            var entries = dictionary.Keys.Cast<object>().Zip(dictionary.Values.Cast<object?>()).ToList();
            dictionary.Clear();
            foreach (var (key, value) in entries) dictionary.Add(key, value);
        }
        else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>))
        {
            var items = ((IEnumerable)copy).Cast<object?>().ToList();
            type.GetMethod(nameof(HashSet<>.Clear))!.Invoke(copy, null);
            foreach (var item in items) type.GetMethod(nameof(HashSet<>.Add))!.Invoke(copy, [item]);
        }
    }
}
