/*
 * Runs a board of eight left and eight right tiles, where any tile, paired or not, may be picked
 * again. The controller stores the touched tile in currentPiece and enters a select state, and
 * Select then either changes the choice in that column or, if the other column has one, requests
 * Match. Match tests the two words, pairs or refuses them, and requests Wait or GameOver.
 * BuildTiles must run first, then Initialize, whose request for Clear leads to the deal.
 */
namespace Pairlane.Games;

/// <summary>
/// The play of the two-column board: each of eight words on the left is to be linked with one on the right. A new pair
/// undoes the pairs that its tiles were in.
/// </summary>
public abstract class PairLinkLogic(IMiniGame game) : PairBoardLogic(game)
{
    const int Pairs = 8;
    const float ColumnX = 1.65f;

    /// <summary>The left column, then the right.</summary>
    public PairLinkPiece[] pieces = [];

    /// <summary>
    /// Set by the controller before it enters a select state, which takes the tile and sets this
    /// back to null.
    /// </summary>
    public PairLinkPiece? currentPiece;
    public PairLinkPiece? leftPiece;
    public PairLinkPiece? rightPiece;

    /// <summary>The states of play of every two-column board.</summary>
    [AskedByName]
    enum Step { Clear, Wait, Match, GameOver }

    /// <summary>
    /// Counting one column is enough, since a pair always marks a tile on both sides.
    /// </summary>
    public override int totalMatched => LeftColumn.Count(piece => piece.matched);
    public bool isComplete => totalMatched == Pairs;

    /// <summary>Whether one pair is left to make, and its two words were not meant for each other.</summary>
    public bool isStuck =>
        totalMatched == Pairs - 1 && !LeftColumn.Last(IsFree).data.Matches(RightColumn.Last(IsFree).data);

    protected virtual string Caption => $"{Game.PackName(Game.Choice.Pack)} - {Game.Choice.Level}";

    /// <summary>
    /// Slicing copies the array but not the tiles. It throws while pieces is empty, so pairs can be
    /// counted only after BuildTiles.
    /// </summary>
    PairLinkPiece[] LeftColumn => pieces[..Pairs];
    PairLinkPiece[] RightColumn => pieces[Pairs..];

    public Node BuildTiles<TPiece>(IPairLinkController controller) where TPiece : PairLinkPiece, new()
    {
        // Indexes 0 to 7 make the left column and 8 to 15 the right, the same order as the sixteen
        // lines that Initialize zips with them.
        pieces = [.. Enumerable.Range(0, 2 * Pairs).Select(index => new TPiece { sm = controller, isLeft = index < Pairs })];
        return Table(pieces.Select(piece => piece.Build(3.02f, 0.9f)));
    }

    public override void Initialize()
    {
        levelText.Text = Caption;
        foreach (var (piece, line) in pieces.Zip(LoadWords())) piece.Init(line);
        Request(Step.Clear);
    }

    public override void Clear()
    {
        foreach (var piece in pieces) piece.Reset();
        leftPiece = rightPiece = currentPiece = null;
        RandomizePositions();
        Request(Step.Wait);
    }

    public void RandomizePositions()
    {
        Deal(LeftColumn, -ColumnX, tallStep: 1.2f, squatStep: 1.1f);
        Deal(RightColumn, ColumnX, tallStep: 1.2f, squatStep: 1.1f);
    }

    public void Lselect() => Select(ref leftPiece, opposite: rightPiece);

    public void Rselect() => Select(ref rightPiece, opposite: leftPiece);

    public void Match()
    {
        var (left, right) = (leftPiece!, rightPiece!);
        // The choice is cleared whatever the outcome, so the next touch starts a new one.
        leftPiece = rightPiece = null;
        CustomDebug.Log($"{left.word} = {right.word}");
        CustomDebug.Log($"{left.match} = {right.match}");
        CustomDebug.Log($"{right.word} in {string.Join(',', left.connections)}");
        CustomDebug.Log($"{left.word} in {string.Join(',', right.connections)}");

        // A refusal leaves older pairs standing, because deselecting a tile only restores its
        // resting look.
        if (left.data.PairsWith(right.data)) Pair(left, right);
        else Refuse(left, right);
        Request(isComplete ? Step.GameOver : Step.Wait);
    }

    public void Popup_Warning() => RepeatedWarning.Show(Game,
        "Sorry the last pair can't be matched. Please try other word combinations to complete the puzzle.");

    public void GameOver() => Win();

    /// <summary>Reads the chosen level's sixteen lines, in their order.</summary>
    protected abstract IEnumerable<LinkWordData> LoadWords();

    void Select(ref PairLinkPiece? chosen, PairLinkPiece? opposite)
    {
        var touched = currentPiece!;
        currentPiece = null;
        // With a choice waiting in the other column, this touch completes the attempt, so the tile
        // goes to Match without being shown as chosen.
        if (opposite is not null)
        {
            chosen = touched;
            Request(Step.Match);
            return;
        }

        CustomDebug.Log(chosen is null ? "first piece" : chosen == touched ? "same piece" : "change piece");
        // The old choice is repainted before it is replaced. Touching A, then B, leaves B chosen;
        // touching B again leaves nothing chosen.
        chosen?.selected = false;
        chosen = chosen == touched ? null : touched;
        chosen?.selected = true;
        Request(Step.Wait);
    }

    void Pair(PairLinkPiece left, PairLinkPiece right)
    {
        left.Glow();
        right.Glow();
        CustomDebug.Log("MATCH");
        // Each call resets that tile's former partner, so joining tiles from two different pairs
        // undoes both: seven pairs become six. The checks below need both calls done.
        left.PairWith(right);
        right.PairWith(left);
        if (!isComplete) PlayPairSound();
        if (isStuck) Popup_Warning();
    }

    static bool IsFree(PairLinkPiece piece) => !piece.matched;
}
