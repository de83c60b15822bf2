namespace Pairlane.Games;

/// <summary>The states of a Pairlane Seasons board.</summary>
public enum Game03State { Initialize, Clear, Wait, SceneChange, Rselect, Lselect, Match, GameOver }

/// <summary>The controller of a Pairlane Seasons board.</summary>
public sealed class Game03SMController : PairLinkController<Game03State>
{
    public static Node Build() => new Game03SMController().Screen<Game03Piece>(new Game03LogicController());
}

/// <summary>The play of Pairlane Seasons.</summary>
public sealed class Game03LogicController() : PairLinkLogic(Game03Manager.Instance)
{
    protected override IEnumerable<LinkWordData> LoadWords()
    {
        CustomDebug.Log($"Loading Seasons Level: {Game.Choice.Key}");
        return new Game03LevelData(Game03Manager.Instance.GetCurrentLevel()).data.Values;
    }
}

/// <summary>A word tile of Pairlane Seasons.</summary>
public sealed class Game03Piece : PairLinkPiece;
