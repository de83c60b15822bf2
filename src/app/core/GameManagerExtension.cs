namespace Pairlane.App;

/// <summary>A game's manager, as far as the app needs to know it.</summary>
public interface IGame : IGameManager
{
    GameType gameType { get; }

    /// <summary>The game's progress for the game list, as in "37 / 440".</summary>
    string starString { get; }

    /// <summary>The keys of the levels that the content database holds for this game.</summary>
    IEnumerable<string> LevelKeys { get; }

    /// <summary>The count of the saved keys that name levels of the game's content.</summary>
    WonLevels WonLevels { get; }

    bool didShowHelp { get; set; }

    /// <summary>Forgets the completed levels, without saving.</summary>
    void ResetLevels();

    void Save();
}

/// <summary>The managers of the seven games, which the layer above supplies.</summary>
public static class GameManagerExtension
{
    static readonly RunLocal<Func<IEnumerable<IGame>>?> supplier = new();

    /// <summary>The managers in the order of their numbers.</summary>
    public static IEnumerable<IGame> GameManagers => supplier.Value?.Invoke() ?? [];

    public static void Supply(Func<IEnumerable<IGame>> managers) => supplier.Value = managers;

    public static IGame? ManagerOf(GameType gameType) => GameManagers.FirstOrDefault(game => game.gameType == gameType);

    /// <summary>
    /// The won levels of a game. A saved key that names no level of the game's content is kept, but not counted.
    /// </summary>
    public static int CompletedLevels(this IGame game) => game.WonLevels.Of(game.levelComplete);

    public static int CompletedLevels() => GameManagers.Sum(game => game.CompletedLevels());
}
