namespace FSM2;

/// <summary>A state of an enum-keyed machine: it times its visits and decides where each action leads.</summary>
/// <remarks>
/// The constructor reads the routes and calls <see cref="Init"/>, so their overrides may rely on field initialisers and
/// primary constructor parameters, but not on the body of a derived constructor.
/// </remarks>
public abstract partial class State<ACTION_ID, STATE_ID>
    where ACTION_ID : struct, Enum
    where STATE_ID : struct, Enum
{
    static readonly RunLocal<LogManager> sharedLog = new(() => new LogManager());

    readonly EventDelegate? onEnterDelegate;
    readonly EventDelegate? onExitDelegate;
    protected EventDelegate onUpdateDelegate = static () => { };

    public GetPreviousState<ACTION_ID, STATE_ID> GetPreviousState = static () => null;

    protected State(EventDelegate? onEnterDelegate = null, EventDelegate? onExitDelegate = null)
    {
        this.onEnterDelegate = onEnterDelegate;
        this.onExitDelegate = onExitDelegate;
        nextStateIDSet = nextStateIDs?.ToHashSet();
        commonNextStateIDSet = commonNextStateIDs?.ToHashSet();
        nextStateActionsSet = nextStateActions.ToHashSet();
        actionInfoDict = (actionInfos ?? []).SelectMany(info => info.actionPairs).ToDictionary();
        Init();
    }

    /// <summary>The log of all states that have these two key types.</summary>
    public static LogManager Log => sharedLog.Value;

    public abstract STATE_ID stateID { get; }

    public State<ACTION_ID, STATE_ID>? previousState => GetPreviousState();

    /// <summary>Whether the machine passes its updates on to this state while it is current.</summary>
    public virtual bool EnableOnUpdateDelegation => false;

    /// <summary>The game seconds of the visit in progress, or of the last one.</summary>
    public float timeElapsed => (timeExited ?? Clock.Time) - timeEntered ?? 0;

    protected float? timeEntered { get; private set; }
    protected float? timeExited { get; private set; }

    /// <summary>Sets up what starts over with each run of the machine. Called on construction and on every reset.</summary>
    public virtual void Init() { }

    public void Reset()
    {
        timeEntered = timeExited = null;
        Init();
    }

    /// <summary>Called by the machine when this state becomes current.</summary>
    public virtual void EnterDelegate() => Enter();

    public void Enter()
    {
        timeEntered = Clock.Time;
        Log.Progress.Format("Entering state:{0}\n", stateID);
        timeExited = null;
        onEnterDelegate?.Invoke();
        OnEnter();
    }

    public void Exit()
    {
        timeExited = Clock.Time;
        Log.Progress.Format("Exiting state:{0} with timeSpend:{1}\n", stateID, timeElapsed);
        onExitDelegate?.Invoke();
        OnExit();
    }

    public virtual void Execute() { }

    public virtual void OnUpdate() => onUpdateDelegate();

    protected virtual void OnEnter() { }

    protected virtual void OnExit() { }
}
