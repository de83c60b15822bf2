namespace Pairlane.Services;

/// <summary>The device's scheduled notifications.</summary>
public interface ILocalNotifications
{
    bool Initialized { get; }

    void Initialize(params NotificationChannel[] channels);

    /// <summary>A blank notification to fill in and schedule, or none when the device cannot make one.</summary>
    LocalNotification? CreateNotification();

    void ScheduleNotification(LocalNotification notification);
    void CancelAllNotifications();
    void DismissAllNotifications();

    /// <summary>The notification that the player tapped to come back, if any.</summary>
    LocalNotification? GetLastNotification();
}

/// <summary>A kind of notification, as the player's system settings would list it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>A notification to be shown at a local time.</summary>
public sealed class LocalNotification
{
    public string Title { get; set; } = "";
    public string Body { get; set; } = "";
    public string Group { get; set; } = "";
    public DateTime DeliveryTime { get; set; }
    public int BadgeNumber { get; set; }
    public string? Data { get; set; }
}
