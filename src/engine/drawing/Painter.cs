using SkiaSharp;

namespace Pairlane.Engine;

/// <summary>What a graphic draws with. The canvas has the graphic's middle at its origin, and y pointing down.</summary>
public sealed class Painter
{
    const int MostTextSizes = 48;

    static readonly Matrix3x2 flip = Matrix3x2.CreateScale(1, -1);

    readonly SKPaint paint = new() { IsAntialias = true };

    // Skia keeps its glyphs by size, and text that grows or shrinks leaves a new size behind in every frame.
    static Painter() => SKGraphics.SetFontCacheCountLimit(MostTextSizes);

    public SKCanvas Canvas { get; private set; } = null!;
    public Vector2 WindowSize { get; private set; }

    /// <summary>The opacity that the graphic in hand inherits from its nodes.</summary>
    public float Alpha { get; private set; }

    public SKPaint Fill(Color color)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.Color = color.Faded(Alpha).ToSkia();
        return paint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        Fill(color).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <summary>Paints whole pixel rows of the window in one colour, whatever the graphic's place and opacity.</summary>
    public void FillRows(int top, int bottom, Color color)
    {
        Canvas.ResetMatrix();
        Fill(color).Color = color.ToSkia();
        Canvas.DrawRect(0, top, WindowSize.X, bottom - top, paint);
    }

    internal void Paint(SKCanvas canvas, Vector2 windowSize, Matrix3x2 worldToWindow, IReadOnlyList<Staged> items)
    {
        (Canvas, WindowSize) = (canvas, windowSize);

        // Nothing behind the topmost backdrop can be seen.
        var first = items.Count - 1;
        while (first >= 0 && items[first].Component is not Backdrop) first--;
        if (first < 0) canvas.Clear(SKColors.Black);

        for (var i = Math.Max(first, 0); i < items.Count; i++)
            if (items[i].Component is Graphic graphic && graphic.Shows(items[i])) Paint(graphic, items[i], worldToWindow);
    }

    void Paint(Graphic graphic, in Staged item, in Matrix3x2 worldToWindow)
    {
        var saved = Canvas.Save();
        if (item.Clip != Bounds.Everything)
        {
            var low = Vector2.Transform(item.Clip.Min.AsVector2(), worldToWindow);
            var high = Vector2.Transform(item.Clip.Max.AsVector2(), worldToWindow);
            Canvas.ClipRect(new SKRect(low.X, high.Y, high.X, low.Y));
        }

        var matrix = flip * item.Matrix * worldToWindow;
        Canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        Alpha = item.Alpha;
        EngineLog.Guard((graphic, painter: this), static job => job.graphic.Draw(job.painter));
        Canvas.RestoreToCount(saved);
    }
}
