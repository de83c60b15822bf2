namespace Pairlane.Engine;

/// <summary>The frame of reference in which a node is placed.</summary>
public enum Space
{
    /// <summary>Its parent's.</summary>
    Parent,

    /// <summary>World units around the middle of the screen, whatever its parent does.</summary>
    World,

    /// <summary>Layout units around the middle of the screen, whatever its parent does. The node is the screen's size.</summary>
    Screen,
}

// Every node's origin is its middle, x points right and y up.
public sealed partial class Node
{
    /// <summary>The place in the parent. Where a layout places the node, this is an offset from that place.</summary>
    public Vector2 Position { get; set => Repaint(ref field, value); }

    public Vector2 Scale { get; set => Repaint(ref field, value); } = Vector2.One;

    /// <summary>Degrees, counterclockwise.</summary>
    public float Rotation { get; set => Repaint(ref field, value); }

    /// <summary>Opacity, handed down to every graphic below.</summary>
    public float Alpha { get; set => Repaint(ref field, value); } = 1;

    /// <summary>The draw order of this node and those below. Equals are drawn in tree order, later ones on top.</summary>
    public Sorting? Sorting { get; set => Repaint(ref field, value); }

    /// <summary>Whether drawing and picking stop at this node's edges.</summary>
    public bool Clips { get; set => Repaint(ref field, value); }

    public Space Space { get; set => Relayout(ref field, value); }

    public Vector2 WorldPosition => WorldMatrix.Translation;

    /// <summary>The box around this node's rectangle, in world units.</summary>
    public Bounds WorldBounds => WorldMatrix.BoundsOf(Size);

    public Matrix3x2 WorldMatrix
    {
        get
        {
            Run.Stage.UpdateLayout();
            return MatrixUnder(Parent?.WorldMatrix ?? Matrix3x2.Identity);
        }
    }

    internal Tween? LatestPunch { get; set; }

    public Vector2 ToLocal(Vector2 worldPoint) => worldPoint.TransformBack(WorldMatrix);

    internal Matrix3x2 MatrixUnder(in Matrix3x2 parent)
    {
        var local = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0) local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        local.Translation = Slot + Position;
        return local * FrameMatrix(parent);
    }

    Matrix3x2 FrameMatrix(in Matrix3x2 parent) => Space switch
    {
        Space.World => Matrix3x2.Identity,
        Space.Screen => Matrix3x2.CreateScale(Run.Stage.ViewHeight / Canvas.Height),
        _ => parent,
    };

    internal void Repaint<T>(ref T property, T value)
    {
        if (Change(ref property, value)) Run.Stage.Invalidate();
    }

    internal void Relayout<T>(ref T property, T value)
    {
        if (Change(ref property, value)) Run.Stage.InvalidateLayout();
    }

    /// <summary>Stores a value and tells whether the picture may have changed.</summary>
    bool Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value)) return false;
        property = value;
        return IsLive;
    }
}
