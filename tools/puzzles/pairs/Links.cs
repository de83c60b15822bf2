namespace Pairlane.Puzzles;

/// <summary>How two words stand to each other, from strangers to words that may never share a board.</summary>
public enum Tie : byte
{
    None,

    /// <summary>No list pairs them, but they share a partner or a topic: a player might try them and be refused.</summary>
    Near,

    Linked,

    /// <summary>One lies inside the other, which the game's substring test cannot tell apart, or their link is barred.</summary>
    Clash,
}

/// <summary>What the word lists know about any two words. Words are numbered, because dealing asks millions of times.</summary>
public sealed class Links
{
    readonly Dictionary<string, int> numbers;
    readonly Tie[][] ties;

    /// <param name="known">The pairs that a board accepts.</param>
    /// <param name="barred">Sensible pairs that would be out of place, and so must not meet on a board at all.</param>
    public Links(IReadOnlyList<Pair> known, IReadOnlyList<Pair> barred)
    {
        numbers = WordsOf(known).Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        ties = [.. numbers.Select(_ => new Tie[numbers.Count])];

        // Each kind of tie overrules those before it.
        foreach (var circle in Circles([.. known, .. barred]))
            TieAll(circle, Tie.Near);
        foreach (var pair in barred)
            TieAll([pair.Left, pair.Right], Tie.Clash);
        foreach (var pair in known)
            TieAll([pair.Left, pair.Right], Tie.Linked);
        foreach (var word in numbers.Keys)
        {
            foreach (var part in PartsOf(word).Where(numbers.ContainsKey))
                TieAll([word, part], Tie.Clash);
        }
    }

    public Tie this[int word, int other] => ties[word][other];

    public Card CardOf(Pair pair) => new(pair, numbers[pair.Left], numbers[pair.Right]);

    void TieAll(IEnumerable<string> words, Tie tie)
    {
        var group = words.Where(numbers.ContainsKey).Select(word => numbers[word]).ToArray();
        foreach (var word in group)
        {
            foreach (var other in group)
                ties[word][other] = tie;
        }
    }

    /// <summary>Groups of related words: each topic, and each word with its partners, plurals included.</summary>
    static IEnumerable<IEnumerable<string>> Circles(IReadOnlyList<Pair> pairs)
    {
        var forms = WordsOf(pairs).ToLookup(Stem);
        var topics = pairs.Where(pair => pair.Topic is not null).GroupBy(pair => pair.Topic!);
        var partners = from pair in pairs from end in pair.Ends group pair by Stem(end.Word);
        return topics.Concat(partners).Select(circle => WordsOf(circle).SelectMany(word => forms[Stem(word)]));
    }

    static IEnumerable<string> WordsOf(IEnumerable<Pair> pairs) =>
        pairs.SelectMany(pair => pair.Ends).Select(end => end.Word).Distinct();

    public static string Stem(string word) => word is [.. var stem, 's'] && !stem.EndsWith('s') ? stem : word;

    static IEnumerable<string> PartsOf(string word) =>
        from start in Enumerable.Range(0, word.Length)
        from length in Enumerable.Range(1, word.Length - start)
        select word.Substring(start, length);
}
