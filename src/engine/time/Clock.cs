namespace Pairlane.Engine;

/// <summary>The only source of time: the game clock for play, and the host's calendar for dates.</summary>
public static class Clock
{
    public const float PhysicsStep = 1f / 120;

    /// <summary>Seconds of game time since the start, as of the start of this frame.</summary>
    public static float Time => (float)Run.Current.GameClock.Time;

    /// <summary>
    /// Seconds of game time since the last frame, for animating by hand. The loop sleeps while nothing moves, so this is
    /// capped: what starts moving after a long sleep does not jump.
    /// </summary>
    public static float DeltaTime => Run.Current.GameClock.DeltaTime;

    public static long Frame => Run.Current.GameClock.Frame;

    public static float TimeScale
    {
        get => Run.Current.GameClock.Scale;
        set => Run.Current.GameClock.Scale = value;
    }

    public static TimeProvider Provider => Run.Current.Host.Time;
    public static TimeZoneInfo TimeZone => Provider.LocalTimeZone;
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;
    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime Today => Now.Date;
}
