namespace Pairlane.App;

/// <summary>The card of one article. A part that has no text takes no room.</summary>
public sealed class Article : Component
{
    /// <summary>The address of the link; empty when the article has none.</summary>
    public string url = "";

    Label postDateTM = null!, titleTM = null!, messageTM = null!, urlTextTM = null!;
    Node link = null!;

    public string date { get => postDateTM.Text; set => Write(postDateTM, value); }
    public string title { get => titleTM.Text; set => Write(titleTM, value); }
    public string message { get => messageTM.Text; set => Write(messageTM, value); }
    public string urlText { get => urlTextTM.Text; set => Write(urlTextTM, value, link); }

    public static Node Build()
    {
        var article = new Article();
        return Card(
                Text(out article.postDateTM, "", Theme.Tag.At(32), Theme.Blue).Left().Hidden(),
                Paragraph(out article.titleTM, "", Theme.Title).Left().Hidden(),
                Paragraph(out article.messageTM, "", Theme.Body).Left().Hidden(),
                Button(out article.urlTextTM, article.OpenURL, Tone.Quiet)
                    .Inset(top: 20, bottom: 8).Hidden().As(out article.link))
            .Gap(12).With(article);
    }

    /// <summary>Links come from outside, and any other kind of address could open a file or run a program.</summary>
    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    public void OpenURL()
    {
        if (IsWebAddress(url)) Device.OpenUrl(url);
    }

    static void Write(Label label, string text, Node? part = null)
    {
        label.Text = text;
        (part ?? label.Node).Active = label.Text != "";
    }
}
