namespace Pairlane.Games;

/// <summary>The tile of one of Pairlane's megas.</summary>
public sealed class Game01MegaItemUI(int mega) : MenuTile
{
    public int mega { get; } = mega;

    protected override Emblem Emblem => Emblem.Numbered(mega);
    protected override string Detail => $"{new Counted(Packs.Count()):Pack}";
    protected override IEnumerable<LevelId> Levels => Packs.SelectMany(pack => controller.Game.LevelsOf(pack, mega));

    IEnumerable<int> Packs => Game01MenuController.ListedPacks(mega);
}

/// <summary>The tile of Pairlane's very first pack, which stands among the megas.</summary>
public sealed class FirstPackItemUI : MenuTile
{
    protected override Emblem Emblem => new(Theme.Green, Icons.Smile);
    protected override string Detail =>
        Levels.Any(controller.Game.IsLevelComplete) ? $"{new Counted(Levels.Count()):Puzzle}" : "Start here";
    protected override IEnumerable<LevelId> Levels => controller.Game.LevelsOf(pack: 1, mega: 1);
}

/// <summary>The tile of a pack in the chosen mega.</summary>
public sealed class Game01PackItemUI : PackItemUI
{
    /// <summary>For the packs of the first mega, which have names.</summary>
    static readonly Sprite[] icons =
    [
        Icons.Smile, Icons.Confetti, Icons.Sun, Icons.Sunglasses, Icons.Balloon, Icons.Hammer,
        Icons.Barbell, Icons.Scales, Icons.Equal, Icons.Opposite, Icons.Swap,
    ];

    protected override Emblem Emblem => Emblem.Numbered(pack, Game01Manager.mega == 1 ? icons[pack - 1] : null);

    public void Init(Game01MenuController controller, int pack, string caption)
    {
        (this.controller, this.pack, label.Text) = (controller, pack, caption);
        UpdateUI();
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        Node.Get<Button>()?.OnClick = Clicking(() => controller.ClickPack(pack));
    }
}

/// <summary>The tile of a level of Pairlane.</summary>
public sealed class Game01LevelItemUI : LevelItemUI
{
    public int mega => Id.Mega;
}
