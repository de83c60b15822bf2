using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>Typed reading of single members of a parsed JSON object.</summary>
public static class JsonObjectExtension
{
    /// <summary>The member as a <typeparamref name="T"/>, or the default when the object has no such member.</summary>
    public static T? ToObject<T>(this JObject jsonObject, string key, JsonConverter? jsonConverter = null) =>
        jsonObject.ValueAtOrDefault(key) is not { } member ? default
        : jsonConverter is null ? member.ToObject<T>()
        : member.ToObject<T>(new JsonSerializer { Converters = { jsonConverter } });
}
