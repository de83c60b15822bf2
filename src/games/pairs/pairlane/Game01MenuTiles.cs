namespace Pairlane.Games;

/// <summary>The tile of one of Pairlane's megas.</summary>
public sealed class Game01MegaItemUI(int mega) : MenuTile
{
    public int mega { get; } = mega;

    protected override IEnumerable<LevelId> Levels =>
        Game01MenuController.ListedPacks(mega).SelectMany(pack => controller.Game.LevelsOf(pack, mega));
}

/// <summary>The tile of Pairlane's very first pack, which stands among the megas.</summary>
public sealed class FirstPackItemUI : MenuTile
{
    protected override IEnumerable<LevelId> Levels => controller.Game.LevelsOf(pack: 1, mega: 1);
}

/// <summary>The tile of a pack in the chosen mega.</summary>
public sealed class Game01PackItemUI : PackItemUI
{
    protected override IEnumerable<LevelId> Levels => controller.Game.LevelsOf(pack, Game01Manager.mega);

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
