/*
 * Builds the menu of a pair game from a fixed number of packs: the controller makes a tile for
 * each pack, and the cards go into a two-column grid.
 */
using static Pairlane.Games.PairMenus;

namespace Pairlane.Games;

/// <summary>The menu of Chainwise.</summary>
public sealed class Game04MenuController() : PairMenuController(Game04Manager.Instance)
{
    /// <summary>
    /// The picture shows "rain" and "bow" already paired, and "moon" chosen with "light" still to
    /// be picked.
    /// </summary>
    public static HowToPlay Help { get; } = new(
        () => Column(Paired("rain"), Chosen("moon"), Paired("bow"), Plain("light")).Gap(24).Wide(420),
        "Ten words hide five pairs, like rain + bow.",
        "Pick two that join into one word or a familiar phrase, in either order. Five pairs win the star.",
        "A wrong guess costs nothing.");

    public static Node Build()
    {
        var menu = new Game04MenuController();
        // The tiles join the menu's list at once, but each card is built only as the grid
        // enumerates this sequence.
        var cards = menu.PackCards<Game04PackItemUI>(Game04Manager.TOTAL_PACKS, SmallCard);
        return MenuScreen.Build<Game04LevelItemUI>(menu, Help, CardGrid(cards).InGutter());
    }
}

/// <summary>The tile of a pack of Chainwise.</summary>
public sealed class Game04PackItemUI : PackItemUI
{
    public int numPuzzles = Game04Manager.LevelsPerPack;

    protected override int PuzzleCount => numPuzzles;
}

/// <summary>The tile of a level of Chainwise.</summary>
public sealed class Game04LevelItemUI : LevelItemUI;
