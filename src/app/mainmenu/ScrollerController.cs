/*
 * Feeds the main menu's recycling list with one row per game, in the order of
 * GameDataConst.gameOrder, and a closing note. Start builds the rows and hands this object to the
 * list, which then asks it for counts, heights and cells by index. UIManager.onUpdateUI refreshes
 * the visible cells without rebuilding the rows.
 */
namespace Pairlane.App;

/// <summary>The source of the main menu's game list.</summary>
public sealed class ScrollerController : Component, IListSource
{
    public RecyclingList myScroller = null!;
    public required Template gameListCellViewTemplate;
    public required Template gameListFooterCellViewTemplate;

    List<GameListUIData> _data = [];

    public int GetNumberOfCells(RecyclingList scroller) => _data.Count;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => _data[dataIndex] is GameListUIData_Text ? 100 : 250;

    public CellView GetCellView(RecyclingList scroller, int dataIndex)
    {
        if (_data[dataIndex] is not GameListUIData_Row row)
        {
            var footer = scroller.Reuse<GameListItemCellView_Footer>(gameListFooterCellViewTemplate);
            footer.SetData(_data[dataIndex]);
            return footer;
        }

        var cell = scroller.Reuse<GameListItemCellView_Row>(gameListCellViewTemplate);
        cell.SetData(row);
        // Assigned with = and not +=, because a reused cell still carries the handler of the row
        // it showed before.
        cell.Node.Find<Button>()!.OnClick = Clicking(() => Open(row.gameType));
        // The row's star text dates from when the row was made, so it is read anew as the cell
        // comes into view.
        UpdateCellRow(cell);
        return cell;
    }

    public void LoadScroller()
    {
        // Setting gameType fills the row's texts through its setter.
        _data =
        [
            .. GameDataConst.gameOrder.Select(game => new GameListUIData_Row { gameType = game }),
            new GameListUIData_Text { note = "More Larkspin games coming soon!" },
        ];
        myScroller.Source = this;
        myScroller.Reload();
    }

    public void UpdateUI() => myScroller.RefreshVisibleCells();

    public void UpdateCellRow(GameListItemCellView_Row cellView) => cellView.UpdateCell();

    public void Action__AnimateProgressBars() => UIManager.AnimateProgressBars();

    protected override void Start() => LoadScroller();

    protected override void OnEnable() => UIManager.onUpdateUI += UpdateUI;

    protected override void OnDisable() => UIManager.onUpdateUI -= UpdateUI;

    static void Open(GameType game)
    {
        // Set before the signal goes out, so that the screen it opens can already read the current
        // game.
        CoreManager.currentGame = game;
        Flow.Send(Signals.Menu(game));
    }
}
