namespace Pairlane.Puzzles;

/// <summary>An answer to spell and what points at it: clue words, a sentence, or both.</summary>
public sealed record Riddle(string Answer, string[] Words, string Sentence, SourceLine Line)
{
    // The rack has twelve tiles.
    const int FewestLetters = 3, MostLetters = 12;

    /// <summary>Reads a file of riddles, and refuses it if any breaks the common rules or the game's own.</summary>
    public static List<Riddle> ReadAll(
        Sources sources, string file, Func<SourceLine, Riddle> parse, Func<Riddle, IEnumerable<string>> gameFaults)
    {
        var riddles = sources.Read(file).Select(parse).ToList();
        SourceException.ThrowIfAny(
            from riddle in riddles
            from reason in riddle.Faults().Concat(gameFaults(riddle))
            select riddle.Line.Error(reason));
        return riddles;
    }

    /// <summary>Ranks by file as well as answer, or games that share answers would ask for them in the same order.</summary>
    public static List<Riddle> EasiestFirst(IEnumerable<IEnumerable<Riddle>> grades) =>
        [.. Grades.EasiestFirst(grades, riddle => $"{riddle.Line.File} {riddle.Answer}")];

    public static string[] Split(string words) => words.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static void RefuseRepeats(IEnumerable<Riddle> riddles) =>
        SourceException.ThrowIfAny(
            from same in riddles.GroupBy(riddle => riddle.Answer)
            from repeat in same.Skip(1)
            select repeat.Line.Error($"\"{repeat.Answer}\" is already the answer at {same.First().Line.Place}"));

    /// <summary>The menus offer a fixed number of levels, so a list may be neither short nor long.</summary>
    public static void RequireCount(string list, IReadOnlyCollection<Riddle> riddles, int levels)
    {
        if (riddles.Count != levels)
            throw new SourceException($"{list}: there are {levels} levels to fill, but {riddles.Count} entries");
    }

    /// <summary>A reason for each of the words that cannot be spelled with letter tiles.</summary>
    public static IEnumerable<string> Unspellable(params IEnumerable<string> words) =>
        from word in words
        where word.Length is < FewestLetters or > MostLetters || !word.All(char.IsAsciiLetterLower)
        select $"\"{word}\" is not {FewestLetters} to {MostLetters} letters from a to z";

    IEnumerable<string> Faults() =>
    [
        .. Unspellable(Answer),
        .. Giveaways.In(string.Join(' ', [.. Words, Sentence]), Answer).Select(word => $"\"{word}\" gives away \"{Answer}\""),
        .. Words.CountBy(word => word).Where(count => count.Value > 1).Select(count => $"\"{count.Key}\" is listed twice"),
    ];
}
