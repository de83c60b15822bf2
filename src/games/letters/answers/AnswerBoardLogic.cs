/*
 * Lays out the rack and slots of a one-answer level and judges each attempt. Initialize assigns
 * the letters and requests Clear, which empties the board and requests Wait. A full row leads to
 * Match, which requests Delay for the right word and Fail for a wrong one. The fail marker then
 * stays up until a slot is touched, the answer is completed or the board is cleared.
 */
namespace Pairlane.Games;

/// <summary>The play of a game in which one answer is spelled from its clue. The games differ only in their clues.</summary>
public abstract partial class AnswerBoardLogic(IMiniGame game, IReadOnlyList<Hint> hints) : LetterBoardLogic(game, hints)
{
    const int HighestNote = 7;

    static readonly Color failColor = new(1, 0, 0.1f);

    public Label clueText = null!;
    public Node failRoot = null!;
    public Color revealColor = Theme.Violet;
    public Template blankTemplate = null!;

    AnswerPiece[] _blankPieces = [];
    string _levelAnswer = "";
    Tween? flashSequence;

    [AskedByName]
    enum Step { Clear, Wait, Fail, Delay }

    public override IReadOnlyList<LetterPiece> Slots => _blankPieces;

    IEnumerable<AnswerPiece> Tiles => pieces.Cast<AnswerPiece>();

    public override void Initialize()
    {
        levelText.Text = $"{Game.Choice.Pack} - {Game.Choice.Level}";
        CustomDebug.Log($"Loading Level: {Game.Choice.Key}");
        var letters = LoadLevel().ToList();
        // Throws before any piece is touched if the answer is empty, longer than the rack or not
        // all lower case.
        _levelAnswer = Spellable(string.Concat(letters.Select(data => data.letter)));

        CenterBlankPieces();
        foreach (var slot in _blankPieces) slot.Init(' ');
        var random = Rng.Fork();
        foreach (var (index, tile) in Tiles.Index())
        {
            // For "cat", tiles 0 to 2 carry c, a and t, the rest get random letters, and the
            // numbers run from 3 up. Reveal and RemovePiece rely on this order.
            if (index < letters.Count) tile.Init(letters[index]);
            else tile.Init(random);
            tile.pieceNum = letters.Count + index;
        }
        RandomizePositions();
        Request(Step.Clear);
    }

    public override void Clear()
    {
        // Tiles are reset directly because a revealed slot holds no tile number, so
        // ReturnUsedPiece cannot find its tile. ForgetMoves must come last, as that lookup reads
        // _usedLetters.
        foreach (var tile in Tiles) tile.Reset();
        foreach (var slot in _blankPieces)
        {
            slot.Reset();
            ReturnUsedPiece(slot, EngineRandom.Range(0.05f, 0.25f));
        }
        ForgetMoves();
        failRoot.Active = false;
        Request(Step.Wait);
    }

    public override void SelectLetter()
    {
        if (currentPiece!.isAnswerPiece) failRoot.Active = false;
        base.SelectLetter();
    }

    public override void Match()
    {
        // Slots show upper case, the answer is lower case. Only letters are compared, so a filler
        // with the right letter counts.
        var word = string.Concat(Slots.Select(slot => slot.text.Text)).ToLowerInvariant();
        CustomDebug.Log($"{_levelAnswer} = {word} ?");
        Request(word == _levelAnswer ? Step.Delay : Step.Fail);
    }

    public override void Fail()
    {
        Sound.Play("game01_wrong");
        failRoot.Active = true;
        FlashFail();
    }

    public void FlashFail()
    {
        // Finishes a running flash first, so that two never drive the marker's colour together.
        flashSequence?.Kill(complete: true);
        var marker = failRoot.Find<Image>()!;
        flashSequence = new Sequence(failRoot)
            .Then(marker.TweenColor(failColor, 0.1f))
            .Then(marker.TweenColor(Color.Clear, 0.01f))
            .Then(marker.TweenColor(failColor, 0.1f));
    }

    // Hints can put a wrong word right with no touch on a slot, and its marker must not frame the answer.
    public override void Delay()
    {
        failRoot.Active = false;
        base.Delay();
    }

    public override void ShowAnswer()
    {
        failRoot.Active = false;
        base.ShowAnswer();
    }

    public override void RevealBlankPiece(char letter, int index)
    {
        PlayTap(totalSelected);
        // The slot's pieceNum stays NoTile, so Recall never finds a revealed letter.
        var slot = Slots[index];
        (slot.background.Color, slot.revealed) = (revealColor, true);
        slot.Write(letter);
    }

    /// <summary>Reads the chosen level's row, shows its clue, and returns the letters of its answer.</summary>
    protected abstract IEnumerable<LetterData> LoadLevel();

    protected override void PlayTap(int placed) => Sound.Play($"game05_tap{Math.Min(placed + 1, HighestNote)}");
}
