namespace Pairlane.Games;

/// <summary>A tile of the two-column board. While it is paired it knows its partner.</summary>
public abstract class PairLinkPiece : WordTile
{
    public IPairLinkController sm = null!;
    public bool isLeft;
    public PairLinkPiece? sibling;
    public LinkWordData data = null!;

    public IReadOnlyList<string> connections => data.connections;

    protected override WordData Word => data;
    protected override PairBoardLogic Board => sm.lc;

    public virtual void Init(LinkWordData data)
    {
        this.data = data;
        ShowWord();
    }

    public override void Reset()
    {
        base.Reset();
        sibling = null;
    }

    /// <summary>Takes a partner, and lets go of the one before.</summary>
    public void PairWith(PairLinkPiece partner)
    {
        sibling?.Reset();
        matched = true;
        sibling = partner;
        selected = false;
    }

    // Outlining the partner too shows which pair a new one would undo.
    protected override void ShowStroke(bool shown)
    {
        base.ShowStroke(shown);
        sibling?.stroke.Node.Active = shown;
    }

    protected override void OnTouched()
    {
        CustomDebug.Log("TouchStart");
        sm.Process(this);
    }
}
