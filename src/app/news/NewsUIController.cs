/*
 * Builds the news screen and fills it with one card per article from remote configuration.
 * LoadNews runs at Start and again whenever new configuration arrives while the component is
 * enabled, and it rebuilds the whole list.
 */
using Larkspin.Remote;

namespace Pairlane.App;

/// <summary>The news screen: the articles that remote configuration delivers, kept up to date while it shows.</summary>
public sealed class NewsUIController : Component
{
    readonly Template articleTemplate = new("Article", Article.Build);
    Node articleRoot = null!;

    public static Node Build()
    {
        var news = new NewsUIController();
        return Screen(Theme.Sky,
                Header("News", Flow.Back),
                Scroll(Column(Column().As(out news.articleRoot), NewsletterItemUI.Build(), ComingSoonUIItem.Build())))
            .With(news);
    }

    public void LoadNews()
    {
        CustomDebug.Log("Loading news...");
        // Old cards go first, otherwise a second load would add the articles again below them.
        articleRoot.DestroyChildren();

        // OfType also drops null entries. If nothing remains, a single card carries the apology
        // and the loop below does nothing.
        var entries = Global.RemoteConfig.news.data.OfType<RemoteConfigNews>().ToArray();
        if (entries is []) NewArticle().message = "Sorry, unable to load news.";
        foreach (var entry in entries)
        {
            var article = NewArticle();
            (article.date, article.title, article.message) = (entry.postDate, entry.title, entry.message);
            // A link needs both a web address and a caption. Otherwise url stays empty and the
            // link stays hidden, as Build left it.
            if (Article.IsWebAddress(entry.url) && !string.IsNullOrEmpty(entry.urlText))
                (article.url, article.urlText) = (entry.url, entry.urlText);
        }
    }

    protected override void Start() => LoadNews();

    protected override void OnEnable() =>
        MessageManager.AddListener(MessageType.Firebase_RemoteConfigUpdated, Handler_RemoteConfigUpdated);

    protected override void OnDisable() =>
        MessageManager.RemoveListener(MessageType.Firebase_RemoteConfigUpdated, Handler_RemoteConfigUpdated);

    void Handler_RemoteConfigUpdated(Message message) => LoadNews();

    Article NewArticle() => articleTemplate.Instantiate<Article>(articleRoot);
}
