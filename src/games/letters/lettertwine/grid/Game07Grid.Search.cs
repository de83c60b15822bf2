namespace Pairlane.Games;

// Whether a word can still be traced.
public sealed partial class Game07Grid
{
    const char Taken = '-';

    /// <summary>Whether a word can be traced over the tiles that are still free.</summary>
    public bool isSolvable(string lastWord)
    {
        var word = lastWord.ToUpperInvariant();
        var free = new char[gridSize, gridSize];
        foreach (var tile in Tiles) free[tile.yPos, tile.xPos] = tile.isUsed ? Taken : tile.letter;

        return Tiles.Where(tile => !tile.isUsed && tile.letter == word[0]).Any(tile =>
        {
            CustomDebug.Log($"\n{string.Concat(free.Cast<char>().Chunk(gridSize).Select(row => $"{new string(row)}\n"))}");
            return FindWord(word, tile.xPos, tile.yPos, free);
        });
    }

    /// <summary>Whether a word can be traced from column x and row y of a square of letters, using no cell twice.</summary>
    public static bool FindWord(string word, int x, int y, char[,] letters)
    {
        CustomDebug.Log($"Looking for ({word}) at {x},{y} -- {letters[y, x]}");
        if (word == "") return Found("TRUE: Word is null");
        if (word[0] != letters[y, x]) return false;
        if (word.Length == 1) return Found($"FOUND == word({word}) matches letter ({letters[y, x]})");

        var (rest, next) = (word[1..], char.ToUpperInvariant(word[1]));
        var left = (char[,])letters.Clone();
        left[y, x] = Taken;
        CustomDebug.Log($"Subword ({rest}) -- Next Letter ({next})");
        return Neighbours(x, y, left.GetLength(0))
            .Any(cell => left[cell.Y, cell.X] == next && FindWord(rest, cell.X, cell.Y, left));

        static bool Found(string how)
        {
            CustomDebug.Log(how);
            return true;
        }
    }

    /// <summary>The cells that touch a cell at a side or a corner, row by row.</summary>
    static IEnumerable<(int X, int Y)> Neighbours(int x, int y, int size) =>
        from row in Enumerable.Range(y - 1, 3)
        from column in Enumerable.Range(x - 1, 3)
        where (column, row) != (x, y) && column >= 0 && column < size && row >= 0 && row < size
        select (column, row);
}
