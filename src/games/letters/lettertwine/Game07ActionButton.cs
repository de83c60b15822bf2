namespace Pairlane.Games;

/// <summary>The button of one of Lettertwine's hints.</summary>
public sealed class Game07ActionButton(Game07LogicController lc) : ActionButton
{
    public Game07LogicController lc { get; } = lc;

    /// <summary>The hint prompt, which every button of the board shares.</summary>
    public DialogBox dialogBox => lc.dialogBox;

    protected override LetterBoardLogic Board => lc;

    /// <inheritdoc cref="LetterBoardLogic.DialogBox"/>
    public void DialogBox(Hint action) => lc.DialogBox(action);

    /// <summary>Gives a hint that has been paid for, which need not be this button's own.</summary>
    public void CallAction(HintType hint)
    {
        CustomDebug.Log($"action = {hint}");
        lc.Give(hint);
    }
}
