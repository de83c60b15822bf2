/*
 * Holds the state of the backend connection in one Connection object and offers the calls that
 * start, refresh, inspect and drop it. Connect creates or resets the connection machine and starts
 * it; the machine's states then call back into the steps of this class, which fill in the app
 * handle, identifiers and raw configuration. The status properties are computed from that object
 * on demand, and OnKill replaces it as a whole.
 */
using Larkspin.Firebase.FSM;

namespace Larkspin.Firebase;

/// <summary>The one owner of the connection to the backend: its machines, its identifiers and the steps they run.</summary>
public static partial class FirebaseServer
{
    public const double OldThresholdMinutes = 60;

    static readonly RunLocal<Connection> connection = new(() => new());

    public static string? InstallationsID { get => Current.InstallationsID; set => Current.InstallationsID = value; }
    public static string? AnalyticsID { get => Current.AnalyticsID; set => Current.AnalyticsID = value; }

    /// <summary>Every activated remote value, as indented JSON.</summary>
    public static string? RawInfoString { get => Current.RawInfoString; set => Current.RawInfoString = value; }

    /// <summary>
    /// Turns true as soon as the dependency check stores app, which is before the remote values are
    /// fetched and activated.
    /// </summary>
    public static bool IsReady => Current is { app: not null, FSM: not null };
    public static bool IsErrorMaxReached => CurrentState is ErrorMaxReachedState;

    /// <summary>
    /// Waiting in the error state for a retry counts as connecting, and so does leaving the
    /// completed state for a new fetch. Without a machine the answer is false.
    /// </summary>
    public static bool IsConnecting =>
        Current.FSM is { isLeavingState: true } or { started: true, currentState: not (CompletedState or ErrorMaxReachedState) };

    /// <summary>Whether the connection entered its current state less than an hour ago, by the wall clock.</summary>
    public static bool IsPristine => Current.FSM?.lastStateHistory?.TimeSpent.TotalMinutes < OldThresholdMinutes;

    public static FirebaseState? CurrentState => Current.FSM?.currentState;
    public static CancellationToken cancellationToken => AppShell.Current.CancellationToken;
    public static DateTime LastFetchTime => Sdk.RemoteConfig?.Info.FetchTime ?? default;

    internal static IBackendSdk Sdk => Run.Service<IBackendSdk>();
    static Connection Current => connection.Value;

    /// <summary>
    /// Force overrides the ready check but not the connecting one, so a running attempt is left
    /// alone. A machine parked after too many fetch failures still has app set, so it needs force
    /// to start again.
    /// </summary>
    public static void Connect(bool force = false)
    {
        if (IsConnecting)
        {
            CustomDebug.LogWarning("Firebase is connecting - No need to connect");
        }
        else if (!force && IsReady)
        {
            CustomDebug.LogWarning("Firebase is ready - No need to connect");
        }
        else
        {
            // A used machine may rest in a completed or parked state, so it is reset before Start;
            // a new one needs no reset.
            if (Current.FSM is null) FSM_Init();
            else Current.FSM.Reset();
            Current.FSM!.Start();
        }
    }

    /// <summary>Fetches and activates again. Only a completed connection acts on it.</summary>
    public static void Fetch() => Current.FSM?.ExecuteActionAsync(FirebaseActionID.Fetch).Forget();

    /// <summary>
    /// The callback runs on entering the completed state and prints this machine alone, as the
    /// identifier machines run on their own and may not have ended.
    /// </summary>
    public static void FSM_Init() => Current.FSM = new FirebaseFSM(() => FSM_PrintHistory(fsmOnly: true));

    public static void FSM_PrintHistory(bool fsmOnly = false, LogManager? log = null)
    {
        Current.FSM?.PrintHistory(log);
        if (fsmOnly) return;
        Current.installationIdFSM?.PrintHistory(log);
        Current.analyticsIdFSM?.PrintHistory(log);
    }

    public static string FSM_PrintCurrentState(LogManager? log = null) => Current.FSM?.PrintCurrentState(log) ?? "";

    /// <summary>Forgets everything but the raw configuration.</summary>
    public static void OnKill() => connection.Value = new() { RawInfoString = RawInfoString };

    sealed class Connection
    {
        public FirebaseFSM? FSM;
        public InstallationIDFSM? installationIdFSM;
        public AnalyticsIDFSM? analyticsIdFSM;
        /// <summary>
        /// Null until the dependency check succeeds. This class tests it only for null.
        /// </summary>
        public object? app;
        public string? InstallationsID, AnalyticsID, RawInfoString;
    }
}
