/*
 * Deals the packs of each mega in turn and writes every board as a row of the table. A pack's
 * recipe sets which pairs it is handed, which links the dealer knows and which links the
 * proofreader then holds the boards to. The use counts last for the whole build and the spent
 * pairs for one mega, so each deal depends on the packs before it.
 */
namespace Pairlane.Puzzles;

/// <summary>The levels of Pairlane. A pair is a solution at most three times, and never twice in one mega.</summary>
public static class PairlaneTable
{
    const int MostUses = 3;

    /// <summary>How many pairs the dealer may choose from for each one it places.</summary>
    const int Choice = 5;

    public static Table Build(Sources sources)
    {
        var lists = Enum.GetValues<Grade>().ToDictionary(grade => grade, grade => PairList.Read(sources, FileOf(grade)));
        PairList.RefuseRepeats(lists.Values.SelectMany(list => list));

        List<Pair> early = KnownPairs.ForDealing(sources), known = KnownPairs.All(sources);
        Links earlyLinks = new(early, barred: []), allLinks = new(known, barred: []);
        var uses = new Dictionary<Pair, int>();
        var rows = new List<object[]>();
        foreach (var (mega, recipes) in PairlanePacks.Megas.Index())
        {
            // The set starts afresh with each mega: a pair with a count of 3 is left out from the
            // start, while one with a count of 2 may return once more.
            var spent = uses.Keys.Where(pair => uses[pair] == MostUses).ToHashSet();
            foreach (var (pack, recipe) in recipes.Index())
            {
                var name = $"mega {mega + 1}, pack {pack + 1}";
                var dice = new Dice(name);
                List<Pair> own = [.. recipe.Mix.SelectMany(part => lists[part.Grade])];
                var dealer = new Dealer(recipe.IsPure ? new Links(own, barred: early) : earlyLinks, dice);
                var links = recipe.IsPure || !recipe.HasFalseLeads ? new Links(own, barred: known) : allLinks;
                // OrderBy is stable, so the least used pairs come first and the shuffle still
                // decides among those with equal counts.
                var hand = Hand(recipe, grade => dice.Shuffled(lists[grade].Except(spent)).OrderBy(uses.GetValueOrDefault));
                var falseLeads = Dealer.Rising(PairlanePacks.Levels, recipe.FirstLeads, recipe.LastLeads);

                // The hand reads the spent pairs only when it is enumerated. Mend returns a
                // finished list, so the deal is over before the loop below adds this pack's pairs.
                foreach (var (level, board) in Proofreader.Mend(name, dealer.Deal(name, hand, falseLeads), links).Index())
                {
                    rows.Add([mega + 1, pack + 1, level + 1, .. Board.Lines(board, links)]);
                    foreach (var card in board)
                    {
                        spent.Add(card.Pair);
                        uses[card.Pair] = uses.GetValueOrDefault(card.Pair) + 1;
                    }
                }
            }
        }

        return new Table(["mega", "pack", "level", .. Board.Columns], rows);
    }

    static string FileOf(Grade grade) => $"pairlane/{grade.ToString().ToLowerInvariant()}.txt";

    /// <summary>The front of each list, interleaved so that every run of eight pairs follows the recipe.</summary>
    static IEnumerable<Pair> Hand(Recipe recipe, Func<Grade, IEnumerable<Pair>> freshestFirst) =>
        from part in recipe.Mix
        from share in freshestFirst(part.Grade).Chunk(part.Pairs).Take(Choice * PairlanePacks.Levels).Index()
        orderby share.Index
        from pair in share.Item
        select pair;
}
