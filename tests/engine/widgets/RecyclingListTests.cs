/*
 * Checks that a list of 2000 rows is shown with a few reused cells. The test class is itself the
 * list's source: it gives the number of rows, their heights and, through Reuse, a cell relabelled
 * with its row number. The labels on screen, sorted by height, then tell which rows are shown.
 */
namespace Pairlane.Engine.Tests;

public class RecyclingListTests : EngineTest, IListSource
{
    readonly Template row = new("Row", () => Text("").With(new Cell()));

    int rows = 2000;

    public int GetNumberOfCells(RecyclingList scroller) => rows;

    /// <summary>
    /// Each pair of rows is 400 high, so the 800 high view holds four rows, and offset 20,000 is 50
    /// pairs down, at row 100.
    /// </summary>
    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => dataIndex % 2 == 0 ? 150 : 250;

    public CellView GetCellView(RecyclingList scroller, int dataIndex)
    {
        var cell = scroller.Reuse<Cell>(row);
        cell.Node.Get<Label>()!.Text = $"{dataIndex}";
        return cell;
    }

    [Fact]
    public void A_handful_of_cells_shows_any_part_of_a_long_list_and_a_reload_starts_from_the_top()
    {
        var node = ScrollView.Create(new Node(), null, out var view).Tall(800);
        var list = node.Add(new RecyclingList(view) { Source = this });
        list.Reload();
        Show(node);
        Assert.Equal(["0", "1", "2", "3"], RowsFromTheTop());

        for (var offset = 0; offset <= 20_000; offset += 125) view.Offset = offset;
        Assert.Equal(["100", "101", "102", "103"], RowsFromTheTop());
        // Zero is the bottom end of the list, not the top.
        view.NormalizedPosition = 0;
        Assert.Equal(["1996", "1997", "1998", "1999"], RowsFromTheTop());
        Assert.InRange(view.Content.Children.Count, 4, 6);

        rows = 2;
        // The view stands at the far end when the list shrinks, so the reload must also move it
        // back to the top.
        list.Reload();
        Assert.Equal(["0", "1"], RowsFromTheTop());
    }

    IEnumerable<string> RowsFromTheTop() =>
        Game.VisibleLabels.OrderByDescending(label => label.Node.WorldPosition.Y).Select(label => label.Text);

    sealed class Cell : CellView;
}
