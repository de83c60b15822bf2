namespace Pairlane.Games;

/// <summary>What every board of word tiles shares: its colours, its count of pairs, and the deal.</summary>
public abstract class PairBoardLogic(IMiniGame game) : BoardLogic(game)
{
    public Color selectedColor = Theme.Orange;
    public Color matchedColor = Theme.Green;

    /// <summary>The number of pairs that stand.</summary>
    public abstract int totalMatched { get; }

    public override bool IsStarted => totalMatched > 0;

    /// <summary>Deals tiles to the slots of one column in a random order. The slots lie closer on a squat screen.</summary>
    protected static void Deal(IReadOnlyList<WordTile> column, float x, float tallStep, float squatStep)
    {
        var (top, step) = IsTallScreen ? (3.85f, tallStep) : (3.55f, squatStep);
        var slots = column.Select((_, row) => new Vector2(x, top - row * step)).ToList();
        slots.Shuffle();
        foreach (var (tile, slot) in column.Zip(slots)) tile.Node.Position = slot;
    }

    protected void PlayPairSound() => Sound.Play($"game01_correct{totalMatched}");

    protected static void Refuse(params WordTile[] tiles)
    {
        CustomDebug.Log("NO MATCH");
        Sound.Play("game01_wrong");
        foreach (var tile in tiles)
        {
            tile.Wiggle();
            tile.selected = false;
        }
    }

    /// <summary>The frame of a board's tiles. On a squat screen it shrinks a little, to keep clear of the header.</summary>
    protected static Node Table(IEnumerable<Node> tiles) =>
        World(Group(tiles).With(new ObjectScale(0.95f, 1)).With(new ObjectAlign(0.49f, 0.5f)));
}
