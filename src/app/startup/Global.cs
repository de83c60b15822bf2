/*
 * Gives the app one place to reach its long-lived managers. Registry creates them in its
 * constructor and the properties read from there, except for the audio and achievement managers,
 * which TemplateManager supplies. At startup Init_BeforeSceneLoad builds the registry and starts
 * analytics; Init_OnLoad then starts the services and runs the controllers' post-load step.
 * Registry also serves as the IAppShell through which other layers reach the player's model
 * without using this class. The Should properties decide whether a panel is due.
 */
using Larkspin.Audio;
using Larkspin.Firebase;
using Larkspin.MVC;
using PLN.Achievement;

namespace Pairlane.App;

/// <summary>The registry of the managers that live for the whole run, and the answers to app-wide questions.</summary>
public static class Global
{
    static readonly RunLocal<Registry> registry = new(() => new Registry());

    public static Platform Platform => registry.Value.Platform;
    public static CoreManager CoreManager => registry.Value.CoreManager;
    public static RemoteConfig RemoteConfig => registry.Value.RemoteConfig;
    public static SystemSettings SystemSettings => registry.Value.SystemSettings;
    public static FirebaseManager FirebaseManager => registry.Value.FirebaseManager;
    public static AnalyticsManager AnalyticsManager => registry.Value.AnalyticsManager;
    public static AudioManager AudioManager => TemplateManager.AudioManager;
    public static AchievementManager AchievementManager => TemplateManager.AchievementManager;

    public static IEnumerable<IModelController> allControllers => [CoreManager];
    /// <summary>
    /// GlobalManager passes pause, resume and quit on in this order, so CoreManager hears last.
    /// </summary>
    public static IEnumerable<GlobalEventClass> GlobalEventClasses => [FirebaseManager, AnalyticsManager, CoreManager];

    public static bool IsDevelopment => Platform.isEditor || CustomDebug.isDebuggerEnabled;
    public static int CompletedLevels => GameManagerExtension.CompletedLevels();
    public static bool isAmplitudeSegmentEnabled => CoreManager.isAmplitudeSegmentEnabled;

    /// <summary>
    /// In development the debug switch bypasses the other conditions. Otherwise the last spin must
    /// lie on an earlier day, so a spin today, or a clock set back before it, gives none, and the
    /// main menu must have been visited at least twice.
    /// </summary>
    public static bool ShouldDailySpin =>
        (IsDevelopment && SystemSettings.DailySpinDebugEnabled)
        || (Clock.Today > CoreManager.lastDailySpin && RemoteConfig.dailySpin && CoreManager.mainmenuVisited > 1);

    /// <summary>
    /// A no to either rating question leaves didShowRatingPopup unset, so the rating can come due
    /// again.
    /// </summary>
    public static bool ShouldShowRating => !CoreManager.model.didShowRatingPopup && AchievementManager.HasAchievements;
    public static bool ShouldShowReminder => !CoreManager.model.didShowLocalRemindersPopup && CoreManager.gamesCompleted > 1;

    public static void Init_BeforeSceneLoad()
    {
        // Read only to have the managers built now, before the lines below use them.
        _ = registry.Value;
        if (CustomDebug.isDebuggerEnabled) CustomDebug.EnableDebugger(true);
        CustomDebug.Log(Platform);
        AnalyticsManager.Initialize();
    }

    public static void Init_OnLoad()
    {
        FirebaseManager.Initialize();
        ISManager.Instance.Initialize();
        GlobalManager.Instance.Initialize();
        PostLoadProcessing();
    }

    public static void PostLoadProcessing()
    {
        CustomDebug.Log("PostLoadProcessing ALL controllers");
        foreach (var controller in allControllers) controller.PostLoadProcessing(true);
    }

    /// <summary>Builds the managers in their order, and hands the layers below what they need of them.</summary>
    sealed class Registry : IAppShell
    {
        public Registry()
        {
            Run.Current.Provide(TemplateManager.Instance!.VersionInfo);
            Platform = new();
            CoreManager = new();
            RemoteConfig = new();
            Run.Current.Provide(SystemSettings = new());
            // The shell is handed out before the last two managers are made, so that it is there
            // for them, but after CoreManager, on which its player properties depend.
            Run.Current.Provide<IAppShell>(this);
            FirebaseManager = new();
            AnalyticsManager = new();
        }

        public Platform Platform { get; }
        public CoreManager CoreManager { get; }
        public RemoteConfig RemoteConfig { get; }
        public SystemSettings SystemSettings { get; }
        public FirebaseManager FirebaseManager { get; }
        public AnalyticsManager AnalyticsManager { get; }

        public bool IsDevelopment => Global.IsDevelopment;
        // Once the manager is gone the app is quitting, and whatever asks should stop.
        public CancellationToken CancellationToken => GlobalManager.Instance?.CancellationToken ?? new(canceled: true);
        public string? UserId => Player.userId;
        public DateTime FirstOpen => Player.firstOpen;
        public bool IsAmplitudeSegmentEnabled => Player.isAmplitudeSegmentEnabled;
        /// <summary>
        /// Changes the model without calling Save; SavePlayer is the separate step for that.
        /// </summary>
        public bool Reminders { get => Player.reminders; set => Player.reminders = value; }

        public bool DidShowLocalRemindersPopup
        {
            get => Player.didShowLocalRemindersPopup;
            set => Player.didShowLocalRemindersPopup = value;
        }

        public bool DidShowRegisterNotificationsPopup
        {
            get => Player.didShowRegisterNotificationsPopup;
            set => Player.didShowRegisterNotificationsPopup = value;
        }

        CoreModel Player => CoreManager.model;

        /// <summary>
        /// Only the key counts; the value stored under it isn't looked at.
        /// </summary>
        public bool WasBonusPaid(string key) => Player.bonusData.ContainsKey(key);

        public void SavePlayer() => CoreManager.Save(true);

        public void DepositGems(int gems, float delay, string source, bool hasSound) =>
            CoreManager.DepositGems(gems, delay, source, hasSound);
    }
}
