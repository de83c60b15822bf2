namespace Pairlane.Engine;

/// <summary>Where something lies in the room it is given. Start is left or top.</summary>
public enum Align { Stretch, Start, Center, End }

/// <summary>Room kept free along the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);
    public Vector2 TopLeft => new(Left, Top);
}

/// <summary>A way of placing a node's children. Layouts count from the top left corner, with y pointing down.</summary>
public abstract class Layout
{
    /// <summary>The room that the children would like, when they may be at most this wide.</summary>
    protected internal abstract Vector2 Measure(Node parent, float maxWidth);

    /// <summary>Places the children in the room inside the parent's padding.</summary>
    protected internal abstract void Arrange(Node parent, Vector2 room);

    protected static List<Node> Members(Node parent) =>
        parent.ChildList.FindAll(static child => child is { Active: true, Space: Space.Parent });

    /// <summary>Puts a child in a cell: over all of it, or aligned within it at the size it would like.</summary>
    protected static void Place(Node child, Vector2 corner, Vector2 cell)
    {
        var fillsWidth = child is { AlignX: Align.Stretch, Width: null };
        var fillsHeight = child is { AlignY: Align.Stretch, Height: null };
        var wanted = fillsWidth && fillsHeight ? cell : child.Measure(cell.X);
        var outer = new Vector2(fillsWidth ? cell.X : wanted.X, fillsHeight ? cell.Y : wanted.Y);
        corner += (cell - outer) * (new Vector2(child.AlignX.Lean(), child.AlignY.Lean()) + Vector2.One) / 2;

        var parent = child.Parent!;
        child.Size = Vector2.Max(outer - child.Margin.Size, Vector2.Zero);
        var middle = parent.Padding.TopLeft + corner + child.Margin.TopLeft + (child.Size - parent.Size) / 2;
        child.Slot = new(middle.X, -middle.Y);
    }
}

/// <summary>Children on top of each other, each aligned in the whole room.</summary>
public sealed class Layers : Layout
{
    protected internal override Vector2 Measure(Node parent, float maxWidth) =>
        Members(parent).Aggregate(Vector2.Zero, (size, child) => Vector2.Max(size, child.Measure(maxWidth)));

    protected internal override void Arrange(Node parent, Vector2 room)
    {
        foreach (var child in Members(parent)) Place(child, Vector2.Zero, room);
    }
}

static class AlignExtensions
{
    /// <summary>-1 at the start, 1 at the end, 0 in the middle.</summary>
    public static float Lean(this Align align) => align switch { Align.Start => -1, Align.End => 1, _ => 0 };
}
