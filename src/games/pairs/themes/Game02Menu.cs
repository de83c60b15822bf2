namespace Pairlane.Games;

/// <summary>The menu of Pairlane Themes.</summary>
public sealed class Game02MenuController() : PairMenuController(Game02Manager.Instance)
{
    static readonly Sprite[] packIcons =
    [
        Icons.Paw, Icons.Television, Icons.Cutlery, Icons.Mask, Icons.Heart, Icons.Car,
        Icons.Flower, Icons.Church, Icons.Bird, Icons.Globe, Icons.Flask, Icons.Parchment,
    ];

    public static HowToPlay Help { get; } = PairMenus.LinkHelp(
        "Every pack has a theme. Find the words that go together.", paired: ("lion", "roar"), next: ("rabbit", "carrot"));

    public static Node Build()
    {
        var menu = new Game02MenuController();
        var cards = packIcons.Select(icon => menu.PackCard(new Game02PackItemUI(), Badge(icon, menu.Game.Accent, 104)));
        return MenuScreen.Build<Game02LevelItemUI>(menu, Help, PairMenus.CardGrid(cards).InGutter());
    }
}

/// <summary>The tile of a pack of Pairlane Themes.</summary>
public sealed class Game02PackItemUI : PackItemUI
{
    public static readonly Color darkColor = Color.Rgb(34, 68, 159);

    protected override Color CaptionColor => darkColor;
}

/// <summary>The tile of a level of Pairlane Themes.</summary>
public sealed class Game02LevelItemUI : LevelItemUI;
