/*
 * Runs the same checks on the boards of Pairlane, Pairlane Themes, Pairlane Seasons and Chainwise:
 * winning, dealing, leaving, resetting and the timing of touches. Each test opens a board in a
 * fresh TestGame, plays through its tiles and buttons, and reads the result from the tiles, the
 * sounds, the reports or the screen name. IntendedPairs supplies the solution, so the tests need
 * not know the words of a level.
 */
namespace Pairlane.Tests;

/// <summary>What holds on the boards of all four pair games.</summary>
public class PairBoardTests
{
    public static TheoryData<string> Games => ["Pairlane", "Pairlane Themes", "Pairlane Seasons", "Chainwise"];

    [Theory]
    [InlineData("Pairlane", "1 / 2440")]
    [InlineData("Pairlane Themes", "1 / 240")]
    [InlineData("Pairlane Seasons", "1 / 120")]
    [InlineData("Chainwise", "1 / 600")]
    public void A_win_leads_to_a_fresh_next_level_and_is_still_won_after_a_restart(string name, string stars)
    {
        using var game = TestGame.Start().Open(name, pack: 2, level: 3);
        var (pairs, words) = (game.IntendedPairs.Count, game.WordTiles.Select(tile => tile.word).ToList());

        game.SolveBoard();
        // The last pair plays sound 8 however many pairs the board has: with five pairs the
        // sequence would be 1, 2, 3, 4, 8.
        Assert.Equal([.. Enumerable.Range(1, pairs - 1).Select(count => $"game01_correct{count}"), "game01_correct8"],
            game.PlayedSounds.Where(sound => sound.StartsWith("game01")));
        game.DismissPanels();

        Assert.EndsWith(" - 4", game.Board.levelText.Text);
        Assert.NotEqual(words, game.WordTiles.Select(tile => tile.word));
        // One listener for each tile means that the tiles of the solved board stopped listening
        // when the next level was dealt.
        Assert.Equal(words.Count, Touch.ListenerCount);
        game.Restart();
        game.ScrollTo(name);
        Assert.Contains(stars, game.VisibleTexts);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Each case gives the top row's height, the distance between rows and the x of each column. At
    /// 9:16, row 2 of Pairlane lies at 3.85 - 2 * 1.2 = 1.45. The 0.6666 case expects the same rows
    /// as 3:4.
    /// </summary>
    [Theory]
    [InlineData("Pairlane", 9f / 16, 3.85f, 1.2f, -1.65f, 1.65f)]
    [InlineData("Pairlane Themes", 3f / 4, 3.55f, 1.1f, -1.65f, 1.65f)]
    [InlineData("Chainwise", 9f / 16, 3.85f, 0.95f, 0f)]
    [InlineData("Chainwise", 3f / 4, 3.55f, 0.85f, 0f)]
    [InlineData("Pairlane Seasons", 0.6666f, 3.55f, 1.1f, -1.65f, 1.65f)]
    public void Each_deal_fills_every_slot_of_each_column_in_a_new_order(
        string name, float aspect, float top, float step, params float[] columns)
    {
        using var game = TestGame.Start(machine => machine.Aspect = aspect).Open(name);
        List<Vector2> Places() => [.. game.WordTiles.Select(tile => tile.Node.Position)];
        var first = Places();

        // No pair has been made, so the reset deals again at once without asking.
        game.Click("Reset");

        Assert.NotEqual(first, Places());
        // Relies on WordTiles listing one column after the other, so that equal chunks are
        // columns. Sorting by height removes the shuffle and leaves just the slots, each of which
        // must be filled exactly once.
        foreach (var (x, column) in columns.Zip(Places().Chunk(first.Count / columns.Length)))
            Assert.Equal(column.Select((_, row) => new Vector2(x, top - row * step)), column.OrderByDescending(place => place.Y));
        Assert.All(game.WordTiles, tile => Assert.True(game.Run.Stage.ScreenBounds.Contains(tile.Node.WorldBounds)));
        Assert.DoesNotContain(game.WordTiles, tile => tile.Node.WorldBounds.Overlaps(game.Find("Reset").WorldBounds));
    }

    [Theory, MemberData(nameof(Games))]
    public void Leaving_asks_first_only_when_a_pair_would_be_lost(string name)
    {
        using var game = TestGame.Start();
        var manager = TestGame.Manager(name);
        // Without this the help would open over the menu when the back press returns to it.
        manager.didShowHelp = true;
        // A single chosen word is no pair yet, so leaving now must not raise the question. C#
        // evaluates Open before the argument, so the tile comes from the opened board.
        game.Open(name).Click(game.WordTiles[0].Node);
        game.PressBack();
        Assert.Equal(($"{manager.gameType} Menu", null), (game.ScreenName, Alert.Current));

        game.Click("1");
        game.MakePairs(1).PressBack();
        Assert.Contains("Are you sure you want to quit this level and lose your progress?", game.VisibleTexts);
        game.Click("No, Cancel");
        Assert.True(game.Board.IsStarted);

        game.Click("Back");
        game.Click("Yes, Quit");
        Assert.Equal($"{manager.gameType} Menu", game.ScreenName);
    }

    [Fact]
    public void The_back_key_leaves_the_board_alone_while_the_gem_offer_shows()
    {
        using var game = TestGame.Start().Open("Chainwise");
        UIManager.ShowShop();
        game.Settle();

        game.PressBack();

        Assert.Equal("Game04 Board", game.ScreenName);
    }

    [Theory, MemberData(nameof(Games))]
    public void Only_a_confirmed_reset_is_reported_and_the_board_can_be_won_after_it(string name)
    {
        using var game = TestGame.Start().Open(name);
        // Taken before the resets and read after them, so it has to reflect reports that arrive
        // later.
        var reports = new Reports(game).Of(AnalyticsEvent.ResetPuzzle);

        // This reset finds no pairs and goes through unasked; the count of 0 below shows that it
        // is not reported either.
        game.Click("Reset");
        // Two pairs make the four matched tiles counted below. The extra chosen word checks that
        // the confirmed reset clears a mere choice too.
        game.MakePairs(2).Click(game.IntendedPairs[2].First.Node);
        game.Click("Reset");
        game.Click("No, Cancel");
        Assert.Equal((4, 0), (game.WordTiles.Count(tile => tile.matched), reports.Count()));

        game.Click("Reset");
        game.Click("Yes, Reset");
        Assert.All(game.WordTiles, tile => Assert.Equal(Color.White, tile.background.Color));
        Assert.Equal([$"{TestGame.Manager(name).gameType}"], reports);
        game.SolveBoard();
    }

    /// <summary>
    /// Both timings leave 0.05 seconds between clicks, once as three short frames and once as one
    /// long frame.
    /// </summary>
    [Theory]
    [InlineData("Pairlane", 3, 1.0 / 60)]
    [InlineData("Pairlane", 1, 0.05)]
    [InlineData("Chainwise", 3, 1.0 / 60)]
    [InlineData("Chainwise", 1, 0.05)]
    public void Every_click_of_a_quick_player_counts(string name, int framesBetween, double frameSeconds)
    {
        using var game = TestGame.Start().Open(name);

        foreach (var tile in game.IntendedPairs.SelectMany(pair => new[] { pair.First, pair.Second }))
        {
            game.Tap(tile.Node);
            for (var frame = 0; frame < framesBetween; frame++) game.Step(frameSeconds);
        }

        Assert.Equal(PanelManager.PanelTypes.GameComplete, game.Panel);
    }

    [Theory]
    [InlineData("Pairlane Themes", 1.0 / 60, false)]
    [InlineData("Pairlane Themes", 0.2, true)]
    [InlineData("Chainwise", 1.0 / 60, false)]
    public void Of_two_touches_in_one_frame_the_second_only_clicks_unless_it_came_late(string name, double frame, bool pairs)
    {
        using var game = TestGame.Start().Open(name);
        var (first, second) = game.IntendedPairs[0];
        game.PlayedSounds.Clear();

        game.Tap(first.Node);
        // Both touches wait for the same Step, so the length of that frame decides whether the
        // second can still make a pair.
        game.Tap(second.Node);
        game.Step(frame);
        game.Settle();

        // When the pair fails, the first word stays chosen; when it succeeds, the choice is used
        // up. Both touches make the click sound either way.
        Assert.Equal((!pairs, pairs), (first.selected, second.matched));
        Assert.Equal(2, game.PlayedSounds.Count(sound => sound == "root_click"));
    }
}
