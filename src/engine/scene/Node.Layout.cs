namespace Pairlane.Engine;

public sealed partial class Node
{
    /// <summary>
    /// The rectangle that graphics fill and touches hit. A parent's layout sets it; without one, set it by hand.
    /// </summary>
    public Vector2 Size { get; set => Relayout(ref field, value); }

    /// <summary>How this node places its children. Without one, they stay where they are put.</summary>
    public Layout? Layout { get; set => Relayout(ref field, value); }

    /// <summary>The width to ask of the parent's layout, in place of the content's own.</summary>
    public float? Width { get; set => Relayout(ref field, value); }

    /// <summary>The height to ask of the parent's layout, in place of the content's own.</summary>
    public float? Height { get; set => Relayout(ref field, value); }

    /// <summary>This node's share of the room left over in a row or column.</summary>
    public float Weight { get; set => Relayout(ref field, value); }

    public Insets Margin { get; set => Relayout(ref field, value); }
    public Insets Padding { get; set => Relayout(ref field, value); }
    public Align AlignX { get; set => Relayout(ref field, value); }
    public Align AlignY { get; set => Relayout(ref field, value); }

    internal Vector2 Slot { get; set; }

    /// <summary>The room this node would like, margins included, when it may be at most this wide.</summary>
    public Vector2 Measure(float maxWidth)
    {
        var content = Vector2.Zero;
        if (Width is null || Height is null)
        {
            var inner = (Width ?? maxWidth - Margin.Size.X) - Padding.Size.X;
            content = Vector2.Max(Get<Label>()?.Measure(inner) ?? default, Layout?.Measure(this, inner) ?? default);
            content += Padding.Size;
        }
        return new Vector2(Width ?? content.X, Height ?? content.Y) + Margin.Size;
    }

    internal void Arrange()
    {
        if (Space == Space.Screen) Size = Canvas.Size;
        Layout?.Arrange(this, Size - Padding.Size);
        foreach (var child in children)
            if (child.Active) child.Arrange();
    }
}
