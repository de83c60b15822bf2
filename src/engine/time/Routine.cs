namespace Pairlane.Engine;

/// <summary>What a timed routine yields: some game time, which is always at least one frame.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}

/// <summary>A running timed routine.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    readonly Func<bool> isAlive;
    readonly Action? ended;
    bool stopped;

    internal Routine(IEnumerator<Wait> steps, Func<bool> isAlive, Action? ended = null)
    {
        (this.steps, this.isAlive, this.ended) = (steps, isAlive, ended);
        Resume();
    }

    public bool IsRunning => !stopped && isAlive();

    public void Stop() => stopped = true;

    void Resume()
    {
        if (!IsRunning)
        {
            // Lets a routine that was cut short release what it holds.
            EngineLog.Guard(steps.Dispose);
            return;
        }
        stopped = !TryStep() || stopped;
        if (stopped) ended?.Invoke();
        else Run.Current.Scheduler.Schedule(Run.Current.GameClock, steps.Current.Duration, () => !IsRunning, Resume);
    }

    bool TryStep()
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
            return false;
        }
    }
}
