using Larkspin.Achievement;

namespace PLN.Achievement;

/// <summary>Counts the levels completed in all games.</summary>
public sealed class AchievementEnthusiast : Achievement<AchievementEnthusiast, AchievementEnthusiast.Model>
{
    public override AchievementTypes AchievementType => AchievementTypes.Enthusiast;
    public override PanelManager.PanelTypes AchievementPanelType => PanelManager.PanelTypes.AchievementEnthusiast;
    public override AnalyticsEvent AnalyticsEvent => AnalyticsEvent.Achievement_Enthusiast;

    public override int GetCurrentCount() => Global.CompletedLevels;

    /// <summary>Its saved state, under a key of its own.</summary>
    public sealed class Model : AchievementModel<Model>;
}

/// <summary>Counts the hints used.</summary>
public sealed class AchievementStrategist : Achievement<AchievementStrategist, AchievementStrategist.Model>
{
    public override AchievementTypes AchievementType => AchievementTypes.Strategist;
    public override PanelManager.PanelTypes AchievementPanelType => PanelManager.PanelTypes.AchievementStrategist;
    public override AnalyticsEvent AnalyticsEvent => AnalyticsEvent.Achievement_Strategist;

    public override int GetCurrentCount() => Global.CoreManager.GetHintsUsed();

    /// <summary>Its saved state, under a key of its own.</summary>
    public sealed class Model : AchievementModel<Model>;
}
