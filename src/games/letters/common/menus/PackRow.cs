namespace Pairlane.Games;

/// <summary>The row of a pack in a letter game's list: its name, its size, and how much of it is won.</summary>
public abstract class PackRow : PackItemUI
{
    /// <summary>The row that stands between the numbered packs and the themes.</summary>
    public static Node BuildHeading()
    {
        var cell = new GamePackItemCellView_SectionText();
        return Layers(Text(out cell.section, "", Theme.Heading.At(42), Theme.SoftInk).Left().Inset(left: 36, top: 32)).With(cell);
    }

    public Node Build(MenuController menu)
    {
        var cell = new GamePackItemCellView_Pack();
        var content = Row(
            badge.Build(80),
            Text(out label, "", Theme.Heading.At(46)).Left().Grow(),
            Row(Text(out cell.numPuzzles, "", Theme.Detail).Right(), progress.Build().Justify(Align.End).Wide(180))
                .Gap(24).As(out detailGroup));
        (controller, cell.packName) = (menu, label);
        return Layers(Card(content.Gap(24).Inset(left: 18, right: 36)).Inset(bottom: 26).Clickable(out _)).With(cell).With(this);
    }
}
