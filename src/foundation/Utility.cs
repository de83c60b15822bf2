using System.Text;
using Digest = System.Security.Cryptography.MD5;

namespace Larkspin.Utility;

/// <summary>Small general helpers: the values of enumerations, digests and one-item sequences.</summary>
public static class Utility
{
    public static int EnumCount<T>() => typeof(T).IsEnum ? Enum.GetNames(typeof(T)).Length : 0;

    /// <summary>The values in ascending order. Null only when <typeparamref name="T"/> is no enumeration.</summary>
    public static IEnumerable<T> EnumEnumerable<T>() =>
        typeof(T).IsEnum ? Enum.GetNames(typeof(T)).Select(name => (T)Enum.Parse(typeof(T), name)) : null!;

    /// <inheritdoc cref="EnumEnumerable{T}()"/>
    public static IEnumerable<T> EnumEnumerable<T>(T except) => EnumEnumerable<T>()?.Except([except])!;

    public static T RandomEnum<T>() => (EnumEnumerable<T>() ?? []).RandomOne()!;

    public static T RandomEnum<T>(T except) => (EnumEnumerable(except) ?? []).RandomOne()!;

    /// <summary>The value after <paramref name="current"/>, wrapping from the last to the first.</summary>
    public static T ToggleEnum<T>(T current)
    {
        List<T> values = [.. EnumEnumerable<T>()?.Distinct() ?? []];
        var index = values.IndexOf(current);
        return index < 0 ? current : values[(index + 1) % values.Count];
    }

    /// <summary>The value of <typeparamref name="T"/> that has the same name as a value of another enumeration.</summary>
    public static T EnumToEnum<T>(object enumValue) where T : struct, Enum =>
        enumValue.ToString().ToEnum(out T value)
            ? value
            : throw new ArgumentException($"{typeof(T).FullName} has no value named {enumValue}.", nameof(enumValue));

    public static IEnumerable<T> Yield<T>(this T item) => [item];

    /// <summary>Printable ASCII characters, neither blanks nor tildes.</summary>
    public static string RandomString(int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => (char)SystemRandom.Range('!', '~')));

    /// <summary>The MD5 digest of the text's UTF-32 bytes, in hexadecimal.</summary>
    public static string MD5SumFlurry(string strToEncrypt) =>
        Convert.ToHexStringLower(Digest.HashData(Encoding.UTF32.GetBytes(strToEncrypt)));

    /// <summary>The MD5 digest of the text's UTF-8 bytes, in Base64.</summary>
    public static string MD5(string stringToHash) =>
        Convert.ToBase64String(Digest.HashData(Encoding.UTF8.GetBytes(stringToHash)));

    public static bool ByteArraysEqual(byte[]? b1, byte[]? b2) => b1 is null || b2 is null ? b1 == b2 : b1.SequenceEqual(b2);

    /// <summary>A new object of the type with that full name, from any loaded assembly.</summary>
    public static object CreateInstance(string strFullyQualifiedName) => Activator.CreateInstance(
        AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(strFullyQualifiedName)).OfType<Type>()
            .FirstOrDefault() ?? throw new TypeLoadException($"No type is named {strFullyQualifiedName}."))!;

    /// <summary>The hook for clearing an editor's console. A player's build has none, so it does nothing.</summary>
    public static void ClearConsole() { }
}
