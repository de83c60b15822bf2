namespace Pairlane.Puzzles;

/// <summary>
/// The levels of Pairlane Themes and Pairlane Seasons. Each pack is a file with its easier pairs first, and no pair is a solution
/// twice. The pairs under "[false leads]" link when they meet on a board, but are never dealt.
/// </summary>
public static class ThemedTables
{
    const string FalseLeads = "false leads";
    const int Stages = 3, FewestLeads = 1, MostLeads = 4;

    public static Table Themes(Sources sources) => Build(sources, "themes", levels: 20);

    public static Table Seasons(Sources sources) => Build(sources, "seasons", levels: 30);

    static Table Build(Sources sources, string folder, int levels)
    {
        Links earlyLinks = new(KnownPairs.ForDealing(sources), barred: []), links = new(KnownPairs.All(sources), barred: []);
        var packs =
            from file in sources.FilesIn(folder)
            let pairs = PairList.Read(sources, file).FindAll(pair => pair.Topic != FalseLeads)
            select Proofreader.Mend(file, Deal(file, pairs, levels, earlyLinks), links);
        return Table.OfPacks(Board.Columns, packs, board => Board.Lines(board, links));
    }

    // The dealer mixes all that it is handed, so it gets the list a stage at a time and the hard pairs stay for the late levels.
    static List<Card[]> Deal(string pack, List<Pair> pairs, int levels, Links links)
    {
        var dealer = new Dealer(links, new Dice(pack));
        var boards = new List<Card[]>();
        foreach (var stage in Dealer.Rising(levels, FewestLeads, MostLeads).Chunk((levels + Stages - 1) / Stages))
        {
            var reached = pairs.Take(pairs.Count * (boards.Count + stage.Length) / levels);
            var dealt = boards.SelectMany(board => board).Select(card => card.Pair);
            boards.AddRange(dealer.Deal(pack, reached.Except(dealt), stage));
        }

        return boards;
    }
}
