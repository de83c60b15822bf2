/*
 * Plays a fixed Pairlane Themes board, built from the lines below, to pin down how words are
 * chosen, joined, parted and refused. The tests pick words by name and then compare the tiles'
 * colours, outlines and positions, which the string properties turn into lists of words. Those
 * lists follow the order of the board, left column first, and not the order of the clicks.
 */
namespace Pairlane.Tests;

/// <summary>The rules of the two-column board.</summary>
public sealed class PairLinkTests : IDisposable
{
    // The sun and the night each fit the moon and the star. The rain fits the dog too, which strands the cat.
    internal static readonly string[] lines =
    [
        "sun;moon;moon,star", "Night;star;moon,star", "cat;dog;dog", "rain;bow;bow,dog",
        "ant;hill;hill", "key;lock;lock", "salt;pepper;pepper", "cheese;mouse;mouse",
        "moon;sun;sun,Night", "star;Night;sun,Night", "dog;cat;cat,rain", "bow;rain;rain",
        "hill;ant;ant", "lock;key;key", "pepper;salt;salt", "mouse;cheese;cheese",
    ];

    /// <summary>
    /// Each line holds a word, its partner and the words it may be joined to; the first eight lines
    /// are the left column. xUnit creates the class anew for each test case, so every case starts
    /// from an untouched board.
    /// </summary>
    readonly TestGame game = TestGame.Start(Puzzles.WithLines("themes", lines)).Open("Pairlane Themes");

    string Chosen => WordsOn(Theme.Orange);
    string Paired => WordsOn(Theme.Green);
    string Outlined => Words(tile => tile.stroke.Node.Active);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("sun", "Night")]
    [InlineData("moon", "star")]
    public void A_choice_moves_within_its_column_and_is_dropped_by_a_second_click(string one, string other)
    {
        game.Pick(one);
        Assert.Equal((one, ""), (Chosen, Outlined));
        game.Pick(other);
        // The tile shows "Night" in lower case, while Pick takes the word as the line spells it.
        Assert.Equal(other.ToLowerInvariant(), Chosen);
        game.Pick(other);
        Assert.Equal(("", ""), (Chosen, Paired));
    }

    [Fact]
    public void A_new_pair_undoes_the_pairs_that_its_words_were_in()
    {
        game.Pick("sun", "moon", "sun");
        // Clicking a paired word chooses it again but does not part the pair yet: both words keep
        // an outline until a new partner is picked.
        Assert.Equal(("sun", "sun moon"), (Chosen, Outlined));

        game.Pick("star");
        Assert.Equal(("sun star", ""), (Paired, Outlined));
        game.Pick("star", "sun");
        Assert.Equal(("sun star", ""), (Paired, Outlined));
        game.Pick("moon", "Night", "Night", "star");

        Assert.Equal(("night star", "", ""), (Paired, Chosen, Outlined));
        var pairSounds = game.PlayedSounds.Where(sound => sound.StartsWith("game01_correct"));
        // The digit is the number of pairs after each join: sun-moon 1, sun-star 1, the same pair
        // again 1, moon-night beside it 2. Night-star then breaks both and leaves 1.
        Assert.Equal("11121", string.Concat(pairSounds.Select(sound => sound[^1])));
        Assert.Null(((PairLinkPiece)game.Tile("sun")).sibling);
    }

    [Fact]
    public void A_wrong_pair_shakes_both_words_and_leaves_them_as_they_were()
    {
        // The last word is tapped rather than picked, so that the shake can be observed halfway,
        // at 0.06 seconds.
        game.Pick("key", "lock", "key").Tap(game.Tile("dog").Node);
        game.Wait(0.06);
        Assert.Equal("key dog", Words(tile => tile.text.Node.Position.X < 0));

        game.Settle();

        Assert.Equal(("key lock", "", ""), (Paired, Chosen, Outlined));
        Assert.Equal("", Words(tile => tile.text.Node.Position.X != 0 || tile.glow!.Node.Active));
        Assert.Equal("game01_wrong", game.PlayedSounds[^1]);
    }

    [Theory]
    [InlineData("Ok", "Ok", "Don't Show Again")]
    [InlineData("Don't Show Again")]
    public void The_notice_of_a_hopeless_last_pair_shows_three_times_at_most(params string[] answers)
    {
        game.Pick("sun", "moon", "Night", "star", "ant", "hill", "key", "lock", "salt", "pepper", "cheese", "mouse");
        // With six pairs made, rain-bow leaves cat and dog, which fit, so no notice appears.
        // Rain-dog leaves cat and bow, which do not.
        game.Pick("rain", "bow");
        Assert.Null(Alert.Current);

        foreach (var (shown, answer) in answers.Index())
        {
            game.Pick("rain", "dog");
            // The index starts at 0, so the third notice no longer offers "Ok".
            Assert.Equal(shown < 2, game.Shows("Ok"));
            game.Click(answer);
        }
        game.Pick("rain", "dog");
        Assert.Null(Alert.Current);

        game.Restart();
        // Three plain showings and one "Don't Show Again" both end at 3. The total survives a
        // restart and belongs to this game alone.
        Assert.Equal((3, 0), (Game02Manager.Instance.warningTotal, Game01Manager.Instance.warningTotal));
    }

    string WordsOn(Color face) => Words(tile => tile.background.Color == face && tile.text.Color == Color.White);

    string Words(Func<WordTile, bool> which) => string.Join(' ', game.WordTiles.Where(which).Select(tile => tile.text.Text));
}
