namespace Pairlane.Games;

/// <summary>A tile that carries a letter, or a slot of an answer that takes one.</summary>
public abstract class LetterPiece : Tile
{
    /// <summary>The <see cref="pieceNum"/> of a slot in which no tile stands that the player could take back.</summary>
    public const int NoTile = -1;

    /// <summary>The radius of a face's corners, as a share of its width.</summary>
    public const float Rounding = 0.22f;

    const float LetterSize = 34;

    public ILetterBoardController sm = null!;
    public bool isAnswerPiece;

    /// <summary>A tile's number. A slot has the number of the tile that stands in it now.</summary>
    public int pieceNum = NoTile;

    public LetterData data = null!;

    Node? revealedMark;
    bool _revealed;

    public char letter => data.letter;

    /// <summary>Whether this is a tile whose letter is in use.</summary>
    public bool selected { get; set; }

    /// <summary>Whether this is a slot that a hint has filled. Its letter is underlined, and cannot be taken back.</summary>
    public bool revealed
    {
        get => _revealed;
        set
        {
            _revealed = value;
            revealedMark?.Active = value;
        }
    }

    protected override Vector2 BouncePunch => new(0.4f);

    /// <summary>A lower-case letter for a tile that the answer does not need.</summary>
    public static char Filler(Random random) => (char)('a' + random.Next(26));

    /// <summary>Builds the piece in world units. Its own node takes the touches, and is also what is shown and hidden.</summary>
    /// <param name="letterScale">How much larger than its font size the letter is drawn.</param>
    public Node Build(Vector2 face, Color color, float letterScale = 1.2f, bool roundTouch = false) =>
        Group(
            Shape(out background, new RoundedBox(face.X * Rounding, face.X * 0.08f), color).Sized(face.X, face.Y),
            WorldText(out text, Theme.Title.At(LetterSize), Color.White, face.X / letterScale, face.Y / letterScale)
                .Scaled(WorldTextScale * letterScale),
            Shape(Theme.Disc, Color.White).Sized(face.X * 0.4f, face.X * 0.06f).At(0, face.Y * -0.35f)
                .Hidden().As(out revealedMark))
        .Sized(face.X, face.Y).With(new TouchArea(roundTouch)).With(this);

    public bool IsBlank() => text.Text is "" or " ";

    public Node GetGamePieceObject() => background.Node.Parent!;

    public Bounds GetGamePieceBounds() => background.Node.WorldBounds;

    /// <summary>Writes a letter on the piece, in upper case.</summary>
    public void Write(char letter) => text.Text = $"{char.ToUpperInvariant(letter)}";

    protected override void OnTouched()
    {
        if (!revealed) sm.Process(this);
    }
}
