using System.Text;
using System.Text.RegularExpressions;

namespace Pairlane.Puzzles;

/// <summary>
/// The words that a puzzle may use: the dictionary's and the accepted names, less the offensive ones; and the words that a
/// player may try, with those that players found missing.
/// </summary>
public sealed partial class Vocabulary(IEnumerable<string> accepted, IEnumerable<string> offensive, IEnumerable<string> overlooked)
{
    const string DictionaryFile = "/usr/share/dict/american-english", SmallDictionaryFile = "/usr/share/dict/american-english-small";

    // SCOWL's lists up to size 40 hold the words of everyday use, in their general and their American spellings.
    static readonly string[] EverydayFiles =
    [
        .. from list in new[] { "english-words", "american-words" }
           from size in new[] { 10, 20, 35, 40 }
           select $"/usr/share/dict/scowl/{list}.{size}",
    ];

    readonly HashSet<string> known = new(ReadDictionary(DictionaryFile, "wamerican").Concat(accepted), StringComparer.OrdinalIgnoreCase);
    readonly HashSet<string> offensive = new(offensive, StringComparer.OrdinalIgnoreCase);

    // The smaller dictionary adds the names and the other spellings that a player may also try, and the overlooked list the
    // everyday words that players traced on the grids and that both lists lack.
    readonly Lazy<string[]> common = new(() =>
    [
        .. EverydayFiles.SelectMany(file => ReadDictionary(file, "scowl")).Where(IsPlainWord)
            .Concat(ReadDictionary(SmallDictionaryFile, "wamerican-small").Concat(overlooked).Select(word => word.ToLowerInvariant()))
            .Distinct(),
    ]);

    /// <summary>The words that most players know and may try, in lower case and without accents.</summary>
    public IReadOnlyList<string> Common => common.Value;

    public bool Knows(string word) => known.Contains(word) || word.EndsWith("'s") && known.Contains(word[..^2]);

    /// <summary>Whether an offensive word stands anywhere in a run of letters, such as a row of a grid.</summary>
    public bool HidesOffense(string letters) => offensive.Any(word => letters.Contains(word, StringComparison.OrdinalIgnoreCase));

    /// <summary>A reason for each word of the text that may not be used.</summary>
    public IEnumerable<string> Objections(string text)
    {
        foreach (var word in Word().Matches(text).Select(match => match.Value))
        {
            if (offensive.Contains(word))
                yield return $"\"{word}\" is not for all ages";
            else if (!Knows(word))
                yield return $"\"{word}\" is neither in the dictionary nor in a list under accepted/";
        }
    }

    // SCOWL's abbreviations and possessives are left out: a player traces a plain word.
    static bool IsPlainWord(string word) => word is not "" && word.All(char.IsAsciiLetterLower);

    // Tiles are written without accents, so the dictionary's "café" has to vouch for "cafe".
    static string[] ReadDictionary(string file, string package) =>
        File.Exists(file)
            ? Accent().Replace(File.ReadAllText(file).Normalize(NormalizationForm.FormD), "").Split('\n')
            : throw new SourceException($"{file}: the dictionary is missing; install the package {package}");

    [GeneratedRegex(@"\b\p{L}+('\p{L}+)*\b")]
    private static partial Regex Word();

    [GeneratedRegex(@"\p{Mn}")]
    private static partial Regex Accent();
}
