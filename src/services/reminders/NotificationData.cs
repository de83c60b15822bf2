using Newtonsoft.Json;

namespace Pairlane.Services;

/// <summary>What a reminder is about.</summary>
public enum NotificationTypes { DailySpin, StaySharp, TakeaBreak, Relax }

/// <summary>What a reminder carries, so that a tap on it can be reported.</summary>
public struct NotificationData
{
    public NotificationTypes notificationType;
    public int day;
    public float hour;

    [JsonIgnore]
    public readonly AnalyticsEvent clickedEvent => notificationType switch
    {
        NotificationTypes.StaySharp => AnalyticsEvent.Notification_Local_StaySharp,
        NotificationTypes.TakeaBreak => AnalyticsEvent.Notification_Local_TakeaBreak,
        NotificationTypes.Relax => AnalyticsEvent.Notification_Local_Relax,
        _ => AnalyticsEvent.Notification_Local_DailySpin,
    };
}
