namespace FSM2;

/// <summary>A machine without an end: once started it follows the actions its states route, and records every visit.</summary>
public abstract partial class FiniteStateMachineContinuous<ACTION_ID, STATE_ID, STATE>
    where ACTION_ID : struct, Enum
    where STATE_ID : struct, Enum
    where STATE : State<ACTION_ID, STATE_ID>
{
    static readonly RunLocal<LogManager> sharedLog = new(() => new LogManager());

    protected StateHistory<ACTION_ID, STATE_ID>? currentStateHistory;
    protected readonly List<StateHistory<ACTION_ID, STATE_ID>> stateHistories = [];
    protected readonly OrderedDictionary<STATE_ID, STATE> states = [];
    protected readonly STATE_ID startStateId;
    protected OnUpdateDelegate? onUpdateDelegate;

    public FiniteStateMachineContinuous(STATE_ID startStateId, params STATE[] states)
    {
        this.startStateId = startStateId;
        foreach (var state in states) RegisterState(state);
    }

    /// <summary>The log of all machines that have these three type arguments.</summary>
    public static LogManager Log => sharedLog.Value;

    public bool started { get; protected set; }
    public STATE? currentState { get; protected set; }
    public STATE? previousState { get; protected set; }
    public StateHistory<ACTION_ID, STATE_ID>? lastStateHistory => stateHistories.LastOrDefault();
    public virtual bool IsRunning => started;

    public STATE? GetPreviousState() => previousState;

    public void Start()
    {
        if (started)
        {
            Log.Error("State Machine already started - do nothing - To restart - Call Reset() -> Start()\n");
            return;
        }

        Log.Progress.Format("Starting {0} State Machine\n", GetType().Name);
        started = true;
        currentState = states[startStateId];
        stateHistories.Clear();
        OnStart();
        EnterDelegate();
    }

    /// <summary>Stops without leaving the current state, and drops a transition under way. The history stays.</summary>
    public void Reset()
    {
        started = false;
        previousState = currentState = null;
        onUpdateDelegate = null;
        transition = null;
        foreach (var state in states.Values) state.Reset();
        OnReset();
    }

    public void Execute() => currentState?.Execute();

    /// <summary>Hands an action to the current state. False means that there is none, or that it has no route for it.</summary>
    public bool ExecuteAction(ACTION_ID actionID) => currentState?.ExecuteAction(actionID) ?? false;

    public void OnUpdate() => onUpdateDelegate?.Invoke();

    public string PrintHistory(LogManager? log = null) =>
        LogProgress($"{GetType().Name} State History:\n{string.Join("\n", stateHistories)}\n", log);

    public string PrintCurrentState(LogManager? log = null) => LogProgress(
        currentState is { } state ? $"Current State:{state.stateID} TimeElapsed:{state.timeElapsed}" : "CurrentState is null",
        log);

    /// <summary>Takes a state in and installs the callbacks through which it asks for transitions.</summary>
    protected virtual STATE RegisterState(STATE state)
    {
        Adopt(state);
        state.NextState = actionID => NextState(actionID, null);
        state.NextStateSpecID = (actionID, nextState) => NextState(actionID, nextState);
        return state;
    }

    protected virtual void OnStart() { }

    protected virtual void OnReset() { }

    internal void Adopt(STATE state)
    {
        states.Add(state.stateID, state);
        state.GetPreviousState = GetPreviousState;
    }

    static string LogProgress(string progress, LogManager? log)
    {
        (log ?? Log).Progress(progress);
        return progress;
    }
}
