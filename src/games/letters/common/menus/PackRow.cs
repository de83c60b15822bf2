namespace Pairlane.Games;

/// <summary>The row of a pack in a letter game's list: its name, its size, and how much of it is won.</summary>
public abstract class PackRow : CountedPackItemUI
{
    protected override int PuzzleCount => controller.Game.LevelsIn(pack);

    /// <summary>The row that stands between the numbered packs and the themes.</summary>
    public static Node BuildHeading()
    {
        var cell = new GamePackItemCellView_SectionText();
        return Layers(Text(out cell.section, "", Theme.Heading.At(42), Theme.SoftInk).Left().Inset(left: 36, top: 32)).With(cell);
    }

    public Node Build(MenuController menu)
    {
        var cell = new GamePackItemCellView_Pack();
        var card = Row(
            Text(out label, "", Theme.Heading.At(46)).Left().Grow(),
            Row(
                Text(out cell.numPuzzles, "", Theme.Detail).Right(),
                StarCount.Build(out var stars).Justify(Align.End).Wide(180))
            .Gap(24).As(out detailGroup));
        (controller, progress, cell.packName) = (menu, stars, label);
        return Layers(card.Padded(36, 0).On(out tileBG, Theme.CardShape, Color.White).Inset(bottom: 26).Clickable(out _))
            .With(cell).With(this);
    }
}
