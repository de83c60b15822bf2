namespace PLN.Achievement;

/// <summary>The achievements, whose level thresholds the remote configuration can replace.</summary>
public enum AchievementTypes { Enthusiast, Strategist }
