/*
 * Drives the tap game from its pack menu over the level list to the board, and checks buying,
 * going back, winning and the way out when a row is missing. AtMenu starts a game and opens the
 * menu with a given balance. OnBoard builds on it and buys pack 2 by the clicks a player would
 * make, so those tests also depend on the purchase working.
 */
namespace Pairlane.Tests;

public class TemplateGameTests
{
    static readonly string[] words = ["ready", "steady", "tap", "win"];

    /// <summary>
    /// Looked up on each use, so a check made after a restart reads the instance of that moment.
    /// </summary>
    static Game00Manager Manager => Game00Manager.Instance;

    [Fact]
    public void A_pack_costs_a_hundred_gems_and_stays_bought()
    {
        // One gem short of the price, so the first click has to lead to the shop.
        using var game = AtMenu(gems: 99);
        // The listener must be in place before the purchase. The query is lazy and runs at the
        // assertion, so it sees events that were added later.
        var purchases = new Reports(game).Of(AnalyticsEvent.UnlockPack);
        game.Click("Pack 1");
        Assert.True(ShopUIController.isVisible);
        game.PressBack();

        game.Player.gems = 100;
        game.Click("Pack 1");
        // Declining must leave the pack locked and the offer open to be made again.
        game.Click("No Thanks");
        game.Click("Pack 1");
        Assert.True(game.Shows("Do you want to unlock Pack 1 for 100 gems?"));
        game.Click("Yes, Unlock");
        Assert.Equal(["Template Game", "Choose a pack", "Pack 1", "Pack 2", "100", "0"], game.VisibleTexts);
        Assert.Equal(["Game00 1 False"], purchases);

        game.Restart();
        // After the restart the pack opens its levels without a question, although the balance is
        // 0, so the purchase was saved.
        Load(game, "Game00-Menu");
        game.Click("Pack 1");
        Assert.Equal((0, true, false), (game.Player.gems, game.Shows("40"), Manager.IsPackUnlocked(2)));
    }

    [Fact]
    public void The_back_key_closes_the_help_then_the_levels_then_the_game()
    {
        using var game = TestGame.Start();
        // Pack 2 and level 7 are set beforehand so that the menu has a level list under its help,
        // which gives the back key three things to close.
        Manager.UnlockPack(2, isFree: true);
        (Manager.pack, Manager.level) = (2, 7);
        Load(game, "Game00-Menu");
        Assert.True(game.Shows("How to Play"));

        game.PressBack();
        Assert.Equal((false, true), (game.Shows("How to Play"), game.Shows("40")));
        game.PressBack();
        Assert.True(game.Shows("Choose a pack"));
        game.PressBack();

        Assert.Equal((PanelManager.MainMenuNode, 0, 0), (game.ScreenName, Manager.pack, Manager.level));
        // Another game is played to the end to show that leaving did not disturb the main menu.
        game.Open("Chainwise").SolveBoard();
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Level 3 is followed by level 4 of the same pack. Level 40 is the last one, so Continue shows
    /// Pack 2 instead of a next level.
    /// </summary>
    [Theory]
    [InlineData(3, "2 - 4")]
    [InlineData(40, "Pack 2")]
    public void Four_different_taps_win_and_Continue_moves_on(int level, string next)
    {
        using var game = OnBoard(level);
        // Four taps on three different tiles: the second tap on ready sounds again but does not
        // count towards the win.
        game.Follow("ready", "ready", "steady", "tap");
        Assert.Empty(Manager.levelComplete);
        Assert.Equal(4, game.PlayedSounds.Count(sound => sound == "game00_correct"));

        game.Click("win");
        game.DismissPanels();
        // Reads the saved model instead of the manager, so the win must have been stored. The key
        // is pack and level, such as 2-3.
        Assert.Equal([$"2-{level}"], Game00Model.Load().levelComplete.Keys);
        Assert.Equal((1, GameType.Game01), (game.Player.gamesCompleted, game.Player.lastGameTypePlayed));

        game.Click("Continue");
        Assert.True(game.Shows(next));
    }

    [Fact]
    public void The_back_key_leaves_a_won_level_without_asking()
    {
        using var game = OnBoard(level: 1).Follow(words).DismissPanels();

        game.PressBack();

        Assert.Equal(("Game00-Menu", true), (Scenes.Current, Manager.IsLevelComplete(2, 1)));
    }

    [Fact]
    public void Back_and_Reset_ask_only_once_a_tile_is_used()
    {
        using var game = OnBoard(level: 1);
        game.Click("tap");
        game.Click("Reset");
        game.Click("Yes, Reset");
        // After the reset no tile is used any more, so the back key leaves at once.
        game.PressBack();
        Assert.Equal("Game00-Menu", Scenes.Current);

        game.Click("1");
        game.Click("tap");
        game.PressBack();
        Assert.Equal("Game00-Game", Scenes.Current);
        game.Click("Yes, Quit");
        Assert.Equal("Game00-Menu", Scenes.Current);
    }

    /// <summary>
    /// The top tile stays at 1.8 while the gap shrinks from 1.2 to 1.1, which puts the lowest at
    /// 1.8 - 3 * 1.1 = -1.5. An aspect just under 2:3 already gets the closer layout.
    /// </summary>
    [Theory]
    [InlineData(9f / 16, new[] { -1.8, -0.6, 0.6, 1.8 })]
    [InlineData(3f / 4, new[] { -1.5, -0.4, 0.7, 1.8 })]
    [InlineData(0.6666f, new[] { -1.5, -0.4, 0.7, 1.8 })]
    public void The_tiles_lie_closer_on_a_squat_screen(float aspect, double[] heights)
    {
        using var game = OnBoard(level: 1, machine => machine.Aspect = aspect);

        Assert.Equal(heights, words.Select(word => Math.Round(game.Find(word).WorldPosition.Y, 2)).Order());
    }

    [Fact]
    public void Of_two_taps_in_one_frame_only_the_first_counts()
    {
        using var game = OnBoard(level: 1);
        // Drops the clicks that led to the board, so that the two taps alone are counted.
        game.PlayedSounds.Clear();

        // No step lies between the taps, so both arrive in one frame. Both make the click sound,
        // but one tile is used.
        game.Tap(game.Find("ready"));
        game.Tap(game.Find("steady"));
        game.Step();
        game.Settle();

        Assert.Equal(1, game.Board.Node.FindAll<Game00Piece>().Count(piece => piece.used));
        Assert.Equal(2, game.PlayedSounds.Count(sound => sound == "root_click"));
    }

    [Fact]
    public void A_missing_row_leads_back_to_the_menu()
    {
        // The table is emptied before the game starts, and the last click in OnBoard is the one
        // that misses its row.
        using var game = OnBoard(level: 1, Puzzles.Edited("delete from testgame"));

        Assert.Equal("Game00-Menu", Scenes.Current);
        Assert.NotNull(Alert.Current);
    }

    static TestGame AtMenu(int gems, Action<Machine>? prepare = null)
    {
        var game = TestGame.Start(prepare);
        game.Player.gems = gems;
        Load(game, "Game00-Menu");
        game.Click("Play");
        return game;
    }

    /// <summary>
    /// Pack 2 is clicked twice: first to be offered for the 100 gems, then to open its levels.
    /// </summary>
    static TestGame OnBoard(int level, Action<Machine>? prepare = null) =>
        AtMenu(gems: 100, prepare).Follow("Pack 2", "Yes, Unlock", "Pack 2", $"{level}");

    static void Load(TestGame game, string scene)
    {
        Scenes.Load(scene);
        game.Settle();
    }
}
