namespace Pairlane.Games;

/// <summary>The states of a Glossorama board.</summary>
public enum Game05State { Initialize, Clear, Wait, SelectLetter, Match, Fail, Delay, SceneChange, Won }

/// <summary>The controller of a Glossorama board.</summary>
public sealed class Game05SMController : AnswerBoardController<Game05State, Game05LogicController>
{
    public static Node Build() => new Game05SMController().Screen<Game05Piece>(logic => new Game05ActionButton(logic));
}

/// <summary>The play of Glossorama, whose clue is a definition.</summary>
public sealed class Game05LogicController()
    : AnswerBoardLogic(Game05Manager.Instance, Hint.AllOf<Game05Manager.Game05ButtonActions>(Game05Manager.helpCost))
{
    public void SetHint(string hint) => clueText.ShowSentence(hint);

    protected override IEnumerable<LetterData> LoadLevel()
    {
        var level = new Game05LevelData(Game05Manager.Instance.GetCurrentLevel());
        SetHint(level.hint);
        return level.data.Values;
    }
}

/// <summary>A letter tile or an answer slot of Glossorama.</summary>
public sealed class Game05Piece : AnswerPiece
{
    public override void Reset()
    {
        if (revealed) CustomDebug.Log($"re-enabling touchstart on letter {letter}");
        base.Reset();
    }

    protected override LetterData DataOf(char letter) => new Game05LetterData(letter);
}

/// <summary>A hint button of Glossorama.</summary>
public sealed class Game05ActionButton(Game05LogicController game05LogicController) : ActionButton
{
    public Game05LogicController game05LogicController { get; } = game05LogicController;

    protected override LetterBoardLogic Board => game05LogicController;
}
