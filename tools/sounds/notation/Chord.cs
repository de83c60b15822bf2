using System.Text.RegularExpressions;

namespace Pairlane.Sounds;

/// <summary>A chord symbol such as "Am7" or "C/E", voiced as a bass note under three close upper notes.</summary>
public sealed partial record Chord(int Bass, int Fifth, int[] Upper)
{
    // Every chord is folded into the same octave, so each voice moves by the smallest step without further rules.
    static readonly int LowestBass = Pitch.Parse("E2"), LowestUpper = Pitch.Parse("F3");

    // Richer chords leave their root to the bass.
    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [4, 7, 9],
        ["m6"] = [3, 7, 9],
        ["7"] = [4, 7, 10],
        ["m7"] = [3, 7, 10],
        ["maj7"] = [4, 7, 11],
        ["add9"] = [2, 4, 7],
        ["sus"] = [0, 5, 7],
        ["9sus"] = [2, 5, 10],
    };

    public static Chord Parse(string symbol)
    {
        var match = Symbol().Match(symbol);
        if (!match.Success || !Qualities.TryGetValue(match.Groups["quality"].Value, out var intervals))
            throw new FormatException($"'{symbol}' is not a chord.");

        var root = Pitch.Class(match.Groups["root"].Value);
        var inverted = match.Groups["bass"].Success;
        var bass = Pitch.Above(LowestBass, inverted ? Pitch.Class(match.Groups["bass"].Value) : root);
        var upper = intervals.Select(interval => Pitch.Above(LowestUpper, root + interval));
        return new(bass, Pitch.Above(LowestBass, inverted ? root : root + 7), [.. upper.Order()]);
    }

    /// <summary>The keys that one sign of an accompanying figure stands for.</summary>
    public int[] Keys(string sign) => sign switch
    {
        "b" => [Bass],
        "f" => [Fifth],
        "*" => Upper,
        [>= '1' and <= '9' and var digit] => [Upper[(digit - '1') % 3] + (digit - '1') / 3 * 12],
        _ => throw new FormatException($"'{sign}' is not a sign of a figure."),
    };

    [GeneratedRegex("^(?<root>[A-G][#b]?)(?<quality>[^/]*)(/(?<bass>[A-G][#b]?))?$")]
    private static partial Regex Symbol();
}
