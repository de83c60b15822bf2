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
    const string AppId = "com.larkspin.pairlane";
    const string VersionNumber = "1.0";
    const string BuildNumber = "1";

    public static void Boot()
    {
        Theme.Install();
        DesktopServices.Install(AdCard.Present);
        GameManagerExtension.Supply(MiniGames.All);
        var debugPanel = DebugPanel.Install();
        DataAsset.Load(Templates());
        Scenes.Register(MainScene.Name, MainScene.Build);
        Game00Scenes.Register();
        Scenes.LoadFirst(MainScene.Name, TemplateManager.S_BeforeSceneLoad, TemplateManager.S_AfterSceneLoad);
        DebugOptions.Register(debugPanel);
    }

    /// <summary>Spares <see cref="Boot"/> its slowest work, by studying the saves that the main menu reads beforehand.</summary>
    public static void PrepareSaves() => NullSafeJson.PrepareInBackground(
        typeof(CoreModel), typeof(RemoteConfigModel), typeof(Larkspin.MVC.SystemSettings.Model), typeof(InstantModel),
        typeof(AchievementEnthusiast.Model), typeof(AchievementStrategist.Model), typeof(Game01Model), typeof(Game02Model),
        typeof(Game03Model), typeof(Game04Model), typeof(Game05Model), typeof(Game06Model), typeof(Game07Model));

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

    static T Release<T>(T record, string appId) where T : Larkspin.DataAssets.Version
    {
        (record.AppID, record.VersionNumber, record.BuildNumber) = (appId, VersionNumber, BuildNumber);
        return record;
    }
}
