/*
 * Connects the app to push messaging: it stores the device's token, reports incoming messages to
 * the log and requests permission to notify. A token arrives either as the answer to GetTokenAsync
 * or through the TokenReceived event, and both paths write the same run-local value, but only the
 * event also sends a message to the app. Event handling lasts from OnEnable to OnDisable.
 */
namespace Larkspin.Remote;

/// <summary>Keeps the push token, logs pushed messages and asks once for permission to notify.</summary>
public class FirebaseMessageManager : Singleton<FirebaseMessageManager>
{
    /// <summary>
    /// Null until a token arrives, after a failed GetTokenAsync and after OnKill.
    /// </summary>
    static readonly RunLocal<string?> token = new();

    public static string? FCM_Token { get => token.Value; private set => token.Value = value; }

    public bool TokenRegistrationOnInitEnabled
    {
        get => Sdk.TokenRegistrationOnInitEnabled;
        set => Sdk.TokenRegistrationOnInitEnabled = value;
    }

    static IPushSdk Sdk => Run.Service<IPushSdk>();

    public static async Task<string?> GetTokenAsync()
    {
        var request = Sdk.GetTokenAsync();
        // Waits without throwing, so that a failure or cancellation becomes a null token and a
        // logged status. It also replaces a token stored earlier.
        await request.Finished();
        FCM_Token = request.IsCompletedSuccessfully ? await request : null;
        if (FCM_Token is null) EngineLog.Error($"GetToken Failed: {request.Status}");
        else EngineLog.Warning($"FCM Token received: {Masked(FCM_Token)}");
        return FCM_Token;
    }

    public static void RequestNotificationPermission() => RequestPermissionOnce().Forget();

    protected override void OnEnable()
    {
        Sdk.TokenReceived += OnTokenReceived;
        Sdk.MessageReceived += OnMessageReceived;
    }

    /// <summary>
    /// Mirrors OnEnable. A handler left subscribed would be added a second time at the next enable
    /// and handle each event twice.
    /// </summary>
    protected override void OnDisable()
    {
        Sdk.TokenReceived -= OnTokenReceived;
        Sdk.MessageReceived -= OnMessageReceived;
    }

    protected override void OnKill() => FCM_Token = null;

    static async Task RequestPermissionOnce()
    {
        var app = AppShell.Current;
        if (app.DidShowRegisterNotificationsPopup) return;
        EngineLog.Info("Requesting NotificationPermission");
        var request = Sdk.RequestPermissionAsync();
        // A failed or cancelled request throws here, so the flag below stays unset and a later
        // call asks again.
        await request;
        FirebaseServerExtension.VerifyCompletion(request, "RequestPermissionAsync");
        // The task carries no answer from the player, so the flag records that the request ended,
        // not that permission was given. It is set before SavePlayer so that the save can include
        // it.
        app.DidShowRegisterNotificationsPopup = true;
        app.SavePlayer();
        Instance.Initialize();
    }

    static void OnTokenReceived(string received)
    {
        // Masked keeps the last four characters: "abcdefgh" is logged as "...efgh", and a text of
        // four or fewer as "..." alone.
        EngineLog.Info($"Received Registration Token: {Masked(received)}");
        FCM_Token = received;
        MessageManager.SendMessage(MessageType.Firebase_CloudMessagingTokenReceived, received);
    }

    static void OnMessageReceived(PushMessage message)
    {
        EngineLog.Info("FCM message received");
        // The pattern also tests for null, so a message without a notification skips this block.
        if (message.Notification is var (title, body, channel))
        {
            EngineLog.Info($"title: {title}");
            EngineLog.Info($"body: {body}");
            if (channel is not null) EngineLog.Info($"android channel_id: {channel}");
        }
        if (message.From != "") EngineLog.Info($"from: {message.From}");
        if (message.Link is not null) EngineLog.Info($"link: {message.Link}");
        // Covers both missing and empty data, so the heading is not logged with nothing under it.
        if (message.Data is not { Count: > 0 }) return;
        EngineLog.Info("data:");
        foreach (var (key, value) in message.Data) EngineLog.Info($"  {key}: {value}");
    }

    // Whoever holds the token can push to this player, and logs get passed around.
    static string Masked(string secret) => "..." + (secret.Length > 4 ? secret[^4..] : "");
}
