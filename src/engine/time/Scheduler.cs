namespace Pairlane.Engine;

/// <summary>Calls actions in a later frame, in the order in which they fall due.</summary>
sealed class Scheduler
{
    readonly List<Entry> waiting = [];

    /// <summary>The game time at which the next action wants to run.</summary>
    public double NextDue => waiting.Count == 0 ? double.PositiveInfinity : waiting.Min(entry => entry.IsMoot() ? 0 : entry.Due);

    /// <summary>Calls the action after some game time, or as soon as waiting has become moot.</summary>
    public void Schedule(GameClock clock, double seconds, Func<bool> isMoot, Action action)
    {
        var due = clock.Time + seconds;
        waiting.Insert(waiting.FindLastIndex(entry => entry.Due <= due) + 1, new Entry(due, clock.Frame, isMoot, action));
    }

    public void RunDue(GameClock clock)
    {
        if (waiting.Count == 0) return;
        foreach (var entry in waiting.FindAll(entry => entry.Frame < clock.Frame && (entry.Due <= clock.Time || entry.IsMoot())))
        {
            waiting.Remove(entry);
            EngineLog.Guard(entry.Action);
        }
    }

    sealed record Entry(double Due, long Frame, Func<bool> IsMoot, Action Action);
}
