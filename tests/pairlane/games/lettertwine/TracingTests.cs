/*
 * Plays the letter-tracing game by pointer input and checks the spelled answers, the tiles left,
 * the chain, the labels and the sounds. Tests open a game of their own, usually aim at tiles found
 * with PathOf, and let frames pass before they judge what a stroke did. In Spelled, the letters of
 * words not yet found are spaces, so "   CAT" means that the first of two three-letter words is
 * still open.
 */
using static Pairlane.Tests.Levels;

namespace Pairlane.Tests;

public class TracingTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(0.27f)]
    [InlineData(-0.27f)]
    public void One_straight_stroke_within_a_frame_finds_a_diagonal_word_even_when_it_strays(float strayInCells)
    {
        using var game = Tracing();
        var ends = game.PathOf("CAT").Select(tile => game.PixelOf(tile.Node)).ToArray();
        var diagonal = ends[1] - ends[0];
        // Turning (x, y) into (y, -x) gives the perpendicular. A diagonal step is √2 cells long,
        // so dividing by √2 leaves one cell, and 0.27 shifts the whole stroke 0.27 cells to one
        // side.
        var stray = new Vector2(diagonal.Y, -diagonal.X) / MathF.Sqrt(2) * strayInCells;
        game.PlayedSounds.Clear();

        // No move is sent between press and release, so the middle tile has to come from the line
        // between the two points.
        game.Run.Input.Press(ends[0] + stray);
        game.Run.Input.Release(ends[2] + stray);
        game.Step();

        Assert.Equal(("   CAT", 3, ""), (game.Spelled, game.GridTiles.Count, game.Lettertwine.spellingText.Text));
        Assert.Equal(["game07_tap1", "game07_tap2", "game07_tap3", "word"], game.PlayedSounds);
    }

    [Fact]
    public void Every_word_of_a_quick_player_counts()
    {
        using var game = TestGame.Start().Open("Lettertwine", pack: 2);

        game.TraceAllWords(quickly: true);

        Assert.False(game.Lettertwine.IsSpelling);
    }

    [Fact]
    public void The_chain_grows_only_to_neighbours_and_is_cut_back_by_sliding_onto_it()
    {
        using var game = Tracing("abc" + "..." + "d..", "abc");
        var (a, b, c, d) = (game.PathOf("A")[0], game.PathOf("B")[0], game.PathOf("C")[0], game.PathOf("D")[0]);

        // D lies two rows below A, so sliding onto it adds nothing. B and C then join, and going
        // back to B drops C.
        game.Slide([a, d, a, b, c, b], lift: false);
        game.Wait(0.3);

        Assert.Equal([a, b], game.Lettertwine.Chain);
        Assert.Equal((true, 0.2f, true, true), (game.Shows("AB"), b.background.Alpha, c.IsFree(), d.IsFree()));
    }

    [Fact]
    public void The_notes_rise_for_twelve_tiles_and_then_stay()
    {
        using var game = Tracing("abcd" + "hgfe" + "ijkl" + "..nm", "abcdefghijklmn");
        game.PlayedSounds.Clear();

        game.Trace("ABCDEFGHIJKLMN");

        // Tiles 13 and 14 both sound tap 11, not tap 12.
        int[] notes = [.. Enumerable.Range(1, 12), 11, 11];
        Assert.Equal([.. notes.Select(note => $"game07_tap{note}"), "word"], game.PlayedSounds);
    }

    [Fact]
    public void Every_wrong_trace_gives_its_tiles_back_even_during_the_shake_of_another()
    {
        using var game = Tracing();

        game.Slide(game.PathOf("TAC"), lift: true);
        game.Step();
        game.Slide(game.PathOf("GOD"), lift: true);
        // This is short enough to catch the second shake still showing GOD; the further 0.1
        // seconds must see it over.
        game.Wait(0.15);
        Assert.Equal((true, 2), (game.Shows("GOD"), game.PlayedSounds.Count(sound => sound == "game01_wrong")));
        game.Wait(0.1);

        Assert.Equal(("", 0f), (game.Lettertwine.spellingText.Text, game.Lettertwine.spellingText.Node.Position.X));
        Assert.Equal(6, game.GridTiles.Count(Levels.IsFree));
    }

    [Fact]
    public void A_trace_begun_during_a_shake_is_judged_on_its_own_letters()
    {
        using var game = Tracing();
        var cat = game.PathOf("CAT");

        game.Slide(game.PathOf("TAC"), lift: true);
        game.Slide(cat[..2], lift: false);
        game.Wait(0.5);
        Assert.Equal((true, 0.2f), (game.Shows("CA"), cat[0].background.Alpha));
        // The pointer was never moved to T, so the release itself has to add the last tile.
        game.Run.Input.Release(game.PixelOf(cat[2].Node));
        game.Step();

        Assert.Equal("   CAT", game.Spelled);
    }

    [Fact]
    public void Only_a_found_word_is_progress_and_a_confirmed_reset_brings_its_tiles_back()
    {
        // COD is not an answer here, so Reset has no progress to ask about.
        using var game = Tracing().Trace("COD");
        game.Click("Reset");
        Assert.Null(Alert.Current);

        game.Trace("CAT").PressBack();
        game.Click("No, Cancel");
        game.Click("Reset");
        Assert.Equal("Are you sure you want to reset this puzzle and lose your progress?", Alert.Current?.Message);
        game.Click("Yes, Reset");

        Assert.Equal(("      ", 6, 6), (game.Spelled, game.GridTiles.Count, game.GridTiles.Count(Levels.IsFree)));
        Assert.Equal("   CAT", game.Trace("CAT").Spelled);
    }
}
