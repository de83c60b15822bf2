/*
 * Checks rules that the boards of the different games share: each has the states its common code
 * needs, a damaged level leads back to the menu, and a win can't be covered by a question. The
 * first test finds the boards by reflection, so a new one is included without a change here. The
 * others play through the game with puzzle data edited for the damage, or with two inputs placed
 * in one frame.
 */
namespace Pairlane.Tests;

/// <summary>What holds on the board of every game.</summary>
public class BoardTests
{
    /// <summary>The states of a copy of the template board that lost one of those its shared code asks for.</summary>
    enum ForgetfulState { Initialize, Clear, Wait, Select, GameOver }

    [Fact]
    public void Every_board_has_each_state_that_its_shared_code_asks_for_by_name()
    {
        var boards = typeof(BoardController).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BoardController)) && !type.IsAbstract).ToList();

        // Assert.All passes on an empty list, so this makes sure that the search found boards at
        // all.
        Assert.Contains(typeof(Game00SMController), boards);
        // Creating a board is the whole check, because its constructor throws when a state is
        // missing. The forgetful board below proves that: its states lack SceneChange.
        Assert.All(boards, board => Activator.CreateInstance(board));
        var error = Assert.Throws<InvalidOperationException>(() => new ForgetfulBoard());
        Assert.Contains("lacks SceneChange", error.Message);
    }

    [Theory]
    [InlineData("Pairlane", "delete from pln", "no level 1-1-2")]
    [InlineData("Pairlane Seasons", "update seasons set line16 = 'egg;hunt'", "egg;hunt")]
    [InlineData("Chainwise", "update chainwise set line03 = ''", "2 fields")]
    [InlineData("Glossorama", "delete from glossorama", "no level 1-2")]
    [InlineData("Quadrivo", "update quadrivo set hint3 = ''", "hint3")]
    [InlineData("Lettertwine", "delete from lettertwine", "no level 1-2")]
    [InlineData("Lettertwine", "update lettertwine set size = 0", "grid of 0")]
    public void A_level_that_cannot_be_read_is_reported_and_leads_back_to_the_menu(string name, string damage, string logged)
    {
        // Only level 2 is damaged, so level 1 can be won and the failure comes on moving forward.
        using var game = TestGame.Start(Puzzles.Edited($"{damage} where level = 2"));
        var manager = TestGame.Manager(name);
        manager.didShowHelp = true;

        game.Open(name, level: 1).SolveBoard().DismissPanels();

        Assert.Contains(logged, Assert.Single(game.Errors));
        Assert.Contains("could not be loaded", Alert.Current?.Message);
        game.Click("Ok");
        // The win on level 1 must survive the failed load, and level 3 must still open and be
        // solvable.
        Assert.Single(manager.levelComplete);
        game.Click("3");
        game.SolveBoard();
    }

    [Theory]
    [InlineData("Pairlane", "Reset")]
    [InlineData("Pairlane Themes", "Back")]
    [InlineData("Chainwise", "Escape")]
    public void A_button_pressed_in_the_frame_of_the_last_pair_asks_nothing_over_the_win(string name, string button)
    {
        using var game = TestGame.Start().Open(name);
        var (first, second) = game.IntendedPairs[^1];
        // Leaves one pair and selects its first word, so that the next tap wins the game.
        game.MakePairs(game.IntendedPairs.Count - 1).Click(first.Node);

        // Both inputs wait for the same frame: the tap wins, and the button or key must then find
        // nothing to ask.
        game.Tap(second.Node);
        if (button == "Escape") game.Run.Input.ReleaseBackKey();
        else game.Tap(game.Find(button));
        game.Settle();

        Assert.Null(Alert.Current);
        Assert.Equal((1, 2), (game.DismissPanels().Player.gamesCompleted, game.Board.Game.Choice.Level));
    }

    sealed class ForgetfulBoard : BoardController<ForgetfulState, Game00LogicController>;
}
