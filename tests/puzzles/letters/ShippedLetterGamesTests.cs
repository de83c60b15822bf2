/*
 * Checks the shipped rows of the three letter games, as Shipped.Rows returns them, for rules that
 * a player would notice when broken. Answers must fit and stay out of their clues, and lettertwine
 * grids must be solvable by their own words and by no other common ones. Grid checks rebuild a
 * LetterGrid from the size and letter_order columns, then work with bit masks in which bit i
 * stands for the tile at index i of Letters.
 */
namespace Pairlane.Puzzles.Tests;

public class ShippedLetterGamesTests
{
    /// <summary>
    /// Packs up to packsAsOne share one key, so an answer may appear once among them. With 20,
    /// packs 3 and 20 both get key 20, while pack 21 keeps its own and may use the answer again.
    /// </summary>
    [Theory]
    [InlineData("glossorama", "answer", 20)]
    [InlineData("quadrivo", "answer", 40)]
    [InlineData("lettertwine", "link_ans", 27)]
    public void Answers_fit_the_rack_stay_out_of_their_clues_and_are_not_repeated(string table, string answer, int packsAsOne)
    {
        var rows = Shipped.Rows(table);

        Assert.All(rows, row =>
        {
            Assert.Matches("^[a-z]{3,12}$", row[answer]);
            Assert.All(row.Where(column => column.Key.StartsWith("hint") || column.Key == "spell_ans"),
                clue => Assert.Empty(Giveaways.In(clue.Value, row[answer])));
        });
        Assert.Distinct(rows.Select(row => (Math.Max(int.Parse(row["pack"]), packsAsOne), row[answer])));
    }

    /// <summary>
    /// Sizes are compared as text, which sorts like numbers only while they have a single digit.
    /// </summary>
    [Fact]
    public void Grids_grow_from_two_to_five_tiles_a_side()
    {
        var sizes = Shipped.Rows("lettertwine").ConvertAll(row => row["size"]);

        Assert.Equal(sizes.Order(), sizes);
        Assert.Equal(["2", "3", "4", "5"], sizes.Distinct());
    }

    [Fact]
    public void Every_grid_is_cleared_by_its_words_and_no_large_one_can_leave_the_player_stuck() =>
        Assert.All(Shipped.Rows("lettertwine"), row =>
        {
            var grid = new LetterGrid(int.Parse(row["size"]), row["letter_order"]);
            var words = row["spell_ans"].Split(' ');
            // A dot marks a cell without a tile, so it gets no bit: "ab.d" gives 1 + 2 + 8 = 11.
            // The largest grid has 25 cells, which fits an int.
            var tiles = grid.Letters.Index().Where(cell => cell.Item != '.').Sum(cell => 1 << cell.Index);

            Assert.Equal(grid.Size * grid.Size, grid.Letters.Length);
            Assert.Distinct(words);
            Assert.True(Clears(grid, words, tiles));
            // From size 4 up a word may have just one tracing. With two, the player could spend
            // tiles that another word needs.
            Assert.True(grid.Size < 4 || words.All(word => grid.Tracings(word).Count() == 1));
            Assert.DoesNotContain(grid.Lines, Shipped.Sources.Vocabulary.HidesOffense);
            Assert.Matches("^[^_]*_[^_]*$", row["hint"]);
        });

    /// <summary>
    /// The query yields only the failing rows, written as pack, level, own words and other words,
    /// so a failure shows which entry to change.
    /// </summary>
    [Fact]
    public void No_grid_can_be_cleared_by_other_common_words()
    {
        var readings = new Readings(Shipped.Sources.Vocabulary.Common);

        Assert.Empty(
            from row in Shipped.Rows("lettertwine")
            let other = readings.Other(new LetterGrid(int.Parse(row["size"]), row["letter_order"]), row["spell_ans"].Split(' '))
            where other is not null
            select $"{row["pack"]}-{row["level"]} {row["spell_ans"]}: {string.Join(' ', other)}");
    }

    /// <summary>
    /// Readings searches this word set. A word missing from it could clear a grid unnoticed by the
    /// test above.
    /// </summary>
    [Theory]
    [InlineData("posh")]
    [InlineData("cola")]
    [InlineData("mono")]
    [InlineData("tsars")]
    [InlineData("ufos")]
    [InlineData("sconces")]
    public void Other_readings_are_sought_among_the_everyday_words_the_small_dictionary_and_the_overlooked_ones(string word) =>
        Assert.Contains(word, Shipped.Sources.Vocabulary.Common);

    /// <summary>
    /// Takes the words in turn and tries each tracing that uses only tiles still left, backing up
    /// when the rest cannot be placed. From tiles 1111, a tracing of 0011 leaves 1100. Success
    /// needs zero at the end, so leftover tiles fail too.
    /// </summary>
    static bool Clears(LetterGrid grid, string[] words, int tiles) => words is [var word, .. var rest]
        ? grid.Tracings(word).Any(used => (used & tiles) == used && Clears(grid, rest, tiles & ~used))
        : tiles == 0;
}
