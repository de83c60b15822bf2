/*
 * Assembles the game for one run. Program calls PrepareSaves first, which reads the model types in
 * Records ahead of time, then hands Boot to the desktop app as its start-up callback. Boot lists
 * the same Records, installs the theme and the desktop services, loads the templates and registers
 * the scenes before it asks for the first one. Templates supplies the managers and the version
 * details, with Release filling in one version record per store.
 */
using Larkspin.Attribution;
using Larkspin.Audio;
using Larkspin.DataAssets;
using Larkspin.DB;
using Pairlane.Desktop;
using Pairlane.DevTools;
using PLN.Achievement;

namespace Pairlane;

/// <summary>Puts Pairlane together in the current run and loads its first scene.</summary>
public static class Game
{
    /// <summary>
    /// The Google and iOS releases use this ID unchanged, while the Amazon one appends a suffix and
    /// becomes com.larkspin.pairlane.amazon.
    /// </summary>
    const string AppId = "com.larkspin.pairlane";
    const string VersionNumber = "1.0";
    const string BuildNumber = "1";

    /// <summary>Every kind of record that the game stores. A test finds any model that it lacks.</summary>
    public static IReadOnlyList<SavedRecord.Kind> Records { get; } =
    [
        SavedRecord.Kind.Of<CoreModel>(), SavedRecord.Kind.Of<RemoteConfigModel>(),
        SavedRecord.Kind.Of<Larkspin.MVC.SystemSettings.Model>(), SavedRecord.Kind.Of<InstantModel>(),
        SavedRecord.Kind.Of<AchievementEnthusiast.Model>(), SavedRecord.Kind.Of<AchievementStrategist.Model>(),
        SavedRecord.Kind.Of<Game00Model>(), SavedRecord.Kind.Of<Game01Model>(), SavedRecord.Kind.Of<Game02Model>(),
        SavedRecord.Kind.Of<Game03Model>(), SavedRecord.Kind.Of<Game04Model>(), SavedRecord.Kind.Of<Game05Model>(),
        SavedRecord.Kind.Of<Game06Model>(), SavedRecord.Kind.Of<Game07Model>(), SavedRecord.Kind.Of<ISManagerModel>(),
    ];

    public static void Boot()
    {
        SavedRecord.List(Records);
        Theme.Install();
        // Present goes in as a delegate: given an AdShow, it builds the card and adds it to the
        // run's root.
        DesktopServices.Install(AdCard.Present);
        GameManagerExtension.Supply(MiniGames.All);
        var debugPanel = DebugPanel.Install();
        // Comes before the first scene because MainScene.Build reads TemplateManager.Instance.
        DataAsset.Load(Templates());
        Scenes.Register(MainScene.Name, MainScene.Build);
        Game00Scenes.Register();
        // Looks the scene up by name, so the registrations above must already have run.
        Scenes.LoadFirst(MainScene.Name, TemplateManager.S_BeforeSceneLoad, TemplateManager.S_AfterSceneLoad);
        DebugOptions.Register(debugPanel);
    }

    /// <summary>Spares <see cref="Boot"/> its slowest work, by studying the saves that a start reads beforehand.</summary>
    public static void PrepareSaves() => NullSafeJson.PrepareInBackground([.. Records.Select(record => record.Model)]);

    /// <summary>
    /// Each manager is wrapped in a lambda, so calling this method constructs none of them;
    /// VersionInfo has no such wrapper and is built on the spot.
    /// </summary>
    static TemplateManager Templates() => new()
    {
        dataServerTemplate = Template.Of(() => new DBDataServer(new ContentDatabase("puzzles.db"))),
        appsFlyerManagerTemplate = Template.Of(() => new AppsFlyerManager()),
        notificationManagerTemplate = Template.Of(() => new NotificationManager()),
        audioManagerTemplate = Template.Of(() => new AudioManager(maxMusicVolume: 1)),
        achievementManagerTemplate = Template.Of(() => new AchievementManager
        {
            AchievementEnthusiast = DataAsset.Load(new AchievementEnthusiast
            {
                DescriptionFormat = "Solve {0:puzzle} in any game.",
                LevelUpFormat = "You solved {0:puzzle}!",
            }),
            AchievementStrategist = DataAsset.Load(new AchievementStrategist
            {
                DescriptionFormat = "Use {0:hint} in the letter games.",
                LevelUpFormat = "You used {0:hint}!",
            }),
        }),
        VersionInfo = DataAsset.Load(new VersionInfo(
            Release(new VersioniOS(), AppId),
            Release(new VersionGoogle(), AppId),
            Release(new VersionAmazon(), $"{AppId}.amazon"))),
    };

    /// <summary>
    /// Returns the record it was given, typed as its own class, so that the calls can sit directly
    /// among VersionInfo's constructor arguments.
    /// </summary>
    static T Release<T>(T record, string appId) where T : Larkspin.DataAssets.Version
    {
        (record.AppID, record.VersionNumber, record.BuildNumber) = (appId, VersionNumber, BuildNumber);
        return record;
    }
}
