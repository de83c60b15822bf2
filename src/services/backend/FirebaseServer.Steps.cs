/*
 * Carries out the requests that the connection and identifier machines make, each giving a yes or
 * no that decides whether the calling state moves on or goes to the error state. The dependency
 * check comes first: when it succeeds it marks the backend usable and restarts both identifier
 * machines, which then run beside the connection machine. Defaults, fetch and activation share one
 * wrapper for the remote configuration service, and the two identifier requests share another.
 * Results are stored in the current connection before the matching message is sent.
 */
using Larkspin.Firebase.FSM;
using Newtonsoft.Json;
using static FirebaseServerExtension;

namespace Larkspin.Firebase;

// The steps that the machines' working states run. Each logs its own failure and answers whether it succeeded.
public static partial class FirebaseServer
{
    public static Task<bool> CheckAndFixDependencies()
    {
        const string Operation = "CheckAndFixDependenciesAsync";
        CustomDebug.Log($"CheckAndFixDependencies Operation: {Operation}");
        // The callback that clears app runs when the task did not complete. A status other than
        // Available is a completed task with the answer false, so it leaves app as it was.
        return TaskOperation(Check(), Operation, () => Current.app = null, cancellationToken);

        static async Task<bool> Check()
        {
            var status = await Sdk.CheckAndFixDependenciesAsync();
            if (status != DependencyStatus.Available)
            {
                EngineLog.Error($"{Operation} - Could NOT resolve all Firebase dependencies: {status}");
                return false;
            }
            EngineLog.Info("Inside - Firebase Connected");
            // Set before the message goes out, so that a listener asking IsReady already finds the
            // handle.
            Current.app = Sdk.DefaultApp;
            MessageManager.SendMessage(MessageType.Firebase_Connected);
            // The machines are created at the first successful check and reused at later ones,
            // which is why Restart resets them before starting.
            Restart(Current.installationIdFSM ??= new());
            Restart(Current.analyticsIdFSM ??= new());
            return true;
        }

        static void Restart(IdentifierFSM machine)
        {
            machine.Reset();
            machine.Start();
        }
    }

    /// <summary>
    /// Finished does not throw, so a failed request reaches VerifyCompletion, which logs it and
    /// turns it into false.
    /// </summary>
    public static Task<bool> SetRemoteConfigDefaults() => RemoteConfigStep("SetDefaultsAsync", async (remote, operation) =>
        VerifyCompletion(await remote.SetDefaultsAsync(RemoteConfigExtension.Defaults()).Finished(), operation));

    /// <summary>
    /// An expiration of zero means no earlier fetch is young enough to spare the request. Arguments
    /// are evaluated left to right, so Info is read after the wait and describes the state once
    /// this request has ended.
    /// </summary>
    public static Task<bool> FetchRemoteConfig() => RemoteConfigStep("FetchAsync", async (remote, operation) =>
        Fetched(await remote.FetchAsync(TimeSpan.Zero).Finished(), remote.Info, operation));

    /// <summary>Whether a fetch brought values: the backend's last status tells, once the request has ended.</summary>
    internal static bool Fetched(Task request, FetchInfo info, string operation)
    {
        if (!request.IsCompleted)
            CustomDebug.LogErrorFormat("{0} - Retrieval hasn't finished", operation);
        else if (info.LastFetchStatus != FetchStatus.Success)
            CustomDebug.LogError(
                $"{operation} - Unsuccessful FetchStatus:{info.LastFetchStatus} reason:{info.LastFetchFailureReason}");
        // IsCompleted is also true for a faulted or cancelled task, so for an ended request
        // LastFetchStatus decides: Pending or Failure gives false, Success gives true.
        return request.IsCompleted && info.LastFetchStatus == FetchStatus.Success;
    }

    public static Task<bool> ActivateRemoteConfig() => RemoteConfigStep("ActivateAsync", async (remote, operation) =>
    {
        if (!VerifyCompletion(await remote.ActivateAsync().Finished(), operation)) return false;
        // Read after activation, because fetched values count only from then on. The model and the
        // raw text are both replaced before listeners are told.
        var values = remote.AllValues;
        AppShell.Current.RemoteConfig.ResetModel(ToObject<RemoteConfigModel>(values));
        RawInfoString = JsonConvert.SerializeObject(ToDictionary(values), Formatting.Indented);
        MessageManager.SendMessage(MessageType.Firebase_RemoteConfigUpdated);
        return true;
    });

    public static Task<bool> GetInstallationsID() => Sdk.Installations is { } installations
        ? IdentifierStep("GetIdAsync", installations.GetIdAsync, id => InstallationsID = id,
            "InstallationID", MessageType.Firebase_InstallationsIDRetrieved)
        : Missing(nameof(IBackendSdk.Installations));

    public static Task<bool> GetAnalyticsID() =>
        IdentifierStep("GetAnalyticsInstanceIdAsync", Sdk.Analytics.GetAnalyticsInstanceIdAsync, id => AnalyticsID = id,
            "AnalyticsID", MessageType.Firebase_AnalyticsIDRetrieved);

    /// <summary>
    /// There is nothing to undo on failure, hence the null callback. A missing service counts as a
    /// failed step.
    /// </summary>
    static Task<bool> RemoteConfigStep(string operation, Func<IRemoteConfigSdk, string, Task<bool>> step) =>
        Sdk.RemoteConfig is { } remote
            ? TaskOperation(step(remote, operation), operation, null, cancellationToken)
            : Missing(nameof(IBackendSdk.RemoteConfig));

    static Task<bool> IdentifierStep(
        string operation, Func<Task<string>> ask, Action<string?> store, string name, MessageType retrieved)
    {
        return TaskOperation(Retrieve(), operation, () => store(null), cancellationToken);

        async Task<bool> Retrieve()
        {
            // Asked inside the async method, so that an exception thrown by the call itself also
            // ends up in the task that TaskOperation watches.
            var request = ask();
            if (!VerifyCompletion(await request.Finished(), operation)) return false;
            // The request has already succeeded here, so this only unwraps its result.
            var id = await request;
            store(id);
            EngineLog.Info($"Firebase {name} retrieved: {id}");
            MessageManager.SendMessage(retrieved);
            return true;
        }
    }

    static Task<bool> Missing(string service)
    {
        CustomDebug.LogError($"{nameof(IBackendSdk)}.{service} is null - something is very wrong!");
        return Task.FromResult(false);
    }
}
