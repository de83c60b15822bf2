/*
 * Builds a screen with a header and an empty layer, then in Start puts a web view into that layer
 * and loads the packaged page. Showing or hiding the screen shows or hides the web view with it.
 */
namespace Pairlane.App;

/// <summary>A screen that shows one packaged page in a web view: the help, or a policy.</summary>
public sealed class HelpUIController(string pageKey) : Component
{
    const string HelpPage = "pairlane-help-google";
    const string localUrlPrefix = WebView.PackagedRoot;

    static readonly Color pageColor = new(0.9215f, 0.9215f, 0.9607f);

    readonly Template webViewTemplate = new("Web view", WebView.Build);
    Node referenceHelpRectTransform = null!, webViewObject = null!;
    WebView helpWebView = null!;

    public static Node Build() => Build("Help", HelpPage);

    public static Node Build(string title, string pageKey)
    {
        var help = new HelpUIController(pageKey);
        return Screen(Theme.Sky, Header(title, Flow.Back), Layers().Grow().As(out help.referenceHelpRectTransform))
            .With(help).OnShown(help.ShowHelp).OnHidden(help.HideHelp);
    }

    /// <summary>
    /// Needs the web view that Start creates, so it must not run before Start.
    /// </summary>
    public void ShowHelp() => helpWebView.Show();

    public void HideHelp() => helpWebView.Hide();

    /// <summary>Keys need no answer here: the flow graph leads back.</summary>
    public void OnReceivedKeyCode(WebView webView, int keyCode) { }

    protected override void Start()
    {
        webViewObject = webViewTemplate.Instantiate(referenceHelpRectTransform);
        helpWebView = webViewObject.Get<WebView>()!;
        helpWebView.Bounces = true;
        helpWebView.BackgroundColor = pageColor;
        helpWebView.OnKeyCodeReceived += OnReceivedKeyCode;
        // The key is the file's name without its ending: pairlane-help-google loads
        // pairlane-help-google.html under the packaged root.
        helpWebView.Load($"{localUrlPrefix}/{pageKey}.html");
    }
}
