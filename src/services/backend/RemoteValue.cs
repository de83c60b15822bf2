using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pairlane.Services;

/// <summary>One remote value. Reading it as something that it is not throws.</summary>
public readonly record struct RemoteValue(string StringValue)
{
    public bool BooleanValue => bool.Parse(StringValue);
    public long LongValue => long.Parse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture);
    public double DoubleValue => double.Parse(StringValue, CultureInfo.InvariantCulture);

    /// <summary>The text as one complete JSON value, less every null in its lists and objects.</summary>
    public JToken ToJson()
    {
        // Dates stay text until a member asks for one: a gift is known by the exact text of its expiry.
        using var reader = new JsonTextReader(new StringReader(StringValue)) { DateParseHandling = DateParseHandling.None };
        var json = JToken.Load(reader, new JsonLoadSettings());
        return reader.Read() ? throw new JsonReaderException("Text follows the JSON value.") : WithoutNulls(json);
    }

    static JToken WithoutNulls(JToken json) => json switch
    {
        JArray list => new JArray(list.Where(IsPresent).Select(WithoutNulls)),
        JObject record => new JObject(record.Properties()
            .Where(member => IsPresent(member.Value))
            .Select(member => new JProperty(member.Name, WithoutNulls(member.Value)))),
        _ => json,
    };

    // The reader takes a stray comma in a list for an undefined entry.
    static bool IsPresent(JToken json) => json.Type is not (JTokenType.Null or JTokenType.Undefined);
}
