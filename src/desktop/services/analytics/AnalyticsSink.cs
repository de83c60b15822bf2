/*
 * Keeps one JSON object about the user, read from the preferences at first use, and puts a copy of
 * it in each journal entry once it holds anything. SetUserId and SetProperty both go through
 * Change, which saves the object and records an identify event, but only if the value differs.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pairlane.Desktop;

/// <summary>Writes events to a journal, each with the user's id and properties, which are remembered between runs.</summary>
abstract class AnalyticsSink(string name)
{
    readonly Journal journal = new(name);
    readonly string userKey = $"services.{name}.user";

    JObject User => field ??= LoadUser();

    public void SetUserId(string? userId) => Change(User, "id", userId);

    protected void SetProperty(string property, object value, bool once = false)
    {
        // The new object is attached to the user before it is filled, so that the save in Change
        // includes it.
        if (User["properties"] is not JObject properties) User["properties"] = properties = [];
        if (!once || !properties.ContainsKey(property)) Change(properties, property, value);
    }

    protected void Record(string eventName, IEnumerable<KeyValuePair<string, object>>? properties = null)
    {
        var entry = new JObject { ["event"] = eventName };
        if (properties?.Any() == true) entry["properties"] = JObject.FromObject(properties.ToDictionary());
        if (User.HasValues) entry["user"] = User.DeepClone();
        journal.Append(entry);
    }

    void Change(JObject record, string member, object? value)
    {
        var json = value is null ? null : JToken.FromObject(value);
        // Removing a member that is absent ends here too, as both sides are null.
        if (JToken.DeepEquals(record[member], json)) return;

        if (json is null) record.Remove(member);
        else record[member] = json;
        // Saves the whole user, since record may be only the properties inside it.
        Preferences.SetString(userKey, User.ToString(Formatting.None));
        Record("identify");
    }

    JObject LoadUser()
    {
        try
        {
            return Preferences.GetString(userKey) is { Length: > 0 } saved ? JObject.Parse(saved) : [];
        }
        catch (JsonException error)
        {
            EngineLog.Warning($"{userKey} is damaged and starts afresh: {error.Message}");
            return [];
        }
    }
}
