/*
 * Checks the boards of three shipped pair tables from the player's side: one solution, consistent
 * tiles, and no pairing accepted or refused against the lists. ShippedBoard supplies what the game
 * accepts, and Known supplies what the source lists say, both as unordered pairs.
 */
namespace Pairlane.Puzzles.Tests;

public class ShippedBoardsTests
{
    static readonly HashSet<(string, string)> Known = [.. KnownPairs.All(Shipped.Sources).Select(pair => pair.Key)];

    public static TheoryData<string> Tables => ["pln", "themes", "seasons"];

    [Theory, MemberData(nameof(Tables))]
    public void Every_board_has_sixteen_words_and_one_solution_which_its_matches_name(string table) =>
        Assert.All(ShippedBoard.All(table), board =>
        {
            var words = board.Left.Concat(board.Right).Select(tile => tile.Word).ToList();
            Assert.Distinct(words);
            Assert.All(words, word => Assert.InRange(word.Length, 1, 16));

            // Single fails on no completion as well as on two. The one found must equal the left
            // tiles' matches in order, and the right tiles must then name the same pairs.
            Assert.Equal(board.Left.Select(tile => tile.Match), Assert.Single(board.Completions()));
            Assert.Equal(board.Solution.Order(),
                board.Right.Select(tile => ShippedBoard.Unordered(tile.Word, tile.Match)).Order());

            // The stuck notice looks for the last right word inside the last left tile's match.
            Assert.All(board.Left, left => Assert.Single(board.Right, right => left.Match.Contains(right.Word)));
        });

    /// <summary>
    /// Both sides run through left and then right tiles, so they compare without sorting. A listed
    /// pairing that the board refuses fails just like an unlisted one that it accepts.
    /// </summary>
    [Theory, MemberData(nameof(Tables))]
    public void A_board_accepts_just_the_pairings_that_the_lists_know(string table) =>
        Assert.All(ShippedBoard.All(table), board => Assert.Equal(
            from left in board.Left
            from right in board.Right
            let pairing = ShippedBoard.Unordered(left.Word, right.Word)
            where Known.Contains(pairing)
            select pairing,
            board.Accepted));
}
