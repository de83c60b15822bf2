namespace Pairlane.Games;

/// <summary>The button of one hint. Like a tile, it acts as soon as it is touched.</summary>
public abstract class ActionButton : Component
{
    public Hint action = null!;

    protected abstract LetterBoardLogic Board { get; }

    /// <summary>Makes any face the button of a hint.</summary>
    public Node Build(Hint hint, Node face)
    {
        action = hint;
        return face.Clickable(out var button).Also(_ => button.OnPress = OnTouched).With(this);
    }

    public void PromptDialogBox()
    {
        Sound.Play("root_click");
        if (!action.IsFree) Board.DialogBox(action);
        else
        {
            Board.Give(action.Type);
            Global.CoreManager.LogHintUsed(action.Type, Board.Game.gameType);
        }
    }

    void OnTouched()
    {
        CustomDebug.Log("TouchStart-HelpButton");
        if (!Board.IsDecided) PromptDialogBox();
    }
}
