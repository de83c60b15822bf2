using SkiaSharp;

namespace Pairlane.Engine;

/// <summary>A vector shape that fills any rectangle in any colour, and so is sharp at every size.</summary>
public abstract record Sprite
{
    /// <summary>Whether it looks the same however it is turned, when it fills a square.</summary>
    public virtual bool IsRound => false;

    public abstract void Draw(Painter painter, SKRect rect, Color color);
}

/// <summary>
/// A rectangle with round corners, and below it a solid lip in a darker tone. A huge radius makes a pill or disc.
/// </summary>
public sealed record RoundedBox(float Radius, float Lip = 0) : Sprite
{
    public const float Round = float.MaxValue;

    static readonly Color deepShade = new(0.74f, 0.74f, 0.76f);
    static readonly Color paleShade = new(0.85f, 0.86f, 0.91f);

    public override bool IsRound => Radius == Round && Lip == 0;

    public override void Draw(Painter painter, SKRect rect, Color color)
    {
        var radius = Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2);
        if (Lip > 0)
        {
            var shade = Color.Lerp(deepShade, paleShade, MathF.Pow(color.Luminance, 6));

            // The lip fades faster than the face, so that it never shows through it.
            var lipColor = (color * shade).Faded(MathF.Pow(color.A * painter.Alpha, 4));
            var lip = new SKRect(rect.Left, rect.Bottom - 2 * radius, rect.Right, rect.Bottom + Lip);
            painter.Canvas.DrawRoundRect(lip, radius, radius, painter.Fill(lipColor));
        }
        painter.Canvas.DrawRoundRect(rect, radius, radius, painter.Fill(color));
    }
}

/// <summary>A line along the inside of a rectangle with round corners.</summary>
public sealed record Outline(float Radius, float Width) : Sprite
{
    public override void Draw(Painter painter, SKRect rect, Color color)
    {
        rect.Inflate(-Width / 2, -Width / 2);
        var radius = Math.Min(Radius - Width / 2, Math.Min(rect.Width, rect.Height) / 2);
        painter.Canvas.DrawRoundRect(rect, radius, radius, painter.Stroke(color, Width));
    }
}

/// <summary>A slice of a disc that points up and is this many degrees wide.</summary>
public sealed record Sector(float Degrees) : Sprite
{
    public override void Draw(Painter painter, SKRect rect, Color color) =>
        painter.Canvas.DrawArc(rect, -90 - Degrees / 2, Degrees, useCenter: true, painter.Fill(color));
}

/// <summary>One character of an icon font, as large as fits.</summary>
public sealed record Glyph(Font Font, char Character) : Sprite
{
    public override void Draw(Painter painter, SKRect rect, Color color)
    {
        var face = Font.Face;
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.Translate(rect.MidX, rect.MidY);
        canvas.Scale(Math.Min(rect.Width, rect.Height) / FontFace.Em);
        canvas.Translate(-face.Advance(Character) / 2, face.Middle);
        canvas.DrawPath(face.OutlineOf(Character), painter.Fill(color));
        canvas.Restore();
    }
}
