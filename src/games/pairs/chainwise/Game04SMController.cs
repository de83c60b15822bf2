namespace Pairlane.Games;

/// <summary>The states of a Chainwise board.</summary>
public enum Game04State { Initialize, Clear, Wait, SelectOne, Match, SceneChange, GameOver }

/// <summary>The controller of a Chainwise board.</summary>
public sealed class Game04SMController : BoardController<Game04State, Game04LogicController>
{
    public static Node Build()
    {
        var (controller, logic) = (new Game04SMController(), new Game04LogicController());
        return BoardScreen.Build(controller, logic, logic.BuildTiles(controller));
    }

    /// <summary>Hears of a touch on a tile. The board rests in Match after a pair test, so any state will do.</summary>
    public void Process(Game04Piece piece)
    {
        Sound.Play("root_click");
        lc.currentPiece = piece;
        Move(Game04State.SelectOne);
    }

    void SelectOne_Enter() => lc.SelectOne();

    void Match_Enter() => lc.Match();

    void GameOver_Enter() => lc.GameOver();
}
