namespace Pairlane.Services;

/// <summary>The backend's push messaging. Its events are raised on the main thread.</summary>
public interface IPushSdk
{
    event Action<string> TokenReceived;
    event Action<PushMessage> MessageReceived;

    bool TokenRegistrationOnInitEnabled { get; set; }

    Task<string> GetTokenAsync();
    Task RequestPermissionAsync();
}

/// <summary>A pushed message; any part may be missing.</summary>
public sealed record PushMessage(
    PushNotification? Notification = null, string From = "", Uri? Link = null, IReadOnlyDictionary<string, string>? Data = null);

/// <summary>The part of a pushed message that is meant for the player's eyes.</summary>
public sealed record PushNotification(string Title, string Body, string? AndroidChannelId = null);
