namespace Pairlane.Puzzles;

/// <summary>
/// Finds the other ways of reading a grid: words of a list, each traced along touching tiles, that use every tile once.
/// </summary>
public sealed class Readings
{
    readonly Node root = new();

    public Readings(IEnumerable<string> words)
    {
        foreach (var word in words)
            Add(word);
    }

    /// <summary>
    /// Words of the list, of the same lengths as the level's, that clear the grid but that the game would not all take,
    /// since it takes exactly its own words, on whatever tiles; or null if the level's words are the only reading.
    /// </summary>
    public string[]? Other(LetterGrid grid, string[] words)
    {
        var own = Sorted(words);
        var placings = Placings(grid, words);
        var byTile = Enumerable.Range(0, grid.Letters.Length)
            .Select(cell => placings.Where(placing => (placing.Tiles & 1 << cell) != 0).ToArray()).ToArray();
        var tiles = grid.Letters.Index().Where(cell => cell.Item != LetterGrid.Gap).Sum(cell => 1 << cell.Index);
        var lengths = words.CountBy(word => word.Length).ToDictionary();
        var chosen = new List<string>();
        return Cover(tiles);

        // Every tile lies on some word, so trying each word through the first tile left misses no reading.
        string[]? Cover(int left)
        {
            if (left == 0)
                return Sorted(chosen) is var reading && !reading.SequenceEqual(own) ? reading : null;

            foreach (var (word, used) in byTile[int.TrailingZeroCount(left)])
            {
                if ((used & ~left) != 0 || lengths[word.Length] == 0)
                    continue;

                lengths[word.Length]--;
                chosen.Add(word);
                var reading = Cover(left & ~used);
                chosen.RemoveAt(chosen.Count - 1);
                lengths[word.Length]++;
                if (reading is not null)
                    return reading;
            }

            return null;
        }
    }

    public bool Knows(string word)
    {
        Node? node = root;
        foreach (var letter in word)
            node = letter is >= 'a' and <= 'z' ? node?.Next[letter - 'a'] : null;
        return node?.Word is not null;
    }

    static string[] Sorted(IEnumerable<string> words) => [.. words.Order(StringComparer.Ordinal)];

    // Each word of a wanted length on each set of tiles where it can be traced; the level's own words are among them.
    List<(string Word, int Tiles)> Placings(LetterGrid grid, string[] words)
    {
        var wanted = words.Select(word => word.Length).ToHashSet();
        var longest = wanted.Max();
        var neighbors = Enumerable.Range(0, grid.Letters.Length).Select(cell => LetterGrid.Neighbors(grid.Size, cell).ToArray()).ToArray();
        var found = new HashSet<(string, int)>(
            from word in words from tiles in grid.Tracings(word) select (word, tiles));
        for (var cell = 0; cell < grid.Letters.Length; cell++)
            Walk(cell, root, 0, 0);
        return [.. found];

        void Walk(int cell, Node node, int used, int length)
        {
            var letter = grid.Letters[cell] - 'a';
            if (letter is < 0 or >= 26 || node.Next[letter] is not { } next)
                return;

            used |= 1 << cell;
            if (next.Word is { } word && wanted.Contains(length + 1))
                found.Add((word, used));
            if (length + 1 < longest)
                foreach (var neighbor in neighbors[cell])
                    if ((used & 1 << neighbor) == 0)
                        Walk(neighbor, next, used, length + 1);
        }
    }

    void Add(string word)
    {
        if (word is "" || !word.All(char.IsAsciiLetterLower))
            return;

        var node = root;
        foreach (var letter in word)
            node = node.Next[letter - 'a'] ??= new Node();
        node.Word = word;
    }

    sealed class Node
    {
        public Node?[] Next { get; } = new Node?[26];

        public string? Word { get; set; }
    }
}
