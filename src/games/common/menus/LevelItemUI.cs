namespace Pairlane.Games;

/// <summary>A tile of the level grid: the level's number over a star, which is hollow until the level is won.</summary>
public abstract class LevelItemUI : Component
{
    public MenuController controller = null!;
    public Label label = null!;
    public Image tileBG = null!;
    public Image star = null!;

    public int pack => Id.Pack;
    public int level => Id.Level;

    protected LevelId Id { get; private set; }

    /// <summary>The template of a game's level tiles.</summary>
    public static Template TemplateOf<T>() where T : LevelItemUI, new() => new("Level", () => new T().Build());

    public void Init(MenuController controller, LevelId id)
    {
        (this.controller, Id) = (controller, id);
        label.Text = $"{level}";
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (controller.Game.IsLevelComplete(Id)) (star.Sprite, star.Color) = (Icons.Star, Theme.Gold);
        Node.Get<Button>()?.OnClick = Clicking(() => controller.ClickLevel(level));
    }

    Node Build() =>
        Column(
            Text(out label, "", Theme.Heading, ColorDataConst.dark),
            Icon(out star, Icons.StarOutline, 46, Theme.Stone))
        .Gap(0).Justify(Align.Center).On(out tileBG, Theme.CardShape, Color.White).Clickable(out _).With(this);
}
