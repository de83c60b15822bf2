namespace Pairlane.Games;

/// <summary>The button of one hint. Like a tile, it acts as soon as it is touched.</summary>
public abstract class ActionButton : Component
{
    public LetterBoardLogic lc = null!;
    public Hint action = null!;

    /// <summary>Makes any face the button of a hint.</summary>
    public Node Build(LetterBoardLogic logic, Hint hint, Node face)
    {
        (lc, action) = (logic, hint);
        return face.Clickable(out var button).Also(_ => button.OnPress = OnTouched).With(this);
    }

    public void PromptDialogBox()
    {
        Sound.Play("root_click");
        if (!action.IsFree) lc.DialogBox(action);
        else
        {
            lc.CallAction(action.Type);
            Global.CoreManager.LogHintUsed(action.Type, lc.Game.gameType);
        }
    }

    void OnTouched()
    {
        CustomDebug.Log("TouchStart-HelpButton");
        if (!lc.IsDecided) PromptDialogBox();
    }
}
