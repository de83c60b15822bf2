/*
 * Ties the Firebase connection to the app's life and gives user calls a place to wait. Initialize
 * connects, OnForeground refreshes or reconnects, and OnKill shuts down. Identify and
 * SetUserProperty go through WhenReady, which runs them at once or queues them until
 * ProcessConnected replays the queue. The connection state itself lives in FirebaseServer.
 */
namespace Larkspin.Firebase;

/// <summary>Keeps the backend connected and fresh through the app's life, and holds back user calls until it is ready.</summary>
public class FirebaseManager : GlobalEventClass
{
    readonly List<Action> connectedActionQueue = [];

    public bool isReady => FirebaseServer.IsReady;
    public bool isConnecting => FirebaseServer.IsConnecting;
    public bool isErrorMaxReached => FirebaseServer.IsErrorMaxReached;
    public bool isPristine => FirebaseServer.IsPristine;

    public void Connect(bool force = false) => FirebaseServer.Connect(force);
    public void Fetch() => FirebaseServer.Fetch();

    public override void Initialize()
    {
        base.Initialize();
        Connect();
    }

    public override void OnForeground()
    {
        base.OnForeground();
        FirebaseServer.FSM_PrintHistory(fsmOnly: true);
        FirebaseServer.FSM_PrintCurrentState();

        // The order matters: an attempt under way is tested first, so it is not forced to restart
        // merely because the backend is not ready yet. Only a ready and pristine connection gets a
        // plain fetch.
        if (isConnecting) CustomDebug.Log("FSM is Connecting -> do nothing!");
        else if (isErrorMaxReached) Reconnect("FSM ErrorMaxReached");
        else if (!isReady) Reconnect("FSM not ready");
        else if (!isPristine) Reconnect("FSM is now stale");
        else Fetch();
    }

    public override void OnKill()
    {
        FirebaseServer.OnKill();
        // Calls still waiting are dropped, not replayed in a later connection.
        connectedActionQueue.Clear();
    }

    public void Identify(string userId) =>
        WhenReady($"SetUserId({userId})", $"SetUserId({userId})", analytics => analytics.SetUserId(userId));

    public void SetUserProperty(string name, string property) =>
        WhenReady($"SetUserProperty({name}, {property})", $"SetUserPperty({name}, {property})",
            analytics => analytics.SetUserProperty(name, property));

    /// <summary>Replays, oldest first, the calls made before the backend was ready.</summary>
    public void ProcessConnected()
    {
        // The queued actions use the SDK without testing isReady again, so call this only once the
        // backend is ready. An action must not add to the queue, since changing a list during
        // foreach throws.
        foreach (var action in connectedActionQueue) action();
        connectedActionQueue.Clear();
    }

    void Reconnect(string reason)
    {
        CustomDebug.LogWarning($"{reason} -> Force Connect");
        Connect(force: true);
    }

    void WhenReady(string queuedAs, string replayedAs, Action<IBackendAnalyticsSdk> call)
    {
        if (isReady)
        {
            call(FirebaseServer.Sdk.Analytics);
            return;
        }
        CustomDebug.LogWarning($"Firebase NOT ready - {FirebaseServer.CurrentState?.stateID} - while trying to {queuedAs}");
        // The lambda looks up the SDK when it is replayed, not when it is queued, because the
        // backend is not ready at this point.
        connectedActionQueue.Add(() =>
        {
            EngineLog.Info($"Firebase is READY - {FirebaseServer.CurrentState?.stateID} - Executing {replayedAs}");
            call(FirebaseServer.Sdk.Analytics);
        });
    }
}
