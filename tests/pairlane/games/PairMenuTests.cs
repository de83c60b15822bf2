/*
 * Walks through the menus of the four pair games, from the help through megas, packs and levels to
 * the board and back. Most checks compare the menu's title or its tiles after a click or a back
 * press. Pairlane has the deepest path: its first pack opens straight from the top panel, while
 * the others sit inside a mega. The members at the end look up the current menu, its pack captions
 * and its progress texts afresh at each use, so they stay valid after a restart.
 */
namespace Pairlane.Tests;

public class PairMenuTests
{
    const string Help = "How to Play";

    [Theory]
    [InlineData("Pairlane", "Smile - 1")]
    [InlineData("Pairlane Themes", "Animals 1 - 1")]
    [InlineData("Pairlane Seasons", "Halloween - 1")]
    [InlineData("Chainwise", "1 - 1")]
    public void The_help_takes_a_new_player_into_the_first_puzzle_and_then_stays_away(string name, string caption)
    {
        using var game = TestGame.Start();
        game.Click(name);
        game.Click("Play");
        Assert.Equal(caption, game.Board.levelText.Text);

        game.Restart();
        game.Click(name);

        Assert.Equal(name, Menu.title.Text);
        Assert.False(game.Shows(Help));
    }

    /// <summary>
    /// Here the help is closed with the back key and "Play" is never clicked. After a restart
    /// Pairlane shows it again, while Pairlane Themes treats it as seen.
    /// </summary>
    [Theory]
    [InlineData("Pairlane", true)]
    [InlineData("Pairlane Themes", false)]
    public void Only_in_Pairlane_does_help_that_was_merely_closed_come_back(string name, bool comesBack)
    {
        using var game = TestGame.Start();
        game.Click(name);
        game.PressBack();
        Assert.Equal((name, false), (Menu.title.Text, game.Shows(Help)));

        game.Restart();
        game.Click(name);

        Assert.Equal(comesBack, game.Shows(Help));
    }

    /// <summary>
    /// The titles run from the level panel back to the top. "Smile" has no mega title after it
    /// because it lies outside the megas, while "Seesaw", pack 11 of the same mega, passes through
    /// "MEGA 1".
    /// </summary>
    [Theory]
    [InlineData("Pairlane", 1, 1, "Smile - 12", 40, "Smile", "Pairlane")]
    [InlineData("Pairlane", 1, 11, "1 - Seesaw - 12", 40, "MEGA 1 - Seesaw", "MEGA 1", "Pairlane")]
    [InlineData("Pairlane", 3, 4, "3 - 4 - 12", 40, "MEGA 3 - Pack 4", "MEGA 3", "Pairlane")]
    [InlineData("Pairlane Themes", 0, 12, "History - 12", 20, "History", "Pairlane Themes")]
    [InlineData("Pairlane Seasons", 0, 4, "Easter - 12", 30, "Easter", "Pairlane Seasons")]
    [InlineData("Chainwise", 0, 3, "3 - 12", 50, "Pack 3", "Chainwise")]
    public void The_way_back_from_a_board_passes_each_panel_under_its_own_title(
        string name, int mega, int pack, string caption, int levels, params string[] titles)
    {
        using var game = TestGame.Start();
        TestGame.Manager(name).didShowHelp = true;
        // The whole way is walked twice, once with the back key and once with the button on the
        // screen.
        foreach (var goBack in new[] { game.PressBack, () => game.Click("Back") })
        {
            game.Open(name, pack, level: 12, mega);
            Assert.Equal(caption, game.Board.levelText.Text);

            goBack();
            Assert.Equal(levels, Scenes.FindAll<LevelItemUI>().Count);
            foreach (var title in titles)
            {
                Assert.Equal(title, Menu.title.Text);
                // The call after the last title leaves the menu itself, which also clears the
                // manager's choice.
                goBack();
            }

            Assert.Equal((PanelManager.MainMenuNode, default), (game.ScreenName, TestGame.Manager(name).Choice));
        }
    }

    [Fact]
    public void Each_mega_lists_ten_packs_and_its_levels_lead_back_to_them_even_after_the_first_pack()
    {
        using var game = TestGame.Start().OpenMenu("Pairlane");
        // Smile's levels lead back to the megas, so visiting it first would expose a back button
        // that is left over when a pack inside a mega opens.
        game.Click("Smile");
        game.Click("Back");

        game.Click("MEGA 1");
        // The first of the level names is Smile's, so skipping it leaves the ten packs listed
        // under MEGA 1.
        Assert.Equal(Game01Manager.levelNames.Skip(1), PackCaptions);
        game.Click("Fun");
        Assert.True(((Game01MenuController)Menu) is { levelBackPacks.Active: true, levelBackMegas.Active: false });
        game.Click("Back");
        game.Click("Back");

        game.Click("MEGA 6");
        Assert.Equal(Enumerable.Range(1, 10).Select(pack => $"Pack {pack}"), PackCaptions);
    }

    [Fact]
    public void Stars_show_on_the_levels_packs_and_megas_that_were_won_and_on_no_others()
    {
        using var game = TestGame.Start();
        foreach (var key in new[] { "2-3-7", "2-4-1", "1-3-8", "1-1-5" }) Game01Manager.Instance.AssignLevelComplete(key);

        game.OpenMenu("Pairlane");
        // The four wins split into Smile with 1-1-5, MEGA 1 with 1-3-8, and MEGA 2 with the other
        // two. Smile's win is not counted again under MEGA 1.
        Assert.Equal(["1 / 40", "1 / 400", "2 / 400"], Counts(game));
        game.Click("MEGA 2");
        Assert.Equal(["1 / 40", "1 / 40"], Counts(game));
        game.Click("Pack 3");

        // Level 1 of pack 4 and level 8 of mega 1 are won too, so a star on either tile here would
        // mean that packs or megas are mixed up.
        Assert.Equal([7], Scenes.FindAll<LevelItemUI>().Where(tile => tile.star.Color == Theme.Gold).Select(tile => tile.level));
    }

    [Fact]
    public void A_card_can_be_clicked_on_its_progress_bar()
    {
        using var game = TestGame.Start().OpenMenu("Chainwise");
        Assert.Equal(12, game.VisibleTexts.Count(text => text == "50 Puzzles"));

        // The bar lies on top of the card and must pass the click on; index 4 is the fifth card,
        // hence "Pack 5".
        game.Click(Scenes.FindAll<PackItemUI>()[4].progress.bar!.Node);

        Assert.Equal("Pack 5", Menu.title.Text);
    }

    /// <summary>
    /// Single throws unless exactly one menu exists, so using this also checks that no second menu
    /// is left in the scene.
    /// </summary>
    static MenuController Menu => Scenes.FindAll<MenuController>().Single();
    static IEnumerable<string> PackCaptions => Scenes.FindAll<PackItemUI>().Select(tile => tile.label.Text);

    /// <summary>
    /// Keeps progress texts that do not start with a zero, dropping those like "0 / 40". The test
    /// for a slash comes first, so an empty text never reaches the index.
    /// </summary>
    static IEnumerable<string> Counts(TestGame game) => game.VisibleTexts.Where(text => text.Contains('/') && text[0] != '0');
}
