using Larkspin.Achievement;

namespace PLN.Achievement;

/// <summary>Owns the achievements: it starts them, and keeps their thresholds in step with remote configuration.</summary>
public sealed class AchievementManager : TemplateSingleton<AchievementManager>
{
    public required AchievementEnthusiast AchievementEnthusiast;
    public required AchievementStrategist AchievementStrategist;

    public IEnumerable<IAchievement> Achievements => [AchievementEnthusiast, AchievementStrategist];
    public Dictionary<AchievementTypes, IAchievement> AchievementAssets { get; private set; } = [];

    /// <summary>Whether the player has yet to see a first level-up.</summary>
    public bool FirstAchievement => Achievements.All(achievement => achievement.DisplayLevel <= 1);

    /// <summary>Whether a level-up waits to be shown.</summary>
    public bool HasAchievements => Evaluate().Any();

    /// <summary>The achievements with a level-up waiting. Each is evaluated as the sequence reaches it.</summary>
    public IEnumerable<IAchievement> Evaluate() => Achievements.Where(achievement => achievement.Evaluate());

    public IEnumerable<PanelManager.PanelTypes> GetAchievementPanels() =>
        Evaluate().Select(achievement => achievement.AchievementPanelType);

    public void Shown() => Shown(Achievements);

    public void Shown(IEnumerable<IAchievement> achievements) => achievements.ForEach(achievement => achievement.Shown());

    public void Reset() => Achievements.ForEach(achievement => achievement.Reset());

    public void ResetDisplayLevel() => Achievements.ForEach(achievement => achievement.ResetDisplay());

    protected override void Start()
    {
        AchievementAssets = Achievements.ToDictionary(achievement => achievement.AchievementType);
        Achievements.ForEach(achievement => achievement.Initialize());
    }

    protected override void OnEnable() =>
        MessageManager.AddListener(MessageType.Firebase_RemoteConfigUpdated, Handler_FirebaseRemoteConfigUpdated);

    protected override void OnDisable() =>
        MessageManager.RemoveListener(MessageType.Firebase_RemoteConfigUpdated, Handler_FirebaseRemoteConfigUpdated);

    void Handler_FirebaseRemoteConfigUpdated(Message message)
    {
        EngineLog.Info("AchievementManager - Handler_FirebaseRemoteConfigUpdated");
        Achievements.ForEach(achievement => achievement.SyncCustomLevel());
    }
}
