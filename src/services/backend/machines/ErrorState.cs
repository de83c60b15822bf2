/*
 * Handles the failures of the working states, for the connection machine and the identifier
 * machines alike. On entry it looks up how often the previous state has failed, then either counts
 * the failure and starts a delayed retry in the background, or asks to be moved to the parking
 * state. CustomActionRouting turns those two actions into target states. Each machine has an
 * ErrorState of its own, so their counts are separate.
 */
using FSM2;

namespace Larkspin.Firebase.FSM;

/// <summary>Waits and sends the machine back to the state that failed, or parks it at that state's tenth failure.</summary>
public class ErrorState(EventAsyncDelegate? onEnter = null, EventAsyncDelegate? onExit = null) : FirebaseState(onEnter, onExit)
{
    /// <summary>
    /// A state gets nine retries: a stored count of 8 becomes 9 and is retried, but at the next
    /// failure 9 + 1 reaches 10 and the machine parks.
    /// </summary>
    const int maxReTries = 10;
    const float reTryWaitTime = 10;
    const string cancellationMessage = "CancellationRequested - Exiting at Error state from {0}";

    /// <summary>
    /// Serves both as the allowed targets and as the keys of ErrorCounts. A working state missing
    /// here would be logged as invalid on failure and never retried.
    /// </summary>
    static readonly FirebaseStateID[] workingStates =
    [
        FirebaseStateID.Connecting, FirebaseStateID.SetDefaults, FirebaseStateID.Fetch, FirebaseStateID.Activate,
        FirebaseStateID.GetInstallationID, FirebaseStateID.GetAnalyticsID,
    ];

    /// <summary>Failures per state since the last reset. A success does not clear them.</summary>
    public Dictionary<FirebaseStateID, int> ErrorCounts { get; private set; } = [];

    public override FirebaseStateID stateID => FirebaseStateID.Error;
    public override FirebaseStateID nextStateID => FirebaseStateID.Error;
    protected override IEnumerable<FirebaseStateID> nextStateIDs => [.. workingStates, FirebaseStateID.ErrorMaxReached];
    protected override IEnumerable<FirebaseActionID> nextStateActions => [];

    public override void Init() => ErrorCounts = workingStates.ToDictionary(state => state, _ => 0);

    /// <summary>
    /// ReTry leads back to whichever state came before this one. When the answer is false,
    /// nextStateID holds just the enum's default and means nothing.
    /// </summary>
    protected override bool CustomActionRouting(FirebaseActionID actionID, out FirebaseStateID nextStateID)
    {
        var next = actionID switch
        {
            FirebaseActionID.ErrorMaxReached => FirebaseStateID.ErrorMaxReached,
            FirebaseActionID.ReTry => previousState?.stateID,
            _ => null,
        };
        if (actionID == FirebaseActionID.ReTry && next is null) CustomDebug.LogError("PreviousState is null at Error State");
        nextStateID = next.GetValueOrDefault();
        return next is not null;
    }

    protected override async Task OnEnterAsync()
    {
        if (previousState?.stateID is not { } failing || !ErrorCounts.TryGetValue(failing, out var failures))
        {
            CustomDebug.LogError($"ErrorCount Invalid StateID detected: {previousState?.stateID}");
        }
        else if (failures + 1 >= maxReTries)
        {
            CustomDebug.LogErrorFormat("{0} state maximum error reached!", failing);
            ErrorMaxReached();
        }
        else
        {
            ErrorCounts[failing] = failures + 1;
            await base.OnEnterAsync();
            // Not awaited, so that entering the state does not last as long as the wait.
            RunAsync(failing).Forget();
        }
    }

    void ErrorMaxReached() => ExecuteActionAsync(FirebaseActionID.ErrorMaxReached).Forget();

    async Task RunAsync(FirebaseStateID failing)
    {
        // The entry time identifies this visit. If the state has been entered anew during the
        // wait, the values differ and the old retry is dropped.
        var visit = timeEntered;
        if (!cancellationToken.IsCancellationRequested) await AsyncTaskExtension.DelaySeconds(reTryWaitTime, cancellationToken);

        if (cancellationToken.IsCancellationRequested) CustomDebug.LogWarningFormat(cancellationMessage, failing);
        else if (timeEntered == visit) await ExecuteActionAsync(FirebaseActionID.ReTry);
    }
}
