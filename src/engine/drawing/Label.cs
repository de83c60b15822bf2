/*
 * Breaks a text into lines at the font's measuring size and scales the result to the node's units.
 * Measure reports the extent at the full font size for a given width, while drawing and the text's
 * bounds go through Fit, which shrinks the text into the node's box. Each route keeps its last
 * result under a key of everything it depends on, so unchanged text is not broken again.
 */
using SkiaSharp;

namespace Pairlane.Engine;

/// <summary>A text that always fits its node: it wraps if it may, and shrinks as far as it must.</summary>
public sealed class Label(string text, Font font, float fontSize, Color color) : Graphic(color)
{
    /// <summary>The distance between lines, in ems.</summary>
    const float LineHeight = 1.3f;

    const float ShrinkStep = 0.95f;
    const float SmallestShareToSaveAWord = 0.7f;

    Cached measured;
    Cached fitted;

    public string Text { get; set => Relayout(ref field, value ?? ""); } = text;
    public Font Font { get; set => Relayout(ref field, value); } = font;

    /// <summary>The size of an em when nothing needs shrinking, in the node's units.</summary>
    public float FontSize { get; set => Relayout(ref field, value); } = fontSize;

    public bool Wrap { get; set => Relayout(ref field, value); }
    public Align Align { get; set => Repaint(ref field, value); } = Align.Center;

    /// <summary>The size that the text is drawn at.</summary>
    public float FittedSize => Fit().Size;

    /// <summary>The box around the drawn lines, in world units.</summary>
    public Bounds TextBounds
    {
        get
        {
            var matrix = Node.WorldMatrix;
            var extent = Extent(Fit().Block, FittedSize);
            var middle = new Vector2(Align.Lean() * (Box.X - extent.X) / 2, 0);
            return (Matrix3x2.CreateTranslation(middle) * matrix).BoundsOf(extent);
        }
    }

    Vector2 Box => Node.Size - Node.Padding.Size;

    internal Vector2 Measure(float maxWidth)
    {
        var key = Key(new(maxWidth, 0));
        if (measured.Key != key) measured = new(key, Break(maxWidth, FontSize), FontSize);
        var extent = Extent(measured.Block, FontSize);
        // Text that may not wrap can be wider than the limit; the width is capped here, and Fit
        // shrinks the text later.
        return extent with { X = Math.Min(extent.X, maxWidth) };
    }

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0) return;
        var (_, block, size) = Fit();
        var (canvas, face, paint) = (painter.Canvas, Font.Face, painter.Fill(Color));
        canvas.Scale(size / FontFace.Em);

        // The canvas is already scaled, so the box is converted to the measuring size too.
        var box = Box * FontFace.Em / size;
        var step = LineHeight * FontFace.Em;
        // Centres the block on the origin, which is the node's middle, by its capitals. One line
        // puts the baseline half a capital's height below it; a second line raises the first by
        // half a step.
        var baseline = (step + face.CapHeight - block.Lines.Count * step) / 2;
        var visible = canvas.LocalClipBounds;
        foreach (var (line, width) in block.Lines)
        {
            var left = Align.Lean() * (box.X - width) / 2 - width / 2;
            // The margin of one step on either side keeps lines that are only partly inside the
            // clip.
            if (line.Length > 0 && baseline + step > visible.Top && baseline - step < visible.Bottom)
                canvas.DrawText(line, left, baseline, SKTextAlign.Left, face.Skia, paint);
            baseline += step;
        }
    }

    Cached Fit()
    {
        var key = Key(Box);
        if (fitted.Key == key) return fitted;

        // A side that was given no length does not limit the text.
        var box = new Vector2(Box.X > 0 ? Box.X : float.MaxValue, Box.Y > 0 ? Box.Y : float.MaxValue);
        var size = FontSize;
        var block = Break(box.X, size);
        while (Wrap && block.Lines.Count > 1 && Overflows()) block = Break(box.X, size *= ShrinkStep);
        // An empty text has no width, so its horizontal room is infinite and does not limit the
        // size.
        var room = box / Extent(block, size);
        return fitted = new(key, block, size * Math.Min(1, Math.Min(room.X, room.Y)));

        // Height must fit at any size, but a cut word is worth shrinking for only down to 70%:
        // seven steps of 0.95 give 0.698, and then the cut stays.
        bool Overflows() =>
            Extent(block, size).Y > box.Y * 1.001f || (block.CutsWords && size > FontSize * SmallestShareToSaveAWord);
    }

    /// <summary>
    /// Converts the width to the measuring size: 320 units at size 32 become 640. Without wrapping
    /// only the text's own line breaks count.
    /// </summary>
    TextBlock Break(float width, float size) => new(Text, Font.Face, Wrap ? width * FontFace.Em / size : float.PositiveInfinity);

    Vector2 Extent(TextBlock block, float size) => new Vector2(block.Width / FontFace.Em, block.Lines.Count * LineHeight) * size;

    (string, Font, float, bool, Vector2) Key(Vector2 box) => (Text, Font, FontSize, Wrap, box);

    readonly record struct Cached((string, Font, float, bool, Vector2) Key, TextBlock Block, float Size);
}
