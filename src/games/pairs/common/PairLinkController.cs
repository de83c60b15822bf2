namespace Pairlane.Games;

/// <summary>The controller of a two-column board, as its tiles see it.</summary>
public interface IPairLinkController
{
    PairLinkLogic lc { get; }

    /// <summary>Hears of a touch on a tile.</summary>
    void Process(PairLinkPiece piece);
}

/// <summary>The controller of a two-column board. Its states are named as those of <see cref="Game01State"/>.</summary>
public abstract class PairLinkController<TState> : BoardController<TState, PairLinkLogic>, IPairLinkController
    where TState : struct, Enum
{
    [AskedByName]
    enum Step { Wait, Lselect, Rselect }

    public void Process(PairLinkPiece piece)
    {
        Sound.Play("root_click");
        lc.currentPiece = piece;
        if (IsIn(Step.Wait)) Move(piece.isLeft ? Step.Lselect : Step.Rselect);
    }

    /// <summary>Builds the board's screen around this controller.</summary>
    protected Node Screen<TPiece>(PairLinkLogic logic) where TPiece : PairLinkPiece, new() =>
        BoardScreen.Build(this, logic, logic.BuildTiles<TPiece>(this));

    void Lselect_Enter() => lc.Lselect();

    void Rselect_Enter() => lc.Rselect();

    void Match_Enter() => lc.Match();

    void GameOver_Enter() => lc.GameOver();
}
