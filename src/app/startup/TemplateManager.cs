/*
 * Startup runs in two steps on the shared asset instance. S_BeforeSceneLoad runs the first global
 * initialisation, then turns five templates into components and stores each in a static RunLocal
 * slot. S_AfterSceneLoad makes no components and only runs the later global initialisation. The
 * static properties read the slots, so code that uses them depends on the first step having filled
 * them.
 */
using Larkspin.Attribution;
using Larkspin.Audio;
using Larkspin.DataAssets;
using Larkspin.DB;
using PLN.Achievement;

namespace Pairlane.App;

/// <summary>The data asset that starts the app: it makes the template singletons before the first scene loads.</summary>
public sealed class TemplateManager : SingletonDataAsset<TemplateManager>
{
    static readonly RunLocal<DBDataServer> dataServer = new();
    static readonly RunLocal<AppsFlyerManager> appsFlyerManager = new();
    static readonly RunLocal<NotificationManager> notificationManager = new();
    static readonly RunLocal<AudioManager> audioManager = new();
    static readonly RunLocal<AchievementManager> achievementManager = new();

    public required Template dataServerTemplate;
    public required Template appsFlyerManagerTemplate;
    public required Template notificationManagerTemplate;
    public required Template audioManagerTemplate;
    public required Template achievementManagerTemplate;
    public required VersionInfo VersionInfo;

    public static DBDataServer DataServer => dataServer.Value;
    public static AppsFlyerManager AppsFlyerManager => appsFlyerManager.Value;
    public static NotificationManager NotificationManager => notificationManager.Value;
    public static AudioManager AudioManager => audioManager.Value;
    public static AchievementManager AchievementManager => achievementManager.Value;

    /// <summary>
    /// The ! only quiets the compiler: if Instance is null, the call throws a
    /// NullReferenceException, so the asset must be available by then.
    /// </summary>
    public static void S_BeforeSceneLoad() => Instance!.BeforeSceneLoad();

    public static void S_AfterSceneLoad() => Instance!.AfterSceneLoad();

    public static T InstantiateTemplate<T>(Template template) where T : Component
    {
        var component = template.Instantiate<T>();
        // The name comes from the type argument, not the component's runtime type, so a subclass
        // held by the template would still appear under T's name.
        component.Node.Name = $"(TemplateSingleton) {typeof(T).FullName}";
        EngineLog.Info($"TemplateSingleton object instantiated:{component.Node.Name}");
        return component;
    }

    void BeforeSceneLoad()
    {
        Global.Init_BeforeSceneLoad();
        // Each slot is filled only once its instantiation returns. While the audio template is
        // instantiated, this method has set DataServer but not yet AudioManager or
        // AchievementManager.
        dataServer.Value = InstantiateTemplate<DBDataServer>(dataServerTemplate);
        appsFlyerManager.Value = InstantiateTemplate<AppsFlyerManager>(appsFlyerManagerTemplate);
        notificationManager.Value = InstantiateTemplate<NotificationManager>(notificationManagerTemplate);
        audioManager.Value = InstantiateTemplate<AudioManager>(audioManagerTemplate);
        achievementManager.Value = InstantiateTemplate<AchievementManager>(achievementManagerTemplate);
    }

    void AfterSceneLoad() => Global.Init_OnLoad();
}

/// <summary>The first scene's reference to the <see cref="TemplateManager"/> asset.</summary>
public sealed class SingletonReferences : Component
{
    public TemplateManager? templateManager;
}
