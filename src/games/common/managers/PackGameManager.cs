namespace Pairlane.Games;

/// <summary>The manager of a game whose packs stand in one list, with no megas above them.</summary>
public abstract class PackGameManager<TSelf, TModel, TRow>(GameType type, string table, int packs, IReadOnlyList<string> captions)
    : MiniGameManager<TSelf, TModel, TRow>(type, table)
    where TSelf : PackGameManager<TSelf, TModel, TRow>, new()
    where TModel : GameModel<TModel>, new()
    where TRow : Game00DBEntry, new()
{
    public override string PackName(int pack) => captions[pack - 1];

    public bool IsLevelComplete(int pack, int level) => IsLevelComplete(new LevelId(pack, level));

    public void CompleteLevel(int pack, int level) => CompleteLevel(new LevelId(pack, level));

    public bool IsPackComplete(int pack) => FirstUnplayedIn(pack) == None;

    public virtual int GetFirstUnplayedPack() => FirstIncomplete(packs, IsPackComplete);

    public virtual int GetFirstUnplayedLevel(int pack) => FirstUnplayedIn(pack);

    /// <summary>The last level of a pack that the progress queries look at.</summary>
    protected virtual int LevelBound(int pack) => LevelsIn(pack);

    /// <summary>"Pack 1", "Pack 2" and so on.</summary>
    protected static IReadOnlyList<string> NumberedPacks(int count) =>
        [.. Enumerable.Range(1, count).Select(pack => $"Pack {pack}")];

    int FirstUnplayedIn(int pack) => FirstIncomplete(LevelBound(pack), level => IsLevelComplete(pack, level));
}
