/*
 * Plays the letter board of Glossorama and Quadrivo through clicks and timed frames, and checks
 * slots, rack, marker, sounds, win and exit. Most tests call Playing, which starts a game whose
 * puzzles have a chosen answer, and then spell with the rack's tiles. Click suits the tests where
 * timing is unimportant; Tap with Step places input in exact frames where pauses and quick players
 * matter. Playing and ShowsFailMarker also serve the hint tests.
 */
namespace Pairlane.Tests;

/// <summary>The board that Glossorama and Quadrivo share.</summary>
public class AnswerBoardTests
{
    internal static TestGame Playing(string answer) => TestGame.Start(Puzzles.WithAnswer(answer)).Open("Glossorama");

    internal static bool ShowsFailMarker(TestGame game) => ((AnswerBoardLogic)game.Board).failRoot.IsLive;

    [Theory]
    [InlineData("Glossorama", "1 / 840")]
    [InlineData("Quadrivo", "1 / 1900")]
    public void A_win_leads_to_the_next_level_and_is_still_won_after_a_restart(string name, string stars)
    {
        using var game = TestGame.Start().Open(name, pack: 2, level: 3);

        game.SolveBoard().DismissPanels();

        // The win moves on to level 4 with a full rack of 12 and empty slots. The restart then
        // shows that the win was saved, not just held in memory.
        Assert.Equal(("2 - 4", 12, ""), (game.Board.levelText.Text, game.Rack.Count, game.Spelled.Trim()));
        game.Restart();
        Assert.Contains(stars, game.VisibleTexts);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The size depends on the length of the clue: 13 characters get 34 and 14 get 32. A long clue
    /// is also broken over lines, and Quadrivo puts each of its four hints on a line of its own.
    /// </summary>
    [Theory]
    [InlineData("Glossorama", "glossorama set hint = 'a fine day ok'", "A fine day ok ", 34)]
    [InlineData("Glossorama", "glossorama set hint = 'fourteen chars'", "Fourteen chars ", 32)]
    [InlineData("Glossorama", "glossorama set hint = 'it has keys but no locks, and pedals'",
        "It has keys but no locks, and \npedals ", 27)]
    [InlineData("Quadrivo", "quadrivo set hint1 = 'a', hint2 = 'b c', hint3 = 'd', hint4 = 'e'", "A\nB C\nD\nE", 30)]
    public void Each_game_sets_its_clue_in_its_own_way(string name, string edit, string shown, float size)
    {
        using var game = TestGame.Start(Puzzles.Edited($"update {edit}")).Open(name);

        Assert.Equal(size, game.VisibleLabels.Single(label => label.Text == shown).FontSize);
    }

    /// <summary>
    /// The layout changes in steps: 0.6666 already gets the same places as 3/4, though it's
    /// narrower.
    /// </summary>
    [Theory]
    [InlineData(9f / 16, 2.40f, -2.35f)]
    [InlineData(3f / 4, 2.15f, -2.05f)]
    [InlineData(0.6666f, 2.15f, -2.05f)]
    public void Answers_of_any_length_stand_centred_on_the_screen_over_a_full_rack(float aspect, float rightX, float lowerY)
    {
        // The answer is the first letters of the alphabet, as many as the level number, so winning
        // level after level walks through the lengths 1 to 12.
        var lengthByLevel = Puzzles.Edited("update glossorama set answer = substr('abcdefghijkl', 1, level)");
        using var game = TestGame.Start(lengthByLevel + (machine => machine.Aspect = aspect)).Open("Glossorama");

        for (var length = 1; length <= 12; length++)
        {
            var slots = game.LetterBoard.Slots.Select(slot => slot.GetGamePieceBounds()).ToList();
            // Distinct makes the count fall below 12 if two tiles lie on the same spot.
            var places = game.Rack.Select(tile => tile.Node.WorldPosition).Distinct().ToList();
            Assert.Equal((length, 12), (slots.Count, places.Count));
            Assert.Equal((rightX, lowerY), (places.Max(place => place.X), places.Min(place => place.Y)));
            // The left edge of the first slot and the right edge of the last cancel out when the
            // row is centred on zero.
            Assert.Equal(0, slots[0].Min.X + slots[^1].Max.X, 0.001);
            // Every slot must stay on the screen even with a margin of 0.2 around it.
            Assert.All(slots, slot => Assert.True(game.Run.Stage.ScreenBounds.Contains(slot.Grown(0.2f))));
            Assert.All(slots.Zip(slots.Skip(1)), pair => Assert.True(pair.First.Max.X < pair.Second.Min.X));
            game.SolveBoard().DismissPanels();
        }
    }

    [Fact]
    public void Letters_fill_the_first_gap_to_rising_notes()
    {
        using var game = Playing("butterfly");
        game.PlayedSounds.Clear();

        // B, Y and T fill the first three slots, and clicking the second gives Y back. U then
        // takes that gap, and the next letters go on after T.
        game.Spell("BYT").Click(game.LetterBoard.Slots[1].Node);
        Assert.Equal(("B T      ", 10), (game.Spelled, game.Rack.Count));
        game.Spell("UTERFL");

        Assert.Equal("BUTTERFL ", game.Spelled);
        // A placed tile plays the number of slots now filled, up to 7, and a returned one plays 0.
        // B, Y, T give 1, 2, 3, the return 0, U again 3, and the eighth letter stays at 7.
        Assert.Equal("1230345677".Select(note => $"game05_tap{note}"), game.PlayedSounds);
    }

    [Fact]
    public void An_empty_slot_gives_nothing_back_though_its_last_tile_stands_elsewhere()
    {
        using var game = Playing("nose");
        var (slots, tile) = (game.LetterBoard.Slots, game.LetterBoard.pieces[1]);
        // The second piece goes into slot 1, comes back, and lands in slot 0 once both are empty.
        // Slot 1 is then empty but was the tile's last place, so a click on it must not pull the
        // tile out of slot 0.
        game.Spell("N").Click(tile.Node);
        game.Click(slots[1].Node);
        game.Click(slots[0].Node);
        game.Click(tile.Node);

        game.Click(slots[1].Node);

        Assert.Equal(("O   ", 11), (game.Spelled, game.Rack.Count));
        Assert.Same(slots[0], game.LetterBoard.FindBlankPieceContaining(tile));
    }

    [Fact]
    public void A_wrong_word_is_marked_until_a_slot_is_touched()
    {
        using var game = Playing("owl");

        // The slots are full after LOW, so one more tile stays in the rack and the wrong sound
        // isn't played again.
        game.Spell("LOW").Click(game.Rack[0].Node);
        Assert.Equal(("LOW", true), (game.Spelled, ShowsFailMarker(game)));
        Assert.Single(game.PlayedSounds, "game01_wrong");

        game.Click(game.LetterBoard.Slots[0].Node);
        Assert.False(ShowsFailMarker(game));
        game.Spell("L");
        Assert.True(ShowsFailMarker(game));
    }

    /// <summary>
    /// The cases run from a few short frames between taps to none at all, where the taps for the
    /// whole word arrive together in one half-second frame. None may be lost.
    /// </summary>
    [Theory]
    [InlineData(3, 1.0 / 60)]
    [InlineData(1, 0.05)]
    [InlineData(0, 0.5)]
    public void Every_click_of_a_quick_player_counts_from_the_moment_a_board_has_appeared(int framesBetween, double frameSeconds)
    {
        using var game = TestGame.Start().OpenMenu("Glossorama");
        game.Click("Pack 1");
        game.Tap(game.Find("1"));
        game.Step();
        // Waits out the quiet time for input, so that the first tap falls just as the board starts
        // to listen.
        game.Wait(Input.QuietSeconds);

        foreach (var tile in game.Rack.Take(game.Answer.Length))
        {
            game.Tap(tile.Node);
            for (var frame = 0; frame < framesBetween; frame++) game.Step(frameSeconds);
        }
        game.Step(frameSeconds);
        game.Wait(0.6);

        Assert.Equal(1, game.Player.gamesCompleted);
    }

    [Fact]
    public void A_right_word_wins_once_after_its_pause_whatever_is_touched_meanwhile()
    {
        using var game = Playing("owl").Spell("OW");
        var (tile, slot) = (game.LetterBoard.pieces[2].Node, game.LetterBoard.Slots[2].Node);

        // The first tap completes OWL. The six steps add up to 0.3 seconds, less than the pause
        // before the win, and end with L out of its slot, yet neither Reset nor Back may ask
        // anything.
        foreach (var node in new[] { tile, slot, tile, game.Find("Reset"), game.Find("Back"), slot })
        {
            game.Tap(node);
            game.Step(0.05);
        }
        Assert.Equal(("OW ", null, 0), (game.Spelled, Alert.Current, game.Player.gamesCompleted));

        game.Wait(0.3);
        Assert.Equal(1, game.Player.gamesCompleted);
        // The longer wait would bring out a second win if the later touches had started one.
        game.Wait(2);
        Assert.Equal(("1 - 2", 1), (game.DismissPanels().Board.levelText.Text, game.Player.gamesCompleted));
    }

    [Fact]
    public void Only_a_confirmed_reset_is_reported_and_it_undoes_hints_but_moves_no_tile()
    {
        using var game = TestGame.Start().WithGems(20).Open("Quadrivo", level: 2);
        var resets = new Reports(game).Of(AnalyticsEvent.ResetPuzzle);
        var places = game.Rack.ConvertAll(tile => tile.Node.Position);
        game.Click("Reset");
        // The first Reset, on an untouched board, asked nothing and reported nothing. Now there is
        // progress to lose, so this one only opens the question.
        game.Spell("N").Buy("Remove").Buy("Reveal").Click("Reset");
        Assert.Empty(resets);

        game.Click("Yes, Reset");

        Assert.Equal(["Game06"], resets);
        Assert.Equal(places, game.Rack.Select(tile => tile.Node.Position));
        // Reset doesn't give back the 20 gems spent on the two hints.
        Assert.Equal((0, false), (game.Player.gems, game.Board.IsStarted));
        // Spelling a full word and emptying each slot shows that the removed tiles are back and
        // that the revealed one is no longer locked.
        game.Spell("NOGARD");
        foreach (var slot in game.LetterBoard.Slots) game.Click(slot.Node);
        game.SolveBoard();
    }

    /// <summary>
    /// Reorder is free and loses nothing, so leaving asks only after a bought hint or a placed
    /// letter.
    /// </summary>
    [Theory]
    [InlineData("Reorder", false)]
    [InlineData("Remove", true)]
    [InlineData("a letter", true)]
    public void Leaving_asks_first_only_when_progress_would_be_lost(string move, bool asks)
    {
        using var game = Playing("owl").WithGems(10);
        if (move == "Reorder") game.Click(move);
        else if (move == "Remove") game.Buy(move);
        else game.Spell("W");

        game.PressBack();

        Assert.Equal(asks, game.Shows("Yes, Quit"));
        if (asks) game.Click("Yes, Quit");
        Assert.Equal("Game05 Menu", game.ScreenName);
    }

    /// <summary>
    /// The answers fail for different reasons: no letters, 13 letters for a rack of 12, a capital,
    /// and a space.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("extraordinary")]
    [InlineData("Owl")]
    [InlineData("ice cream")]
    public void An_answer_that_cannot_be_spelled_is_reported_and_leads_back_to_the_menu(string answer)
    {
        using var game = Playing(answer);

        Assert.Contains("could not be loaded", Alert.Current?.Message);
        Assert.Equal(("Game05 Menu", 1), (game.ScreenName, game.Errors.Count()));
    }
}
