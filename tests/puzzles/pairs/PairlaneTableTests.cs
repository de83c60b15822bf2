/*
 * Checks the shipped main table, "pln", as a whole: its levels, how often pairs come back, and
 * which lists its packs draw on. The boards are parsed once into a static list that the tests only
 * read. Solutions and accepted pairings are unordered word pairs, so they can be looked up
 * directly in the sets that Listed builds from the source lists.
 */
namespace Pairlane.Puzzles.Tests;

public class PairlaneTableTests
{
    static readonly List<ShippedBoard> Boards = ShippedBoard.All("pln");

    /// <summary>
    /// The sequences are compared in order, so rows must be sorted by mega, pack and level as well
    /// as complete. Eleven packs in the first mega and ten in each of the other five make 61 × 40 =
    /// 2440 boards.
    /// </summary>
    [Fact]
    public void Every_level_that_the_menu_offers_has_its_row() =>
        Assert.Equal(
            from mega in Enumerable.Range(1, 6)
            from pack in Enumerable.Range(1, mega == 1 ? 11 : 10)
            from level in Enumerable.Range(1, 40)
            select (mega, pack, level),
            Boards.Select(board => (board.Mega, board.Pack, board.Level)));

    /// <summary>
    /// Groups the megas by pair, one entry for each use. A distinct list of at most three megas
    /// states both rules at once. The 2440 boards use 8 × 2440 = 19,520 pairs, so at three uses
    /// each there must be over 6500 different ones.
    /// </summary>
    [Fact]
    public void A_pair_is_a_solution_at_most_three_times_and_never_twice_in_a_mega()
    {
        var megasByPair = Boards.SelectMany(board => board.Solution, (board, pair) => (pair, board.Mega))
            .ToLookup(use => use.pair, use => use.Mega);

        Assert.InRange(megasByPair.Count, 6500, int.MaxValue);
        Assert.All(megasByPair, megas =>
        {
            Assert.InRange(megas.Count(), 1, 3);
            Assert.Distinct(megas);
        });
    }

    /// <summary>
    /// Averaging ones and zeros gives the share of boards with a false lead, which must be at least
    /// 70 percent outside the first pack.
    /// </summary>
    [Fact]
    public void Smile_has_no_false_leads_and_most_other_boards_have_some()
    {
        var bySmile = Boards.ToLookup(board => board is { Mega: 1, Pack: 1 });

        Assert.All(bySmile[true], board => Assert.Equal(0, board.FalseLeads));
        Assert.InRange(bySmile[false].Average(board => board.FalseLeads > 0 ? 1 : 0), 0.7, 1);
    }

    [Fact]
    public void Each_mega_after_the_first_has_more_hard_pairs_than_the_one_before()
    {
        var hard = Listed("hard");

        var counts = Boards.Where(board => board.Mega > 1).GroupBy(board => board.Mega)
            .Select(mega => mega.Sum(board => board.Solution.Count(hard.Contains))).ToList();

        // Distinct and Order leave the list unchanged only if it rises strictly: 3, 5, 5 would
        // shrink to 3, 5 and fail.
        Assert.Equal(counts.Distinct().Order(), counts);
    }

    /// <summary>
    /// Subset takes the allowed set first and the dealt one second. The overlap check then makes
    /// sure that a pack promising two lists does not draw on one alone.
    /// </summary>
    [Theory]
    [InlineData(1, "starter")]
    [InlineData(6, "medium", "hard")]
    [InlineData(7, "medium", "hard")]
    [InlineData(9, "synonyms")]
    [InlineData(10, "antonyms")]
    [InlineData(11, "synonyms", "antonyms")]
    public void A_captioned_pack_is_dealt_from_the_lists_that_its_caption_promises(int pack, params string[] lists)
    {
        var dealt = Boards.Where(board => board.Mega == 1 && board.Pack == pack).SelectMany(board => board.Solution).ToHashSet();

        Assert.Subset(lists.SelectMany(Listed).ToHashSet(), dealt);
        Assert.All(lists, list => Assert.True(dealt.Overlaps(Listed(list))));
    }

    /// <summary>
    /// Accepted includes the false leads along with the solution, so a stray pairing from another
    /// list fails here even when the solution itself is right.
    /// </summary>
    [Theory]
    [InlineData(9, "synonyms")]
    [InlineData(10, "antonyms")]
    [InlineData(11, "synonyms", "antonyms")]
    public void Where_a_caption_promises_a_kind_of_pair_the_false_leads_are_of_that_kind_too(int pack, params string[] lists) =>
        Assert.Subset(lists.SelectMany(Listed).ToHashSet(),
            Boards.Where(board => board.Mega == 1 && board.Pack == pack).SelectMany(board => board.Accepted).ToHashSet());

    /// <summary>
    /// The lists' keys must order their two words as ShippedBoard.Unordered does, or equal pairs
    /// would not match.
    /// </summary>
    static HashSet<(string, string)> Listed(string list) =>
        [.. PairList.Read(Shipped.Sources, $"pairlane/{list}.txt").Select(pair => pair.Key)];
}
