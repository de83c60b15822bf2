/*
 * Draws one word tile and passes its touches to the board controller. Process remembers the tile
 * and, only in the Wait state, moves on to Select, where the logic sets used; Clear resets it.
 */
namespace Pairlane.Games;

/// <summary>A word tile of the template board. It reports its touches and shows whether it is used.</summary>
public sealed class Game00Piece(Game00SMController sm) : Tile
{
    const float Width = 4.2f;
    const float Height = 0.9f;
    const float Radius = 0.22f;

    public Game00WordData data = null!;

    /// <summary>
    /// Setting this repaints the tile by swapping its two colours, so Build must have made the
    /// background and text first, and sm.lc must be set. The logic counts these flags to detect the
    /// win.
    /// </summary>
    public bool used
    {
        get;
        set
        {
            field = value;
            background.Color = used ? sm.lc.usedColor : Color.White;
            text.Color = used ? Color.White : sm.lc.usedColor;
        }
    }

    public Node Build() =>
        Group(
            Shape(out background, new RoundedBox(Radius, Lip: 0.06f), Color.White).Sized(Width, Height),
            WorldText(out text, Theme.Strong.At(38), Theme.Ink, Width - 2 * Radius, Height),
            GlowOver(new(Width, Height), Radius))
        .Sized(Width, Height).With(new TouchArea()).With(this);

    public void Init(Game00WordData data)
    {
        this.data = data;
        text.Text = data.word.ToLowerInvariant();
    }

    public void Reset() => used = false;

    protected override void OnTouched() => sm.Process(this);
}
