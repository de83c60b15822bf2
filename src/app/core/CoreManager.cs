/// <summary>Keeps the player's core record. Every operation that changes it saves it at once.</summary>
public sealed partial class CoreManager : ModelController<CoreManager, CoreModel>
{
    static readonly RunLocal<GameType> chosenGame = new();

    /// <summary>The game that the player opened last from the game list.</summary>
    public static GameType currentGame { get => chosenGame.Value; set => chosenGame.Value = value; }

    /// <summary>
    /// The day of the last spin. A day ahead of today was taken from a clock that was wrong, and counts as today. It is
    /// stored as today, so that the next day brings the next spin.
    /// </summary>
    public DateTime lastDailySpin
    {
        get
        {
            if (model.lastDailySpin > Clock.Today) Change(player => player.lastDailySpin = Clock.Today);
            return model.lastDailySpin;
        }
    }
    public int mainmenuVisited => model.mainmenuVisited;
    public int foregrounded => model.foregrounded;
    public int gamesCompleted => model.gamesCompleted;
    public bool isAmplitudeSegmentEnabled => model.isAmplitudeSegmentEnabled;

    public void IncrementMainMenuVisited() => Change(player => player.mainmenuVisited++);

    public override void OnForeground()
    {
        base.OnForeground();
        Change(player => player.foregrounded++);
    }

    /// <summary>Counts a won level and shows its panels. <paramref name="onComplete"/> runs after the last.</summary>
    public void GameCompleted(GameType gameType, Action? onComplete)
    {
        Report(AnalyticsEvent.GameComplete);
        model.gamesCompleted++;
        model.lastGameTypePlayed = gameType;
        Save(true);
        if (gamesCompleted == 1) Report(AnalyticsEvent.FirstGameCompleted);
        PanelManager.Instance.GameCompleted(onComplete);

        void Report(AnalyticsEvent what) => AnalyticsManager.LogEvent(what, new() { ["GameType"] = $"{gameType}" });
    }

    /// <summary>Forgets all progress. Gems and settings stay.</summary>
    public void Reset()
    {
        model.gamesCompleted = 0;
        model.hintsUsed = CoreModel.NoHints();
        Save(true);
        ResetLevels();
    }

    public void ResetLevels()
    {
        foreach (var game in GameManagerExtension.GameManagers)
        {
            game.ResetLevels();
            game.didShowHelp = false;
            game.Save();
        }
        Change(player => player.lastGameTypePlayed = GameType.Invalid);
    }

    public bool EvaluateIsAmplitudeSegmentEnabled() =>
        model.segmentID > 0 && Global.RemoteConfig.amplitude_segment_percentage >= model.segmentID;

    public void UpdateSegment()
    {
        var enabled = EvaluateIsAmplitudeSegmentEnabled();
        CustomDebug.Log($"UpdateSegment - model:{isAmplitudeSegmentEnabled} -> new:{enabled}");
        if (enabled == isAmplitudeSegmentEnabled) return;

        CustomDebug.Log($"AmplitudeSegmentUpdated change detected:{enabled}");
        Change(player => player.isAmplitudeSegmentEnabled = enabled);
        Global.AnalyticsManager.SegmentEnabledUpdated();
    }
}
