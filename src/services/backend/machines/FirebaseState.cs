using FSM2;

namespace Larkspin.Firebase.FSM;

/// <summary>One step against the backend; true means that it succeeded.</summary>
public delegate Task<bool> OperationDelegate();

/// <summary>A state of the backend's machines.</summary>
public abstract class FirebaseState(EventAsyncDelegate? onEnter = null, EventAsyncDelegate? onExit = null)
    : StateAsync<FirebaseActionID, FirebaseStateID>(onEnter, onExit, null);

/// <summary>A state that runs one step on entry and moves itself on: forward on success, to the error state otherwise.</summary>
public abstract class FirebaseActionState(
    FirebaseStateID id, OperationDelegate operation, FirebaseActionID success, FirebaseStateID next,
    EventAsyncDelegate? onEnter, EventAsyncDelegate? onExit) : FirebaseState(onEnter, onExit)
{
    public override FirebaseStateID stateID => id;
    public override FirebaseStateID nextStateID => next;
    protected OperationDelegate OperationDelegate => operation;
    protected FirebaseActionID SuccessActionID => success;

    protected override IEnumerable<FirebaseStateID> nextStateIDs => [FirebaseStateID.Error];
    protected override IEnumerable<FirebaseActionID> nextStateActions => [SuccessActionID];

    protected override IEnumerable<ActionInfo<FirebaseActionID, FirebaseStateID>> actionInfos =>
        [new(FirebaseStateID.Error, [FirebaseActionID.Failed])];

    protected override async Task OnEnterAsync()
    {
        await base.OnEnterAsync();
        RunAsync().Forget();
    }

    async Task RunAsync()
    {
        var visit = timeEntered;
        var succeeded = await OperationDelegate();

        // An answer that outlived a reset of the machine must not steer its next run.
        if (timeEntered == visit) await ExecuteActionAsync(succeeded ? SuccessActionID : FirebaseActionID.Failed);
    }
}

/// <summary>Where the connection rests until it is asked to fetch again.</summary>
public class CompletedState(EventAsyncDelegate? onEnter = null, EventAsyncDelegate? onExit = null)
    : FirebaseState(onEnter, onExit)
{
    public override FirebaseStateID stateID => FirebaseStateID.Completed;
    public override FirebaseStateID nextStateID => FirebaseStateID.Fetch;
    protected override IEnumerable<FirebaseActionID> nextStateActions => [FirebaseActionID.Fetch];
}

/// <summary>Where a machine parks after too many failures. Only a reset leaves it.</summary>
public class ErrorMaxReachedState(EventAsyncDelegate? onEnter = null, EventAsyncDelegate? onExit = null)
    : FirebaseState(onEnter, onExit)
{
    public override FirebaseStateID stateID => FirebaseStateID.ErrorMaxReached;
    public override FirebaseStateID nextStateID => FirebaseStateID.ErrorMaxReached;
    protected override IEnumerable<FirebaseActionID> nextStateActions => [];
}
