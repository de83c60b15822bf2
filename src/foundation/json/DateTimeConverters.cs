using Newtonsoft.Json;

namespace Larkspin.JsonConverters;

/// <summary>Stores a date as its ticks.</summary>
public class DateTimeConverter : DateTimeConverterBase<long>
{
    protected override DateTime zero => DateTime.MinValue;
    protected override long Serialize(DateTime dateTime) => dateTime.Ticks;
    protected override DateTime DeSerialize(long timestamp) => DateTimeExtension.AtTicks(timestamp, DateTimeKind.Utc);
    protected override bool IsEqualtoZero(long serializedValue) => serializedValue == 0;
}

/// <summary>Writes a date for people to read. The text has no quotation marks, so it cannot be read back as JSON.</summary>
public class PrettyDateTimeConverter(bool local) : DateTimeConverter
{
    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => writer.WriteRawValue(
        (value is DateTimeOffset instant ? instant.UtcDateTime : value) is not DateTime { Ticks: > 0 } date ? "null"
        : local ? $"{date.ToDeviceTime()} (local)"
        : $"{date.ToUtcTime()} (UTC)");
}

/// <summary>The base of the converters that count from 1970.</summary>
public abstract class DateTimeConverter1970 : DateTimeConverterBase<double>
{
    protected override DateTime zero => DateTimeExtension.DateTime1970_Utc;
    protected override bool IsEqualtoZero(double serializedValue) => serializedValue == 0;
}

/// <summary>Stores a date as whole milliseconds since 1970.</summary>
public class MilisecondsDateTimeConverter1970 : DateTimeConverter1970
{
    protected override double Serialize(DateTime dateTime) => dateTime.ToMiliseconds();
    protected override DateTime DeSerialize(double timestamp) => timestamp.MilisecondsToDateTime();
}

/// <summary>Stores a date as whole seconds since 1970.</summary>
public class SecondsDateTimeConverter1970 : DateTimeConverter1970
{
    protected override double Serialize(DateTime dateTime) => dateTime.ToSeconds();
    protected override DateTime DeSerialize(double timestamp) => timestamp.SecondsToDateTime();
}

/// <summary>The base of the converters that count from 2017.</summary>
public abstract class DateTimeConverter2017 : DateTimeConverterBase<int>
{
    protected override DateTime zero => DateTimeExtension.DateTime2017;
    protected override bool IsEqualtoZero(int serializedValue) => serializedValue == 0;
}

/// <summary>Stores a date as whole days since 2017.</summary>
public class DaysDateTimeConverter2017 : DateTimeConverter2017
{
    protected override int Serialize(DateTime dateTime) => dateTime.DaysSince2017();
    protected override DateTime DeSerialize(int timestamp) => timestamp.DaysSince2017ToDateTime();
}
