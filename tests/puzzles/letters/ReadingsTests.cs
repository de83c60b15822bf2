namespace Pairlane.Puzzles.Tests;

public class ReadingsTests
{
    [Theory]
    [InlineData(2, "loop", "loop", "pool", "pool")] // Backwards.
    [InlineData(2, "nap.", "nap", "pan", "pan")] // In another order, where every tile touches every other.
    [InlineData(5, "umpo.tsncrnueatrahwnocmoo", "crops corn autumn wheat moon", "crop corns", "autumn corns crop moon wheat")]
    [InlineData(2, "abba", "ab ba", "", "ab ab")] // One of the level's words twice: the game takes it once.
    [InlineData(2, "loop", "loop", "", null)] // The level's words count even when the list lacks them.
    [InlineData(2, "loop", "loop", "lo op polo", "polo")]
    [InlineData(2, "loop", "loop", "lo op pol", null)] // Only words of the level's lengths.
    [InlineData(3, "tan......", "tan", "ant", null)] // Along touching tiles only.
    public void Other_words_that_clear_the_grid_are_a_second_reading(
        int size, string letters, string words, string list, string? other) =>
        Assert.Equal(other?.Split(' '), new Readings(list.Split(' ')).Other(new LetterGrid(size, letters), words.Split(' ')));
}
