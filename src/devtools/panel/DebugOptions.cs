/*
 * Brings the game's state and some of its actions within the debug panel's reach. Register makes
 * the instance, keeps it for the run and hands it to the panel, which then works through the
 * options listed in Categories. Reads and writes pass straight to the managers that own the
 * values. Several members that alter a shown value then call OnPropertyChanged with its name, at
 * which an open OptionsSheet reads that line again.
 */
using System.ComponentModel;
using Larkspin.Firebase;
using Larkspin.Remote;

namespace Pairlane.DevTools;

/// <summary>Pairlane's options in the debug panel. It keeps nothing: every value is read from its owner.</summary>
public sealed partial class DebugOptions : IOptionContainer
{
    /// <summary>
    /// Filled by Register; before that, Current has nothing to give, which is why it is nullable.
    /// </summary>
    static readonly RunLocal<DebugOptions?> current = new();

    /// <summary>
    /// Raised with the same name just before PropertyChanged, which is the event that
    /// IOptionContainer asks for and OptionsSheet listens to.
    /// </summary>
    public event Action<DebugOptions, string>? OptionChanged;
    public event PropertyChangedEventHandler? PropertyChanged;

    public static DebugOptions? Current => current.Value;

    public string Platform => Global.Platform.ToString();
    public string? UserId => Global.CoreManager.model.userId;
    public string? FCM_Token => FirebaseMessageManager.FCM_Token;
    public string? FirebaseInstallationsID => FirebaseServer.InstallationsID;
    public string? FirebaseAnalyticsID => FirebaseServer.AnalyticsID;
    public string AppsFlyerID => TemplateManager.AppsFlyerManager.AppsFlyerId;

    public int Gems => Global.CoreManager.model.gems;
    public bool attribution_organic => Global.CoreManager.model.attribution_organic;
    public int RootVisited => Global.CoreManager.mainmenuVisited;
    public int Foregrounded => Global.CoreManager.foregrounded;

    public string? RemoteConfigModel => Global.RemoteConfig.model.ToPrettyString(50);
    public string? RemoteConfigRawInfoString => FirebaseServer.RawInfoString;

    public string? CurrentPlaylist => Global.AudioManager.CurrentPlaylist;
    public string? CurrentSong => Global.AudioManager.CurrentSong;

    public int HintsUsed => Global.CoreManager.GetHintsUsed();
    public string? AchievementEnthusiast_Levels => Joined(Global.AchievementManager.AchievementEnthusiast.LevelData);
    public string? AchievementStrategist_Levels => Joined(Global.AchievementManager.AchievementStrategist.LevelData);

    /// <summary>
    /// Setting it raises no event. The panel's switch flips its own toggle before it calls the
    /// setter, so its line already shows the new state.
    /// </summary>
    public bool DebugNotification
    {
        get => Global.SystemSettings.NotificationDebugEnabled;
        set => Global.SystemSettings.Change(switches => switches.NotificationDebugEnabled = value);
    }

    public bool DebugDailySpin
    {
        get => Global.SystemSettings.DailySpinDebugEnabled;
        set => Global.SystemSettings.Change(switches => switches.DailySpinDebugEnabled = value);
    }

    public float MusicVolume
    {
        get => Global.AudioManager.Volume;
        set
        {
            Global.AudioManager.Volume = value;
            // Raised after the write, because a listener answers by reading the property back.
            OnPropertyChanged(nameof(MusicVolume));
        }
    }

    /// <summary>Makes the run's options and adds them to its panel.</summary>
    public static void Register(DebugPanel panel) => panel.AddOptionContainer(current.Value = new());

    public void GetFCMToken()
    {
        FirebaseMessageManager.GetTokenAsync().Forget();
        OnPropertyChanged(nameof(FCM_Token));
    }

    public void PromptReminderPopup() => TemplateManager.NotificationManager.ReminderPopup();

    public void ToggleMuteMusic() => Global.AudioManager.ToggleMuteMusic();

    public void StartMusic() => Global.AudioManager.StartMusic();

    public void StopMusic() => Global.AudioManager.StopMusic();

    public void NextSong()
    {
        Global.AudioManager.PlayNextSong();
        OnPropertyChanged(nameof(CurrentSong));
    }

    public void ShuffPlaylist()
    {
        Global.AudioManager.ShufflePlaylist();
        // The sheet rereads only the line whose name it is given, so the list and the song each
        // need an event.
        OnPropertyChanged(nameof(CurrentPlaylist));
        OnPropertyChanged(nameof(CurrentSong));
    }

    public void OpenDailySpin()
    {
        PanelManager.Instance.Push(PanelManager.PanelTypes.DailySpin);
        PanelManager.Instance.Show();
    }

    public void ResetDisplayLevel() => Global.AchievementManager.ResetDisplayLevel();

    /// <summary>
    /// The name must equal an option's name exactly; one that fits no line is passed over by the
    /// sheet. With no sheet open and no other listener, the call does nothing.
    /// </summary>
    public void OnPropertyChanged(string name)
    {
        OptionChanged?.Invoke(this, name);
        PropertyChanged?.Invoke(this, new(name));
    }

    /// <summary>
    /// For example, 5, 10 and 20 become "5,10,20". An empty array gives null, which the panel shows
    /// as "none".
    /// </summary>
    static string? Joined(int[] thresholds) => thresholds is [] ? null : string.Join(",", thresholds);
}
