using System.Globalization;

namespace Larkspin.Utility;

/// <summary>
/// Epochs, counts since them and comparisons. All of it goes by a date's clock reading: its kind never shifts a result.
/// Arithmetic that would leave the calendar stops at its first or last moment.
/// </summary>
public static partial class DateTimeExtension
{
    public static readonly DateTime DateTime2017 = new(2017, 1, 1);
    public static readonly DateTime DateTime2017_Utc = DateTime2017.ToUTCKind();
    public static readonly DateTime DateTime2017_Local = DateTime2017.ToLocalKind();
    public static readonly DateTime DateTime1970 = new(1970, 1, 1);
    public static readonly DateTime DateTime1970_Utc = DateTime1970.ToUTCKind();
    public static readonly DateTime DateTime1970_Local = DateTime1970.ToLocalKind();
    public static readonly DateTime DefaultDateTime = DateTime.MinValue.ToUTCKind();

    public static bool IsFuture(this DateTime dateTime) => dateTime > Clock.UtcNow;
    public static bool IsPast(this DateTime dateTime) => dateTime < Clock.UtcNow;
    public static bool IsPresent(this DateTime dateTime) => dateTime == Clock.UtcNow;
    public static bool IsFutureOf(this DateTime dateTime1, DateTime dateTime2) => dateTime1 > dateTime2;
    public static bool IsPastOf(this DateTime dateTime1, DateTime dateTime2) => dateTime1 < dateTime2;
    public static bool IsPresentOf(this DateTime dateTime1, DateTime dateTime2) => dateTime1 == dateTime2;

    /// <summary>The date a span later, of the same kind; where the calendar ends before that, its end.</summary>
    public static DateTime Plus(this DateTime dateTime, TimeSpan span) =>
        AtTicks(dateTime.Ticks + (Int128)span.Ticks, dateTime.Kind);

    public static DateTime ToUTCKind(this DateTime dateTime) => DateTime.SpecifyKind(dateTime, DateTimeKind.Utc);
    public static DateTime ToLocalKind(this DateTime dateTime) => DateTime.SpecifyKind(dateTime, DateTimeKind.Local);

    public static TimeSpan TimeSpanSince2017(this DateTime dateTime) => dateTime - DateTime2017;
    public static TimeSpan TimeSpanSince1970(this DateTime dateTime) => dateTime - DateTime1970;
    public static TimeSpan TimeSpanSince0001(this DateTime dateTime) => dateTime - DefaultDateTime;

    /// <summary>Whole seconds since 1970, rounded down.</summary>
    public static double ToSeconds(this DateTime timestamp) => new DateTimeOffset(timestamp.ToUTCKind()).ToUnixTimeSeconds();

    /// <summary>Whole milliseconds since 1970, rounded down.</summary>
    public static double ToMiliseconds(this DateTime timestamp) =>
        new DateTimeOffset(timestamp.ToUTCKind()).ToUnixTimeMilliseconds();

    public static DateTime SecondsToDateTime(this double seconds) => MilisecondsToDateTime(seconds * 1000);

    public static DateTime MilisecondsToDateTime(this double miliseconds) =>
        MilisecondsToDateTime(long.CreateSaturating(Math.Round(miliseconds, MidpointRounding.AwayFromZero)));

    public static DateTime MilisecondsToDateTime(this long miliseconds) =>
        AtTicks(DateTime1970.Ticks + (Int128)miliseconds * TimeSpan.TicksPerMillisecond, DateTimeKind.Utc);

    public static int DaysSince2017(this DateTime datetime) => datetime.Date.TimeSpanSince2017().Days;
    public static IEnumerable<int> DaysSince2017(this IEnumerable<DateTime> dateTimes) => dateTimes.Select(DaysSince2017);
    public static DateTime DaysSince2017ToDateTime(this int daysSince2017) =>
        AtTicks(DateTime2017.Ticks + (Int128)daysSince2017 * TimeSpan.TicksPerDay, DateTimeKind.Local);

    /// <summary>The midnights from Sunday to Saturday of the week that holds <paramref name="source"/>.</summary>
    public static DateTime[] DatesOfWeek(this DateTime source) => [.. DaysFromSunday(source, 7)];

    /// <summary>The midnights from the last Sunday up to and including the day of <paramref name="source"/>.</summary>
    public static IEnumerable<DateTime> DatesFromSunday(this DateTime source) =>
        DaysFromSunday(source, (int)source.DayOfWeek + 1);

    public static float SecondsToMidnight(this DateTime now) => (float)(now.Date.Plus(TimeSpan.FromDays(1)) - now).TotalSeconds;

    /// <summary>The clock reading that a text gives, labelled with <paramref name="kind"/>; null if it is no date.</summary>
    public static DateTime? ToDateTime(this string? dateString, DateTimeKind kind) =>
        DateTime.TryParse(dateString, null, DateTimeStyles.AdjustToUniversal, out var parsed)
            ? DateTime.SpecifyKind(parsed.Kind == DateTimeKind.Utc ? parsed.ToDeviceTime() : parsed, kind)
            : null;

    /// <summary>A UTC date between 1970 and <paramref name="dateTime"/>.</summary>
    public static DateTime RandomDateTime(this DateTime dateTime) =>
        MilisecondsToDateTime(SystemRandom.Range(0f, (float)dateTime.TimeSpanSince1970().TotalMilliseconds));

    /// <summary>How many milliseconds a server's clock is away from ours, in either direction.</summary>
    public static double Latency(this DateTime serverTime) => (Clock.UtcNow - serverTime).Duration().TotalMilliseconds;

    public static bool IsLagging(this DateTime serverTime, out double latency, double lagThreshold)
    {
        latency = serverTime.Latency();
        if (latency < lagThreshold)
        {
            CustomDebug.Log($"Server latency:{latency}ms is within normal range");
            return false;
        }
        CustomDebug.LogWarning($"Lag detected! Latency:{latency}ms > AllowedLatency:{lagThreshold}ms");
        return true;
    }

    /// <summary>The date of so many ticks, or the end of the calendar that lies that way.</summary>
    internal static DateTime AtTicks(Int128 ticks, DateTimeKind kind) =>
        new((long)Int128.Clamp(ticks, 0, DateTime.MaxValue.Ticks), kind);

    // At the ends of the calendar, its first or last day stands in for the days of the week beyond it.
    static IEnumerable<DateTime> DaysFromSunday(DateTime source, int count) =>
        Enumerable.Range(-(int)source.DayOfWeek, count).Select(offset => source.Date.Plus(TimeSpan.FromDays(offset)).Date);
}
