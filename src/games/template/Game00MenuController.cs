namespace Pairlane.Games;

/// <summary>The template game's menu. To the shared one it adds that a pack must be bought before it opens.</summary>
public sealed class Game00MenuController() : MenuController(Game00Manager.Instance)
{
    const int Price = Game00Manager.packCost;

    public Template packTemplate = new("Pack", Game00PackItemUI.Build);
    public Node packsContent = null!;
    public Label gemTotal = null!;

    /// <summary>Says where the back button of the levels leads. A player who returns from a board knows.</summary>
    public Node levelBackPacks = null!;

    static Game00Manager Manager => Game00Manager.Instance;
    static int Gems => Global.CoreManager.model.gems;

    public void LoadPacks()
    {
        packsContent.DestroyChildren();
        for (var pack = 1; pack <= Game00Manager.Packs; pack++)
            packTemplate.Instantiate<Game00PackItemUI>(packsContent).Init(this, pack, Manager.PackName(pack), Price);
    }

    public override void ClickPack(int pack)
    {
        if (Manager.IsPackUnlocked(pack)) base.ClickPack(pack);
        else if (Gems < Price) UIManager.ShowShop();
        else Offer(pack);
    }

    /// <summary>No level is free, so the help leads to the packs.</summary>
    public override void Click_Play() => helpRoot.Active = false;

    /// <summary>The title that every menu has over its packs.</summary>
    public void ShowPacksTitle() => base.UpdateTitleGame();

    /// <summary>A stand-in for a game to fill in. The template itself never shows it.</summary>
    public override void UpdateTitleGame() => title.Text = "XXX Game data string";

    public override void UpdatePacks() => packsContent.FindAll<Game00PackItemUI>().ForEach(tile => tile.UpdateUI());

    protected override void OnEnable() => UIManager.onUpdateUI += UpdateGems;

    protected override void OnDisable() => UIManager.onUpdateUI -= UpdateGems;

    protected override void Start()
    {
        base.Start();
        LoadPacks();
        UpdateGems();
    }

    protected override void ReopenChoice()
    {
        if (Manager is not { pack: > 0, level: > 0 }) return;
        ClickPack(Manager.pack);
        levelBackPacks.Active = false;
    }

    protected override void ShowHelp()
    {
        base.ShowHelp();
        MarkHelpSeen();
    }

    void UpdateGems() => gemTotal.Text = $"{Gems}";

    void Offer(int pack) =>
        new Alert("", $"Do you want to unlock Pack {pack} for {new Counted(Price):gem}?",
            new("Yes, Unlock", () => Buy(pack)), new("No Thanks")).Show();

    void Buy(int pack)
    {
        Global.CoreManager.SpendGems(Price, Game00Manager.GameId, "Pack", $"{pack}");
        Manager.UnlockPack(pack, isFree: false);
        UpdatePacks();
    }
}
