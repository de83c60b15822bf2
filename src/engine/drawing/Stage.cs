using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pairlane.Engine;

/// <summary>A graphic or touch target as it stands in the picture, in world units.</summary>
public readonly record struct Staged(Component Component, Matrix3x2 Matrix, float Alpha, Bounds Clip);

/// <summary>Turns the node tree into a picture: lays it out, puts it in draw order, draws it and picks from it.</summary>
public sealed class Stage
{
    readonly Node root;
    readonly List<Staged> items = [];
    readonly List<(SortingLayer, int Order, int Index)> keys = [];
    readonly Painter painter = new();
    bool layoutIsStale = true;
    bool itemsAreStale = true;
    bool isArranging;

    internal Stage(Node root) => this.root = root;

    /// <summary>Whether anything changed since the last picture.</summary>
    public bool NeedsDrawing { get; private set; } = true;

    /// <summary>The window's size in pixels.</summary>
    public Vector2 WindowSize
    {
        get;
        set
        {
            field = Vector2.Max(value, Vector2.One);
            Invalidate();
        }
    } = new(540, 960);

    /// <summary>The window's pixels per inch. A host that knows it sets it before the first frame.</summary>
    public float Dpi { get; set; } = 96;

    /// <summary>The running graphics and touch targets, from back to front.</summary>
    public IReadOnlyList<Staged> Items
    {
        get
        {
            UpdateLayout();
            if (itemsAreStale) Collect();
            return items;
        }
    }

    /// <summary>The game's screen, in world units.</summary>
    public Bounds ScreenBounds => Matrix3x2.Identity.BoundsOf(new(ViewHeight * root.Run.Host.Aspect, ViewHeight));

    internal Camera? Camera { get; set; }
    internal float ViewHeight => 2 * (Camera?.OrthographicSize ?? Camera.DefaultSize);
    internal float ScreenHeight => Math.Min(WindowSize.Y, WindowSize.X / root.Run.Host.Aspect);

    Matrix3x2 WorldToWindow =>
        Matrix3x2.CreateScale(new Vector2(1, -1) * ScreenHeight / ViewHeight) * Matrix3x2.CreateTranslation(WindowSize / 2);

    public Vector2 ToWindow(Vector2 worldPoint) => Vector2.Transform(worldPoint, WorldToWindow);

    public Vector2 ToWorld(Vector2 pixel) => pixel.TransformBack(WorldToWindow);

    public void Invalidate() => itemsAreStale = NeedsDrawing = true;

    /// <summary>Brings every node's size and slot up to date. Drawing and picking do so by themselves.</summary>
    public void UpdateLayout()
    {
        if (!layoutIsStale || isArranging) return;
        isArranging = true;
        EngineLog.Guard(root, static node => node.Arrange());
        isArranging = layoutIsStale = false;
    }

    /// <summary>The topmost target at a world point.</summary>
    public Target? Pick(Vector2 point)
    {
        var staged = Items;
        for (var i = staged.Count - 1; i >= 0; i--)
        {
            var (component, matrix, _, clip) = staged[i];
            if (component is Target target && clip.Contains(point) && target.Contains(point.TransformBack(matrix))) return target;
        }
        return null;
    }

    /// <summary>Draws the whole window.</summary>
    public void Draw(SKCanvas canvas)
    {
        painter.Paint(canvas, WindowSize, WorldToWindow, Items);
        NeedsDrawing = false;
    }

    internal void InvalidateLayout()
    {
        layoutIsStale = true;
        Invalidate();
    }

    void Collect()
    {
        items.Clear();
        keys.Clear();
        Collect(root, Matrix3x2.Identity, 1, Bounds.Everything, new Sorting(SortingLayer.Default));
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(items));
        itemsAreStale = false;
    }

    void Collect(Node node, in Matrix3x2 parent, float alpha, Bounds clip, Sorting sorting)
    {
        var matrix = node.MatrixUnder(parent);
        alpha *= node.Alpha;
        sorting = node.Sorting ?? sorting;
        foreach (var component in node.Components)
        {
            if (!component.IsRunning || component is not (Graphic or Target)) continue;
            keys.Add((sorting.Layer, sorting.Order, items.Count));
            items.Add(new Staged(component, matrix, alpha, clip));
        }

        if (node.Clips) clip = clip.Intersect(matrix.BoundsOf(node.Size));
        foreach (var child in node.ChildList)
            if (child.Active) Collect(child, matrix, alpha, clip, sorting);
    }
}
