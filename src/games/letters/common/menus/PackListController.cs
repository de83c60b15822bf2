/*
 * Start turns the pack count and theme names into one flat list of rows, then makes itself the
 * scroller's source and reloads it. The scroller's callbacks read that list by index. The scroller
 * and menu fields must be set before Start, which uses both.
 */
namespace Pairlane.Games;

/// <summary>The source of a letter game's pack list: its numbered packs, then its theme packs under a heading.</summary>
public abstract class PackListController(int numPacks, IReadOnlyList<string> themeNames) : Component, IListSource
{
    const float RowHeight = 140;

    public RecyclingList myScroller = null!;
    public MenuController menuController = null!;
    public Template gamePackCellViewTemplate_Pack = null!;
    public Template gamePackCellViewTemplate_Text = null!;

    List<GamePackUIData> data = [];

    public int GetNumberOfCells(RecyclingList scroller) => data.Count;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => RowHeight;

    public CellView GetCellView(RecyclingList scroller, int dataIndex)
    {
        // Null marks the heading, which takes the text template and returns before the pack
        // wiring.
        var row = data[dataIndex] as GamePackUIData_Pack;
        var template = row is null ? gamePackCellViewTemplate_Text : gamePackCellViewTemplate_Pack;
        var cell = scroller.Reuse<GamePackItemCellView>(template);
        cell.SetData(data[dataIndex]);
        if (row is null) return cell;

        // Set on every call, since a reused cell may have shown another pack.
        cell.Node.Find<Button>()?.OnClick = Clicking(() => menuController.ClickPack(row.packNum));
        var item = cell.Node.Get<PackItemUI>()!;
        item.pack = row.packNum;
        item.UpdateUI();
        return cell;
    }

    protected override void Start()
    {
        data = [.. Enumerable.Range(1, numPacks).Select(pack => RowOf($"Pack {pack}", pack))];
        if (themeNames.Count > 0) data.Add(new GamePackUIData_SectionText("THEMES"));
        // Theme numbers follow on: after 16 numbered packs the first theme is pack 17, at index 17
        // because of the heading, while pack 16 sits at index 15.
        data.AddRange(themeNames.Select((name, index) => RowOf(name, numPacks + 1 + index)));
        myScroller.Source = this;
        myScroller.Reload();
    }

    GamePackUIData_Pack RowOf(string name, int pack) => new(name, menuController.Game.LevelsIn(pack), pack);
}
