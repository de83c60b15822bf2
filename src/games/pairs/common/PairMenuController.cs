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

    /// <summary>Builds the card of the next pack.</summary>
    protected Node PackCard(PackItemUI item, Node? badge = null)
    {
        packItems.Add(item);
        item.pack = packItems.Count;
        return PairMenus.Tile(this, item, Game.PackName(item.pack), badge).Clickable(() => ClickPack(item.pack));
    }
}
