namespace Pairlane.Games;

/// <summary>The keeper of one game: the chosen level and its row, the saved progress, and what follows a win.</summary>
/// <param name="table">The game's table in the content database, as it is written in a query.</param>
public abstract class MiniGameManager<TSelf, TModel, TRow>(GameType type, string table) : GameManager<TSelf>, IMiniGame
    where TSelf : MiniGameManager<TSelf, TModel, TRow>, new()
    where TModel : GameModel<TModel>, new()
    where TRow : Game00DBEntry, new()
{
    /// <summary>The answer of a progress query when everything it covers is complete.</summary>
    public const int None = -1;

    TModel? loadedModel;
    ContentLevels? levels;
    WonLevels? wonLevels;

    public static int pack { get => Instance.Choice.Pack; set => Instance.Choice = Instance.Choice with { Pack = value }; }
    public static int level { get => Instance.Choice.Level; set => Instance.Choice = Instance.Choice with { Level = value }; }

    /// <summary>How many levels the content database holds for this game.</summary>
    public static int numLevels => Instance.Levels.Count;

    public GameType gameType => type;
    public string Title => GameDataConst.NameFromType(type);
    public Color Accent => GameDataConst.data[type].color;
    public LevelId Choice { get; set; }
    public TModel model => loadedModel ??= Model<TModel>.Load();
    public override Dictionary<string, bool> levelComplete => model.levelComplete;
    public bool didShowHelp { get => model.didShowHelp; set => model.didShowHelp = value; }
    public int warningTotal { get => model.warningTotal; set => model.warningTotal = value; }
    public string starString => $"{this.CompletedLevels()} / {numLevels}";

    public IEnumerable<string> LevelKeys => Levels.All.Select(id => id.Key);

    protected virtual string ChosenLevelCondition => $"pack = {pack} and level = {level}";
    protected virtual bool IsAtEndOfPack => level == LevelsIn(pack);
    protected virtual bool HasMegas => false;

    // Read once: the content does not change while the game runs, and the menu asks at every refresh.
    ContentLevels Levels => levels ??= new(DatabaseManager.Instance.dbManager, table, HasMegas);

    string AllLevelsQuery => $"select * from {table}";

    public abstract string PackName(int pack);

    public abstract int LevelsIn(int pack);

    public WonLevels WonLevels => wonLevels ??= new(key => Levels.Contains(key));

    public void ShowMenu() => Flow.Send(Signals.Menu(type));

    public void ShowBoard() => Flow.Send(Signals.Board(type));

    /// <exception cref="InvalidDataException">The content database has no row for the chosen level.</exception>
    public TRow GetCurrentLevel() =>
        DatabaseManager.Instance.dbManager.Query<TRow>($"{AllLevelsQuery} where {ChosenLevelCondition}").FirstOrDefault()
        ?? throw new InvalidDataException($"The table {table} has no level {Choice.Key}.");

    public bool IsLevelComplete(LevelId id) => levelComplete.GetValueOrDefault(id.Key);

    public override void AssignLevelComplete(string key) => levelComplete[key] = true;

    public virtual void CompleteLevel(LevelId id)
    {
        AssignLevelComplete(id.Key);
        Save();
        Global.CoreManager.GameCompleted(gameType, MoveOn);
    }

    /// <summary>Forgets all progress, without saving.</summary>
    public virtual void ResetLevels() => levelComplete.Clear();

    /// <summary>Writes the model back. One that was never loaded has nothing new to write.</summary>
    public void Save() => loadedModel?.Save();

    /// <summary>The first number from 1 to <paramref name="last"/> that is not complete, or <see cref="None"/>.</summary>
    protected static int FirstIncomplete(int last, Func<int, bool> isComplete) =>
        Enumerable.Range(1, last).FirstOrDefault(number => !isComplete(number), None);

    void MoveOn()
    {
        if (IsAtEndOfPack)
        {
            ShowMenu();
            return;
        }
        level++;
        ShowBoard();
    }
}
