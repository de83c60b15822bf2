using FSM2;

namespace Larkspin.Firebase.FSM;

/// <summary>The connection: check dependencies, set defaults, fetch, activate, then rest until asked to fetch again.</summary>
public class FirebaseFSM(Action? onCompleteAction)
    : FiniteStateMachineContinuousAsync<FirebaseActionID, FirebaseStateID, FirebaseState>(FirebaseStateID.Connecting,
    [
        new ErrorState(), new ConnectingState(), new SetDefaultState(), new FetchState(), new ActivateState(),
        new CompletedState(async () =>
        {
            onCompleteAction?.Invoke();
            await Frames.Next();
        }),
        new ErrorMaxReachedState(),
    ])
{
    protected override CancellationToken CancellationToken => FirebaseServer.cancellationToken;
}

/// <summary>A machine that retries one request for an identifier and ends when it has it.</summary>
public abstract class IdentifierFSM(FirebaseActionState request)
    : FiniteStateMachineAsync<FirebaseActionID, FirebaseStateID, FirebaseState>(
        request.stateID, FirebaseStateID.Completed, [request, new ErrorState(), new ErrorMaxReachedState()])
{
    protected override CancellationToken CancellationToken => FirebaseServer.cancellationToken;
}

/// <summary>Retrieves <see cref="FirebaseServer.InstallationsID"/>.</summary>
public class InstallationIDFSM() : IdentifierFSM(new GetInstallationsIDState());

/// <summary>Retrieves <see cref="FirebaseServer.AnalyticsID"/>.</summary>
public class AnalyticsIDFSM() : IdentifierFSM(new GetAnalyticsIDState());
