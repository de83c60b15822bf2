namespace Pairlane.Games;

/// <summary>A game as the menu and the board that all games share see it.</summary>
public interface IMiniGame : IGame
{
    string Title { get; }
    Color Accent { get; }

    /// <summary>The level that the player has chosen, as far as it has been chosen. It outlives the screens.</summary>
    LevelId Choice { get; set; }

    int warningTotal { get; set; }

    void Initialize();

    void ShowMenu();

    void ShowBoard();

    /// <summary>The caption of a pack, in the chosen mega if the game has megas.</summary>
    string PackName(int pack);

    int LevelsIn(int pack);

    bool IsLevelComplete(LevelId id);

    /// <summary>Saves a win, shows the panels that follow it, and then moves on to the next level or the menu.</summary>
    void CompleteLevel(LevelId id);
}

/// <summary>The seven games, and what can be asked of any of them.</summary>
public static class MiniGames
{
    /// <summary>The managers of the seven games in the order of their numbers. Each is made when it is reached.</summary>
    public static IEnumerable<IMiniGame> All()
    {
        yield return Game01Manager.Instance;
        yield return Game02Manager.Instance;
        yield return Game03Manager.Instance;
        yield return Game04Manager.Instance;
        yield return Game05Manager.Instance;
        yield return Game06Manager.Instance;
        yield return Game07Manager.Instance;
    }

    extension(IMiniGame game)
    {
        public IEnumerable<LevelId> LevelsOf(int pack, int mega = 0) =>
            Enumerable.Range(1, game.LevelsIn(pack)).Select(level => new LevelId(pack, level, mega));
    }
}
