namespace Pairlane.Puzzles;

/// <summary>The levels of Chainwise: five compounds or set phrases a board, each half with one partner only.</summary>
public static class ChainwiseTable
{
    const int Packs = 12, LevelsPerPack = 50;

    public static Table Build(Sources sources) => Table.OfPacks(
        Table.LineColumns(2 * Deck.BoardSize),
        Deal(sources, Packs * LevelsPerPack, KnownPairs.All(sources)).Chunk(LevelsPerPack),
        board => board.SelectMany(pair => pair.Ends).Select(end => $"{end.Word};{end.Partner}"));

    /// <summary>The pairs of each board. No two halves on one make a <paramref name="known"/> pair by accident.</summary>
    public static IEnumerable<Pair[]> Deal(Sources sources, int boards, IEnumerable<Pair> known)
    {
        var grades = sources.FilesIn("chainwise/grades").Select(file => PairList.Read(sources, file)).ToList();
        var listed = grades.SelectMany(grade => grade).ToList();
        var phrases = listed.Concat(PairList.Read(sources, "chainwise/keep-apart.txt")).ToList();
        PairList.RefuseRepeats(phrases);

        var needed = boards * Deck.BoardSize;
        if (listed.Count < needed)
            throw new SourceException($"chainwise: {boards} boards need {needed} pairs, but only {listed.Count} are listed");

        Phrasebook own = new(listed), all = new([.. phrases, .. known]);
        bool Joins(string half, string other) => all.Joins(half, other, sources.Vocabulary);

        // The first pass moves most pairs and depends on the grades alone, so a phrase added to any other list disturbs only the
        // boards on which it could be made. Guesses are heeded where possible; what is known must hold.
        var deck = new Deck(Grades.EasiestFirst(grades, pair => pair.ToString()).Take(needed));
        deck.Separate(own.Suggests);
        deck.Separate((half, other) => own.Suggests(half, other) || Joins(half, other));
        SourceException.ThrowIfAny(
            from pair in deck.Separate(Joins)
            select pair.Line.Error($"found no board on which the halves of {pair} have no other partner"));
        return deck.Boards;
    }
}
