using SkiaSharp;

namespace Pairlane.Engine;

/// <summary>A component that draws in its node's rectangle, in world units or layout units alike.</summary>
public abstract class Graphic(Color color) : Component
{
    public Color Color { get; set => Repaint(ref field, value); } = color;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The node's rectangle as the painter sees it.</summary>
    protected SKRect Rect => SKRect.Create(-Node.Size.X / 2, -Node.Size.Y / 2, Node.Size.X, Node.Size.Y);

    protected internal abstract void Draw(Painter painter);

    internal virtual bool Shows(in Staged item) =>
        item.Alpha > 0 && Alpha > 0 && item.Clip.Overlaps(item.Matrix.BoundsOf(Node.Size * 1.5f));

    /// <summary>Stores a property and has the picture drawn again if it changed.</summary>
    protected void Repaint<T>(ref T property, T value)
    {
        if (Node is null) property = value;
        else Node.Repaint(ref property, value);
    }

    /// <summary>Stores a property that the graphic's measure depends on.</summary>
    protected void Relayout<T>(ref T property, T value)
    {
        if (Node is null) property = value;
        else Node.Relayout(ref property, value);
    }
}

/// <summary>A sprite, stretched over its node and tinted.</summary>
public sealed class Image(Sprite sprite, Color color) : Graphic(color)
{
    public Sprite Sprite { get; set => Repaint(ref field, value); } = sprite;

    /// <summary>Multiplies the colour, so that a button can answer the pointer whatever colour its owner gives it.</summary>
    public Color Shade { get; set => Repaint(ref field, value); } = Color.White;

    protected internal override void Draw(Painter painter) => Sprite.Draw(painter, Rect, Color * Shade);
}
