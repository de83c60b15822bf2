public sealed partial class CoreManager
{
    /// <summary>The hints used that cost something; reordering and rotating are free and do not count.</summary>
    public int GetHintsUsed() => HintsUsed(HintType.Reveal) + HintsUsed(HintType.Remove) + HintsUsed(HintType.Solve);

    /// <summary>
    /// A name that matches no HintType logs an error, and then nothing is reported or counted.
    /// </summary>
    public void LogHintUsed(string hintName, GameType gameType) => WithHint(hintName, hint => LogHintUsed(hint, gameType));

    public void LogHintUsed(string hintName, GameType gameType, int pack, int level) =>
        WithHint(hintName, hint => LogHintUsed(hint, gameType, pack, level));

    public void LogHintUsed(HintType hint, GameType gameType) => LogHintUsed(hint, HintData(hint, gameType));

    /// <summary>
    /// Copies the two common entries into a new dictionary and adds the pack and level to it.
    /// </summary>
    public void LogHintUsed(HintType hint, GameType gameType, int pack, int level) =>
        LogHintUsed(hint, new Dictionary<string, object>(HintData(hint, gameType)) { ["Pack"] = pack, ["Level"] = level });

    /// <summary>
    /// The other overloads all end here, so a hint is counted once whichever is called. The event
    /// goes out first, then Change raises the count and saves.
    /// </summary>
    public void LogHintUsed(HintType hint, Dictionary<string, object> eventData)
    {
        AnalyticsManager.LogEvent(AnalyticsEvent.HintUsed, eventData);
        Change(player => player.hintsUsed[hint] = HintsUsed(hint) + 1);
    }

    /// <summary>
    /// A hint with no stored entry reads as 0, so its first use stores 1.
    /// </summary>
    int HintsUsed(HintType hint) => model.hintsUsed.GetValueOrDefault(hint);

    static Dictionary<string, object> HintData(HintType hint, GameType gameType) =>
        new() { ["HintType"] = $"{hint}", ["GameType"] = $"{gameType}" };

    static void WithHint(string name, Action<HintType> use)
    {
        if (name.ToEnum(out HintType hint)) use(hint);
        else CustomDebug.LogError($"Problem converting HintType string:{name} to HintType");
    }
}
