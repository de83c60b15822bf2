/*
 * Checks how dates are stored as JSON numbers, shown, compared and calculated with, including at
 * both ends of the DateTime range. The constructor puts the device in New York before each test,
 * and the expected local readings rest on that zone. The test clock stands at 2026-03-10 12:00
 * UTC, which is 08:00 on the device. Much of the code under test works on the clock reading and
 * treats Kind as a label, so the tests check reading and kind separately or in a format that shows
 * both.
 */
using System.Globalization;
using Larkspin.JsonConverters;
using Newtonsoft.Json;

namespace Pairlane.Foundation.Tests;

public class DateTests : FoundationTest
{
    /// <summary>
    /// New York is five hours behind UTC in winter and four in summer, and daylight time is already
    /// in force on the clock's date in March.
    /// </summary>
    public DateTests() => run.Machine.Calendar.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("America/New_York"));

    /// <summary>
    /// Fractions are rounded down, not towards zero: half a second before 1970 is stored as -1, and
    /// 23:00 on the eve of 2017 as day -1. The kind read back depends on the converter, and a
    /// stored 0 gives Unspecified in the day and tick converters but Utc in the seconds converter.
    /// </summary>
    [Theory]
    [InlineData(typeof(SecondsDateTimeConverter1970), "2017-01-01 00:00:00.9999999", "1483228800", "2017-01-01 00:00", "Utc")]
    [InlineData(typeof(SecondsDateTimeConverter1970), "1969-12-31 23:59:59.5", "-1", "1969-12-31 23:59:59", "Utc")]
    [InlineData(typeof(SecondsDateTimeConverter1970), "1970-01-01", "0", "1970-01-01", "Utc")]
    [InlineData(typeof(MilisecondsDateTimeConverter1970), "1970-01-01 0:0:1.0019", "1001", "1970-01-01 0:0:1.001", "Utc")]
    [InlineData(typeof(DaysDateTimeConverter2017), "2017-01-02 10:00", "1", "2017-01-02", "Local")]
    [InlineData(typeof(DaysDateTimeConverter2017), "2016-12-31 23:00", "-1", "2016-12-31", "Local")]
    [InlineData(typeof(DaysDateTimeConverter2017), "2017-01-01 10:00", "0", "2017-01-01", "Unspecified")]
    [InlineData(typeof(DateTimeConverter), "2017-01-01", "636188256000000000", "2017-01-01", "Utc")]
    [InlineData(typeof(DateTimeConverter), "0001-01-01", "0", "0001-01-01", "Unspecified")]
    public void A_date_is_stored_by_its_clock_reading_in_any_culture(
        Type type, string written, string json, string read, string kind)
    {
        var converter = (JsonConverter)Utility.CreateInstance(type.FullName!);
        // ToLocalKind relabels the date without moving it. Were the zone applied, midnight of 2017
        // would be stored as 1483246800, five hours more than the expected 1483228800.
        var (date, expected) = (Date(written).ToLocalKind(), Date(read));
        // This culture writes its minus as a different character, so a converter that formatted
        // with the current culture would not produce -1. Date has to run before this line because
        // it parses with the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NegativeSign = "−" } };

        var back = JsonConvert.DeserializeObject<DateTime>(json, converter);

        Assert.Equal(json, JsonConvert.SerializeObject(date, converter));
        // DateTime equality ignores Kind, so the kind is compared as well.
        Assert.Equal((expected, kind), (back, back.Kind.ToString()));
    }

    /// <summary>
    /// The limits are tried one step outside: 253402300800 is the first second of the year 10000,
    /// and -62135596801 is the last second before year 1. Other rows exceed the integer types or
    /// arrive as floating point, and must be clamped rather than throw.
    /// </summary>
    [Theory]
    [InlineData(typeof(SecondsDateTimeConverter1970), "1e30", "max")]
    [InlineData(typeof(SecondsDateTimeConverter1970), "-1e30", "min")]
    [InlineData(typeof(SecondsDateTimeConverter1970), "123456789012345678901234567890", "max")]
    [InlineData(typeof(SecondsDateTimeConverter1970), "253402300800", "max")]
    [InlineData(typeof(SecondsDateTimeConverter1970), "-62135596801", "min")]
    [InlineData(typeof(MilisecondsDateTimeConverter1970), "9223372036854775807", "max")]
    [InlineData(typeof(MilisecondsDateTimeConverter1970), "-9223372036854775808", "min")]
    [InlineData(typeof(DaysDateTimeConverter2017), "99999999999", "max")]
    [InlineData(typeof(DaysDateTimeConverter2017), "-2147483648", "min")]
    [InlineData(typeof(DateTimeConverter), "9223372036854775807", "max")]
    [InlineData(typeof(DateTimeConverter), "-1", "min")]
    [InlineData(typeof(DateTimeConverter), "1e300", "max")]
    public void A_stored_number_beyond_the_calendar_reads_as_its_end(Type type, string json, string end)
    {
        var converter = (JsonConverter)Utility.CreateInstance(type.FullName!);

        var date = JsonConvert.DeserializeObject<DateTime>(json, converter);

        Assert.Equal(end == "max" ? DateTime.MaxValue.Ticks : 0, date.Ticks);
    }

    static readonly DateTime FirstDay = DateTime.MinValue, LastDay = DateTime.MaxValue.Date;

    /// <summary>
    /// The last day is a Friday, so the Saturday of its week does not exist and repeats the Friday.
    /// The first day is a Monday, so the Sunday before it becomes that Monday. At 23:00 on the last
    /// day 3600 seconds remain, although the midnight they lead to cannot be represented.
    /// </summary>
    public static TheoryData<Sum> AtTheEnds =>
    [
        new("a span past the last moment", () => DateTime.MaxValue.Plus(TimeSpan.FromDays(1)), DateTime.MaxValue),
        new("a span before the first moment", () => DateTime.MinValue.Plus(TimeSpan.FromDays(-1)), DateTime.MinValue),
        new("a span within the calendar", () => LastDay.Plus(TimeSpan.FromHours(1)), LastDay.AddHours(1)),
        new("seconds to a midnight beyond the calendar", () => LastDay.AddHours(23).SecondsToMidnight(), 3600f),
        new("the week of the last day", () => DateTime.MaxValue.DatesOfWeek()[^2..], new[] { LastDay, LastDay }),
        new("the week of the first day", () => DateTime.MinValue.DatesFromSunday().ToArray(), new[] { FirstDay, FirstDay }),
        new("the most days since 2017", () => int.MaxValue.DaysSince2017ToDateTime().Ticks, DateTime.MaxValue.Ticks),
        new("no number of seconds", () => double.NaN.SecondsToDateTime(), DateTimeExtension.DateTime1970_Utc),
    ];

    [Theory]
    [MemberData(nameof(AtTheEnds))]
    public void Arithmetic_stops_at_the_ends_of_the_calendar(Sum sum) => Assert.Equal(sum.Expected, sum.Compute());

    /// <summary>A computation with dates, named for the list of tests.</summary>
    public sealed record Sum(string Name, Func<object> Compute, object Expected)
    {
        public override string ToString() => Name;
    }

    [Fact]
    public void The_display_converter_writes_the_devices_time_or_UTC()
    {
        // The second date has no kind, so it is taken as UTC when turned into local time, 12:00 to
        // 08:00, and as local when turned into UTC, 12:00 to 16:00. The default date is written as
        // null.
        DateTime[] dates = [default, Date("2026-07-01 12:00")];

        Assert.Equal("[null,07/01/2026 08:00:00 (local)]", JsonConvert.SerializeObject(dates, new PrettyDateTimeConverter(true)));
        Assert.Equal("[null,07/01/2026 16:00:00 (UTC)]", JsonConvert.SerializeObject(dates, new PrettyDateTimeConverter(false)));
    }

    [Fact]
    public void Comparisons_with_now_ignore_the_zone()
    {
        // The device reads 08:00 while UTC reads 12:00. The comparison sets the bare reading
        // against UTC, so the device's own present counts as past.
        Assert.True(Clock.Now.IsPast());
        Assert.True(Clock.UtcNow.ToLocalKind().IsPresent());
        Assert.True(Clock.UtcNow.AddTicks(1).IsFuture());
    }

    /// <summary>
    /// March 8, 2026 is a Sunday and counts as the first day of its own week; the 14th is the
    /// Saturday that completes it. Times of day are dropped.
    /// </summary>
    [Theory, InlineData("2026-03-08 18:00", 1), InlineData("2026-03-11", 4), InlineData("2026-03-14 23:59", 7)]
    public void A_week_starts_on_Sunday(string day, int daysSoFar)
    {
        var week = Enumerable.Range(8, 7).Select(date => new DateTime(2026, 3, date));

        Assert.Equal(week, Date(day).DatesOfWeek());
        Assert.Equal(week.Take(daysSoFar), Date(day).DatesFromSunday());
    }

    /// <summary>
    /// A text with an offset is first moved to the device's zone: 10:00+02:00 is 08:00 UTC and so
    /// 04:00 in New York. The requested kind is then only a label. The O format prints the kind
    /// too, so a wrong label fails the comparison.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("soon", null)]
    [InlineData("2026-07-01T10:00", "2026-07-01 10:00")]
    [InlineData("2026-07-01T10:00+02:00", "2026-07-01 04:00")]
    public void A_text_gives_the_devices_clock_reading_with_the_kind_asked_for(string? text, string? reading) => Assert.Equal(
        reading is null ? null : Date(reading).ToUTCKind().ToString("O"), text.ToDateTime(DateTimeKind.Utc)?.ToString("O"));

    [Fact]
    public void A_latency_at_the_threshold_is_lag()
    {
        Assert.False(Clock.UtcNow.AddMilliseconds(-99).IsLagging(out _, 100));
        Assert.True(Clock.UtcNow.AddMilliseconds(100).IsLagging(out var latency, 100) && latency == 100);
        // Only the call that reached the threshold logs; the one at 99 ms stays silent.
        Assert.Equal(["Lag detected! Latency:100ms > AllowedLatency:100ms"], Warnings);
    }

    [Fact]
    public void The_debug_texts_use_the_devices_zone()
    {
        var zone = Clock.TimeZone;

        Assert.Equal(zone.StandardName, Date("2026-01-01").LocalTimezone());
        Assert.Equal(zone.DaylightName, Clock.Now.LocalTimezone());
        Assert.Equal(
            "\nCurrent Time Output\nLocal Time: 03-10-2026 08:00:00 GMT-04:00\n"
            + $"{zone.StandardName} / {zone.DaylightName} (True)\n"
            + "UTC: 03/10/2026 12:00:00\nUTC offset: -04:00:00\n",
            DateTimeExtension.OutputCurrentTime());
        // The seconds and milliseconds count from the clock reading, not the instant: local
        // midnight of 2017 gives 1483228800 although its UTC time is 05:00. The blank last line
        // stands for the newline that ends the text.
        Assert.Equal("""
            datetime:01/01/2017 00:00:00 - datetime2:01/01/1970 00:00:00
            Kind: Local - Utc
            ToUniversalTime: 01/01/2017 05:00:00 - 01/01/1970 00:00:00
            ToLocalTime: 01/01/2017 00:00:00 - 12/31/1969 19:00:00
            ToSeconds since 1970: 1483228800 - 0
            ToMiliseconds since 1970: 1483228800000 - 0
            Ticks: 636188256000000000 - 621355968000000000

            """, DateTimeExtension.DateTime2017_Local.OutputCompareTo(DateTimeExtension.DateTime1970_Utc));
    }

    /// <summary>
    /// Text without an offset parses to an Unspecified kind, so callers that need another kind set
    /// it themselves.
    /// </summary>
    static DateTime Date(string text) => DateTime.Parse(text);
}
