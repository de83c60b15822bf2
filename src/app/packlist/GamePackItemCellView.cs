/*
 * Fills the cells of a pack list, where SetData stores the row in the base class and then writes
 * the labels from it.
 */
namespace Pairlane.App;

/// <summary>A cell of a pack list.</summary>
public class GamePackItemCellView : CellView
{
    protected GamePackUIData? _data;

    public virtual void SetData(GamePackUIData data) => _data = data;
}

/// <summary>The cell of one pack.</summary>
public sealed class GamePackItemCellView_Pack : GamePackItemCellView
{
    public Label packName = null!;
    public Label numPuzzles = null!;

    public override void SetData(GamePackUIData data)
    {
        base.SetData(data);
        if (data is not GamePackUIData_Pack pack) return;
        // A null or empty name falls back to the number, so packNum 3 reads "Pack 3".
        packName.Text = string.IsNullOrEmpty(pack.packName) ? $"Pack {pack.packNum}" : pack.packName;
        numPuzzles.Text = $"{new Counted(pack.numPuzzles):Puzzle}";
    }
}

/// <summary>The cell of a heading.</summary>
public sealed class GamePackItemCellView_SectionText : GamePackItemCellView
{
    public Label section = null!;

    public override void SetData(GamePackUIData data)
    {
        base.SetData(data);
        // Any other kind of row blanks the heading, which removes text left from earlier use.
        section.Text = (data as GamePackUIData_SectionText)?.sectionName ?? "";
    }
}
