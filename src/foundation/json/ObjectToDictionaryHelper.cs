using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Larkspin.JsonConverters;
using Newtonsoft.Json;

namespace Larkspin.Utility;

/// <summary>
/// Turns an object's public members into a dictionary, and that into a readable dump. Types of the global namespace,
/// where the saved models live, are opened up member by member; other objects pass through as they are.
/// </summary>
public static class ObjectToDictionaryHelper
{
    const int DefaultStringLength = 50;
    const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    static readonly RunLocal<int> stringLength = new(() => DefaultStringLength);

    static readonly JsonSerializerSettings prettyDateFormatSettings =
        new() { Converters = { new PrettyDateTimeConverter(local: true) } };

    /// <summary>Longer texts are cut to this length; below 1 nothing is cut.</summary>
    public static int maxStringLength
    {
        get => stringLength.Value;
        set => stringLength.Value = value;
    }

    /// <summary>The members that are not null: first the fields, then the properties.</summary>
    public static Dictionary<string, object> ToDictionary(object? source) => ToDictionary<object>(source);

    /// <summary>The members whose converted value is a <typeparamref name="T"/>.</summary>
    public static Dictionary<string, T> ToDictionary<T>(object? source)
    {
        if (source is null) ThrowExceptionWhenSourceArgumentIsNull();

        Dictionary<string, T> dictionary = [];
        foreach (var member in MembersOf(source.GetType())) AddPropertyToDictionary(member, source, dictionary);
        return dictionary;
    }

    /// <summary>Indented JSON for people to read. The length given stays in force for later conversions.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static string? ToPrettyString(this object? source, int maxStringLength = DefaultStringLength)
    {
        if (source is null) return null;
        if (!IsDictionary(source))
        {
            stringLength.Value = maxStringLength;
            source = ToDictionary(source);
        }
        return JsonConvert.SerializeObject(source, Formatting.Indented, prettyDateFormatSettings);
    }

    /// <summary>Whether the object is exactly a <see cref="Dictionary{TKey, TValue}"/>.</summary>
    public static bool IsDictionary(object? o) =>
        o?.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(Dictionary<,>);

    /// <summary>A type's public instance fields, then its readable properties.</summary>
    public static IEnumerable<MemberInfo> MembersOf(Type type) =>
    [
        .. type.GetFields(PublicInstance),
        .. type.GetProperties(PublicInstance).Where(property => property.CanRead && property.GetIndexParameters() is []),
    ];

    public static object? GetValue(this MemberInfo memberInfo, object source)
    {
        if (memberInfo is FieldInfo field) return field.GetValue(source);
        if (memberInfo is PropertyInfo property) return property.GetValue(source);
        CustomDebug.LogError("MemberInfo is not of type FieldInfo or PropertyInfo - returning null");
        return null;
    }

    /// <summary>Sets the object's own member of that name and kind, so the description may come from another type.</summary>
    public static void SetValue(this MemberInfo memberInfo, object obj, object? value)
    {
        var (type, name) = (obj.GetType(), memberInfo.Name);
        if (memberInfo is FieldInfo)
            (type.GetField(name) ?? throw new MissingFieldException(type.FullName, name)).SetValue(obj, value);
        else if (memberInfo is PropertyInfo)
            (type.GetProperty(name) ?? throw new MissingMemberException(type.FullName, name)).SetValue(obj, value);
    }

    [DoesNotReturn]
    static void ThrowExceptionWhenSourceArgumentIsNull() =>
        throw new ArgumentNullException("source", "Unable to convert object to a dictionary. The source object is null.");

    static void AddPropertyToDictionary<T>(MemberInfo memberInfo, object source, Dictionary<string, T> dictionary)
    {
        if (Convert(memberInfo.GetValue(source)) is T value) dictionary.Add(memberInfo.Name, value);
    }

    static object? Convert(object? value) => value switch
    {
        null => null,
        _ when value.GetType().Namespace is null => OpenUp(value),
        IDictionary map when IsDictionary(map) => CastDict(map).ToDictionary(entry => entry.Key, ToDictionary),
        IEnumerable sequence when value.GetType().IsGenericType => ConvertEach(sequence),
        string text when maxStringLength > 0 && text.Length > maxStringLength => $"{text[..maxStringLength]}...",
        _ => value,
    };

    static object OpenUp(object value) => value switch
    {
        Enum => $"{value.GetType().FullName}.{value}",
        Array array => array.GetType().GetElementType()!.IsEnum ? array : ConvertEach(array),
        _ => ToDictionary(value),
    };

    // A number or a text has no members worth showing, so it stands for itself.
    static IEnumerable<object?> ConvertEach(IEnumerable sequence) => sequence.Cast<object?>()
        .Select(element => element is IConvertible ? Convert(element) : ToDictionary(element));

    static IEnumerable<Entry> CastDict(IDictionary dictionary) =>
        dictionary.Keys.Cast<object>().Select(key => new Entry(key, dictionary[key]));

    // Our own pair, because the native build can list the members of our own types only.
    sealed record Entry(object Key, object? Value);
}
