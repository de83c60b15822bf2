namespace Pairlane.Engine;

/// <summary>Supplies the rows of a <see cref="RecyclingList"/>.</summary>
public interface IListSource
{
    int GetNumberOfCells(RecyclingList scroller);

    float GetCellViewSize(RecyclingList scroller, int dataIndex);

    /// <summary>Takes a cell with <see cref="RecyclingList.Reuse{T}"/> and fills it with one row.</summary>
    CellView GetCellView(RecyclingList scroller, int dataIndex);
}

/// <summary>The component on the top node of a list's cell template.</summary>
public abstract class CellView : Component
{
    internal Template? Template { get; set; }

    public virtual void Refresh() { }
}

/// <summary>Fills a scroll view with cells for the rows in sight, and reuses the cells that scroll out of it.</summary>
public sealed class RecyclingList(ScrollView view) : Component
{
    readonly Dictionary<int, CellView> shown = [];
    readonly List<CellView> spare = [];
    float[] edges = [0];

    public IListSource? Source { get; set; }
    public ScrollView View => view;

    /// <summary>Asks the source for its rows again and scrolls to the first.</summary>
    public void Reload()
    {
        foreach (var index in shown.Keys.ToArray()) Recycle(index);
        edges = new float[(Source?.GetNumberOfCells(this) ?? 0) + 1];
        for (var i = 1; i < edges.Length; i++) edges[i] = edges[i - 1] + Source!.GetCellViewSize(this, i - 1);
        view.Content.Layout = new Layers();
        view.Content.Height = edges[^1];
        view.Offset = 0;
        Fill();
    }

    public void RefreshVisibleCells()
    {
        foreach (var cell in shown.Values) cell.Refresh();
    }

    public T Reuse<T>(Template template) where T : CellView
    {
        var cell = spare.Find(candidate => candidate.Template == template) as T ?? template.Instantiate<T>(view.Content);
        spare.Remove(cell);
        cell.Template = template;
        cell.Node.Active = true;
        return cell;
    }

    protected override void Awake() => view.Scrolled += Fill;

    protected override void OnEnable() => Fill();

    void Fill()
    {
        if (!IsRunning || Source is null) return;
        Node.Run.Stage.UpdateLayout();
        var top = view.Offset - view.Content.Margin.Top;
        bool InSight(int index) => edges[index + 1] > top && edges[index] < top + view.Node.Size.Y;

        foreach (var index in shown.Keys.Where(index => !InSight(index)).ToArray()) Recycle(index);
        for (var index = 0; index < edges.Length - 1; index++)
        {
            if (!InSight(index) || shown.ContainsKey(index)) continue;
            var node = (shown[index] = Source.GetCellView(this, index)).Node;
            node.Aligned(Align.Stretch, Align.Start).Tall(edges[index + 1] - edges[index]).At(0, -edges[index]);
        }
    }

    void Recycle(int index)
    {
        shown.Remove(index, out var cell);
        cell!.Node.Active = false;
        spare.Add(cell);
    }
}
