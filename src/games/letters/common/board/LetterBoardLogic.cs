namespace Pairlane.Games;

/// <summary>
/// The play that all letter games share: a word is spelled into a row of slots from a rack of twelve tiles. Tile i carries
/// the letter that belongs in slot i, and the tiles after those are fillers.
/// </summary>
public abstract partial class LetterBoardLogic(IMiniGame game, IReadOnlyList<Hint> hints) : BoardLogic(game)
{
    public const int RackSize = 12;

    public Color blankColor = Theme.Stone;
    public Color defaultColor = Theme.Ink;
    public LetterPiece[] pieces = [];
    public LetterPiece? currentPiece;

    /// <summary>The pause before the win, in seconds.</summary>
    public float delay = 0.5f;

    protected readonly List<LetterPiece> _removedPieces = [], _revealedPieces = [], _usedLetters = [];

    Routine? winTimer;

    /// <summary>The states of play that every letter board has.</summary>
    [AskedByName]
    enum Step { Wait, Match, Delay, Won }

    /// <summary>The slots of the word that is spelled from the rack, in the order of its letters.</summary>
    public abstract IReadOnlyList<LetterPiece> Slots { get; }

    public int firstEmptyIndex => EmptyIndices.FirstOrDefault(-1);
    public virtual int totalSelected => pieces.Count(piece => piece.selected);
    public bool isComplete => totalSelected == Slots.Count;
    public bool hasProgress => _revealedPieces.Count > 0 || _removedPieces.Count > 0;

    public override bool IsStarted => totalSelected > 0 || hasProgress;
    public override bool IsDecided => isSolving || winTimer is not null;

    IEnumerable<int> EmptyIndices => Enumerable.Range(0, Slots.Count).Where(index => Slots[index].IsBlank());

    /// <summary>Deals the tiles to the places of the rack in a random order.</summary>
    public abstract void RandomizePositions();

    /// <summary>Judges the word that has been spelled.</summary>
    public abstract void Match();

    public abstract void Fail();

    /// <summary>Plays <see cref="currentPiece"/>: a slot gives its letter back, and a tile fills the first gap.</summary>
    public virtual void SelectLetter()
    {
        Request(Step.Wait);
        var piece = currentPiece!;
        if (piece.isAnswerPiece) ReturnUsedPiece(piece);
        else if (firstEmptyIndex >= 0 && !isSolving)
        {
            Place(piece, firstEmptyIndex);
            if (!isComplete) return;
            CustomDebug.Log("Matching...");
            Request(Step.Match);
        }
    }

    public virtual void FillBlankPiece(char letter, int index)
    {
        Slots[index].background.Color = defaultColor;
        Slots[index].Write(letter);
    }

    /// <summary>Empties a slot, and puts the tile that stood in it back on the rack.</summary>
    public virtual void ReturnUsedPiece(LetterPiece slot, float bounceDelay = 0)
    {
        var tile = _usedLetters.Find(used => used.pieceNum == slot.pieceNum);
        (slot.text.Text, slot.background.Color, slot.pieceNum) = (" ", blankColor, LetterPiece.NoTile);
        if (tile is null) return;
        Sound.Play("game05_tap0");
        tile.Bounce(bounceDelay);
        (tile.GetGamePieceObject().Active, tile.selected) = (true, false);
        _usedLetters.Remove(tile);
    }

    public LetterPiece? FindBlankPieceContaining(LetterPiece tile) =>
        Slots.FirstOrDefault(slot => slot.pieceNum == tile.pieceNum);

    /// <summary>Starts the pause before the win. Nothing stops it, and it runs only once.</summary>
    public virtual void Delay() => winTimer ??= StartRoutine(DelayForSeconds());

    public IEnumerator<Wait> DelayForSeconds() => DelayForSeconds(Step.Won);

    public IEnumerator<Wait> DelayForSeconds(Enum state)
    {
        yield return Wait.Seconds(delay);
        Request(state);
    }

    public void Won()
    {
        CustomDebug.Log("Game Won!");
        Win();
    }

    public override void SceneChange()
    {
        if (promptPanel.Active) Flow.Send(Signals.MainMenu);
        else base.SceneChange();
    }

    /// <summary>Plays the note of a letter that joins so many others.</summary>
    protected abstract void PlayTap(int placed);

    protected virtual void Place(LetterPiece tile, int index)
    {
        PlayTap(totalSelected);
        Use(tile);
        FillBlankPiece(tile.letter, index);
        Slots[index].pieceNum = tile.pieceNum;
        Slots[index].Bounce(0);
    }

    /// <summary>Shuffles the tiles into two rows of six, whose columns run from right to left.</summary>
    protected void Deal(float rightX, float step, float lowerY)
    {
        var places = pieces.Select((_, index) => new Vector2(rightX - index / 2 * step, lowerY + index % 2)).ToList();
        places.Shuffle();
        foreach (var (tile, place) in pieces.Zip(places)) tile.Node.Position = place;
    }

    /// <summary>Forgets which tiles were touched, used, revealed and removed.</summary>
    protected void ForgetMoves()
    {
        currentPiece = null;
        _removedPieces.Clear();
        _revealedPieces.Clear();
        _usedLetters.Clear();
    }

    /// <exception cref="FormatException">The rack cannot spell this word.</exception>
    protected static string Spellable(string word) =>
        word.Length is > 0 and <= RackSize && word.All(char.IsLower)
            ? word
            : throw new FormatException($"The answer \"{word}\" is not 1 to {RackSize} letters in lower case.");

    void Use(LetterPiece tile)
    {
        (tile.GetGamePieceObject().Active, tile.selected) = (false, true);
        _usedLetters.Add(tile);
    }
}
