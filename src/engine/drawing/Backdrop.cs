namespace Pairlane.Engine;

/// <summary>
/// Fills the whole window, however wide or tall, with a colour that is tinted towards the top. When it appears, it blends
/// in from the colours of the backdrop before it.
/// </summary>
public sealed class Backdrop(Color tint, Color color) : Graphic(color)
{
    const float TintedShare = 0.5f;
    const float BlendSeconds = 0.2f;
    const int Bands = 96;

    static readonly RunLocal<(Color Tint, Color Color)?> latest = new();

    (Color Tint, Color Color) before;

    float Blend { get; set => Repaint(ref field, value); } = 1;

    protected override void OnEnable()
    {
        var own = (tint, Color);
        before = latest.Value ?? own;
        latest.Value = own;
        if (before == own) return;
        Blend = 0;
        Tween.Value(Node, 0, 1, BlendSeconds, blend => Blend = blend);
    }

    internal override bool Shows(in Staged item) => true;

    // Solid bands fill memory at full speed, where a gradient shader costs several milliseconds a frame.
    protected internal override void Draw(Painter painter)
    {
        var (top, bottom) = (Color.Lerp(before.Tint, tint, Blend), Color.Lerp(before.Color, Color, Blend));
        var reach = (int)(painter.WindowSize.Y * TintedShare);
        for (var band = 0; band < Bands; band++)
            painter.FillRows(reach * band / Bands, reach * (band + 1) / Bands, Color.Lerp(top, bottom, (float)band / Bands));
        painter.FillRows(reach, (int)painter.WindowSize.Y, bottom);
    }
}

/// <summary>Dims the whole window behind a dialog.</summary>
public sealed class Scrim(Color color) : Graphic(color)
{
    protected internal override void Draw(Painter painter) =>
        painter.FillRows(0, (int)painter.WindowSize.Y, Color.Faded(painter.Alpha));
}
