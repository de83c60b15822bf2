namespace Pairlane.Engine;

/// <summary>A component that the pointer can hit. Only the topmost one under the pointer is picked.</summary>
public abstract class Target : Component
{
    /// <summary>Whether a point in the node's own space hits this target.</summary>
    public virtual bool Contains(Vector2 point) => Vector2.LessThanOrEqualAll(Vector2.Abs(point), Node.Size / 2);
}

/// <summary>Makes its node the picked node of a <see cref="Touch"/>: its whole rectangle, or the ellipse inside it.</summary>
public sealed class TouchArea(bool round = false) : Target
{
    public override bool Contains(Vector2 point) => round ? (point / Node.Size).Length() <= 0.5f : base.Contains(point);
}

/// <summary>
/// Takes all input in the window for its node and what lies above it, so that nothing underneath reacts: it makes its node
/// a panel, popup, alert or dialog. As it comes and as it goes, the window is quiet for a moment
/// (<see cref="Input.QuietSeconds"/>), so that a click meant for what was under it, or for itself, does not land on what
/// takes its place. Text typed goes only to a field within the topmost one.
/// </summary>
public sealed class Shield : Target
{
    /// <summary>Whether the back key, too, is kept from components outside this node.</summary>
    public bool TakesBackKey { get; init; } = true;

    /// <summary>What the back key does while this is the topmost shield.</summary>
    public Action? OnBack { get; init; }

    public override bool Contains(Vector2 point) => true;

    protected override void OnEnable() => Node.Run.Input.BeQuiet();

    protected override void OnDisable() => Node.Run.Input.BeQuiet();
}

/// <summary>A piece of UI that the pointer works. All points are in world units.</summary>
public abstract class Control : Target
{
    public bool Interactable { get; set; } = true;

    internal virtual void Hover(bool over) { }

    internal virtual void Press(Vector2 point) { }

    internal virtual void Drag(Vector2 point) { }

    /// <summary>The press is over: it ended on this control, or somewhere else, or was taken away.</summary>
    internal virtual void Release(bool onControl) { }
}

/// <summary>The scene's handle on how the pointer works the UI.</summary>
public sealed class EventSystem : Component
{
    /// <summary>How many pixels the pointer may stray before a press in a scroll view becomes a drag.</summary>
    public int DragThreshold
    {
        get => Run.Current.Input.Pointer.DragThreshold;
        set => Run.Current.Input.Pointer.DragThreshold = value;
    }
}
