namespace Pairlane.Engine;

/// <summary>
/// Runs a flow graph: one node is active, and its view is shown under this component's node. The active node changes at
/// once, but the view follows only before the next picture, so a node that is merely passed through is never built. Each
/// new view makes the window quiet for a moment (<see cref="Input.QuietSeconds"/>).
/// </summary>
public sealed class FlowController(IEnumerable<FlowNode> nodes, params Template[] popups) : Component, IPerFrame
{
    readonly FlowNode[] nodes = [.. nodes];
    readonly Dictionary<FlowNode, View> kept = [];
    readonly Dictionary<string, ModalQueue> popupQueues = [];
    (FlowNode Node, View View)? presented;
    bool presentationIsDue;

    public FlowNode? ActiveNode { get; private set; }

    /// <summary>The node whose view was shown before the one that shows now.</summary>
    public FlowNode? PreviousNode { get; private set; }

    public void SetActiveNode(string name) =>
        Activate(Array.Find(nodes, node => node.Name == name) ?? throw new ArgumentException($"The flow has no node {name}."));

    public void Update()
    {
        if (BackKeyReleased) Flow.Back();
    }

    protected override void OnEnable() => Flow.Controller = this;

    protected override void OnDisable()
    {
        if (Flow.Controller == this) Flow.Controller = null;
    }

    internal void Answer(Signal signal)
    {
        if (Array.Find(nodes, node => node.Signal == signal with { Message = "" }) is { } next) Activate(next);
    }

    internal void ShowPopup(string name, string queueName)
    {
        if (!popupQueues.TryGetValue(queueName, out var queue))
            popupQueues[queueName] = queue = new ModalQueue(Node, SortingLayer.Popup);
        if (!queue.Contains(name)) queue.Enqueue(popups.Single(popup => popup.Name == name));
    }

    internal void HidePopup(string queueName) => popupQueues.GetValueOrDefault(queueName)?.CloseFirst();

    void Activate(FlowNode next)
    {
        ActiveNode = next;
        if (presentationIsDue) return;
        presentationIsDue = true;
        Node.Run.Defer(Present);
    }

    void Present()
    {
        presentationIsDue = false;
        if (ActiveNode is not { } next || !IsRunning || (presented?.Node == next && !next.Afresh)) return;

        var view = kept.GetValueOrDefault(next) ?? View.Of(Node.Add(next.Build().Named(next.Name).Hidden()));
        if (!next.Afresh) kept[next] = view;
        if (presented is var (oldNode, oldView))
        {
            oldView.Hide();
            if (oldNode.Afresh) oldView.Node.Destroy();
            PreviousNode = oldNode;
        }

        presented = (next, view);
        view.Show(instant: PreviousNode is null);
        Node.Run.Input.BeQuiet();
    }
}
