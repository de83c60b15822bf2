namespace Pairlane.Puzzles.Pairs;

/// <summary>Every pairing that an eight-pair board accepts: what is right in one game is never refused in another.</summary>
public static class KnownPairs
{
    // Only Pairlane's headings are topics. The other games use theirs to sort a list.
    public static List<Pair> Read(Sources sources) =>
    [
        .. In(sources, "pairlane"),
        .. In(sources, "themes", "seasons", "chainwise/grades").Select(pair => pair with { Topic = null }),
    ];

    static IEnumerable<Pair> In(Sources sources, params string[] folders) =>
        folders.SelectMany(sources.FilesIn).SelectMany(file => PairList.Read(sources, file));
}
