namespace Larkspin.Utility;

/// <summary>The messages of the app-wide bus.</summary>
public enum MessageType
{
    /// <summary>Carries the conversion data as a dictionary.</summary>
    AppsFlyer_ConversionDataReceived = 0,
    Firebase_Connected = 1,
    Firebase_RemoteConfigUpdated = 2,
    Firebase_InstallationsIDRetrieved = 3,
    Firebase_AnalyticsIDRetrieved = 4,

    /// <summary>Carries the token text.</summary>
    Firebase_CloudMessagingTokenReceived = 5,
    Facebook_Connected = 6,
    Ads_RVComplete_Gems = 7,
    Ads_RVComplete_Hint = 8,
    Notification_ReminderSet = 20,
    Panels_ProcessDaily = 21,
}
