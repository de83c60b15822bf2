namespace Pairlane.Games;

/// <summary>The manager of a game in which one answer is spelled. Longer theme packs follow its numbered ones.</summary>
public abstract class AnswerGameManager<TSelf, TModel, TRow>(
    GameType type, string table, int numberedPacks, IReadOnlyList<string> captions)
    : PackGameManager<TSelf, TModel, TRow>(type, table, captions.Count, captions)
    where TSelf : AnswerGameManager<TSelf, TModel, TRow>, new()
    where TModel : GameModel<TModel>, new()
    where TRow : AnswerEntry, new()
{
    /// <summary>The levels of a numbered pack, and of a theme pack.</summary>
    public static readonly IReadOnlyList<int> numPuzzles = [40, 50];

    /// <summary>The price of each hint in gems, by the value of its action.</summary>
    public static readonly IReadOnlyList<int> helpCost = [0, 10, 10, 30];

    public override int LevelsIn(int pack) => numPuzzles[pack <= numberedPacks ? 0 : 1];
}
