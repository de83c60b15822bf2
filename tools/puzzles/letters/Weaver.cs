namespace Pairlane.Puzzles;

/// <summary>Hides words in a grid by laying them end to end along one random walk over all its tiles.</summary>
public sealed class Weaver(int size, Vocabulary vocabulary)
{
    const int Attempts = 20_000;

    // The game warns a player who is stuck only on smaller grids.
    const int SmallestUnwarnedSize = 4;

    // Words that mostly run along rows and columns are easier on the eye.
    const int StraightStepOdds = 3;

    readonly Readings readings = new(vocabulary.Common);

    readonly int[] corners = [0, size - 1, size * (size - 1), size * size - 1];

    // The steps from each cell, listed as often as they are likely.
    readonly int[][] steps =
    [
        .. from cell in Enumerable.Range(0, size * size)
           select LetterGrid.Neighbors(size, cell).SelectMany(next => Enumerable.Repeat(next, Odds(size, cell, next))).ToArray(),
    ];

    public int MostLetters => size * size;

    /// <summary>Spare cells are cut from the corners, and a small grid can spare fewer of them.</summary>
    public int FewestLetters => MostLetters - Math.Min(size - 1, corners.Length);

    /// <summary>
    /// A fair grid of exactly these words, or null if none turns up, as when one word lies inside another or the
    /// tiles of two can be shared out into two other words.
    /// </summary>
    public LetterGrid? Weave(string[] words, Dice dice) =>
        Enumerable.Range(0, Attempts).Select(_ => Lay(words, dice)).OfType<LetterGrid>()
            .FirstOrDefault(grid => IsFair(grid, words));

    static int Odds(int size, int from, int to) => from / size == to / size || from % size == to % size ? StraightStepOdds : 1;

    bool IsFair(LetterGrid grid, string[] words) =>
        (size < SmallestUnwarnedSize || words.All(word => grid.Tracings(word).Count() == 1))
        && !grid.Lines.Any(vocabulary.HidesOffense)
        && readings.Other(grid, words) is null;

    /// <summary>
    /// A reason for each word that every grid lets the player read as another: backwards, and on the smallest grid, where
    /// every tile touches every other, in any order.
    /// </summary>
    public IEnumerable<string> Misreadings(string[] words) =>
        from word in words
        from other in size == 2 ? Anagrams(word) : [string.Concat(word.Reverse())]
        where other != word && !words.Contains(other) && readings.Knows(other)
        select $"\"{word}\" can always be read as \"{other}\"";

    static IEnumerable<string> Anagrams(string word) => word.Length <= 1
        ? [word]
        : word.Index().SelectMany(first => Anagrams(word.Remove(first.Index, 1)).Select(rest => first.Item + rest)).Distinct();

    LetterGrid? Lay(string[] words, Dice dice)
    {
        // Some words run against the walk, so that the end of one says nothing about the start of the next.
        var thread = string.Concat(dice.Shuffled(words).SelectMany(word => dice.Next(2) == 0 ? word : word.Reverse()));
        var free = Enumerable.Range(0, MostLetters).Except(dice.Shuffled(corners).Take(MostLetters - thread.Length)).ToList();
        var letters = new string(LetterGrid.Gap, MostLetters).ToCharArray();
        var choices = free;
        foreach (var letter in thread)
        {
            if (choices is [])
                return null;

            var cell = dice.Pick(choices);
            letters[cell] = letter;
            free.Remove(cell);
            choices = [.. steps[cell].Where(free.Contains)];
        }

        return new LetterGrid(size, new string(letters));
    }
}
