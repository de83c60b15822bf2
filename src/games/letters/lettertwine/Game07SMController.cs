namespace Pairlane.Games;

/// <summary>The states of a Lettertwine board.</summary>
public enum Game07State { Initialize, Clear, Wait, Load, SelectLetter, Match, Fail, Delay, SceneChange, Won, Spell, Link }

/// <summary>The controller of a Lettertwine board. Tracing does not pass through its states: the board rests in Wait.</summary>
public sealed class Game07SMController : LetterBoardController<Game07State, Game07LogicController>
{
    protected override string ResetQuestion => "Are you sure you want to reset this puzzle and lose your progress?";

    public static Node Build()
    {
        var logic = new Game07LogicController { blankColor = Color.White, defaultColor = Theme.Dusk };
        return new Game07SMController().BuildScreen(logic, Game07Screen.Board(logic));
    }

    public override void Initiate()
    {
        if (TryLoad(lc.LoadData)) base.Initiate();
    }

    /// <summary>Hears of a touch that starts on a piece. It begins a trace, or moves a letter between rack and slots.</summary>
    public override void Process(LetterPiece piece)
    {
        if (lc.IsSpelling) lc.Process((Game07Piece)piece);
        else if (!piece.IsBlank()) base.Process(piece);
    }

    /// <summary>
    /// Hears of a finger that rests or slides on a piece. Only a trace follows the finger: a tile of the rack or a slot
    /// answers the start of a touch alone, so that one press moves one letter.
    /// </summary>
    public void Slide(Game07Piece piece)
    {
        if (lc.IsSpelling) lc.Process(piece);
    }

    /// <summary>Hears that the finger has been lifted, which ends a trace. A link word is checked when it is complete.</summary>
    public void Match()
    {
        if (lc.IsSpelling) lc.Match();
    }

    public override void Click_Reset()
    {
        CustomDebug.Log($"RESET {lc.mode_type}");
        base.Click_Reset();
    }

    public void Click_Rotate() => lc.Rotate();

    protected override void OnResetConfirmed() => lc._grid?.Reset();

    protected override void GivePaid(HintType hint) => lc.buttonRootLink.Find<Game07ActionButton>()!.CallAction(hint);

    void Link_Enter() => lc.Link();
}
