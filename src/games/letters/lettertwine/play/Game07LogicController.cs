/*
 * Holds the state that both phases share and judges each attempt. LoadData must run before
 * Initialize, which either builds slots and grid or, when the words were traced before, requests
 * the Link state. Match compares the spelled text with the open words and leads to Accept or the
 * Fail state. Once the last word is traced, Accept starts a timed change to the Link state; in the
 * link phase it ends play through Delay.
 */
namespace Pairlane.Games;

/// <summary>
/// The play of Lettertwine, in two phases: the level's words are traced on a grid, and then the word that links them is
/// spelled from a rack.
/// </summary>
public sealed partial class Game07LogicController()
    : LetterBoardLogic(Game07Manager.Instance, Hint.AllOf<Game07Manager.Game07ButtonActions>(Game07Manager.helpCost))
{
    const int TapNotes = 12;
    const float PhaseEndSeconds = 0.6f;
    const float ShakeReach = 0.25f;
    const float ShakeSeconds = 0.2f;

    public Label clueText = null!, hintText = null!, spellingText = null!;
    public Node spellInputRoot = null!, spellBlankRoot = null!, linkInputRoot = null!, linkBlankRoot = null!;
    public Node buttonRootLink = null!, buttonRootGrid = null!, clueRoot = null!;
    public Template game07LetterPiece = null!, game07InputPiece = null!, game07BlankPiece = null!;

    MODE _mode_type;
    int _gridSize;
    string _letter_order = "", _spellAnswer = "", _linkHint = "", _linkAnswer = "";
    Game07SpellAnswers _answers = null!;
    Tween? failSequence;
    /// <summary>
    /// A linkTimer that is set makes IsDecided true, which blocks Match and Process until Link sets
    /// it back to null.
    /// </summary>
    Routine? shake, linkTimer;

    /// <summary>The two phases of a level.</summary>
    public enum MODE { SPELL, LINK }

    public MODE mode_type => _mode_type;

    public override IReadOnlyList<LetterPiece> Slots => _answers.blankPieces;
    /// <summary>
    /// The mode picks the source: tiles in the traced chain, or letters placed from the rack.
    /// </summary>
    public override int totalSelected => IsSpelling ? _usedPieces.Count : _usedLetters.Count;
    public override bool IsStarted => IsSpelling ? _answers.isPartial : base.IsStarted;

    /// <summary>Also in the pause between the last traced word and the rack, which comes whatever the player does.</summary>
    public override bool IsDecided => base.IsDecided || linkTimer is not null;

    public bool IsSpelling => mode_type == MODE.SPELL;

    Game07SMController Controller => (Game07SMController)smController;
    IEnumerable<Game07Piece> _pieces => pieces.Cast<Game07Piece>();

    /// <summary>The word that is being spelled.</summary>
    string _userAnswer => string.Concat((IsSpelling ? _usedPieces : Slots).Select(piece => piece.text.Text));

    /// <summary>
    /// The words to trace are joined with spaces because the slots take one text and split it again
    /// at white space.
    /// </summary>
    public void LoadData()
    {
        CustomDebug.Log($"Loading Level: {Game.Choice.Key}");
        var level = new Game07LevelData(Game07Manager.Instance.GetCurrentLevel());
        (_gridSize, _letter_order, _spellAnswer) = (level.size, level.letter_order, string.Join(' ', level.spell_ans));
        (_linkHint, _linkAnswer) = (level.hint, Spellable(level.link_ans.ToLowerInvariant()));
    }

    public override void Initialize()
    {
        if (Game07Manager.Instance.IsPartialComplete(Game07Manager.pack, Game07Manager.level))
        {
            // The mode is set directly, since no grid phase comes first.
            _mode_type = MODE.LINK;
            Request(Game07State.Link);
            return;
        }
        InstantiateBlankPieces();
        InstantiateGridPieces();
        Request(Game07State.Wait);
    }

    public void InstantiateBlankPieces()
    {
        var (root, words) = IsSpelling ? (spellBlankRoot, _spellAnswer) : (linkBlankRoot, _linkAnswer);
        _answers = new(root, words, Controller, game07BlankPiece);
        CustomDebug.Log("INSTANTIATE: answers is not NULL");
    }

    public override void Match()
    {
        if (IsDecided) return;
        CustomDebug.Log($"userAnswer = {_userAnswer}");
        // Contains also closes the word and fills its slots, so tracing the same word a second
        // time fails.
        if (_answers.Contains(_userAnswer.ToLowerInvariant())) Accept();
        else
        {
            CustomDebug.Log("FAIL");
            Request(Game07State.Fail);
        }
        currentPiece = null;
        // The chain is emptied only after Accept, which hides its tiles. Clearing the list
        // directly leaves the spelled text on screen, so that a failed word can still be seen
        // shaking.
        _usedPieces.Clear();
        _grid?.PopAll();
    }

    public override void Fail()
    {
        Sound.Play("game01_wrong");
        _usedPieces.ForEach(Game07Grid.Release);
        // Ends an earlier shake first, so that two do not move the same node at once.
        StopShake();
        shake = StartRoutine(FailWiggle(IsSpelling ? spellingText.Node : linkBlankRoot));
    }

    public override void Clear()
    {
        StopShake();
        CutChain(0);
        _answers.Reset();
        foreach (var tile in _pieces) tile.Reset();
        ForgetMoves();
        Request(Game07State.Wait);
    }

    protected override void Start() => levelText.Text = $"{Game07Manager.pack} - {Game07Manager.level}";

    protected override void PlayTap(int placed) => Sound.Play($"game07_tap{(placed < TapNotes ? placed + 1 : TapNotes - 1)}");

    void Accept()
    {
        CustomDebug.Log("MATCHED");
        Sound.Play("word");
        // The matched word is already closed here, so the check for a stuck grid counts only the
        // words that remain.
        if (IsSpelling) TakeChainOffGrid();
        if (!_answers.isDone) return;
        delay = PhaseEndSeconds;
        // Keeps a timer that is already running, so the change of phase is requested once.
        if (IsSpelling) linkTimer ??= StartRoutine(DelayForSeconds(Game07State.Link));
        else Delay();
    }

    /// <summary>
    /// The legs take 0.05, 0.1 and 0.05 seconds, which add up to the wait below. The middle leg
    /// gets twice the time because it covers twice the distance, from -0.25 to 0.25.
    /// </summary>
    IEnumerator<Wait> FailWiggle(Node shaken)
    {
        failSequence = new Sequence(shaken)
            .Then(shaken.TweenX(-ShakeReach, ShakeSeconds / 4))
            .Then(shaken.TweenX(ShakeReach, ShakeSeconds / 2))
            .Then(shaken.TweenX(0, ShakeSeconds / 4));
        yield return Wait.Seconds(ShakeSeconds);
        spellingText.Text = "";
        // The state may have moved on during the wait, and must then be left alone.
        if (Controller.currentState == Game07State.Fail) Request(Game07State.Wait);
    }

    void StopShake()
    {
        // Completing the sequence puts the node back at x = 0 rather than leaving it off centre.
        // Stopping the routine also cancels its wiping of the text.
        failSequence?.Kill(complete: true);
        shake?.Stop();
    }
}
