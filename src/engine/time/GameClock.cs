namespace Pairlane.Engine;

/// <summary>Counts the frames and the scaled time of one run.</summary>
sealed class GameClock
{
    const double LongestDelta = 0.05;
    const double LongestPhysicsCatchUp = 0.25;

    double physicsDebt;

    public double Time { get; private set; }

    /// <summary>Seconds since the start, whatever the time scale: how long the player has really waited.</summary>
    public double RealTime { get; private set; }
    public float DeltaTime { get; private set; }
    public long Frame { get; private set; }
    public float Scale { get; set; } = 1;

    public void Advance(TimeSpan elapsed)
    {
        var seconds = elapsed.TotalSeconds * Scale;
        Frame++;
        Time += seconds;
        RealTime += elapsed.TotalSeconds;
        DeltaTime = (float)Math.Min(seconds, LongestDelta);
        physicsDebt += Math.Min(seconds, LongestPhysicsCatchUp);
    }

    public int TakePhysicsSteps()
    {
        var steps = (int)(physicsDebt / Clock.PhysicsStep);
        physicsDebt -= steps * (double)Clock.PhysicsStep;
        return steps;
    }

    /// <summary>The real time until a moment of game time; none when that moment never comes.</summary>
    public TimeSpan? RealTimeUntil(double moment) =>
        moment <= Time ? TimeSpan.Zero
        : double.IsInfinity(moment) || Scale <= 0 ? null
        : TimeSpan.FromMilliseconds(Math.Ceiling((moment - Time) / Scale * 1000));
}
