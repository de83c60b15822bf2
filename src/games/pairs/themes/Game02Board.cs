namespace Pairlane.Games;

/// <summary>The states of a Pairlane Themes board.</summary>
public enum Game02State { Initialize, Clear, Wait, SceneChange, Rselect, Lselect, Match, GameOver }

/// <summary>The controller of a Pairlane Themes board.</summary>
public sealed class Game02SMController : PairLinkController<Game02State>
{
    public static Node Build() => new Game02SMController().Screen<Game02Piece>(new Game02LogicController());
}

/// <summary>The play of Pairlane Themes.</summary>
public sealed class Game02LogicController() : PairLinkLogic(Game02Manager.Instance)
{
    protected override IEnumerable<LinkWordData> LoadWords()
    {
        CustomDebug.Log($"Loading Themes Level: {Game.Choice.Key}");
        return new Game02LevelData(Game02Manager.Instance.GetCurrentLevel()).data.Values;
    }
}

/// <summary>A word tile of Pairlane Themes.</summary>
public sealed class Game02Piece : PairLinkPiece;
