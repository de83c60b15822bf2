using System.Globalization;
using System.Numerics;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Larkspin.JsonConverters;

/// <summary>Stores a date as a bare JSON number of type <typeparamref name="T"/>, and an absent date as null.</summary>
public abstract class DateTimeConverterBase<T> : DateTimeConverterBase where T : INumberBase<T>
{
    /// <summary>The date that a stored 0 stands for.</summary>
    protected abstract DateTime zero { get; }

    // Some cultures have a minus sign of their own, which is not JSON.
    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => writer.WriteRawValue(
        value is null ? "null"
        : IsEqualtoZero((DateTime)value) ? "0"
        : Serialize((DateTime)value).ToString(null, CultureInfo.InvariantCulture));

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null) return null;
        if (reader.TokenType is not (JsonToken.Integer or JsonToken.Float))
            throw new JsonSerializationException($"Expected a number for the date at '{reader.Path}', got {reader.TokenType}.");

        var number = ToSerializeType(reader.Value!);
        return IsEqualtoZero(number) ? zero : DeSerialize(number);
    }

    protected abstract T Serialize(DateTime dateTime);
    protected abstract DateTime DeSerialize(T timestamp);

    /// <summary>The number as <typeparamref name="T"/>. One beyond its range becomes the nearest it can hold.</summary>
    protected virtual T ToSerializeType(object readerValue) => readerValue switch
    {
        long whole => T.CreateSaturating(whole),
        BigInteger huge => T.CreateSaturating(huge),
        _ => T.CreateSaturating(Convert.ToDouble(readerValue, CultureInfo.InvariantCulture)),
    };
    protected abstract bool IsEqualtoZero(T serializedValue);
    protected virtual bool IsEqualtoZero(DateTime writeValue) => writeValue == zero;
}
