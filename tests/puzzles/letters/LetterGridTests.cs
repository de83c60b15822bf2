namespace Pairlane.Puzzles.Tests;

public class LetterGridTests
{
    // c a t
    // o . s
    // o t a
    static readonly LetterGrid Grid = new(3, "cato.sota");

    [Theory]
    [InlineData("cats", 1)]
    [InlineData("coot", 1)]
    [InlineData("sat", 2)]
    [InlineData("oo", 1)] // Two ways round, but the same tiles.
    [InlineData("tat", 0)] // No tile twice.
    [InlineData("so", 0)] // No step over a gap or round the edge.
    public void A_word_is_traced_along_touching_tiles(string word, int tileSets) =>
        Assert.Equal(tileSets, Grid.Tracings(word).Count());

    [Fact]
    public void Rows_and_columns_are_read_both_ways_and_across_gaps() =>
        Assert.Equal(
            ["ast", "at", "ato", "cat", "coo", "ooc", "os", "ota", "so", "ta", "tac", "tsa"], Grid.Lines.Order());
}
