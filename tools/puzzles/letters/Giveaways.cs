using System.Text.RegularExpressions;

namespace Pairlane.Puzzles;

/// <summary>Finds the words of a clue that hold its answer or are a plain form of it, as "baking" is of "baker".</summary>
public static partial class Giveaways
{
    public static IEnumerable<string> In(string clue, string answer) =>
        from match in Word().Matches(clue.ToLowerInvariant())
        where match.Value.Contains(answer) || Stem(match.Value) == Stem(answer)
        select match.Value;

    // Rough on purpose: a false alarm costs only a reworded clue.
    static string Stem(string word) => DoubledEnd().Replace(Ending().Replace(word, ""), "$1");

    [GeneratedRegex("[a-z]+")]
    private static partial Regex Word();

    [GeneratedRegex("(?<=.{3})(ies|ied|ing|ers|er|ed|es|e|y|(?<!s)s)$")]
    private static partial Regex Ending();

    [GeneratedRegex(@"(?<=..)(.)\1$")]
    private static partial Regex DoubledEnd();
}
