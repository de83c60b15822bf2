/*
 * Works out an achievement's level from a running count and a list of thresholds, and remembers
 * the level the player last saw. Initialize loads the packaged thresholds in the background and
 * then evaluates; SyncCustomLevel later overlays remote ones and evaluates again. Evaluate sets
 * CurrentLevel and reports whether it is ahead of the saved DisplayLevel, and Shown closes that
 * gap once the level has been presented. CurrentLevel lives only in memory, so Evaluate must run
 * before the counts, the progress or Shown mean anything.
 */
using PLN.Achievement;

namespace Larkspin.Achievement;

/// <summary>
/// What all achievements share. Thresholds can come from outside, so none is relied on: without any, or below the first,
/// the level is 1.
/// </summary>
public abstract class Achievement<T1, T2> : ModelAsset<T1, T2>, IAchievement
    where T1 : Achievement<T1, T2>
    where T2 : AchievementModel<T2>, new()
{
    public required string DescriptionFormat;
    public required string LevelUpFormat;

    Level[]? defaultLevels;

    public abstract AchievementTypes AchievementType { get; }
    public abstract PanelManager.PanelTypes AchievementPanelType { get; }
    public abstract AnalyticsEvent AnalyticsEvent { get; }

    public string IDescriptionFormat => DescriptionFormat;
    public string ILevelUpFormat => LevelUpFormat;
    public Level[] Levels => model.Levels;
    public int[] LevelData => Levels.ToData();
    public int CurrentLevel { get; private set; }
    public int DisplayLevel => model.DisplayLevel;
    /// <summary>
    /// With thresholds 10, 50, 100 and a count of 60 the level is 2, so this is 50 and NextCount is
    /// 100.
    /// </summary>
    public int CurrentLevelCount => Threshold(CurrentLevel - 1);
    public int NextCount => Threshold(CurrentLevel);
    /// <summary>
    /// Measured from zero, not from the current threshold: 60 of 100 gives 0.6. Past the last
    /// threshold it exceeds 1, since NextCount stays at the last one.
    /// </summary>
    public float CurrentProgress => NextCount > 0 ? (float)GetCurrentCount() / NextCount : 0;
    public string JSONFilename => $"{AchievementType}.json";

    public abstract int GetCurrentCount();

    public void Initialize() => InitializeAsync().Forget();

    public bool Evaluate()
    {
        CurrentLevel = EvaluateCurrentLevel();
        // Without thresholds the level is also 1, and leaving here keeps the saved DisplayLevel
        // from being lowered.
        if (CurrentLevel == 1) return false;
        if (DisplayLevel > CurrentLevel) SaveDisplayLevel(CurrentLevel);
        return DisplayLevel < CurrentLevel;
    }

    public void Shown()
    {
        // A repeated call ends here, so one level-up is logged once.
        if (DisplayLevel == CurrentLevel) return;
        if (DisplayLevel < CurrentLevel)
        {
            EngineLog.Info("LogAnalytics - Achievement:{0} - DisplayLevel:{1} - CurrentLevel:{2}",
                AchievementType, DisplayLevel, CurrentLevel);
            AnalyticsManager.LogEvent(AnalyticsEvent, new() { ["CurrentLevel"] = CurrentLevel });
        }
        SaveDisplayLevel(CurrentLevel);
    }

    public void SyncCustomLevel()
    {
        var remote = Global.RemoteConfig.achievement_customleveldata.GetValueOrDefault(AchievementType);
        if (remote is null or []) return;

        // Remote values replace the leading thresholds and the saved tail stays: 5, 20 over 10,
        // 50, 100 gives 5, 20, 100.
        model.Levels = [.. remote.ToLevels(), .. Levels.Skip(remote.Length)];
        Save(true);
        EngineLog.Info($"CustomLevelData synced: {string.Join(",", remote)}\nNew Levels: {Levels.ToLevelString()}");
        Evaluate();
    }

    public void Reset()
    {
        ResetDisplay();
        CurrentLevel = 1;
    }

    public void ResetDisplay() => SaveDisplayLevel(1);

    public override string ToString() => new Dictionary<string, object>
    {
        ["AchievementType"] = $"{AchievementType}",
        ["CurrentCount"] = GetCurrentCount(),
        ["CurrentLevel"] = CurrentLevel,
        ["CurrentLevelCount"] = CurrentLevelCount,
        ["NextCount"] = NextCount,
        ["CurrentProgress"] = CurrentProgress,
        ["DisplayLevel"] = DisplayLevel,
    }.ToPrettyString(50)!;

    async Task InitializeAsync()
    {
        defaultLevels = await LoadDefaultLevelsAsync();
        if (defaultLevels is null)
        {
            CustomDebug.LogError($"ERROR - Something is very wrong - defaultLevels is null: {AchievementType}");
            return;
        }

        EngineLog.Info($"Initialize Achievement {AchievementType} default Level data Loaded\n{defaultLevels.ToLevelString()}");
        // Saved thresholds, which may include remote ones, win over the packaged defaults.
        if (Levels.Length == 0)
        {
            model.Levels = defaultLevels;
            Save(true);
        }
        PostLoadProcessing(true);
        Evaluate();
        EngineLog.Info($"{AchievementType} Initialized - CurrentLevel:{CurrentLevel} ShownLevel:{DisplayLevel}");
    }

    async Task<Level[]?> LoadDefaultLevelsAsync()
    {
        var targets = await FileIO.StreamingAssets.LoadObject<int[]>("Achievement", JSONFilename);
        if (targets is null) CustomDebug.LogError($"StreamingAssets/Achievement/{JSONFilename} not found!");
        return targets?.ToLevels();
    }

    int EvaluateCurrentLevel()
    {
        var count = GetCurrentCount();
        // Counting stops at the first threshold not reached, so the list must ascend.
        return Math.Max(Levels.TakeWhile(level => !level.IsBelowTarget(count)).Count(), 1);
    }

    /// <summary>
    /// Clamping covers level 0, before the first evaluation, and the top level, which has no next
    /// threshold.
    /// </summary>
    int Threshold(int index) => Levels.Length == 0 ? 0 : Levels[Math.Clamp(index, 0, Levels.Length - 1)].Target;

    void SaveDisplayLevel(int level)
    {
        model.DisplayLevel = level;
        Save(true);
    }
}
