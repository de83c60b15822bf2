namespace Pairlane.Puzzles;

/// <summary>The levels of Chainwise: five compounds or set phrases a board, each half with one partner only.</summary>
public static class ChainwiseTable
{
    const int Packs = 12, LevelsPerPack = 50;

    public static Table Build(Sources sources) => Table.OfPacks(
        Table.LineColumns(2 * Deck.BoardSize),
        Deal(sources, Packs * LevelsPerPack, KnownPairs.ForDealing(sources), KnownPairs.Overlooked(sources))
            .Chunk(LevelsPerPack),
        board => board.SelectMany(pair => pair.Ends).Select(end => $"{end.Word};{end.Partner}"));

    /// <summary>The pairs of each board. No two halves on one make a known or an overlooked pair by accident.</summary>
    public static IEnumerable<Pair[]> Deal(Sources sources, int boards, List<Pair> known, List<Pair> overlooked)
    {
        var grades = sources.FilesIn("chainwise/grades").Select(file => PairList.Read(sources, file)).ToList();
        var listed = grades.SelectMany(grade => grade).ToList();
        var phrases = listed.Concat(PairList.Read(sources, "chainwise/keep-apart.txt")).ToList();
        PairList.RefuseRepeats(phrases);

        var needed = boards * Deck.BoardSize;
        if (listed.Count < needed)
            throw new SourceException($"chainwise: {boards} boards need {needed} pairs, but only {listed.Count} are listed");

        Phrasebook own = new(listed), early = new([.. phrases, .. known]), all = new([.. phrases, .. known, .. overlooked]);

        // The first pass moves most pairs and depends on the grades alone. Only the last knows the overlooked pairs, so that one
        // of them disturbs no board but its own and the one it trades with.
        // Guesses are heeded where possible; what is known must hold.
        var deck = new Deck(Grades.EasiestFirst(grades, pair => pair.ToString()).Take(needed));
        deck.Separate(own.Suggests);
        deck.Separate((half, other) => own.Suggests(half, other) || early.Joins(half, other, sources.Vocabulary));
        SourceException.ThrowIfAny(
            from pair in deck.Separate((half, other) => all.Joins(half, other, sources.Vocabulary))
            select pair.Line.Error($"found no board on which the halves of {pair} have no other partner"));
        return deck.Boards;
    }
}
