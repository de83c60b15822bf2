/*
 * Builds the Themes menu by creating a controller, having it make one card for each pack, and
 * framing those cards with the help and the level tiles. Each pack card then picks its own emblem
 * from its pack number.
 */
namespace Pairlane.Games;

/// <summary>The menu of Pairlane Themes.</summary>
public sealed class Game02MenuController() : PairMenuController(Game02Manager.Instance)
{
    public static HowToPlay Help { get; } = PairMenus.LinkHelp(
        "Every pack has a theme. Find the words that go together.", paired: ("lion", "roar"), next: ("rabbit", "carrot"));

    public static Node Build()
    {
        var menu = new Game02MenuController();
        var cards = menu.PackCards<Game02PackItemUI>(Game02Manager.TOTAL_PACKS, PairMenus.SmallCard);
        return MenuScreen.Build<Game02LevelItemUI>(menu, Help, PairMenus.CardGrid(cards).InGutter());
    }
}

/// <summary>The tile of a pack of Pairlane Themes.</summary>
public sealed class Game02PackItemUI : PackItemUI
{
    public static readonly Color darkColor = Color.Rgb(34, 68, 159);

    /// <summary>
    /// Packs count from 1 and this array from 0, so pack 3 reads icons[2], the cutlery. It needs an
    /// entry for each of the TOTAL_PACKS packs, or the lookup throws.
    /// </summary>
    static readonly Sprite[] icons =
    [
        Icons.Paw, Icons.Television, Icons.Cutlery, Icons.Mask, Icons.Heart, Icons.Car,
        Icons.Flower, Icons.Church, Icons.Bird, Icons.Globe, Icons.Flask, Icons.Parchment,
    ];

    protected override Color CaptionColor => darkColor;
    protected override Emblem Emblem => Emblem.Numbered(pack, icons[pack - 1]);
}

/// <summary>The tile of a level of Pairlane Themes.</summary>
public sealed class Game02LevelItemUI : LevelItemUI;
