/*
 * Connects the app's lifecycle and the messages of outside services to the managers in Global.
 * While enabled it listens for the messages in Handlers, whose methods update the player's model,
 * pass attribution on to analytics, and start messaging once the player has agreed to reminders.
 * Background, foreground and quit are relayed through Tell to each manager in turn. Its
 * cancellation token lasts from one enable to the next disable, and Registry passes it on to other
 * layers.
 */
using Larkspin.Remote;

namespace Pairlane.App;

/// <summary>Passes pause, resume and quit on to the plain managers, and answers the services' messages.</summary>
public sealed class GlobalManager : Singleton<GlobalManager>
{
    public const string kStatus = "af_status";
    public const string kOrganic = "organic";
    public const string kAttributionOrganic = "attribution_organic";

    CancellationTokenSource cancellation = new();

    public CancellationToken CancellationToken => cancellation.Token;

    static CoreModel Player => Global.CoreManager.model;

    /// <summary>
    /// Built anew on each read, yet OnDisable can remove what OnEnable added, since delegates to
    /// the same static method compare equal.
    /// </summary>
    static (MessageType, Action<Message>)[] Handlers =>
    [
        (MessageType.Firebase_CloudMessagingTokenReceived, Handler_FirebaseCloudMessagingTokenReceived),
        (MessageType.AppsFlyer_ConversionDataReceived, Handler_AppsFlyer_ConversionDataReceived),
        (MessageType.Firebase_RemoteConfigUpdated, Handler_FirebaseRemoteConfigUpdated),
        (MessageType.Firebase_Connected, Handler_FirebaseConnected),
        (MessageType.Notification_ReminderSet, Handler_NotificationReminderSet),
    ];

    protected override void OnEnable()
    {
        foreach (var (message, handler) in Handlers) MessageManager.AddListener(message, handler);
        cancellation.Dispose();
        // A cancelled source can't be used again, so each enable needs a new one; a token taken
        // before a disable stays cancelled.
        cancellation = new();
    }

    protected override void OnDisable()
    {
        foreach (var (message, handler) in Handlers) MessageManager.RemoveListener(message, handler);
        cancellation.Cancel();
    }

    protected override void OnBackground() => Tell(manager => manager.OnBackground());

    protected override void OnForeground() => Tell(manager => manager.OnForeground());

    protected override void OnKill()
    {
        CustomDebug.Log("GlobalManager - OnKill");
        Tell(manager => manager.OnKill());
        cancellation.Dispose();
    }

    static void Tell(Action<GlobalEventClass> news)
    {
        foreach (var manager in Global.GlobalEventClasses) EngineLog.Guard(manager, news);
    }

    // The messaging manager keeps the token itself; the app has no use for it beyond that.
    static void Handler_FirebaseCloudMessagingTokenReceived(Message message) { }

    static void Handler_FirebaseRemoteConfigUpdated(Message message)
    {
        EngineLog.Info("FirebaseRemoteConfigUpdated");
        InitFCM();
        Global.CoreManager.UpdateSegment();
        ABTestUtility.UpdateConfig();
        // A false ends the handler here, so the save below happens only when the music defaults
        // were assigned.
        if (!Player.assignBackgroundMusicDefaults.ProcessIt()) return;

        var remote = Global.RemoteConfig;
        CustomDebug.LogFormat("Assigned BackgroundMusic Defaults: {0} - {1} = {2}",
            remote.background_music, remote.background_music_option, Global.AudioManager.DefaultBackgroundMusicPlaylist);
        Global.CoreManager.Save(true);
    }

    static void Handler_FirebaseConnected(Message message)
    {
        InitFCM();
        Global.FirebaseManager.ProcessConnected();
    }

    static void Handler_NotificationReminderSet(Message message) => FirebaseMessageManager.RequestNotificationPermission();

    static void Handler_AppsFlyer_ConversionDataReceived(Message message)
    {
        // Missing data, data of another type and a missing status are all ignored, leaving the
        // stored attribution as it was.
        if (message.Data is not IDictionary<string, object> data || !data.TryGetValue(kStatus, out var value)) return;
        var status = $"{value}".ToLowerInvariant();
        CustomDebug.Log($"{kStatus}: {status}");

        // The comparison comes first, and its result goes to both the model and the local:
        // "Organic" was lowered to "organic" above and gives true, any other status false.
        var organic = Player.attribution_organic = status == kOrganic;
        Global.CoreManager.Save(true);
        AmplitudeManager.SetOnceUserProperty(kAttributionOrganic, organic);
        Global.FirebaseManager.SetUserProperty(kAttributionOrganic, organic.ToString());
    }

    static void InitFCM()
    {
        // Reached on connection and on each config update; messaging starts only for a player who
        // has been asked and has reminders on.
        if (!Player.didShowLocalRemindersPopup || !Player.reminders) return;
        CustomDebug.Log("DidShowReminder && Reminder is set");
        FirebaseMessageManager.Instance.Initialize();
    }
}
