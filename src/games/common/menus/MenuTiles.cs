namespace Pairlane.Games;

/// <summary>A tile or row of a menu that stands for many levels: a badge, a caption, a detail, and how many are won.</summary>
public abstract class MenuTile : Component
{
    public readonly EmblemBadge badge = new();
    public readonly StarCount progress = new();
    public MenuController controller = null!;
    public Label label = null!;
    public Image tileBG = null!;
    public Node detailGroup = null!;

    /// <summary>The gold edge of a tile whose levels are all won.</summary>
    public Node rim = null!;

    protected virtual Color CaptionColor => ColorDataConst.dark;
    protected abstract Emblem Emblem { get; }
    protected abstract string Detail { get; }
    protected abstract IEnumerable<LevelId> Levels { get; }

    /// <summary>Builds the tile's white card around its content.</summary>
    public Node Card(Node content) =>
        Layers(content, Shape(new Outline(Theme.Corner, Width: 7), Theme.Gold).Hidden().As(out rim))
            .On(out tileBG, Theme.CardShape, Color.White);

    public virtual void UpdateUI()
    {
        var (won, total) = (Levels.Count(controller.Game.IsLevelComplete), Levels.Count());
        (tileBG.Color, label.Color, detailGroup.Active, rim.Active) = (Color.White, CaptionColor, true, won == total);
        var detail = detailGroup.Children[0].Get<Label>()!;
        (detail.Text, detail.Color) = (Detail, CaptionColor);
        badge.Show(Emblem, isFinished: won == total);
        progress.Show(won, total);
    }

    protected override void Start() => UpdateUI();
}

/// <summary>A pack's tile or row.</summary>
public abstract class PackItemUI : MenuTile
{
    public int pack;

    public Image titleBG => tileBG;

    protected virtual int PuzzleCount => controller.Game.LevelsIn(pack);
    protected override Emblem Emblem => Emblem.Numbered(pack);
    protected override string Detail => $"{new Counted(PuzzleCount):Puzzle}";
    protected override IEnumerable<LevelId> Levels => controller.Game.LevelsOf(pack, controller.Game.Choice.Mega);
}
