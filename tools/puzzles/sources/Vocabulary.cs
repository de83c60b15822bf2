using System.Text;
using System.Text.RegularExpressions;

namespace Pairlane.Puzzles;

/// <summary>The words that a puzzle may use: the dictionary's and the accepted names, less the offensive ones.</summary>
public sealed partial class Vocabulary(IEnumerable<string> accepted, IEnumerable<string> offensive)
{
    const string DictionaryFile = "/usr/share/dict/american-english";

    readonly HashSet<string> known = new(ReadDictionary().Concat(accepted), StringComparer.OrdinalIgnoreCase);
    readonly HashSet<string> offensive = new(offensive, StringComparer.OrdinalIgnoreCase);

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

    // Tiles are written without accents, so the dictionary's "café" has to vouch for "cafe".
    static string[] ReadDictionary() =>
        File.Exists(DictionaryFile)
            ? Accent().Replace(File.ReadAllText(DictionaryFile).Normalize(NormalizationForm.FormD), "").Split('\n')
            : throw new SourceException($"{DictionaryFile}: the dictionary is missing; install the package wamerican");

    [GeneratedRegex(@"\b\p{L}+('\p{L}+)*\b")]
    private static partial Regex Word();

    [GeneratedRegex(@"\p{Mn}")]
    private static partial Regex Accent();
}
