namespace Pairlane.Games;

/// <summary>The square of letter tiles on which words are traced. Rows count from the top, and columns from the left.</summary>
public sealed partial class Game07Grid
{
    /// <summary>The side of the whole grid, in the units of its root.</summary>
    public const float Side = 5.333333f;

    /// <summary>The scale that a tile would have if it were as large as the whole grid.</summary>
    const float WholeScale = 0.65f * 0.8f;

    /// <summary>The distance between two tiles, in a tile's own units.</summary>
    public const float Cell = Side / WholeScale;

    const float PopDelay = 0.1f;

    public readonly int gridSize;

    /// <summary>The tiles where they stand now, by row and column.</summary>
    public Game07Piece[,] grid;

    readonly Node root;
    readonly Vector2[,] piecePositions;
    readonly string gridString;
    readonly Template game07LetterPiece;

    /// <param name="gridString">The letters row by row, with "." for an empty cell.</param>
    /// <exception cref="FormatException">The letters do not fill the grid.</exception>
    public Game07Grid(Node root, string gridString, Template game07LetterPiece, int gridSize)
    {
        if (gridSize < 1 || gridString.Length < gridSize * gridSize)
            throw new FormatException($"The letters \"{gridString}\" do not fill a grid of {gridSize} by {gridSize}.");
        (this.root, this.gridString, this.game07LetterPiece, this.gridSize) = (root, gridString, game07LetterPiece, gridSize);
        (grid, piecePositions) = (new Game07Piece[gridSize, gridSize], new Vector2[gridSize, gridSize]);
        Initialize();
    }

    /// <summary>The tiles row by row, those of empty cells included.</summary>
    public IEnumerable<Game07Piece> Tiles => grid.Cast<Game07Piece>();

    public IEnumerable<Vector2> Places => piecePositions.Cast<Vector2>();

    /// <summary>A grid of one tile is drawn as large as one of four.</summary>
    public float TileScale => WholeScale / Math.Max(gridSize, 2);

    /// <summary>Turns the grid by a quarter, clockwise. The letters stay upright.</summary>
    public void Rotate(bool animate)
    {
        var turned = new Game07Piece[gridSize, gridSize];
        foreach (var tile in Tiles)
        {
            (tile.xPos, tile.yPos) = (gridSize - 1 - tile.yPos, tile.xPos);
            turned[tile.yPos, tile.xPos] = tile;
            var place = piecePositions[tile.yPos, tile.xPos];
            if (animate) tile.Node.TweenPosition(place, 0.5f).Eased(Ease.OutQuart);
            else tile.Node.Position = place;
        }
        grid = turned;
    }

    public IEnumerator<Wait> Rotate()
    {
        Rotate(animate: true);
        yield return Wait.Seconds(0.2f);
    }

    public void Show()
    {
        foreach (var tile in Tiles) tile.Show(PopDelay);
    }

    /// <summary>Gives a tile of the chain back to the grid.</summary>
    public static void Release(Game07Piece tile)
    {
        tile.isUsed = false;
        tile.Show(PopDelay);
    }

    public void PopAll()
    {
        foreach (var tile in Tiles) tile.selected = false;
    }

    public void Reset()
    {
        foreach (var tile in Tiles) tile.Reset();
    }

    public void Destroy() => root.DestroyChildren();

    public override string ToString() =>
        string.Concat(Tiles.Select(tile => $"{(tile.xPos == 0 ? "\n" : "")}({tile.letter}-{tile.xPos},{tile.yPos})  "));

    void Initialize()
    {
        CustomDebug.Log($"Scale: {TileScale}");
        CustomDebug.Log($"Puzzle size = {gridSize}x{gridSize}");
        for (var cell = 0; cell < grid.Length; cell++) InstantiateTile(cell / gridSize, cell % gridSize, gridString[cell]);
        for (var turns = EngineRandom.Range(0, 4); turns > 0; turns--) Rotate(animate: false);
        Show();
    }

    void InstantiateTile(int row, int column, char letter)
    {
        var middle = (gridSize - 1) / 2f;
        var tile = grid[row, column] = game07LetterPiece.Instantiate<Game07Piece>(root);
        (tile.xPos, tile.yPos, tile.originalScale, tile.Node.Scale) = (column, row, TileScale, new(TileScale));
        tile.Node.Position = piecePositions[row, column] = new Vector2(column - middle, middle - row) * Cell * TileScale;
        tile.Init(letter, isAnswerPiece: false);
        if (letter == Game07Piece.EmptyCell) tile.Hide();
        AssignColors(row, column);
    }

    /// <summary>Gives a tile a colour that none of the neighbours made before it has.</summary>
    void AssignColors(int row, int column)
    {
        var taken = Neighbours(column, row, gridSize).Select(cell => grid[cell.Y, cell.X]).OfType<Game07Piece>();
        var colors = ColorDataConst.data.Keys.Except(taken.Select(tile => tile.tileColor)).ToList();
        grid[row, column].tileColor = colors[EngineRandom.Range(0, colors.Count)];
    }
}
