namespace Pairlane.Games;

/// <summary>A game's menu: a panel of packs, then the levels of one pack, and over them a help panel for newcomers.</summary>
public abstract class MenuController(IMiniGame game) : Component, IPerFrame
{
    public Label title = null!;
    public Label subtitle = null!;
    public Template levelTemplate = null!;
    public Node packsRoot = null!;
    public Node levelsRoot = null!;
    public Node levelsContent = null!;
    public Node helpRoot = null!;

    public IMiniGame Game => game;

    protected virtual LevelId FirstLevel => new(Pack: 1, Level: 1);

    public void Update()
    {
        if (BackKeyReleased && !ShopUIController.isVisible) Click_Back();
    }

    /// <summary>Closes the help, or else goes back one panel, or else leaves for the main menu.</summary>
    public void Click_Back()
    {
        if (helpRoot.Active) helpRoot.Active = false;
        else StepBack();
    }

    /// <summary>The help panel's way straight into the game.</summary>
    public virtual void Click_Play()
    {
        if (game.didShowHelp) PlayFirstLevel();
        else CheckFirstGame();
    }

    /// <summary>Takes a player who has not got past the help yet into the very first level.</summary>
    public void CheckFirstGame()
    {
        if (game.didShowHelp) return;
        MarkHelpSeen();
        PlayFirstLevel();
    }

    public virtual void ClickPack(int pack)
    {
        game.Choice = game.Choice with { Pack = pack };
        LoadLevels();
        UpdateTitlePack();
        Turn(from: packsRoot, to: levelsRoot);
    }

    public void ClickLevel(int level)
    {
        game.Choice = game.Choice with { Level = level };
        game.ShowBoard();
    }

    public void LoadRoot()
    {
        game.Choice = default;
        Flow.Send(Signals.MainMenu);
    }

    public void LoadLevels()
    {
        levelsContent.DestroyChildren();
        for (var level = 1; level <= game.LevelsIn(game.Choice.Pack); level++)
            levelTemplate.Instantiate(levelsContent).Get<LevelItemUI>()?.Init(this, game.Choice with { Level = level });
    }

    public virtual void UpdateTitleGame() => (title.Text, subtitle.Text) = (game.Title, "Choose a pack");

    public virtual void UpdateTitlePack() => ShowTitle(game.PackName(game.Choice.Pack));

    public virtual void UpdatePacks()
    {
        foreach (var tile in packsRoot.FindAll<PackItemUI>()) tile.UpdateUI();
    }

    public void UpdateLevels()
    {
        foreach (var tile in levelsContent.FindAll<LevelItemUI>()) tile.UpdateUI();
    }

    protected override void Start()
    {
        ReopenChoice();
        if (!game.didShowHelp) ShowHelp();
    }

    /// <summary>Brings a player who comes back from a board to the levels of that pack.</summary>
    protected virtual void ReopenChoice()
    {
        if (game.Choice.Pack > 0) ClickPack(game.Choice.Pack);
    }

    protected virtual void ShowHelp() => helpRoot.Active = true;

    protected virtual void StepBack()
    {
        if (levelsRoot.Active) Turn(from: levelsRoot, to: packsRoot);
        else LoadRoot();
    }

    protected void MarkHelpSeen()
    {
        game.didShowHelp = true;
        game.Save();
    }

    protected void ShowTitle(string text) => (title.Text, subtitle.Text) = (text, game.Title);

    /// <summary>Shows one panel in place of another, which changes what the player looks at as a new screen would.</summary>
    protected void Turn(Node from, Node to)
    {
        (from.Active, to.Active) = (false, true);
        Run.Current.Input.BeQuiet();
    }

    void PlayFirstLevel()
    {
        game.Choice = FirstLevel;
        game.ShowBoard();
    }
}
