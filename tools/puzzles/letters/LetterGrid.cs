namespace Pairlane.Puzzles;

/// <summary>A square of letter tiles, row by row from the top, with "." where there is no tile.</summary>
public sealed record LetterGrid(int Size, string Letters)
{
    public const char Gap = '.';

    /// <summary>Every row and column in both directions, since the game turns the grid, and read across the gaps.</summary>
    public IEnumerable<string> Lines =>
        from index in Enumerable.Range(0, Size)
        from line in new[] { Letters.Substring(index * Size, Size), Letters.Where((_, cell) => cell % Size == index) }
        from reading in new[] { line, line.Reverse() }
        select string.Concat(reading.Where(letter => letter != Gap));

    /// <summary>The cells that touch a cell at a side or a corner.</summary>
    public static IEnumerable<int> Neighbors(int size, int cell) =>
        Enumerable.Range(0, size * size).Where(other =>
            other != cell && Math.Abs(other / size - cell / size) <= 1 && Math.Abs(other % size - cell % size) <= 1);

    /// <summary>The different sets of tiles on which a word can be traced, each as a bit per cell.</summary>
    public IEnumerable<int> Tracings(string word) => Trace(word, Enumerable.Range(0, Letters.Length), used: 0).Distinct();

    IEnumerable<int> Trace(string rest, IEnumerable<int> reachable, int used) => rest == ""
        ? [used]
        : from cell in reachable
          where Letters[cell] == rest[0] && (used & 1 << cell) == 0
          from tiles in Trace(rest[1..], Neighbors(Size, cell), used | 1 << cell)
          select tiles;
}
