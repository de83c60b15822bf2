/*
 * Tests the in-game help by starting a game, opening the page from the menu and reading what the
 * screen shows. The first test walks the packaged page; the others go through OpenHelp, which
 * swaps the page's HTML before the game starts, because the replacement has to be in place when
 * Help is clicked. Every started game is held by a using declaration and so ends with its test.
 */
namespace Pairlane.Tests;

public class HelpPageTests
{
    const string HelpFile = "pairlane-help-google.html";

    [Fact]
    public void Every_link_of_the_help_page_leads_to_its_heading_and_no_word_leaves_the_screen()
    {
        using var game = TestGame.Start();
        game.Click("Help");
        var page = Scenes.FindAll<ScrollView>().Single();
        var links = page.Content.FindAll<Button>().ToArray();

        foreach (var link in links)
        {
            // Back to the top before each click, so that an offset above zero can only come from
            // this link.
            page.Offset = 0;
            game.Click(link.Node);
            Assert.True(page.Offset > 0);
            var headings = game.VisibleLabels.Where(label => label.Font == Theme.Heavy).Select(label => label.Text);
            Assert.Contains(link.Node.Find<Label>()!.Text, headings);
        }

        // The count is tied to the game data: an entry added there needs a link on the page as
        // well.
        Assert.Equal(GameDataConst.data.Count + 4, links.Length);
        Assert.All(page.Content.FindAll<Label>(),
            word => Assert.True(page.Content.WorldBounds.Contains(word.TextBounds), word.Text));
        game.PressBack();
        Assert.Equal(PanelManager.MainMenuNode, game.ScreenName);
    }

    [Fact]
    public void Markup_becomes_words_and_links_lead_outside_or_to_another_page()
    {
        // Neither the paragraph nor the list items are closed, and the line break counts as a
        // space. The two items still get the numbers 1. and 2., and the entity becomes a word of
        // its own.
        using var game = OpenHelp("""
            <p>Fish &amp; <b>chips</b>,
               please<ol><li><a href="https://example.org/a">Away</a><li><a href="terms-of-service.html">Next page</a></ol>
            """);

        Assert.Equal(["Help", "Fish", "&", "chips", ",", "please", "1.", "Away", "2.", "Next page"], game.VisibleTexts);
        Assert.Equal(Theme.Bold, game.Find("chips").Get<Label>()!.Font);
        // The comma is a separate label because the bold type ends before it, yet it must touch
        // the word with no gap.
        Assert.Equal(game.Find("chips").WorldBounds.Max.X, game.Find(",").WorldBounds.Min.X, 0.001f);

        game.Click("Away");
        game.Click("Next page");
        Assert.Equal(["https://example.org/a"], game.Machine.OpenedUrls);
        Assert.True(game.Shows("warranty") && !game.Shows("Fish"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""<p><a href="../instant-cookie.json">Out</a>""")]
    public void A_page_that_is_not_packaged_gives_an_apology(string? html)
    {
        using var game = OpenHelp(html);
        File.WriteAllText(Path.Combine(game.Machine.DataFolder, InstantManager.CookieFile), "<p>Private");

        if (html is not null) game.Click("Out");

        Assert.True(game.Shows("Sorry,"));
    }

    static TestGame OpenHelp(string? html)
    {
        // A null html takes the page out of the package, so clicking Help is then enough to bring
        // the apology.
        var game = TestGame.Start(machine => machine.ReplaceAsset(HelpFile, html));
        game.Click("Help");
        return game;
    }
}
