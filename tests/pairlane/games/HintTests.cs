/*
 * Checks the hints of the letter board: Reorder, Remove, Reveal and Solve, with their prices,
 * prompt, reports and the video offered in place of gems. Most tests open a board, give the player
 * gems, buy through the prompt and compare gems, slots and rack afterwards. Playing and
 * ShowsFailMarker come from the answer board tests, and Reports collects the analytics events by
 * kind.
 */
using static Pairlane.Tests.AnswerBoardTests;

namespace Pairlane.Tests;

public class HintTests
{
    [Fact]
    public void Reorder_is_free_and_acts_at_once()
    {
        using var game = Playing("koala");
        var reports = new Reports(game);
        var before = game.Rack.ConvertAll(tile => tile.Node.Position);

        game.Click("Reorder");

        Assert.NotEqual(before, game.Rack.Select(tile => tile.Node.Position));
        Assert.Equal(["Reorder Game05"], reports.Of(AnalyticsEvent.HintUsed));
        Assert.Empty(reports.Of(AnalyticsEvent.SpendGems));
    }

    [Theory]
    [InlineData("Glossorama", "Game05", "Remove", 10)]
    [InlineData("Quadrivo", "Game06", "Reveal", 10)]
    [InlineData("Quadrivo", "Game06", "Solve", 30)]
    public void A_hint_takes_its_price_or_else_opens_the_gem_offer(string name, string type, string hint, int price)
    {
        // One gem short of the price, so the hint opens the gem offer, and being refused doesn't
        // count as having started the board.
        using var game = TestGame.Start().WithGems(price - 1).Open(name, pack: 2, level: 3);
        var reports = new Reports(game);
        game.Click(hint);
        game.Click("BUY GEMS");
        Assert.Equal((true, false), (ShopUIController.isVisible, game.Board.IsStarted));

        // The prompt is still open after the shop closes and now shows the price, so the hint can
        // be paid for without choosing it again.
        game.WithGems(price).PressBack();
        Assert.Equal($"{price}", game.LetterBoard.buyGemsText.Text);
        game.Tap(game.Find("Pay"));
        // A single frame must take the gems, start the board and close the prompt, so no second
        // payment can slip in between.
        game.Step();

        Assert.Equal((0, true, false), (game.Player.gems, game.Board.IsStarted, game.LetterBoard.promptPanel.Active));
        Assert.Contains("0", game.VisibleTexts);
        Assert.Equal([$"{hint} {type} 2 3"], reports.Of(AnalyticsEvent.HintUsed));
        Assert.Equal([$"{price} {type} {hint} 2-3"], reports.Of(AnalyticsEvent.SpendGems));
    }

    /// <summary>
    /// Large amounts appear without separators or shortening, as 12345.
    /// </summary>
    [Theory]
    [InlineData(12_345, "Your gems: 12345")]
    [InlineData(9, "It takes 10 gems, and you have 9.")]
    public void The_balance_and_the_prompt_write_the_gems_whole(int gems, string balance)
    {
        using var game = TestGame.Start().WithGems(gems).Open("Glossorama", pack: 2, level: 3);
        Assert.True(game.Shows($"{gems}"));

        game.Click("Remove");

        Assert.True(game.Shows(balance), string.Join(" | ", game.VisibleTexts));
    }

    [Fact]
    public void Remove_takes_only_fillers_even_out_of_a_slot_until_none_is_left()
    {
        using var game = Playing("koala").WithGems(100);
        // The last five tiles of the rack are fillers, and they fill all five slots with a wrong
        // word.
        foreach (var tile in game.Rack.TakeLast(5)) game.Click(tile.Node);

        // A rack of 12 less the five letters of koala leaves seven fillers. Seven removals cost 70
        // of the 100 gems, and the refused eighth costs nothing.
        for (var count = 0; count < 7; count++) game.Buy("Remove");
        game.Click("Remove");

        Assert.Equal("Sorry, you cannot Remove anymore.", Alert.Current?.Message);
        Assert.Equal(("     ", 30), (game.Spelled, game.Player.gems));
        Assert.Equal("koala", string.Concat(game.Rack.Select(tile => tile.letter)));
        game.Click("Ok");
        // The marker stays although the removals have emptied the slots; spelling the right word
        // takes it away.
        Assert.True(ShowsFailMarker(game));
        game.Spell("KOALA");
        Assert.False(ShowsFailMarker(game));
    }

    [Fact]
    public void Reveal_fetches_its_tile_from_a_wrong_slot_and_locks_it()
    {
        using var game = Playing("owl").WithGems(100);
        var board = game.LetterBoard;
        // The third piece is L, which lands wrongly in slot 0, and W then fits slot 1. Reveal
        // serves the empty slot 2, so it fetches L from slot 0, and the click on slot 2 can't take
        // it out again.
        game.Click(board.pieces[2].Node);
        game.Spell("W").Buy("Reveal").Click(board.Slots[2].Node);
        Assert.Equal((" WL", 10), (game.Spelled, game.Rack.Count));

        // A filler in slot 0 leaves no empty slot, so Reveal refuses even though the word is
        // wrong, and takes no gems. Once that slot is emptied, the second paid Reveal places O and
        // wins.
        game.Click(board.pieces.Last(tile => tile.Node.IsLive && tile.letter != 'o').Node);
        game.Click("Reveal");
        Assert.Equal("Sorry, you cannot Reveal anymore.", Alert.Current?.Message);
        game.Click("Ok");
        game.Click(board.Slots[0].Node);
        game.Buy("Reveal").Wait(0.5);

        Assert.Equal((1, 80), (game.Player.gamesCompleted, game.Player.gems));
    }

    [Fact]
    public void Solve_spells_a_letter_at_a_time_and_nothing_more_can_be_bought_or_placed()
    {
        using var game = Playing("dragon").WithGems(100).Spell("NOGARD");
        game.Click("Solve");
        game.Tap(game.Find("Pay"));
        game.Step();
        // The first step fetches D from the last slot, sends N back to the rack and clears the
        // marker, which turns NOGARD into DOGAR with a gap at the end.
        Assert.Equal(("DOGAR ", false), (game.Spelled, ShowsFailMarker(game)));

        // While the word is being spelled, neither a rack tile nor a hint button may have any
        // effect.
        foreach (var node in new[] { game.Rack[^1].Node, game.Find("Solve"), game.Find("Remove"), game.Find("Reorder") })
        {
            game.Tap(node);
            game.Step(0.01);
        }
        Assert.Equal(("DOGAR ", false, null), (game.Spelled, game.LetterBoard.promptPanel.Active, Alert.Current));
        game.Wait(0.9);
        Assert.Equal(("DRAGON", 6, 0), (game.Spelled, game.Rack.Count, game.Player.gamesCompleted));
        game.Wait(3);

        // The whole solution counts as one hint and costs 30 once, despite the taps on the
        // buttons.
        Assert.Equal((1, 70, 1), (game.Player.gamesCompleted, game.Player.gems, game.Player.hintsUsed.Values.Sum()));
    }

    [Fact]
    public void The_prompt_keeps_touches_and_the_back_key_from_the_board()
    {
        using var game = Playing("koala").WithGems(10);
        game.Click("Remove");

        game.Click("Solve");
        // The smallest Y minus X picks a tile towards the lower right of the rack; a click on it
        // must not place it while the prompt is open.
        game.Click(game.Rack.MinBy(tile => tile.Node.Position.Y - tile.Node.Position.X)!.Node);
        Assert.Equal((true, 12), (game.Shows("Remove Letter"), game.Rack.Count));
        // The back key closes only the prompt: the board stays open and no gems are taken.
        game.PressBack();

        Assert.Equal(("Game05 Board", false, 10), (game.ScreenName, game.Shows("Remove Letter"), game.Player.gems));
    }

    [Fact]
    public void A_video_is_offered_after_a_solve_prompt_and_pays_only_when_watched_to_its_end_within_the_daily_limit()
    {
        using var game = TestGame.Start(machine =>
            machine.ReplaceAsset("remote-config.json", """{"rewardedOffer_maxDaily_hints": 1}"""));
        var hints = new Reports(game.Open("Glossorama")).Of(AnalyticsEvent.HintUsed);
        game.Click("Solve");
        // Solve never offers a video here, while Remove and Reveal do.
        Assert.False(game.Shows("Watch Video"));
        game.Click("Close");

        game.Click("Remove");
        game.Tap(game.Find("Watch Video"));
        // The back key breaks the video off after two seconds. That pays nothing and doesn't use
        // up the day's single video, since the next one still pays.
        game.Wait(2);
        game.PressBack();
        Assert.Equal((true, 12), (game.Shows("Remove Letter"), game.Rack.Count));
        game.Click("Watch Video");
        Assert.Equal((false, 11, 0), (game.Shows("Remove Letter"), game.Rack.Count, game.Player.gems));
        Assert.Equal(["Remove Game05"], hints);

        game.Click("Reveal");
        // The one video allowed has been watched to its end by now, so this click brings the limit
        // message instead of a hint.
        game.Click("Watch Video");
        Assert.StartsWith("You have exceeded your daily limit of videos.", Alert.Current?.Message);
    }
}
