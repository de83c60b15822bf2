/*
 * Drives the News screen with articles from a replaced remote configuration. OpenNews serialises
 * the given objects into the news data, starts a game with them and opens the screen, and the
 * tests then compare the visible texts in order. Addresses that get opened are recorded by the
 * test machine, so a link is judged by that list.
 */
using Newtonsoft.Json;

namespace Pairlane.Tests;

public class NewsTests
{
    [Theory]
    [InlineData("https://example.org/post", "Read on", true)]
    [InlineData("http://example.org/post", "Read on", true)]
    [InlineData("https://example.org/post", "", false)]
    [InlineData(null, "Read on", false)]
    [InlineData("file:///bin/sh", "Read on", false)]
    [InlineData("/bin/sh", "Read on", false)]
    [InlineData("javascript:alert(1)", "Read on", false)]
    [InlineData("mailto:someone@example.org", "Read on", false)]
    public void Only_a_web_address_with_a_caption_becomes_a_link(string? url, string urlText, bool opens)
    {
        // The member names of the anonymous object become the JSON keys, so they have to match
        // what the game reads.
        using var game = OpenNews(new { postDate = "3rd of May", title = "Fresh packs", message = "Enjoy!", url, urlText });

        Assert.Equal(["News", "3rd of May", "Fresh packs", "Enjoy!", .. opens ? new[] { urlText } : []], game.VisibleTexts);
        if (opens) game.Click(urlText);
        else Scenes.FindAll<Article>().Single().OpenURL();
        Assert.Equal(opens ? [url!] : [], game.Machine.OpenedUrls);
    }

    [Fact]
    public void An_update_replaces_the_articles_while_they_show()
    {
        // The null entry between the two articles must be passed over without stopping the second
        // one.
        using var game = OpenNews(new { title = "First" }, null, new { title = "Second" });
        Assert.Equal(["News", "First", "Second"], game.VisibleTexts);

        Global.RemoteConfig.news.data.Clear();
        MessageManager.SendMessage(MessageType.Firebase_RemoteConfigUpdated);
        // Two updates before the next step must still leave a single apology; a list that was
        // filled once for each message would show it twice.
        MessageManager.SendMessage(MessageType.Firebase_RemoteConfigUpdated);
        game.Step();

        Assert.Equal(["News", "Sorry, unable to load news."], game.VisibleTexts);
    }

    [Theory]
    [InlineData("NewsletterUrl", "Get the Newsletter")]
    [InlineData("MoreGamesUrl", "More Larkspin Games")]
    public void An_item_appears_once_its_address_is_set(string setting, string caption)
    {
        // The setting has to be present at the start here, and the caption is then found on the
        // News screen.
        using var game = TestGame.Start(machine => machine.Settings[setting] = "https://example.org/");

        game.Click("News");
        game.Click(caption);

        Assert.Equal(["https://example.org/"], game.Machine.OpenedUrls);
    }

    static TestGame OpenNews(params object?[] data)
    {
        // The parameter is named data because the anonymous object takes its key from it; renaming
        // it would change the JSON.
        var config = JsonConvert.SerializeObject(new { news = new { data } });
        var game = TestGame.Start(machine => machine.ReplaceAsset("remote-config.json", config));
        game.Click("News");
        return game;
    }
}
