/*
 * Queues and calls components as they start and stop running. Component.Synchronize enlists and
 * dismisses them, while Run.Frame drives the calls: pending starts, physics steps, Update, and
 * destruction last, after the frame's other callbacks.
 */
namespace Pairlane.Engine;

/// <summary>Keeps the running components and gives them their callbacks, in the order in which they were enabled.</summary>
sealed class Lifecycle
{
    readonly Queue<Component> starting = [];
    readonly Queue<Action> doomed = [];
    readonly Roster<IPerFrame> perFrame = new(static component => component.Update());
    readonly Roster<IPerPhysicsStep> perStep = new(static component => component.PhysicsStep());

    public bool HasWork => starting.Count > 0 || doomed.Count > 0;

    public void Enlist(Component component)
    {
        // Each enabling queues the component again; StartOnce passes over one that has started
        // already or stopped in the meantime.
        starting.Enqueue(component);
        perFrame.Add(component);
        perStep.Add(component);
    }

    public void Dismiss(Component component)
    {
        perFrame.Remove(component);
        perStep.Remove(component);
    }

    public void StartPending()
    {
        while (starting.TryDequeue(out var component)) component.StartOnce();
    }

    public void Update() => perFrame.CallAll();

    public void PhysicsStep() => perStep.CallAll();

    public void Doom(Action destroy) => doomed.Enqueue(destroy);

    /// <summary>
    /// Also runs whatever a destroy action dooms in turn, since the loop goes on until the queue is
    /// empty.
    /// </summary>
    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var destroy)) destroy();
    }

    /// <summary>The components that want one kind of call. They may come and go during a round of calls.</summary>
    sealed class Roster<T>(Action<T> call) where T : class
    {
        readonly List<Component> members = [];
        readonly List<Component> round = [];

        public void Add(Component component)
        {
            if (component is T) members.Add(component);
        }

        public void Remove(Component component)
        {
            if (component is T) members.Remove(component);
        }

        public void CallAll()
        {
            // Callbacks may change members, so the loop walks a copy. A component added now waits
            // for the next round.
            round.AddRange(members);
            foreach (var component in round)
            {
                // A component enabled since the last StartPending gets its Start here, before its
                // first call. Start or an earlier callback may stop it, hence the IsRunning check
                // afterwards.
                component.StartOnce();
                if (component.IsRunning && component is T member) EngineLog.Guard(member, call);
            }
            round.Clear();
        }
    }
}
