namespace Pairlane.Games;

/// <summary>The menu of a pair game whose packs are a fixed set of cards. Its help shows at the first visit only.</summary>
public abstract class PairMenuController(IMiniGame game) : MenuController(game)
{
    public readonly List<PackItemUI> packItems = [];

    protected override void ShowHelp()
    {
        base.ShowHelp();
        MarkHelpSeen();
    }

    /// <summary>Builds a card for each pack.</summary>
    protected IEnumerable<Node> PackCards<TItem>(int packs, Func<MenuTile, string, Node> card) where TItem : PackItemUI, new()
    {
        packItems.AddRange(Enumerable.Range(1, packs).Select(pack => new TItem { controller = this, pack = pack }));
        return packItems.Select(item => card(item, Game.PackName(item.pack)).Clickable(() => ClickPack(item.pack)));
    }
}
