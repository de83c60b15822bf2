namespace Larkspin.Achievement;

/// <summary>The count that one level of an achievement takes.</summary>
public sealed class Level
{
    public int Target;

    public bool IsBelowTarget(int count) => count < Target;
}

/// <summary>The saved state of one achievement.</summary>
public abstract class AchievementModel<T> : MVC.Model<T> where T : AchievementModel<T>, new()
{
    public int DisplayLevel;

    /// <summary>The thresholds, lowest first. The gaps of a damaged record are dropped.</summary>
    public Level[] Levels { get; set => field = [.. value.OfType<Level>()]; } = [];

    public override bool PostLoad()
    {
        if (DisplayLevel > 0) return false;
        DisplayLevel = 1;
        return true;
    }
}

/// <summary>Conversions between thresholds and plain numbers.</summary>
public static class AchievementExtension
{
    public static int[] ToData(this IEnumerable<Level> levels) => [.. levels.Select(level => level.Target)];

    public static Level[] ToLevels(this IEnumerable<int> targets) => [.. targets.Select(target => new Level { Target = target })];

    public static string ToLevelString(this IEnumerable<Level> levels) => $"[{string.Join(",", levels.ToData())}]";
}
