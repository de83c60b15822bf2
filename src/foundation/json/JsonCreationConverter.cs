using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>Reads a <typeparamref name="T"/> through a factory that picks the concrete type from the JSON itself.</summary>
public abstract class JsonCreationConverter<T> : JsonConverter
{
    /// <summary>The serializer writes the value by its normal rules. Handing it back from here would never end.</summary>
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => typeof(T).IsAssignableFrom(objectType);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, value);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        reader.TokenType == JsonToken.Null ? null : Create(objectType, JObject.Load(reader));

    protected abstract T Create(Type objectType, JObject jObject);
}
