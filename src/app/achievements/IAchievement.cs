using PLN.Achievement;

namespace Larkspin.Achievement;

/// <summary>An achievement with levels: its level is the number of leading thresholds that its count has reached.</summary>
public interface IAchievement
{
    AchievementTypes AchievementType { get; }
    PanelManager.PanelTypes AchievementPanelType { get; }

    /// <summary>Works the level out afresh, and tells whether a level-up waits to be shown.</summary>
    bool Evaluate();

    /// <summary>Records that the player has seen the level of the last evaluation.</summary>
    void Shown();

    void Initialize();

    /// <summary>Takes over the thresholds of the remote configuration, if it has any.</summary>
    void SyncCustomLevel();

    /// <summary>The description, with a place for the next threshold.</summary>
    string IDescriptionFormat { get; }

    /// <summary>The level-up line, with a place for the threshold reached.</summary>
    string ILevelUpFormat { get; }

    int GetCurrentCount();

    /// <summary>The level found by the last evaluation.</summary>
    int CurrentLevel { get; }

    int CurrentLevelCount { get; }
    int NextCount { get; }
    float CurrentProgress { get; }

    /// <summary>The level last shown to the player.</summary>
    int DisplayLevel { get; }

    /// <summary>The achievement's state as indented JSON, for the developer tools.</summary>
    string ToString();

    void Reset();

    void ResetDisplay();
}
