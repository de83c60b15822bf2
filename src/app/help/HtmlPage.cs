using AngleSharp;
using AngleSharp.Browser;
using AngleSharp.Dom;
using AngleSharp.Html.Parser;
using Node = Pairlane.Engine.Node;

namespace Pairlane.App;

/// <summary>
/// Sets a page of HTML in the game's own type. It knows sections, headings, paragraphs, lists, bold and links; any other
/// element gives just its text. An element's id becomes its node's name.
/// </summary>
sealed class HtmlPage(Action<string> followLink)
{
    const float LineHeight = 1.4f;
    const float WordGap = 0.27f;

    public Node Build(string html) => Column(Blocks(Parse(html).Body!)).Gap(44);

    // A string, or a meta element that is heeded, makes the parser load every code page there is, which takes megabytes.
    static IDocument Parse(string html) =>
        new HtmlParser(default, BrowsingContext.New(Configuration.Default.Without<IMetaHandler>()))
            .ParseDocument(html.AsMemory());

    IEnumerable<Node> Blocks(IElement parent) => parent.Children.Select(element => Block(element).Named(element.Id ?? ""));

    Node Block(IElement element) => element.LocalName switch
    {
        "section" => Card(Blocks(element)).Gap(24),
        "h1" or "h2" => Heading(element),
        "h3" => Prose(element, Theme.Strong),
        "ul" => Column(element.Children.Select(item => Item("•", item))).Gap(16),
        "ol" => Column(element.Children.Select((item, index) => Item($"{index + 1}.", item))).Gap(16),
        _ => Prose(element, Theme.Body),
    };

    /// <summary>A heading that names a game in its data-game attribute wears that game's badge.</summary>
    Node Heading(IElement element) =>
        Row(
            Enum.TryParse(element.GetAttribute("data-game"), out GameType game)
                ? Badge(Icons.Named($"Icon-{game}"), GameDataConst.data[game].color, 88)
                : null,
            Prose(element, Theme.Title).Aligned(Align.Stretch, Align.Center).Grow())
        .Gap(24);

    Node Item(string mark, IElement item) =>
        Row(
            Text(mark, Theme.Body with { Font = Theme.Heavy }, Theme.Blue).Sized(44, Theme.Body.Size * LineHeight)
                .Aligned(Align.Start, Align.Start),
            Prose(item, Theme.Body).Grow())
        .Gap(12);

    /// <summary>Running text. Pieces with no space between them, like a bold word and its comma, stay on one line.</summary>
    Node Prose(IElement element, TextStyle style)
    {
        List<List<Node>> words = [[]];
        Gather(element, style);
        words.RemoveAll(pieces => pieces is []);
        return new Node { Layout = new WrapLayout(style.Size * LineHeight, style.Size * WordGap) }
            .Containing(words.Select(pieces => pieces is [var whole] ? whole : Row(pieces).Gap(0)));

        void Gather(INode source, TextStyle inherited)
        {
            if (source is IElement { LocalName: "a" } link) words[^1].Add(Link(link, inherited));
            else if (source is IText text)
            {
                foreach (var (index, piece) in text.Data.Split().Index())
                {
                    if (index > 0) words.Add([]);
                    if (piece != "") words[^1].Add(Text(piece, inherited));
                }
            }
            else
            {
                var own = source is IElement { LocalName: "b" or "strong" } ? inherited with { Font = Theme.Bold } : inherited;
                foreach (var child in source.ChildNodes) Gather(child, own);
            }
        }
    }

    Node Link(IElement link, TextStyle style)
    {
        var address = link.GetAttribute("href") ?? "";
        return Layers(
                Text(link.TextContent.Trim(), style with { Font = Theme.Bold }, Theme.Blue),
                Shape(Theme.Disc, Theme.Blue.WithAlpha(0.5f)).Tall(3).Aligned(Align.Stretch, Align.End).Inset(bottom: 5))
            .Clickable(() => followLink(address));
    }
}
