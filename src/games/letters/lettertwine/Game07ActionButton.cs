namespace Pairlane.Games;

/// <summary>The button of one of Lettertwine's hints.</summary>
public sealed class Game07ActionButton(Game07LogicController lc) : ActionButton
{
    protected override LetterBoardLogic Board => lc;

    /// <summary>Gives a hint that has been paid for, which need not be this button's own.</summary>
    public void CallAction(HintType hint)
    {
        CustomDebug.Log($"action = {hint}");
        lc.Give(hint);
    }
}
