namespace Larkspin.Utility;

// The zone is the engine clock's, which need not be the process's, so DateTime's own conversions will not do.
public static partial class DateTimeExtension
{
    /// <summary>The name of the device's time zone at that date: its daylight name in summer time.</summary>
    public static string LocalTimezone(this DateTime datetime) =>
        IsSummerTime(datetime) ? Clock.TimeZone.DaylightName : Clock.TimeZone.StandardName;

    public static string OutputCurrentTime()
    {
        var zone = Clock.TimeZone;
        var utcNow = Clock.UtcNow;
        var now = TimeZoneInfo.ConvertTime(new DateTimeOffset(utcNow), zone);
        return $"\nCurrent Time Output\nLocal Time: {now:MM-dd-yyyy HH:mm:ss 'GMT'zzz}\n"
            + $"{zone.StandardName} / {zone.DaylightName} ({IsSummerTime(utcNow)})\n"
            + $"UTC: {utcNow}\n"
            + $"UTC offset: {now.Offset}\n";
    }

    public static string Output(this DateTime datetime) =>
        $"datetime:{datetime}\n"
        + Describe(datetime)
        + $"IsFuture: {datetime.IsFuture()}\n"
        + $"IsPast: {datetime.IsPast()}\n";

    public static string OutputCompareTo(this DateTime datetime, DateTime datetime2) =>
        $"datetime:{datetime} - datetime2:{datetime2}\n" + Describe(datetime, datetime2);

    /// <summary>The date in the device's zone. A date of unspecified kind counts as UTC.</summary>
    public static DateTime ToDeviceTime(this DateTime date) =>
        date.Kind == DateTimeKind.Local ? date : TimeZoneInfo.ConvertTimeFromUtc(date, Clock.TimeZone).ToLocalKind();

    /// <summary>The date in UTC. A date of unspecified kind counts as the device's time.</summary>
    internal static DateTime ToUtcTime(this DateTime date)
    {
        var ticks = date.Ticks - (date.Kind == DateTimeKind.Utc ? 0 : Clock.TimeZone.GetUtcOffset(Reading(date)).Ticks);
        return new DateTime(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }

    static bool IsSummerTime(DateTime date) =>
        Clock.TimeZone.IsDaylightSavingTime(date.Kind == DateTimeKind.Utc ? date : Reading(date));

    static DateTime Reading(DateTime date) => new(date.Ticks);

    static string Describe(params DateTime[] dates)
    {
        return Line("Kind", date => date.Kind)
            + Line("ToUniversalTime", ToUtcTime)
            + Line("ToLocalTime", ToDeviceTime)
            + Line("ToSeconds since 1970", ToSeconds)
            + Line("ToMiliseconds since 1970", ToMiliseconds)
            + Line("Ticks", date => date.Ticks);

        string Line<T>(string label, Func<DateTime, T> value) => $"{label}: {string.Join(" - ", dates.Select(value))}\n";
    }
}
