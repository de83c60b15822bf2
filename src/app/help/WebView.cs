namespace Pairlane.App;

/// <summary>
/// Shows the packaged HTML pages, scrolling inside its node. Links lead to a place on the page or to another packaged page;
/// every other address is left to the system's browser.
/// </summary>
public sealed class WebView : Component, IPerFrame
{
    /// <summary>The address of the folder of packaged files.</summary>
    public const string PackagedRoot = "file:///android_asset";

    /// <summary>The key code of the back key.</summary>
    public const int BackKey = 4;

    Image background = null!;
    ScrollView scroller = null!;
    Uri address = new($"{PackagedRoot}/");

    public Color BackgroundColor { get => background.Color; set => background.Color = value; }
    public bool Bounces { get => scroller.Bounces; set => scroller.Bounces = value; }

    /// <summary>Raised for a key pressed while the view shows. The key still reaches the screen around it.</summary>
    public event Action<WebView, int>? OnKeyCodeReceived;

    /// <summary>A web view that stays hidden until it is shown.</summary>
    public static Node Build()
    {
        var view = new WebView();
        return Layers(Scroll(out view.scroller, Layers()).Inset(top: 3))
            .On(out view.background, new Sheet(), Color.White).With(view).Hidden();
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    /// <summary>Loads a page, by its whole address or by one relative to the page that shows.</summary>
    public void Load(string url)
    {
        if (!Uri.TryCreate(address, url, out var target)) return;
        if (!target.IsFile)
        {
            Device.OpenUrl(target.AbsoluteUri);
            return;
        }

        if (target.LocalPath != address.LocalPath) ShowPage(Read(target));
        address = target;
        ScrollTo(target.Fragment.TrimStart('#'));
    }

    public void Update()
    {
        if (BackKeyReleased) OnKeyCodeReceived?.Invoke(this, BackKey);
    }

    static string Read(Uri page)
    {
        try
        {
            var name = Path.GetRelativePath(new Uri(PackagedRoot).LocalPath, page.LocalPath);
            if (name.StartsWith("..")) throw new IOException("It is not among the packaged files.");
            return File.ReadAllText(Path.Combine(Device.AssetFolder, name));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            CustomDebug.LogError($"{page} cannot be read: {error.Message}");
            return "<section><p>Sorry, this page is missing. Please install Pairlane again.</p></section>";
        }
    }

    // A page that takes the place of another is new to the player, as a new screen would be.
    void ShowPage(string html)
    {
        Run.Current.Input.BeQuiet();
        scroller.Content.DestroyChildren();
        scroller.Content.Add(new HtmlPage(Load).Build(html).Inset(top: Theme.Spacing));
    }

    void ScrollTo(string id)
    {
        var content = scroller.Content;
        var place = id == "" ? null : content.Descendants().FindLast(node => node.Name == id);
        scroller.Offset = place is null ? 0 : content.Size.Y / 2 - content.ToLocal(place.WorldPosition).Y - place.Size.Y / 2;
    }
}
