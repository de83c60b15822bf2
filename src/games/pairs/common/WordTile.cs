/*
 * Draws a word on a tile whose look follows two flags, matched and selected. Setting matched
 * paints the resting look, while setting selected paints the chosen colour over it or brings the
 * resting look back. Derived tiles supply the word and the board whose colours are used. Build
 * must run before either flag is set or the tile is reset, because those write to the nodes it
 * creates.
 */
namespace Pairlane.Games;

/// <summary>A tile that shows one word, and whether it is plain, chosen or paired.</summary>
public abstract class WordTile : Tile
{
    const float Radius = 0.22f;
    const float StrokeWidth = 0.06f;
    const float TextInset = 0.14f;

    public Image stroke = null!;

    /// <summary>A tick in the corner, so that a pair is not told by its colour alone.</summary>
    Node tick = null!;

    bool _matched;
    bool _selected;

    public string word => Word.word;
    public string match => Word.match;

    public bool matched
    {
        get => _matched;
        set
        {
            // The flag is stored before painting, because Paint reads it to show or hide the tick.
            _matched = value;
            Paint(value ? Board.matchedColor : null);
        }
    }

    public virtual bool selected
    {
        get => _selected;
        set
        {
            _selected = value;
            // Deselecting sends the stored flag through the matched setter again, so a paired tile
            // returns to the matched colour and an unpaired one to white.
            if (value) Paint(Board.selectedColor);
            else matched = _matched;
            // Only a paired tile gets the outline, which marks that choosing it may undo a pair.
            if (_matched) ShowStroke(value);
        }
    }

    protected abstract WordData Word { get; }
    protected abstract PairBoardLogic Board { get; }

    /// <summary>
    /// Longer words get smaller type so as to fit the tile: 13 letters or fewer give 34, 15 give
    /// 30, and 20 or more give 25.
    /// </summary>
    public static int FontSizeFor(string word) => word.Length switch
    {
        <= 13 => 34,
        14 => 32,
        15 => 30,
        16 => 29,
        17 => 28,
        18 => 27,
        19 => 26,
        _ => 25,
    };

    /// <summary>Builds the tile's node, of this size in world units.</summary>
    public Node Build(float width, float height) =>
        Group(
            Shape(out stroke, new Outline(Radius + 2 * StrokeWidth, StrokeWidth), Theme.Ink)
                .Sized(width + 3 * StrokeWidth, height + 4 * StrokeWidth).At(0, -StrokeWidth / 2).Hidden(),
            Shape(out background, new RoundedBox(Radius, StrokeWidth), Color.White).Sized(width, height),
            Icon(Icons.Check, 0.2f, Color.White).At(width / 2 - 0.2f, height / 2 - 0.17f).Hidden().As(out tick),
            WorldText(out text, Theme.Strong, Theme.Ink, width - 2 * TextInset, height),
            GlowOver(new(width, height), Radius))
        .Sized(width, height + StrokeWidth).With(new TouchArea()).With(this);

    /// <summary>Makes the tile plain again.</summary>
    public virtual void Reset()
    {
        // The fields are written directly, since the setters could run an overridden ShowStroke
        // that also changes the partner's outline.
        _matched = _selected = stroke.Node.Active = false;
        Paint(null);
    }

    protected void ShowWord() => (text.Text, text.FontSize) = (word.ToLowerInvariant(), FontSizeFor(word));

    protected virtual void ShowStroke(bool shown) => stroke.Node.Active = shown;

    void Paint(Color? face)
    {
        background.Color = face ?? Color.White;
        // No face colour means a plain tile, which shows its word in the matched colour on white.
        text.Color = face is null ? Board.matchedColor : Color.White;
        tick.Active = _matched;
    }
}
