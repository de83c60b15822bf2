/*
 * Lists the events that the app can report and turns each into the text that the analytics sinks
 * receive. AnalyticsManager calls Name once per event, so the spelling of a member is also its
 * reporting name.
 */
namespace Larkspin.Analytics;

/// <summary>Everything the app reports. An event goes out under its name in lower case.</summary>
public enum AnalyticsEvent
{
    /// <summary>
    /// The numbers are explicit, so adding or removing a member leaves the others' values
    /// unchanged.
    /// </summary>
    Rewarded_Video_Show = 4,
    Rewarded_Video_Clicked = 5,
    Rewarded_Video_Complete = 6,
    Interstitial_Show = 7,
    Interstitial_Clicked = 8,
    Interstitial_Complete = 9,
    Ad_Impression = 10,
    ATT_Consent_Yes = 11,
    ATT_Consent_No = 12,
    IDFA_Consent_No = 13,
    IDFA_Consent_Yes = 14,
    Rating_Love_Yes = 15,
    Rating_Love_No = 16,
    Rating_Prompt_Yes = 17,
    Rating_Prompt_No = 18,
    RatingReward = 19,
    Reminder_Yes = 20,
    Reminder_No = 21,
    Achievement_Strategist = 22,
    Achievement_Enthusiast = 23,
    InstantGamePlayed = 24,
    DepositGems = 25,
    SpendGems = 26,
    GameComplete = 27,
    FirstGameCompleted = 28,
    OfferwallClaimed = 29,
    PlayedDemo = 30,
    DailySpin = 31,
    UnlockPack = 32,
    ResetPuzzle = 36,
    HintUsed = 37,
    Notification_Local_DailySpin = 38,
    Notification_Local_StaySharp = 39,
    Notification_Local_TakeaBreak = 40,
    Notification_Local_Relax = 41,
}

/// <summary>Names events for the sinks.</summary>
public static class AnalyticsEventExtension
{
    /// <summary>
    /// HintUsed becomes hintused: no underscore is added. The invariant culture keeps the result
    /// the same under any system language.
    /// </summary>
    public static string Name(this AnalyticsEvent e) => e.ToString().ToLowerInvariant();
}
