namespace Pairlane.Games;

// The first phase: tracing words on the grid.
public sealed partial class Game07LogicController
{
    const int LargestSearchedGrid = 3;

    readonly List<Game07Piece> _usedPieces = [];

    /// <summary>The grid, for as long as it stands.</summary>
    public Game07Grid? _grid { get; private set; }

    /// <summary>The tiles that the finger has passed since it came down, in that order.</summary>
    public IReadOnlyList<Game07Piece> Chain => _usedPieces;

    public void InstantiateGridPieces()
    {
        var underTiles = spellInputRoot.Add(Group());
        _grid = new(spellInputRoot, _letter_order, game07LetterPiece, _gridSize);
        foreach (var tile in _grid.Tiles) tile.sm = Controller;
        underTiles.Add(Game07Screen.Tray(_grid, Chain, Game.Accent));
    }

    public bool CanSelectTile(Game07Piece piece) =>
        currentPiece is not Game07Piece last || (Math.Abs(piece.xPos - last.xPos) <= 1 && Math.Abs(piece.yPos - last.yPos) <= 1);

    /// <summary>Extends the chain.</summary>
    public void NewPiece(Game07Piece piece)
    {
        CustomDebug.Log($"New Piece... [{piece.letter}]");
        piece.Select();
        piece.isUsed = true;
        _usedPieces.Add(piece);
        ShowChain();
    }

    /// <summary>Cuts the chain back to a tile that is in it already.</summary>
    public void DuplicatePiece(Game07Piece piece)
    {
        CustomDebug.Log("Duplicate Piece...");
        CutChain(_usedPieces.IndexOf(piece) + 1);
    }

    public void Rotate()
    {
        if (_grid is null) return;
        CustomDebug.Log("Rotating Grid");
        Sound.Play("game07_rotate");
        StartRoutine(_grid.Rotate());
    }

    /// <summary>Hears of a tile under the finger, for as long as it is there, while the grid stands.</summary>
    public void Process(Game07Piece piece)
    {
        if (IsDecided || piece == currentPiece || piece.isAnswerPiece || !CanSelectTile(piece)) return;

        // A new trace ends the failure of the last one, so that it is neither wiped by that shake nor denied its own.
        StopShake();
        Request(Game07State.Wait);

        PlayTap(totalSelected);
        if (_usedPieces.Contains(piece)) DuplicatePiece(piece);
        else NewPiece(piece);
    }

    protected override Game05DelegateAction? OperationOf(HintType action) =>
        action == HintType.Rotate ? Rotate : base.OperationOf(action);

    void CutChain(int length)
    {
        _usedPieces[length..].ForEach(Game07Grid.Release);
        _usedPieces.RemoveRange(length, _usedPieces.Count - length);
        ShowChain();
    }

    void ShowChain() =>
        (currentPiece, spellingText.Text) = (_usedPieces.LastOrDefault(), string.Concat(Chain.Select(tile => tile.letter)));

    void TakeChainOffGrid()
    {
        foreach (var tile in _usedPieces) tile.Hide();
        spellingText.Text = "";
        if (_answers.count != 1 || _gridSize > LargestSearchedGrid || _grid!.isSolvable(_answers.firstWord)) return;
        Alert.Notice(
            "The last word cannot be finished, but you can reset and use different letters to spell words. "
            + "All puzzles are solvable!",
            title: "Oh no. You're stuck!");
    }
}
