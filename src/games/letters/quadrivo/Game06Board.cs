namespace Pairlane.Games;

/// <summary>The states of a Quadrivo board.</summary>
public enum Game06State { Initialize, Clear, Wait, SelectLetter, Match, Fail, Delay, SceneChange, Won }

/// <summary>The controller of a Quadrivo board.</summary>
public sealed class Game06SMController : AnswerBoardController<Game06State, Game06LogicController>
{
    public static Node Build() => new Game06SMController().Screen<Game06Piece>(logic => new Game06ActionButton(logic));
}

/// <summary>The play of Quadrivo, whose clue is four words.</summary>
public sealed class Game06LogicController()
    : AnswerBoardLogic(Game06Manager.Instance, Hint.AllOf<Game06Manager.Game06ButtonActions>(Game06Manager.helpCost))
{
    public void SetHint(string hint1, string hint2, string hint3, string hint4) =>
        clueText.Text = string.Join("\n", hint1, hint2, hint3, hint4).ToUpperInvariant();

    protected override IEnumerable<LetterData> LoadLevel()
    {
        var level = new Game06LevelData(Game06Manager.Instance.GetCurrentLevel());
        SetHint(level.hint1, level.hint2, level.hint3, level.hint4);
        return level.data.Values;
    }
}

/// <summary>A letter tile or an answer slot of Quadrivo.</summary>
public sealed class Game06Piece : AnswerPiece
{
    protected override LetterData DataOf(char letter) => new Game06LetterData(letter);
}

/// <summary>A hint button of Quadrivo.</summary>
public sealed class Game06ActionButton(Game06LogicController game06LogicController) : ActionButton
{
    public Game06LogicController game06LogicController { get; } = game06LogicController;

    protected override LetterBoardLogic Board => game06LogicController;
}
