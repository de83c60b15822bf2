using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Larkspin.Utility;

/// <summary>Checks and small rewrites of texts, and JSON reading that warns instead of throwing.</summary>
public static partial class StringExtension
{
    const char _byteOrderMarkUtf8 = '\uFEFF';

    // The pattern backtracks exponentially on a long domain that almost matches.
    const int EmailTimeLimitMilliseconds = 250;

    [GeneratedRegex(
        """^(?(")("[^"]+?"@)|(([0-9a-z]((\.(?!\.))|[-!#\$%&'\*\+/=\?\^`\{\}\|~\w])*)(?<=[0-9a-z])@))"""
        + """(?(\[)(\[(\d{1,3}\.){3}\d{1,3}\])|(([0-9a-z][-\w]*[0-9a-z]*\.)+[a-z0-9]{2,17}))$""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant, EmailTimeLimitMilliseconds)]
    static partial Regex EmailAddress { get; }

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);

    public static bool IsNullOrWhiteSpace([NotNullWhen(false)] this string? str) => string.IsNullOrWhiteSpace(str);

    [return: NotNullIfNotNull(nameof(input))]
    public static string? FirstCharToUpper(this string? input) =>
        input.IsNullOrEmpty() ? input : char.ToUpper(input[0]) + input[1..];

    /// <summary>Puts a blank before every capital: "HintType" becomes "Hint Type".</summary>
    public static string Uncamel(this string str) =>
        string.Concat(str.Select(letter => char.IsAsciiLetterUpper(letter) ? $" {letter}" : $"{letter}")).Trim();

    /// <summary>Drops one leading byte-order mark and every control character.</summary>
    [return: NotNullIfNotNull(nameof(str))]
    public static string? RemoveControlCharacters(this string? str) =>
        str is null ? null : string.Concat(str.Skip(str.StartsWith(_byteOrderMarkUtf8) ? 1 : 0).Where(c => !char.IsControl(c)));

    /// <summary>Whether the text has the form of an e-mail address. One that takes too long to judge has not.</summary>
    public static bool IsEmailValid(this string? emailString)
    {
        if (emailString?.Split('@', 2) is not [var localPart, var domain]) return false;
        try
        {
            return EmailAddress.IsMatch($"{localPart}@{new IdnMapping().GetAscii(domain)}");
        }
        catch (Exception error) when (error is ArgumentException or RegexMatchTimeoutException)
        {
            return false;
        }
    }

    /// <summary>Fills the members of <paramref name="obj"/> from JSON; false if there is none or it does not read.</summary>
    public static bool TryPopulateObject(this string? str, object obj) =>
        !str.IsNullOrEmpty() && ReadOrWarn(str, () =>
        {
            JsonConvert.PopulateObject(str, obj);
            return true;
        });

    /// <summary>The JSON as a <typeparamref name="T"/>, or the default after a warning.</summary>
    public static T? DeserializeObject<T>(this string? str, params JsonConverter[]? converters) =>
        ReadOrWarn(str, () => JsonConvert.DeserializeObject<T>(str!, converters ?? []));

    // Converters and setters can throw anything, so nothing narrower than Exception will do.
    internal static T? ReadOrWarn<T>(string? text, Func<T?> read)
    {
        try
        {
            return read();
        }
        catch (Exception error)
        {
            CustomDebug.LogWarning($"Exception:{error} in deserializing:{text}");
            return default;
        }
    }
}
