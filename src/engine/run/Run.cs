namespace Pairlane.Engine;

/// <summary>
/// One run of the game, from start to quit. It owns everything that lives that long, and the engine's static members
/// forward to the run of the calling thread.
/// </summary>
public sealed class Run : IDisposable
{
    [ThreadStatic] static Run? current;

    readonly Dictionary<Type, object> services = [];
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    readonly MainThreadContext context;
    readonly Queue<Action> deferred = [];
    bool wantsAnotherFrame = true;

    public Run(Host host)
    {
        Host = host;
        context = new MainThreadContext(host.Wake);
        Enter();
        Root = Node.CreateRoot();
        Stage = new Stage(Root);
        Input = new Input(this);
        Mixer = new Mixer(host.AssetFolder);
    }

    public static Run Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Host Host { get; }
    public Node Root { get; }
    public Stage Stage { get; }
    public Input Input { get; }
    public Mixer Mixer { get; }
    public bool IsPaused { get; private set; }
    public bool IsQuitting { get; private set; }

    /// <summary>How long the host may sleep before the next frame is due; none when only input can change anything.</summary>
    public TimeSpan? TimeToNextFrame =>
        IsPaused ? null : IsBusy ? TimeSpan.Zero : GameClock.RealTimeUntil(Scheduler.NextDue);

    internal GameClock GameClock { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal Tweener Tweener { get; } = new();
    internal MessageDispatcher Dispatcher { get; } = new();
    internal Dictionary<object, object> Locals { get; } = new(ReferenceEqualityComparer.Instance);

    bool IsBusy =>
        wantsAnotherFrame || deferred.Count > 0 || context.HasWork || Input.HasWork || Lifecycle.HasWork || Tweener.HasWork;

    /// <summary>Makes an implementation of <typeparamref name="T"/> available for the rest of the run.</summary>
    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public static T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");

    public static T? FindService<T>() where T : class => (T?)Current.services.GetValueOrDefault(typeof(T));

    /// <summary>Keeps the loop from sleeping after this frame. Whatever animates by hand calls it while it moves.</summary>
    public void RequestFrame() => wantsAnotherFrame = true;

    /// <summary>Runs an action as soon as the event or frame in hand has been dealt with, before anything is drawn.</summary>
    public void Defer(Action action) => deferred.Enqueue(action);

    /// <summary>Makes this the run of the calling thread. Only one thread at a time may play it.</summary>
    public void Enter()
    {
        current = this;
        SynchronizationContext.SetSynchronizationContext(context);
    }

    /// <summary>Plays one frame, <paramref name="elapsed"/> after the one before.</summary>
    public void Frame(TimeSpan elapsed)
    {
        Enter();
        wantsAnotherFrame = false;
        GameClock.Advance(elapsed);
        Dispatcher.ApplyRemovals();
        Settle();
        for (var steps = GameClock.TakePhysicsSteps(); steps > 0; steps--) Lifecycle.PhysicsStep();
        Input.Dispatch();
        Lifecycle.Update();
        context.Drain();
        Scheduler.RunDue(GameClock);
        Tweener.Advance(GameClock.Time);
        Settle();
        Lifecycle.DestroyDoomed();
    }

    /// <summary>Tells every component that the game went to the background, or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        Enter();
        IsPaused = paused;
        if (paused) Input.Cancel();
        Mixer.IsSuspended = paused;
        foreach (var component in Root.FindAll<Component>().ToArray()) component.NotifyPause(paused);
        RequestFrame();
    }

    /// <summary>Quits: every component is disabled, then destroyed, the youngest nodes first.</summary>
    public void Dispose()
    {
        if (IsQuitting) return;
        Enter();
        IsQuitting = true;
        while (Root.Children.Count > 0)
        {
            var nodes = Root.Children.Reverse().ToArray();
            foreach (var node in nodes) node.Active = false;
            foreach (var node in nodes) node.DestroyNow();
        }
        Mixer.Playlist.Stop();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        current = null;
    }

    internal void Settle()
    {
        Lifecycle.StartPending();
        while (deferred.TryDequeue(out var action))
        {
            EngineLog.Guard(action);
            Lifecycle.StartPending();
        }
    }
}
