namespace FSM2;

/// <summary>A state whose entry and exit take time: the plain step, then the given action, then the hook.</summary>
public abstract class StateAsync<ACTION_ID, STATE_ID> : State<ACTION_ID, STATE_ID>
    where ACTION_ID : struct, Enum
    where STATE_ID : struct, Enum
{
    const string MachineKind = "an asynchronous";

    readonly EventAsyncDelegate onEnterAsyncDelegate;
    readonly EventAsyncDelegate onExitAsyncDelegate;

    public GetCancellationTokenDelegate? GetCancellationToken;
    public NextStateAsyncDelegate<ACTION_ID>? NextStateAsync;
    public NextStateAsyncDelegate<ACTION_ID, STATE_ID>? NextStateAsyncSpecID;

    protected StateAsync(
        EventAsyncDelegate? onEnterDelegate = null,
        EventAsyncDelegate? onExitDelegate = null,
        EventDelegate? onUpdateDelegate = null)
    {
        onEnterAsyncDelegate = onEnterDelegate ?? WaitOneFrame;
        onExitAsyncDelegate = onExitDelegate ?? WaitOneFrame;
        this.onUpdateDelegate = onUpdateDelegate ?? this.onUpdateDelegate;
    }

    /// <summary>The machine's token, for the state's own waits. Nothing else checks it.</summary>
    protected CancellationToken cancellationToken => Installed(GetCancellationToken, MachineKind)();

    /// <summary>Starts the entry. The machine neither waits for it nor hears of its failure.</summary>
    public override void EnterDelegate() => EnterAsync().Forget();

    public async Task EnterAsync()
    {
        Enter();
        await onEnterAsyncDelegate();
        await OnEnterAsync();
    }

    public async Task ExitAsync()
    {
        Exit();
        await onExitAsyncDelegate();
        await OnExitAsync();
    }

    /// <summary>Routes an action, and completes when the transition has. False means that it has no route.</summary>
    public async Task<bool> ExecuteActionAsync(ACTION_ID actionID)
    {
        if (!TryRoute(actionID, Log.Error, out var destination)) return false;

        if (destination is { } given) await Installed(NextStateAsyncSpecID, MachineKind)(actionID, given);
        else await Installed(NextStateAsync, MachineKind)(actionID);
        return true;
    }

    public virtual Task ExecuteAsync() => WaitOneFrame();

    protected virtual Task OnEnterAsync() => WaitOneFrame();

    protected virtual Task OnExitAsync() => WaitOneFrame();

    static Task WaitOneFrame() => Frames.Next();
}
