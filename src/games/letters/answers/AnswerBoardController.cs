namespace Pairlane.Games;

/// <summary>The controller of a board on which one answer is spelled.</summary>
public abstract class AnswerBoardController<TState, TLogic> : LetterBoardController<TState, TLogic>
    where TState : struct, Enum
    where TLogic : AnswerBoardLogic, new()
{
    protected Node Screen<TPiece>(Func<TLogic, ActionButton> newButton) where TPiece : AnswerPiece, new()
    {
        var logic = new TLogic();
        return BuildScreen(logic, Layers(logic.Build<TPiece>(this), HintBar.Build(logic.Hints, () => newButton(logic))));
    }
}
