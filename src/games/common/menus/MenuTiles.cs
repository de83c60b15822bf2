namespace Pairlane.Games;

/// <summary>A tile or row of a menu that stands for many levels: a caption, and details such as how many are won.</summary>
public abstract class MenuTile : Component
{
    public MenuController controller = null!;
    public Label label = null!;
    public Image tileBG = null!;
    public Node detailGroup = null!;
    public StarCount? progress;

    protected virtual Color CaptionColor => ColorDataConst.dark;
    protected abstract IEnumerable<LevelId> Levels { get; }

    public virtual void UpdateUI()
    {
        (tileBG.Color, label.Color, detailGroup.Active) = (Color.White, CaptionColor, true);
        progress?.Show(Levels.Count(controller.Game.IsLevelComplete), Levels.Count());
    }

    protected override void Start() => UpdateUI();
}

/// <summary>A pack's tile or row.</summary>
public abstract class PackItemUI : MenuTile
{
    public int pack;

    protected override IEnumerable<LevelId> Levels => controller.Game.LevelsOf(pack);
}

/// <summary>A pack's tile or row whose first detail says how many puzzles the pack holds.</summary>
public abstract class CountedPackItemUI : PackItemUI
{
    public Image titleBG => tileBG;

    protected abstract int PuzzleCount { get; }

    public override void UpdateUI()
    {
        base.UpdateUI();
        var count = detailGroup.Children[0].Get<Label>()!;
        (count.Text, count.Color) = ($"{PuzzleCount} Puzzles", CaptionColor);
    }
}
