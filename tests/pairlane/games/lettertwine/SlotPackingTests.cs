/*
 * Checks how answer words are laid out in rows: which words share a row, how large the tiles
 * become, and where each word starts.
 */
using static Pairlane.Games.Game07SpellAnswers;

namespace Pairlane.Tests;

public class SlotPackingTests
{
    const float Tall = 2.7f, Wide = 2.3f;

    /// <summary>
    /// Rows are divided by | and words in a row by a comma. The taller area spreads waves, sand and
    /// sea over three rows, the lower one over two.
    /// </summary>
    [Theory]
    [InlineData("pets", Tall, "pets", 0.75)]
    [InlineData("refrigerator", Wide, "refrigerator", 0.5128)]
    [InlineData("sand sea", Tall, "sea|sand", 0.75)]
    [InlineData("cat dog", Tall, "dog|cat", 0.75)]
    [InlineData("waves sand sea", Wide, "waves|sand, sea", 0.75)]
    [InlineData("waves sand sea", Tall, "sea|sand|waves", 0.75)]
    [InlineData("aaaaaa bbbbbb ccccc dddd eeeee fffff", Wide, "bbbbbb|aaaaaa|eeeee, dddd|ccccc, fffff", 0.5)]
    [InlineData("aaaaaaaaaaaa bbbbbbbbbbbb cccccccccccc", Wide, "|cccccccccccc|aaaaaaaaaaaa|bbbbbbbbbbbb", 0.5)]
    public void Words_are_packed_into_the_rows_that_suit_the_area(string words, float height, string expected, double tileSize)
    {
        using var game = TestGame.Launch();

        var rows = CalculateBins(WordsOf(words), width / height);

        Assert.Equal(expected, string.Join('|', rows.Select(ListConcat)));
        Assert.Equal(tileSize, TileSizeFor(rows, height), 4);
    }

    /// <summary>
    /// Positions count in tiles. The second row is 4 + 0.75 + 3 = 7.75 wide, so its first tile is
    /// centred at -(7.75 - 1) / 2 = -3.375, and sea starts 4.75 further on.
    /// </summary>
    [Fact]
    public void Rows_are_centred_with_a_gap_between_their_words() =>
        Assert.Equal(
            [("waves", new(-2, 0.56f)), ("sand", new(-3.375f, -0.56f)), ("sea", new Vector2(1.375f, -0.56f))],
            WordStarts([["waves"], ["sand", "sea"]]));
}
