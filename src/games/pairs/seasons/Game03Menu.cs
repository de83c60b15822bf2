namespace Pairlane.Games;

/// <summary>The menu of Pairlane Seasons.</summary>
public sealed class Game03MenuController() : PairMenuController(Game03Manager.Instance)
{
    static readonly (Sprite Icon, Color Color)[] packBadges =
        [(Icons.Ghost, Theme.Orange), (Icons.Tree, Theme.Green), (Icons.Heart, Theme.Red), (Icons.Egg, Theme.Violet)];

    public static HowToPlay Help { get; } = PairMenus.LinkHelp(
        "Every pack is a holiday. Find the words that go together.", paired: ("trick", "treat"), next: ("witch", "broom"));

    public static Node Build()
    {
        var menu = new Game03MenuController();
        var cards = packBadges.Select(badge => menu.PackCard(new Game03PackItemUI(), Badge(badge.Icon, badge.Color, 260)));
        return MenuScreen.Build<Game03LevelItemUI>(menu, Help, Grid(1, 360, cards).InGutter());
    }
}

/// <summary>The tile of a pack of Pairlane Seasons.</summary>
public sealed class Game03PackItemUI : PackItemUI;

/// <summary>The tile of a level of Pairlane Seasons.</summary>
public sealed class Game03LevelItemUI : LevelItemUI;
