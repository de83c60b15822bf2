namespace Pairlane.Games;

/// <summary>The menu of Pairlane Seasons.</summary>
public sealed class Game03MenuController() : PairMenuController(Game03Manager.Instance)
{
    public static HowToPlay Help { get; } = PairMenus.LinkHelp(
        "Every pack is a holiday. Find the words that go together.", paired: ("trick", "treat"), next: ("witch", "broom"));

    public static Node Build()
    {
        var menu = new Game03MenuController();
        var cards = menu.PackCards<Game03PackItemUI>(Game03Manager.TOTAL_PACKS, PairMenus.WideCard);
        return MenuScreen.Build<Game03LevelItemUI>(menu, Help, Grid(1, 384, cards).InGutter());
    }
}

/// <summary>The tile of a pack of Pairlane Seasons.</summary>
public sealed class Game03PackItemUI : PackItemUI
{
    static readonly Emblem[] emblems =
        [new(Theme.Orange, Icons.Ghost), new(Theme.Green, Icons.Tree), new(Theme.Red, Icons.Heart), new(Theme.Violet, Icons.Egg)];

    protected override Emblem Emblem => emblems[pack - 1];
}

/// <summary>The tile of a level of Pairlane Seasons.</summary>
public sealed class Game03LevelItemUI : LevelItemUI;
