/*
 * Builds the level table size by size. For each size, Deal reads the riddles, checks them, orders
 * them and has a Weaver lay each one's words into a grid; Build then joins the sizes and cuts the
 * list into packs. Any broken rule, wrong count or unwoven grid stops the build with a
 * SourceException.
 */
namespace Pairlane.Puzzles;

/// <summary>The levels of Lettertwine: a file of "link word | words to trace | hint" for each size of grid.</summary>
public static class LettertwineTable
{
    const int LevelsPerPack = 20, LongestHint = 60;

    static readonly (int Size, int Packs)[] Stages = [(2, 1), (3, 6), (4, 10), (5, 10)];

    public static Table Build(Sources sources)
    {
        // Deal returns exactly the count asked for, a multiple of LevelsPerPack, so the chunks
        // below never mix sizes: 20 levels of size 2, then 120 of size 3, and so on.
        var levels = Stages.SelectMany(stage => Deal(sources, stage.Size, stage.Packs * LevelsPerPack)).ToList();
        Riddle.RefuseRepeats(levels.Select(level => level.Riddle));
        return Table.OfPacks(["size", "spell_ans", "letter_order", "hint", "link_ans"], levels.Chunk(LevelsPerPack), level =>
        [
            level.Grid.Size, string.Join(' ', level.Riddle.Words), level.Grid.Letters, level.Riddle.Sentence, level.Riddle.Answer,
        ]);
    }

    /// <summary>The levels of one size, with the fuller grids later.</summary>
    public static List<(Riddle Riddle, LetterGrid Grid)> Deal(Sources sources, int size, int levels)
    {
        var file = $"lettertwine/{size}x{size}.txt";
        var weaver = new Weaver(size, sources.Vocabulary);
        var riddles = Riddle.ReadAll(sources, file, Parse, riddle => Faults(riddle, weaver));
        Riddle.RequireCount(file, riddles, levels);

        // Fewer letters leave more gaps, so these riddles form the earlier grades.
        var order = Riddle.EasiestFirst(riddles.GroupBy(Letters).OrderBy(grade => grade.Key));
        // Each riddle gets its own Dice from its answer, so the draws for one grid do not shift
        // those for another.
        var grids = order.ToDictionary(riddle => riddle, riddle => weaver.Weave(riddle.Words, new Dice(riddle.Answer)));
        SourceException.ThrowIfAny(
            from riddle in riddles where grids[riddle] is null select riddle.Line.Error("found no fair grid for these words"));
        return order.ConvertAll(riddle => (riddle, grids[riddle]!));
    }

    static Riddle Parse(SourceLine line)
    {
        var fields = line.Fields('|', 3);
        return new Riddle(fields[0], Riddle.Split(fields[1]), fields[2], line);
    }

    static IEnumerable<string> Faults(Riddle riddle, Weaver weaver)
    {
        foreach (var reason in Riddle.Unspellable(riddle.Words))
            yield return reason;
        // Weaver leaves only corners empty: a grid of size 3 spares at most two, so its words must
        // total 7 to 9 letters.
        if (Letters(riddle) < weaver.FewestLetters || Letters(riddle) > weaver.MostLetters)
            yield return $"the grid takes {weaver.FewestLetters} to {weaver.MostLetters} letters, not {Letters(riddle)}";
        foreach (var reason in weaver.Misreadings(riddle.Words))
            yield return reason;
        if (riddle.Sentence.Count('_') != 1 || riddle.Sentence.Length > LongestHint)
            yield return $"the hint needs one \"_\" and at most {LongestHint} characters";
    }

    static int Letters(Riddle riddle) => riddle.Words.Sum(word => word.Length);
}
