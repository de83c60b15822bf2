namespace Pairlane.Games;

/// <summary>A letter game's menu, whose packs scroll. Its help shows at every visit until a game is started from it.</summary>
public abstract class LetterMenuController(IMiniGame game, PackListController packList) : MenuController(game)
{
    public PackListController scroller => packList;
    public Node packsContent => scroller.myScroller.View.Content;

    public override void UpdatePacks()
    {
        base.UpdatePacks();
        scroller.myScroller.RefreshVisibleCells();
    }

    /// <param name="footer">What stands under the list.</param>
    protected Node Screen<TPackItem, TLevelItem>(HowToPlay help, Node? footer = null)
        where TPackItem : PackRow, new()
        where TLevelItem : LevelItemUI, new()
    {
        scroller.menuController = this;
        scroller.gamePackCellViewTemplate_Pack = new Template("Pack", () => new TPackItem().Build(this));
        scroller.gamePackCellViewTemplate_Text = new Template("Heading", PackRow.BuildHeading);
        var packs = Column(ScrollList(out scroller.myScroller), footer).Gap(0).With(scroller);
        return MenuScreen.Build<TLevelItem>(this, help, packs);
    }
}
