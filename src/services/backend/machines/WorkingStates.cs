using FSM2;

namespace Larkspin.Firebase.FSM;

/// <summary>Checks that the backend can be used.</summary>
public class ConnectingState(EventAsyncDelegate? onEnter = null, EventAsyncDelegate? onExit = null)
    : FirebaseActionState(onEnter, onExit)
{
    public override FirebaseStateID stateID => FirebaseStateID.Connecting;
    public override FirebaseStateID nextStateID => FirebaseStateID.SetDefaults;
    protected override OperationDelegate OperationDelegate => FirebaseServer.CheckAndFixDependencies;
    protected override FirebaseActionID SuccessActionID => FirebaseActionID.Connected;
}

/// <summary>Hands the backend the built-in configuration.</summary>
public class SetDefaultState(EventAsyncDelegate? onEnter = null, EventAsyncDelegate? onExit = null)
    : FirebaseActionState(onEnter, onExit)
{
    public override FirebaseStateID stateID => FirebaseStateID.SetDefaults;
    public override FirebaseStateID nextStateID => FirebaseStateID.Fetch;
    protected override OperationDelegate OperationDelegate => FirebaseServer.SetRemoteConfigDefaults;
    protected override FirebaseActionID SuccessActionID => FirebaseActionID.DefaultsSet;
}

/// <summary>Fetches the remote configuration.</summary>
public class FetchState(EventAsyncDelegate? onEnter = null, EventAsyncDelegate? onExit = null)
    : FirebaseActionState(onEnter, onExit)
{
    public override FirebaseStateID stateID => FirebaseStateID.Fetch;
    public override FirebaseStateID nextStateID => FirebaseStateID.Activate;
    protected override OperationDelegate OperationDelegate => FirebaseServer.FetchRemoteConfig;
    protected override FirebaseActionID SuccessActionID => FirebaseActionID.Fetched;
}

/// <summary>Puts the fetched configuration into force.</summary>
public class ActivateState(EventAsyncDelegate? onEnter = null, EventAsyncDelegate? onExit = null)
    : FirebaseActionState(onEnter, onExit)
{
    public override FirebaseStateID stateID => FirebaseStateID.Activate;
    public override FirebaseStateID nextStateID => FirebaseStateID.Completed;
    protected override OperationDelegate OperationDelegate => FirebaseServer.ActivateRemoteConfig;
    protected override FirebaseActionID SuccessActionID => FirebaseActionID.Activated;
}

/// <summary>Asks for this installation's identifier.</summary>
public class GetInstallationsIDState(EventAsyncDelegate? onEnter = null, EventAsyncDelegate? onExit = null)
    : FirebaseActionState(onEnter, onExit)
{
    public override FirebaseStateID stateID => FirebaseStateID.GetInstallationID;
    public override FirebaseStateID nextStateID => FirebaseStateID.Completed;
    protected override OperationDelegate OperationDelegate => FirebaseServer.GetInstallationsID;
    protected override FirebaseActionID SuccessActionID => FirebaseActionID.GotInstallationID;
}

/// <summary>Asks for the identifier that the backend's analytics knows this installation by.</summary>
public class GetAnalyticsIDState(EventAsyncDelegate? onEnter = null, EventAsyncDelegate? onExit = null)
    : FirebaseActionState(onEnter, onExit)
{
    public override FirebaseStateID stateID => FirebaseStateID.GetAnalyticsID;
    public override FirebaseStateID nextStateID => FirebaseStateID.Completed;
    protected override OperationDelegate OperationDelegate => FirebaseServer.GetAnalyticsID;
    protected override FirebaseActionID SuccessActionID => FirebaseActionID.GotAnalyticsID;
}
