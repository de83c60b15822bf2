using SkiaSharp;

namespace Pairlane.App;

/// <summary>A surface with a hairline on top, that runs on to the sides and the bottom of any window.</summary>
sealed record Sheet : Sprite
{
    public override void Draw(Painter painter, SKRect rect, Color color)
    {
        var window = painter.Canvas.LocalClipBounds;
        painter.Canvas.DrawRect(window with { Top = rect.Top }, painter.Fill(color));
        painter.Canvas.DrawRect(window with { Top = rect.Top, Bottom = rect.Top + 3 }, painter.Fill(Theme.Stone));
    }
}
