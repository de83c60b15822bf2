/*
 * Checks that a game explains itself once to a newcomer and lets the rules be read again from its
 * board. The explanation may appear in the menu, on a board reached directly, or in a panel added
 * by hand, and a restart shows whether it was remembered.
 */
namespace Pairlane.Tests;

public class TutorialTests
{
    public static TheoryData<string> Games =>
        ["Pairlane", "Pairlane Themes", "Pairlane Seasons", "Chainwise", "Glossorama", "Quadrivo"];

    /// <summary>
    /// Single throws unless exactly one tutorial is in the scene, so a doubled panel fails the test
    /// too.
    /// </summary>
    static Tutorial Tutorial => Scenes.FindAll<Tutorial>().Single();

    [Theory]
    [MemberData(nameof(Games))]
    public void A_newcomer_gets_one_explanation_and_can_page_through_it_again_on_the_board(string name)
    {
        using var game = TestGame.Start(machine => machine.Aspect = 3f / 4);
        game.Click(name);
        // Taken while the menu's explanation is open, because the pages on the board are compared
        // with it later.
        var explanation = game.VisibleTexts;
        game.Click("Close");
        game.Click("Back");

        game.Open(name);
        Assert.False(game.Shows("Next"));
        Assert.True(TestGame.Manager(name).didShowHelp);
        var button = game.Find("Rules").WorldBounds;
        // The button must not share space with a touch area, or one tap could mean both.
        Assert.DoesNotContain(Scenes.FindAll<TouchArea>(), tile => tile.Node.WorldBounds.Overlaps(button));

        // Pages are checked for as long as Next is offered; the last one offers Got it instead.
        for (game.Click("Rules"); game.Shows("Next"); game.Click("Next"))
            Assert.Contains(Tutorial.GetPageContent()!.Text, explanation);
        game.Click("Got it");
        Assert.Equal((5, false), (Tutorial.currentPage, game.Shows("Got it")));
    }

    [Fact]
    public void A_board_that_is_reached_without_its_menu_explains_itself_once()
    {
        using var game = TestGame.Start();
        ShowBoard();
        Assert.True(game.Shows(Game05MenuController.Help.Lines[0]));

        game.PressBack();
        game.Click("Rules");
        game.Click("Next");
        game.PressBack();
        game.Click("Rules");
        // Closing on the second page must not be remembered: the rules open at the first page
        // again, and its line shows once.
        Assert.Single(game.VisibleTexts, Game05MenuController.Help.Lines[0]);

        game.Restart();
        ShowBoard();
        Assert.False(game.Shows("Next"));

        void ShowBoard()
        {
            Game05Manager.Instance.Choice = new(Pack: 1, Level: 1);
            Game05Manager.Instance.ShowBoard();
            game.Settle();
        }
    }

    [Fact]
    public void An_unknown_game_gets_no_tutorial_and_one_without_pages_can_still_be_closed()
    {
        using var game = TestGame.Start();
        var panel = new Template("Tutorial", () => TutorialPanel.Pages(Game01MenuScreen.Help));

        game.Add(new Tutorial(7, panel, ["Page"]));
        game.Settle();
        Assert.False(game.Shows("Next") || Game07Manager.Instance.didShowHelp);

        // With no pages there is still a Next button, and pressing it closes the panel.
        game.Add(new Tutorial(1, panel, []));
        game.Settle();
        game.Click("Next");
        Assert.False(game.Shows("Next"));
    }
}
