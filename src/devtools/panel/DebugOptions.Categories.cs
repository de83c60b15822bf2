/*
 * Lists the debug panel's lines as named groups of options. Each option pairs a member's name with
 * delegates that read, write or invoke it, so building the list reads no value; OptionsSheet calls
 * the getters when it fills its lines. The names come from nameof because the sheet matches them
 * against the names given to OnPropertyChanged, and a line under any other name would miss its
 * updates.
 */
namespace Pairlane.DevTools;

public sealed partial class DebugOptions
{
    /// <summary>
    /// Each read builds new options, whose lambdas capture this object and fetch the current value
    /// at every call. A category's name is also its key: OptionsSheet merges equal names across
    /// containers, so another container's "Music" would add its lines to this section. The order
    /// here is the order on the screen.
    /// </summary>
    public IEnumerable<OptionCategory> Categories =>
    [
        new("ID",
            new ValueOption(nameof(Platform), () => Platform),
            new ValueOption(nameof(UserId), () => UserId),
            new ValueOption(nameof(FCM_Token), () => FCM_Token),
            new ValueOption(nameof(FirebaseInstallationsID), () => FirebaseInstallationsID),
            new ValueOption(nameof(FirebaseAnalyticsID), () => FirebaseAnalyticsID),
            new ValueOption(nameof(AppsFlyerID), () => AppsFlyerID)),
        new("INFO",
            new ValueOption(nameof(Gems), () => Gems),
            new ValueOption(nameof(attribution_organic), () => attribution_organic),
            new ValueOption(nameof(RootVisited), () => RootVisited),
            new ValueOption(nameof(Foregrounded), () => Foregrounded)),
        new("Remote",
            new ValueOption(nameof(RemoteConfigModel), () => RemoteConfigModel),
            new ValueOption(nameof(RemoteConfigRawInfoString), () => RemoteConfigRawInfoString)),
        new("Notification",
            new ButtonOption(nameof(GetFCMToken), GetFCMToken),
            new ButtonOption(nameof(PromptReminderPopup), PromptReminderPopup),
            new SwitchOption(nameof(DebugNotification), () => DebugNotification, on => DebugNotification = on)),
        new("Music",
            new ValueOption(nameof(CurrentPlaylist), () => CurrentPlaylist),
            new ValueOption(nameof(CurrentSong), () => CurrentSong),
            new NumberOption(nameof(MusicVolume), () => MusicVolume, volume => MusicVolume = volume),
            new ButtonOption(nameof(ToggleMuteMusic), ToggleMuteMusic),
            new ButtonOption(nameof(StartMusic), StartMusic),
            new ButtonOption(nameof(StopMusic), StopMusic),
            new ButtonOption(nameof(NextSong), NextSong),
            new ButtonOption(nameof(ShuffPlaylist), ShuffPlaylist)),
        new("DailySpin",
            new ButtonOption(nameof(OpenDailySpin), OpenDailySpin),
            new SwitchOption(nameof(DebugDailySpin), () => DebugDailySpin, on => DebugDailySpin = on)),
        new("Achievement",
            new ButtonOption(nameof(ResetDisplayLevel), ResetDisplayLevel),
            new ValueOption(nameof(HintsUsed), () => HintsUsed),
            new ValueOption(nameof(AchievementEnthusiast_Levels), () => AchievementEnthusiast_Levels),
            new ValueOption(nameof(AchievementStrategist_Levels), () => AchievementStrategist_Levels)),
    ];
}
