using FSM2;

namespace Larkspin.Firebase.FSM;

/// <summary>Checks that the backend can be used.</summary>
public class ConnectingState(EventAsyncDelegate? onEnter = null, EventAsyncDelegate? onExit = null)
    : FirebaseActionState(FirebaseStateID.Connecting, FirebaseServer.CheckAndFixDependencies,
        FirebaseActionID.Connected, FirebaseStateID.SetDefaults, onEnter, onExit);

/// <summary>Hands the backend the built-in configuration.</summary>
public class SetDefaultState(EventAsyncDelegate? onEnter = null, EventAsyncDelegate? onExit = null)
    : FirebaseActionState(FirebaseStateID.SetDefaults, FirebaseServer.SetRemoteConfigDefaults,
        FirebaseActionID.DefaultsSet, FirebaseStateID.Fetch, onEnter, onExit);

/// <summary>Fetches the remote configuration.</summary>
public class FetchState(EventAsyncDelegate? onEnter = null, EventAsyncDelegate? onExit = null)
    : FirebaseActionState(FirebaseStateID.Fetch, FirebaseServer.FetchRemoteConfig,
        FirebaseActionID.Fetched, FirebaseStateID.Activate, onEnter, onExit);

/// <summary>Puts the fetched configuration into force.</summary>
public class ActivateState(EventAsyncDelegate? onEnter = null, EventAsyncDelegate? onExit = null)
    : FirebaseActionState(FirebaseStateID.Activate, FirebaseServer.ActivateRemoteConfig,
        FirebaseActionID.Activated, FirebaseStateID.Completed, onEnter, onExit);

/// <summary>Asks for this installation's identifier.</summary>
public class GetInstallationsIDState(EventAsyncDelegate? onEnter = null, EventAsyncDelegate? onExit = null)
    : FirebaseActionState(FirebaseStateID.GetInstallationID, FirebaseServer.GetInstallationsID,
        FirebaseActionID.GotInstallationID, FirebaseStateID.Completed, onEnter, onExit);

/// <summary>Asks for the identifier that the backend's analytics knows this installation by.</summary>
public class GetAnalyticsIDState(EventAsyncDelegate? onEnter = null, EventAsyncDelegate? onExit = null)
    : FirebaseActionState(FirebaseStateID.GetAnalyticsID, FirebaseServer.GetAnalyticsID,
        FirebaseActionID.GotAnalyticsID, FirebaseStateID.Completed, onEnter, onExit);
