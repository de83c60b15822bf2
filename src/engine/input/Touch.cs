namespace Pairlane.Engine;

/// <summary>A moment of a touch: where it is in world units, and the node of the <see cref="TouchArea"/> under it.</summary>
public readonly record struct Gesture(Vector2 Position, Node? Picked);

/// <summary>The touches that begin on the world and not on a piece of UI. Every listener hears every touch.</summary>
public static class Touch
{
    static readonly RunLocal<Action<Gesture>?> started = new(), down = new(), dragged = new(), ended = new();

    public static event Action<Gesture> Started { add => started.Value += value; remove => started.Value -= value; }

    /// <summary>Raised in every frame in which a touch rests where it is.</summary>
    public static event Action<Gesture> Down { add => down.Value += value; remove => down.Value -= value; }

    /// <summary>Raised for every node that a moving touch passes, however fast it moves.</summary>
    public static event Action<Gesture> Dragged { add => dragged.Value += value; remove => dragged.Value -= value; }

    public static event Action<Gesture> Ended { add => ended.Value += value; remove => ended.Value -= value; }

    public static int ListenerCount =>
        new[] { started, down, dragged, ended }.Sum(of => of.Value?.GetInvocationList().Length ?? 0);

    internal static void RaiseStarted(Gesture gesture) => Raise(started.Value, gesture);

    internal static void RaiseDown(Gesture gesture) => Raise(down.Value, gesture);

    internal static void RaiseDragged(Gesture gesture) => Raise(dragged.Value, gesture);

    internal static void RaiseEnded(Gesture gesture) => Raise(ended.Value, gesture);

    static void Raise(Action<Gesture>? listeners, Gesture gesture)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) EngineLog.Guard(gesture, listener);
    }
}
