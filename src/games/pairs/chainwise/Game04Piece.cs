namespace Pairlane.Games;

/// <summary>A word tile of Chainwise. Once paired, it is out of play until the board is reset.</summary>
public sealed class Game04Piece(Game04SMController sm) : WordTile
{
    public Game04WordData data = null!;

    public override bool selected
    {
        set
        {
            CustomDebug.Log("selected ");
            base.selected = value;
        }
    }

    protected override WordData Word => data;
    protected override PairBoardLogic Board => sm.lc;

    public void Init(Game04WordData data)
    {
        this.data = data;
        ShowWord();
    }

    public override void Reset()
    {
        if (matched) SubscribeEvent();
        base.Reset();
    }

    protected override void OnTouched()
    {
        CustomDebug.Log("TouchStart");
        sm.Process(this);
    }
}
