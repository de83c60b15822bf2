namespace Pairlane.Games;

/// <summary>A game's help as a short run of pages over its board, for a newcomer who has had no other explanation.</summary>
/// <param name="gameType">The game's number, counted from 1.</param>
public sealed class Tutorial(int gameType, Template helpPanelTemplate, IReadOnlyList<string> pageText) : Component
{
    const int indexContentPage = 0;
    const int indexLastPage = 1;

    Node? content;
    Node contentPage = null!, lastPage = null!;

    /// <summary>The page that shows, counted from 1. The closing page follows the last text.</summary>
    public int currentPage { get; private set; } = 1;

    Node UIRoot => Node;

    public void Initialize()
    {
        CustomDebug.Log("Initializing Tutorial");
        content ??= helpPanelTemplate.Instantiate(UIRoot);
        currentPage = 1;
        (contentPage, lastPage) = (content.Children[indexContentPage], content.Children[indexLastPage]);
        (content.Active, contentPage.Active, lastPage.Active) = (true, true, false);
        UpdateContent();
        contentPage.Find<Button>()!.OnClick = lastPage.Find<Button>()!.OnClick = Clicking(ChangePage);
    }

    public void UpdateContent()
    {
        if (pageText.Count == 0) CustomDebug.Log("ERROR: Tutorial must have at least one page!");
        else GetPageContent()?.Text = pageText[currentPage - 1];
    }

    /// <summary>Turns to the next page, or closes after the last. Text that turns in place is a new page to the player too.</summary>
    public void ChangePage()
    {
        Run.Current.Input.BeQuiet();
        currentPage++;
        if (currentPage <= pageText.Count) UpdateContent();
        else if (currentPage == pageText.Count + 1) (contentPage.Active, lastPage.Active) = (false, true);
        else content?.Active = false;
    }

    public Label? GetPageContent() => content?.Find<Label>();

    protected override void Start()
    {
        if (gameType is < 1 or > 6)
        {
            CustomDebug.Log("This game is not handled by tutorial!");
            return;
        }

        var game = MiniGames.All().ElementAt(gameType - 1);
        if (game.didShowHelp) return;

        // A newcomer who comes from the menu has just been told the same by its help panel.
        if (Flow.Controller?.PreviousNode?.Signal != Signals.Menu(game.gameType)) Initialize();
        game.didShowHelp = true;
        game.Save();
    }
}
