namespace Pairlane.Games;

/// <summary>The play of the template game: four words in a column, each to be tapped. A step asks for the next state.</summary>
public sealed class Game00LogicController() : BoardLogic(Game00Manager.Instance)
{
    /// <summary>Every level shows the same row. A real game asks for the chosen pack and level.</summary>
    const string LevelQuery = "select * from testgame where pack = 1 and level = 1";

    public Game00Piece[] pieces = [];
    public Game00Piece? currentPiece;
    public Color usedColor = Theme.Violet;
    public Node gameOverPanel = null!;
    public Node particleRoot = null!;
    public Label gameOverText = null!;
    public string[] gameOverStrings = ["ALL FOUR!", "WELL TAPPED!", "FULL HOUSE!"];

    public int totalUsed => pieces.Count(piece => piece.used);
    public override bool IsStarted => totalUsed > 0;

    /// <summary>Reads the level and gives each tile its word.</summary>
    public override void Initialize()
    {
        CustomDebug.Log($"Loading Level: {Game.Choice.Key}");
        var level = new Game00LevelData(DatabaseManager.Instance.Query(LevelQuery)[0]);
        foreach (var (index, piece) in pieces.Index()) piece.Init(level.data[index]);
        Request(Game00State.Clear);
    }

    /// <summary>Deals the tiles afresh, at the start and on Reset.</summary>
    public override void Clear()
    {
        foreach (var piece in pieces) piece.Reset();
        currentPiece = null;
        RandomizePositions();
        Request(Game00State.Wait);
    }

    public void RandomizePositions()
    {
        var step = IsTallScreen ? 1.2f : 1.1f;
        var slots = pieces.Select((_, row) => new Vector2(0, 1.8f - row * step)).ToList();
        slots.Shuffle();
        foreach (var (piece, slot) in pieces.Zip(slots)) piece.Node.Position = slot;
    }

    /// <summary>Plays one move: the touched tile is used, and the last one wins.</summary>
    public void Select()
    {
        var piece = currentPiece!;
        CustomDebug.Log($"Selected: {piece.data.word}");
        piece.Glow();
        piece.used = true;

        if (totalUsed == pieces.Length)
        {
            Request(Game00State.GameOver);
            return;
        }
        Sound.Play("game00_correct");
        Request(Game00State.Wait);
    }

    /// <summary>Saves the win. The panels that follow every win show first, and this game's own waits behind them.</summary>
    public void GameOver()
    {
        Win();
        gameOverText.Text = gameOverStrings.RandomOne()!;
        gameOverPanel.Active = particleRoot.Active = true;
    }

    protected override void Start() => levelText.Text = $"{Game.Choice.Pack} - {Game.Choice.Level}";
}
