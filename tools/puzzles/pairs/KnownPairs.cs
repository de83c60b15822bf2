namespace Pairlane.Puzzles;

/// <summary>Every pairing that an eight-pair board accepts: what is right in one game is never refused in another.</summary>
public static class KnownPairs
{
    public static List<Pair> All(Sources sources) => [.. ForDealing(sources), .. Overlooked(sources)];

    public static List<Pair> Overlooked(Sources sources) => PairList.Read(sources, "overlooked.txt");

    /// <summary>All but the pairings found by playing the boards, which would deal those very boards afresh.</summary>
    public static List<Pair> ForDealing(Sources sources) =>
    [
        // Only Pairlane's headings are topics. The other games use theirs to sort a list.
        .. In(sources, "pairlane"),
        .. In(sources, "themes", "seasons", "chainwise/grades").Select(pair => pair with { Topic = null }),
    ];

    static IEnumerable<Pair> In(Sources sources, params string[] folders) =>
        folders.SelectMany(sources.FilesIn).SelectMany(file => PairList.Read(sources, file));
}
