/*
 * Plays a Chainwise board with fixed words and checks which picks pair up and what stays selected.
 * The field opens a new game for each test, since xUnit builds a new instance each time, and
 * Dispose closes it.
 */
namespace Pairlane.Tests;

public sealed class ChainwiseTests : IDisposable
{
    /// <summary>
    /// Each line is a word and its match text. The match text of Sun is "flower", which contains
    /// "low", so Sun then low pairs; that of low is "tide", so low then Sun doesn't.
    /// </summary>
    static readonly string[] lines =
    [
        "rain;bow", "bow;rain", "Sun;flower", "flower;Sun", "low;tide",
        "tide;low", "key;hole", "hole;key", "tea;pot", "pot;tea",
    ];

    readonly TestGame game = TestGame.Start(Puzzles.WithLines("chainwise", lines)).Open("Chainwise");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("rain", "bow", true)]
    [InlineData("flower", "Sun", true)]
    [InlineData("rain", "tide", false)]
    [InlineData("Sun", "low", true)]
    [InlineData("low", "Sun", false)]
    public void Two_words_pair_when_the_match_text_of_the_first_contains_the_second(string first, string second, bool pair)
    {
        game.Pick(first, second);

        Assert.Equal((pair, pair), (game.Tile(first).matched, game.Tile(second).matched));
        Assert.DoesNotContain(game.WordTiles, tile => tile.selected);
        Assert.Equal(pair ? "game01_correct1" : "game01_wrong", game.PlayedSounds[^1]);
    }

    [Fact]
    public void A_choice_can_be_dropped_but_a_pair_is_out_of_play()
    {
        // Picking tea twice selects and drops it, so rain and bow still form a pair of their own.
        game.Pick("tea", "tea", "rain", "bow");
        game.PlayedSounds.Clear();

        // A matched tile ignores the pick: no sound and no new selection.
        game.Pick("rain");

        Assert.Empty(game.PlayedSounds);
        Assert.Equal(["rain", "bow"], game.WordTiles.Where(tile => tile.matched || tile.selected).Select(tile => tile.word));
    }
}
