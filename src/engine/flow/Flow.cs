namespace Pairlane.Engine;

/// <summary>What moves the UI flow from one node to another.</summary>
public readonly record struct Signal(string Category, string Name, string Message = "");

/// <summary>A node of the flow graph: the view that one signal shows.</summary>
public sealed record FlowNode(string Name, Signal Signal, Func<Node> Build)
{
    /// <summary>Whether the view is built anew for every visit. Otherwise it is built at the first and then kept.</summary>
    public bool Afresh { get; init; }

    /// <summary>Where <see cref="Flow.Back"/> leads from here.</summary>
    public Signal? Back { get; init; }
}

/// <summary>The UI flow of the loaded scene. In a scene without one, these do nothing.</summary>
public static class Flow
{
    public const string DefaultQueue = "Default";

    static readonly RunLocal<FlowController?> controller = new();
    static readonly RunLocal<Action<Signal>?> signalled = new();

    /// <summary>Raised for every signal, whether or not a node answers it.</summary>
    public static event Action<Signal> Signalled { add => signalled.Value += value; remove => signalled.Value -= value; }

    public static FlowController? Controller { get => controller.Value; internal set => controller.Value = value; }

    public static void Send(string category, string name, string message = "") => Send(new Signal(category, name, message));

    public static void Send(Signal signal)
    {
        Controller?.Answer(signal);
        signalled.Value?.Invoke(signal);
    }

    public static void Back()
    {
        if (Controller?.ActiveNode?.Back is { } signal) Send(signal);
    }

    /// <summary>
    /// Shows a popup once those before it in its queue are gone. One that is already in the queue is not added.
    /// </summary>
    public static void ShowPopup(string name, string queue = DefaultQueue) => Controller?.ShowPopup(name, queue);

    /// <summary>Hides the first popup of a queue, if it has one.</summary>
    public static void HidePopup(string queue = DefaultQueue) => Controller?.HidePopup(queue);
}
