/*
 * Runs a board on which the player picks two tiles and has them judged. BuildTiles must come
 * before Initialize, which gives each tile its word and requests the Clear state; Clear then
 * resets and deals the tiles. SelectOne takes the touched tile from currentPiece and either
 * changes the selection or requests a match. Match passes the two tiles to Pair or Refuse, and the
 * fifth pair requests the GameOver state.
 */
namespace Pairlane.Games;

/// <summary>The play of Chainwise: ten words in one column make five pairs, and a pair once made is final.</summary>
public sealed class Game04LogicController() : PairBoardLogic(Game04Manager.Instance)
{
    const int Pairs = 5;

    public Game04Piece[] pieces = [];
    public Game04Piece? currentPiece;
    public Game04Piece? selectedOnePiece;
    public Game04Piece? selectedTwoPiece;

    /// <summary>
    /// Tiles are marked in twos, so six matched tiles make three pairs.
    /// </summary>
    public override int totalMatched => pieces.Count(piece => piece.matched) / 2;
    public bool isComplete => totalMatched == Pairs;

    public Node BuildTiles(Game04SMController controller)
    {
        pieces = [.. Enumerable.Range(0, 2 * Pairs).Select(_ => new Game04Piece(controller))];
        return Table(pieces.Select(piece => piece.Build(4.2f, IsTallScreen ? 0.74f : 0.68f)));
    }

    public override void Initialize()
    {
        levelText.Text = $"{Game04Manager.pack} - {Game04Manager.level}";
        CustomDebug.Log($"Loading Level: {Game.Choice.Key}");
        var level = new Game04LevelData(Game04Manager.Instance.GetCurrentLevel());
        foreach (var (index, piece) in pieces.Index()) piece.Init(level.data[index]);
        Request(Game04State.Clear);
    }

    public override void Clear()
    {
        foreach (var piece in pieces) piece.Reset();
        selectedOnePiece = selectedTwoPiece = currentPiece = null;
        RandomizePositions();
        Request(Game04State.Wait);
    }

    public void RandomizePositions() => Deal(pieces, x: 0, tallStep: 0.95f, squatStep: 0.85f);

    /// <summary>
    /// Needs currentPiece to be set, and uses it up. With tile A selected, touching B requests a
    /// match, while touching A again unselects it.
    /// </summary>
    public void SelectOne()
    {
        var touched = currentPiece!;
        currentPiece = null;
        if (selectedOnePiece is not null && selectedOnePiece != touched)
        {
            selectedTwoPiece = touched;
            Request(Game04State.Match);
            return;
        }

        // Only two cases are left here: nothing was selected, or the selected tile was touched
        // again.
        var isFirst = selectedOnePiece is null;
        CustomDebug.Log(isFirst ? "First piece" : "Unselect piece");
        touched.selected = isFirst;
        selectedOnePiece = isFirst ? touched : null;
        Request(Game04State.Wait);
    }

    public void Match()
    {
        var (first, second) = (selectedOnePiece!, selectedTwoPiece!);
        // The selection is emptied before the verdict, so the next touch starts a new pair; the
        // locals keep the two tiles.
        selectedOnePiece = selectedTwoPiece = currentPiece = null;
        CustomDebug.Log($"{first.word} and {second.word}");
        if (first.data.Matches(second.data)) Pair(second, first);
        else Refuse(second, first);
    }

    public void GameOver()
    {
        CustomDebug.Log("Game Won!");
        Win();
    }

    void Pair(params Game04Piece[] pair)
    {
        CustomDebug.Log("MATCH");
        foreach (var piece in pair)
        {
            piece.Glow();
            // A matched tile stops listening for input, which keeps the pair final.
            piece.UnsubscribeEvent();
            piece.selected = false;
            piece.matched = true;
        }
        // Both tiles must be marked by now, as isComplete counts them. The last pair requests the
        // end of the game instead of playing the pair sound.
        if (isComplete) Request(Game04State.GameOver);
        else PlayPairSound();
    }
}
