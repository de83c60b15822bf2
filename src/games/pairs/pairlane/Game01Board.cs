namespace Pairlane.Games;

/// <summary>The states of a Pairlane board.</summary>
public enum Game01State { Initialize, Clear, Wait, SceneChange, Rselect, Lselect, Match, GameOver }

/// <summary>The controller of a Pairlane board.</summary>
public sealed class Game01SMController : PairLinkController<Game01State>
{
    public static Node Build() => new Game01SMController().Screen<Game01Piece>(new Game01LogicController());
}

/// <summary>The play of Pairlane, which draws a short breath before each deal.</summary>
public sealed class Game01LogicController() : PairLinkLogic(Game01Manager.Instance)
{
    protected override string Caption => Game.Choice switch
    {
        { Mega: 1, Pack: 1 } => base.Caption,
        { Mega: 1 } => $"1 - {base.Caption}",
        var (pack, level, mega) => $"{mega} - {pack} - {level}",
    };

    public override void Initialize()
    {
        // Until the first deal the tiles lie in one heap.
        gameRoot.Alpha = 0;
        base.Initialize();
    }

    public override void Clear() => StartRoutine(ResetGame());

    public IEnumerator<Wait> ResetGame()
    {
        yield return Wait.Seconds(0.05f);
        base.Clear();
        gameRoot.Alpha = 1;
    }

    protected override IEnumerable<LinkWordData> LoadWords()
    {
        CustomDebug.Log($"Loading Level: {Game.Choice.Key}");
        return new Game01LevelData(Game01Manager.Instance.GetCurrentLevel()).data.Values;
    }
}

/// <summary>A word tile of Pairlane, which bounces when it is dealt or loses its partner.</summary>
public sealed class Game01Piece : PairLinkPiece
{
    public override void Init(LinkWordData data)
    {
        base.Init(data);
        BounceSoon();
    }

    public override void Reset()
    {
        base.Reset();
        BounceSoon();
    }
}
