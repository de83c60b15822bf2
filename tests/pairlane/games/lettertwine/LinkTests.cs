/*
 * Covers the second phase of Lettertwine, in which the traced words become a clue and the link
 * word is spelled from a rack. Linking brings a game there with 100 gems and no recorded sounds,
 * while other tests trace the last word themselves to examine the change between the phases. Taps
 * without a step between them share a frame, and short waits place a touch inside a pause or an
 * animation, so the order and length of these calls matter.
 */
using static Pairlane.Tests.Levels;

namespace Pairlane.Tests;

public class LinkTests
{
    /// <summary>
    /// The single _ widens to four, as many as PETS has letters, and the longer hint is set
    /// smaller.
    /// </summary>
    [Theory]
    [InlineData("no _ at all", "No ____ at all ", 34)]
    [InlineData("we have no _ here", "We have no ____ here ", 27)]
    public void The_last_word_turns_the_words_into_the_clue_over_a_rack(string hint, string shown, float size)
    {
        using var game = Tracing(hint: hint).Trace("CAT");
        var board = game.Lettertwine;

        game.Slide(game.PathOf("DOG"), lift: true);
        // The grid still stands after 0.55 seconds and the rack is there 0.1 seconds later, so the
        // two waits enclose the moment of the change.
        game.Wait(0.55);
        Assert.True(game.Shows("Rotate"));
        game.Wait(0.1);

        Assert.Equal(("CAT\nDOG", 40), (board.clueText.Text, board.clueText.FontSize));
        Assert.Equal((shown, size), (board.hintText.Text, board.hintText.FontSize));
        Assert.Equal((false, true, "PETS", "    "), (game.Shows("Rotate"), game.Shows("Reveal"), game.Answer, game.Spelled));
        // Twelve rack tiles and four slots. Inactive pieces are counted too, so no grid tile may
        // be left behind hidden.
        Assert.Equal(12 + 4, board.Node.FindAll<Game07Piece>(includeInactive: true).Count());
    }

    [Theory]
    [InlineData("Reset")]
    [InlineData("Back")]
    [InlineData("Escape")]
    public void The_pause_after_the_last_word_takes_no_trace_reset_or_leave_and_one_rack_follows(string button)
    {
        // CAT is the whole word list, so tracing it starts the pause, and the DOG that follows
        // must be ignored.
        using var game = Tracing(words: "cat");
        game.Slide(game.PathOf("CAT"), lift: true);
        game.Wait(0.1);
        game.Slide(game.PathOf("DOG"), lift: true);
        game.Wait(0.1);

        if (button == "Escape") game.Run.Input.ReleaseBackKey();
        else game.Tap(game.Find(button));
        game.Step();
        Assert.Equal((null, ""), (Alert.Current, game.Lettertwine.spellingText.Text));
        game.Wait(1);

        // Exactly one rack and its slots must exist; a second change of phase would add more
        // pieces.
        Assert.Equal((false, 12 + 4), (game.Lettertwine.IsSpelling, game.Board.Node.FindAll<Game07Piece>().Count()));
        Assert.Equal("    ", game.Spelled);
        Assert.DoesNotContain("game01_wrong", game.PlayedSounds);
        // With a letter placed, leaving or resetting asks first, which shows that the buttons work
        // again after the pause.
        game.Spell("P").Click(button == "Reset" ? "Reset" : "Back");
        Assert.NotNull(Alert.Current);
    }

    [Fact]
    public void A_press_on_the_rack_moves_one_letter_however_far_it_is_dragged_and_two_in_one_frame_move_one()
    {
        using var game = Linking();
        var slots = game.Lettertwine.Slots;
        Node Tile(string letter) => game.Rack.First(tile => tile.text.Text == letter).Node;

        // The tile that is pressed first moves, and those the pointer passes over stay. The second
        // drag crosses slots as well, and must not send P back.
        game.Drag(Tile("P"), Tile("E"), Tile("T"));
        game.Drag(Tile("T"), slots[0].Node, slots[1].Node, slots[3].Node);
        game.Settle();
        Assert.Equal("PT  ", game.Spelled);
        // Two taps before one step: E is placed and S is ignored, which leaves 12 - 3 = 9 tiles in
        // the rack.
        game.Tap(Tile("E"));
        game.Tap(Tile("S"));
        game.Step();
        game.Settle();

        Assert.Equal(("PTE ", 9), (game.Spelled, game.Rack.Count));
        Assert.DoesNotContain("game01_wrong", game.PlayedSounds);
    }

    [Theory]
    [InlineData(9f / 16)]
    [InlineData(3f / 4)]
    public void The_gem_balance_shows_in_both_phases_clear_of_the_board(float aspect)
    {
        using var game = TestGame.Start(machine => machine.Aspect = aspect).Open("Lettertwine").WithGems(135);
        var board = game.Lettertwine;

        foreach (var phase in new[] { "spell", "link" })
        {
            // Tracing the words changes the phase, and the longer number checks that a wider
            // balance still fits.
            if (phase == "link") game.WithGems(1234).TraceAllWords();
            var gems = game.Find("Gems").WorldBounds;
            Node[] others = phase == "spell"
                ? [game.Find("Rotate"), .. game.GridTiles.Select(tile => tile.Node)]
                : [game.Find("Solve"), .. game.Rack.Select(tile => tile.Node)];

            Assert.True(game.Shows(phase == "spell" ? "135" : "1234"), phase);
            Assert.True(game.Run.Stage.ScreenBounds.Contains(gems), phase);
            Assert.DoesNotContain(others, node => node.WorldBounds.Overlaps(gems));
        }
        Assert.False(board.IsSpelling);
    }

    [Fact]
    public void A_level_resumes_in_its_link_phase_after_a_restart_until_it_is_won()
    {
        // The phase survives the restart but the two letters do not: the slots are blank and all
        // twelve tiles are back.
        using var game = Linking().Spell("PE");

        game.Restart();
        game.DismissPanels().Open("Lettertwine");
        Assert.Equal((false, "    ", 12), (game.Lettertwine.IsSpelling, game.Spelled, game.Rack.Count));
        game.SolveBoard().DismissPanels();
        Assert.True(game.Shows("1 - 2"));

        game.Restart();
        Assert.True(game.DismissPanels().Shows("1 / 540"));
        Assert.True(game.Open("Lettertwine").Lettertwine.IsSpelling);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_empty_slot_gives_nothing_back_though_its_last_tile_stands_elsewhere()
    {
        using var game = Linking();
        var (tiles, slots) = (game.Lettertwine.pieces, game.Lettertwine.Slots);

        // The second tile goes to slot 0 and the first to slot 1, and both are sent back. The
        // first then lands in slot 0, so clicking slot 1, which held it last, must not take it
        // away again.
        foreach (var piece in new[] { tiles[1], tiles[0], slots[0], slots[1], tiles[0], slots[1], slots[3] })
            game.Click(piece.Node);

        Assert.Equal(("P   ", 11), (game.Spelled, game.Rack.Count));
    }

    [Fact]
    public void A_word_mended_during_the_shake_of_a_wrong_one_wins_once_whatever_is_touched_afterwards()
    {
        using var game = Linking().Spell("PE");
        var slots = game.Lettertwine.Slots;
        // Both tiles are looked up before the taps, because they drop out of the rack once they
        // are placed.
        var (t, s) = (game.Rack.First(tile => tile.text.Text == "T"), game.Rack.First(tile => tile.text.Text == "S"));

        // PEST is wrong and starts the shake. Two slots are emptied and T and S make it PETS, so
        // the last two touches come after the win and must change nothing.
        foreach (var piece in new[] { s, t, slots[2], slots[3], t, s, slots[3], s })
        {
            game.Tap(piece.Node);
            game.Step();
        }
        foreach (var button in new[] { "Solve", "Remove", "Reset", "Back" }) game.Tap(game.Find(button));
        game.Wait(0.55);
        // The win is not booked yet at this point, but the buttons tapped meanwhile must have
        // opened nothing.
        Assert.Equal((0, false, null), (game.Player.gamesCompleted, game.Lettertwine.promptPanel.Active, Alert.Current));
        Assert.Equal(["game01_wrong", "word"], game.PlayedSounds.Where(sound => sound is "game01_wrong" or "word"));
        game.Wait(3);

        Assert.Equal((1, 100), (game.Player.gamesCompleted, game.Player.gems));
    }

    [Fact]
    public void Revealed_letters_are_locked_until_a_reset_and_the_last_one_wins()
    {
        // One tile is removed and one letter revealed, which leaves ten tiles in the rack.
        // Clicking the slots must not give the revealed letter back.
        using var game = Linking("ox").Buy("Remove").Buy("Reveal");
        foreach (var slot in game.Lettertwine.Slots) game.Click(slot.Node);
        Assert.Equal((1, 10), (game.Spelled.Trim().Length, game.Rack.Count));
        Assert.Equal("game07_tap1", Assert.Single(game.PlayedSounds, sound => sound.StartsWith("game")));

        game.Click("Reset");
        game.Click("Yes, Reset");
        // XO is wrong on purpose. That both letters can be taken back shows that the reset lifted
        // the lock, and the full rack that it returned the removed tile.
        game.Spell("XO");
        foreach (var slot in game.Lettertwine.Slots) game.Click(slot.Node);
        Assert.Equal(("  ", 12), (game.Spelled, game.Rack.Count));
        // The last letter comes from a hint paid for with a video, so the balance stays at 100 - 2
        // * 10 = 80.
        game.Spell("O").Click("Reveal");
        game.Click("Watch Video");
        game.Wait(1);

        Assert.Equal((1, 80), (game.Player.gamesCompleted, game.Player.gems));
    }

    [Fact]
    public void Solve_overwrites_the_slots_and_leaves_the_rack_standing_but_deaf()
    {
        // S and T are wrong in the first two slots, so Solve has to replace them and not just fill
        // the gaps.
        using var game = Linking().Spell("ST");
        game.Click("Solve");
        game.Tap(game.Find("Pay"));
        // Short enough to catch Solve halfway, with PE written and two slots still blank. The tile
        // tapped now must not fill one of them.
        game.Wait(0.15);

        game.Tap(game.Rack[^1].Node);
        game.Step();
        Assert.Equal("PE  ", game.Spelled);
        game.Wait(0.5);
        // The rack shows all twelve tiles beside the finished word, and the win is booked only
        // later.
        Assert.Equal(("PETS", 12, 0), (game.Spelled, game.Rack.Count, game.Player.gamesCompleted));
        game.Wait(3);

        Assert.Equal((1, 70), (game.Player.gamesCompleted, game.Player.gems));
        Assert.DoesNotContain("game01_wrong", game.PlayedSounds);
    }
}
