namespace Pairlane.Games;

/// <summary>
/// The keeper of the template game, the smallest whole game and the one to copy. It spells out all that the shared menu
/// and board ask of a manager. A game that is listed in the catalogue gets most of it from
/// <see cref="PackGameManager{TSelf, TModel, TRow}"/>.
/// </summary>
public sealed class Game00Manager : Singleton<Game00Manager>, IMiniGame
{
    public const string GameId = "Game00";
    public const string menuSceneName = "Game00-Menu";
    public const string gameSceneName = "Game00-Game";
    public const int packCost = 100;
    public const int Packs = 2;
    public const int LevelsPerPack = 40;

    /// <summary>The player's choice, counted from 1. It is 0 until it is made.</summary>
    public int pack, level;

    Game00Model? loadedModel;
    WonLevels? wonLevels;

    // What the menus and the rest of the app read.
    public string Title => "Template Game";
    public Color Accent => Theme.Violet;
    public GameType gameType => GameType.Invalid;
    public string GameName => nameof(Game00Manager);
    public string starString => $"{this.CompletedLevels()} / {Packs * LevelsPerPack}";
    public IEnumerable<string> LevelKeys => Enumerable.Range(1, Packs).SelectMany(pack => this.LevelsOf(pack), (_, id) => id.Key);
    public LevelId Choice { get => new(pack, level); set => (pack, level) = (value.Pack, value.Level); }

    // What is saved.
    public Game00Model model => loadedModel ??= Game00Model.Load();
    public Dictionary<string, bool> levelComplete => model.levelComplete;
    public bool didShowHelp { get => model.didShowHelp; set => model.didShowHelp = value; }
    public int warningTotal { get => model.warningTotal; set => model.warningTotal = value; }

    public void Save() => loadedModel?.Save();

    public void ShowMenu() => Scenes.Load(menuSceneName);

    public void ShowBoard() => Scenes.Load(gameSceneName);

    public string PackName(int pack) => $"Pack {pack}";

    public int LevelsIn(int pack) => LevelsPerPack;

    public bool IsPackUnlocked(int pack) => model.packUnlock.GetValueOrDefault($"{pack}");

    public void UnlockPack(int pack, bool isFree)
    {
        model.packUnlock[$"{pack}"] = true;
        Save();
        AnalyticsManager.LogEvent(AnalyticsEvent.UnlockPack,
            new() { ["GameType"] = GameId, ["Number"] = $"{pack}", ["IsFree"] = $"{isFree}" });
    }

    public bool IsLevelComplete(int pack, int level) => IsLevelComplete(new LevelId(pack, level));

    public bool IsLevelComplete(LevelId id) => levelComplete.GetValueOrDefault(id.Key);

    public WonLevels WonLevels => wonLevels ??= new(key => LevelKeys.Contains(key));

    public void CompleteLevel(int pack, int level) => CompleteLevel(new LevelId(pack, level));

    public void CompleteLevel(LevelId id)
    {
        AssignLevelComplete(id.Key);
        Save();

        // Having no type of its own, the game is counted as Pairlane. Its own win panel moves on.
        Global.CoreManager.GameCompleted(GameType.Game01, onComplete: null);
    }

    public void AssignLevelComplete(string key) => levelComplete[key] = true;

    public void ResetLevels() => levelComplete.Clear();
}
