using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Pairlane.Foundation;

/// <summary>How saved and remote records are read, so that no text can leave a null where the game expects a value.</summary>
public sealed class NullSafeJson : DefaultContractResolver
{
    static readonly NullSafeJson Shared = new();

    public static JsonSerializerSettings Settings(params JsonConverter[]? converters) => new()
    {
        ContractResolver = Shared,
        Converters = converters ?? [],
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
    };

    /// <summary>How deep lists and objects may nest in a text, as deep as the JSON reader allows by default.</summary>
    public const int DepthLimit = 64;

    /// <summary>How far into a record a value that nests too deep is looked for, so that a map's entry keeps its name.</summary>
    public const int RecordLevels = 2;

    /// <summary>
    /// A record read from its text, as <see cref="ToObject"/> reads it. A text that holds no null and no empty text, as a
    /// record the game wrote does, is read straight from the text, which takes a fraction of the time of building its tree.
    /// A value that nests too deep costs only the entry or member of a member that holds it, or that member where the value
    /// is not inside an object or list of it, and its path is passed to <paramref name="skip"/>.
    /// </summary>
    /// <exception cref="JsonReaderException">The text is no JSON, or more follows the value.</exception>
    public static T? Read<T>(string text, Action<string>? skip = null, params JsonConverter[]? converters) where T : class
    {
        if (!text.Contains("null") && !text.Contains("\"\"") && !text.Contains("undefined"))
        {
            try
            {
                using var reader = Reader(text);
                var serializer = JsonSerializer.Create(Settings(converters));
                serializer.CheckAdditionalContent = true;
                return serializer.Deserialize<T>(reader);
            }
            catch (Exception)
            {
                // The careful reading below finds what cannot be read, and keeps the rest.
            }
        }
        return (T?)ToObject(Parse(text, skip, RecordLevels), typeof(T), skip, converters);
    }

    /// <summary>
    /// One complete JSON value, with its dates left as text until a member asks for a date. A value that nests deeper than
    /// <see cref="DepthLimit"/> costs only the part of the text that holds it, which is found in as many
    /// <paramref name="levels"/> of objects and lists as are asked for. At the outermost level that part is left out, and
    /// further in it becomes a null, which keeps the name of a map's entry. Its path is passed to
    /// <paramref name="tooDeep"/>.
    /// </summary>
    /// <exception cref="JsonReaderException">The text is no JSON, or more follows the value.</exception>
    public static JToken Parse(string text, Action<string>? tooDeep = null, int levels = 1)
    {
        using var reader = Reader(text);
        reader.MaxDepth = null;
        if (!Next(reader)) throw new JsonReaderException("Error reading a JSON value: the text holds none.");
        var json = reader.TokenType is JsonToken.StartObject or JsonToken.StartArray
            ? Entries(reader, tooDeep, levels)
            : JToken.ReadFrom(reader);
        return Next(reader) ? throw new JsonReaderException("Text follows the JSON value.") : json;
    }

    // The object or list that starts at the reader, each of whose entries is read as far in as the levels allow.
    static JContainer Entries(JsonTextReader reader, Action<string>? tooDeep, int levels)
    {
        JContainer entries = reader.TokenType is JsonToken.StartObject ? new JObject() : new JArray();
        var outermost = reader.Depth == 0;
        while (Next(reader) && reader.TokenType is not (JsonToken.EndObject or JsonToken.EndArray))
        {
            var name = reader.TokenType is JsonToken.PropertyName ? (string)reader.Value! : null;
            if (name is not null && !Next(reader)) break;
            var path = reader.Path;
            var value = levels > 1 && reader.TokenType is JsonToken.StartObject or JsonToken.StartArray
                ? Entries(reader, tooDeep, levels - 1)
                : Nested(reader);
            if (value is null)
            {
                tooDeep?.Invoke(path);
                if (outermost) continue;
                value = JValue.CreateNull();
            }
            if (name is null) entries.Add(value);
            else ((JObject)entries)[name] = value;
        }
        return reader.TokenType is JsonToken.EndObject or JsonToken.EndArray
            ? entries
            : throw new JsonReaderException("Unexpected end of the text inside the JSON value.");
    }

    // The value that starts at the reader, or null, once it has been passed over, if it nests too deep. Neither the tree
    // that it would give nor the reading of that tree may then run out of stack.
    static JToken? Nested(JsonTextReader reader)
    {
        var top = reader.Depth;
        var writer = new JTokenWriter();
        while (true)
        {
            if (reader.Depth >= DepthLimit && reader.TokenType is JsonToken.StartObject or JsonToken.StartArray)
            {
                while (!(reader.Depth == top && reader.TokenType is JsonToken.EndObject or JsonToken.EndArray))
                    if (!reader.Read()) throw new JsonReaderException("Unexpected end of the text inside the JSON value.");
                return null;
            }
            writer.WriteToken(reader, writeChildren: false);
            if (reader.Depth == top && reader.TokenType is not (JsonToken.StartObject or JsonToken.StartArray)) return writer.Token;
            if (!Next(reader)) throw new JsonReaderException("Unexpected end of the text inside the JSON value.");
        }
    }

    // The next token that is not a comment, which a tree leaves out.
    static bool Next(JsonReader reader)
    {
        while (reader.Read())
            if (reader.TokenType is not JsonToken.Comment) return true;
        return false;
    }

    // A gift is known by the exact text of its expiry, which a date would not give back.
    static JsonTextReader Reader(string text) => new(new StringReader(text)) { DateParseHandling = DateParseHandling.None };

    /// <summary>
    /// The one rule for nulls, saved or remote: a null member keeps its default and a null entry of a list or map is left
    /// out, unless the member or entry is an optional number or date, for which null is a real value. Without a
    /// <paramref name="type"/> every null goes. An empty text counts as null where an object, list or map is expected.
    /// </summary>
    public static JToken WithoutNulls(JToken json, Type? type = null) => WithoutNulls(json, type, null);

    /// <summary>
    /// The JSON, less its nulls, as a <paramref name="type"/>. With <paramref name="skip"/>, a member or entry that cannot be
    /// read is left out, at its default, and its path is passed on, as is a null where a number, switch or date belongs;
    /// without, it throws. A value that is not even of the right kind throws either way.
    /// </summary>
    /// <remarks>
    /// An entry of a map whose key can be read keeps its key, at the default of the map's values: the key alone may be
    /// what the entry says, such as that a gift was paid. A record marked <see cref="ReadWholeAttribute"/> that cannot be
    /// read whole is not read at all, and so left out of its list.
    /// </remarks>
    public static object? ToObject(JToken json, Type type, Action<string>? skip = null, params JsonConverter[]? converters)
    {
        var settings = Settings(converters);
        if (skip is not null)
            settings.Error = (_, error) =>
            {
                // The outermost value has no object around it to keep a default for it, and a record that is read whole or
                // not at all leaves its error to the list or record around it.
                if (error.CurrentObject is null || IsReadWhole(error.CurrentObject.GetType())) return;
                skip(error.ErrorContext.Path);
                error.ErrorContext.Handled = true;
                if (error.CurrentObject is IDictionary map) KeepKey(map, error.ErrorContext.Member);
            };
        return WithoutNulls(json, type, skip).ToObject(type, JsonSerializer.Create(settings));
    }

    // The error comes to the map with the key converted to the map's type of keys, or as it was written where it cannot be.
    static void KeepKey(IDictionary map, object? key)
    {
        if (Shared.ResolveContract(map.GetType()) is JsonDictionaryContract
            {
                DictionaryKeyType: { } keyType, DictionaryValueType: { IsValueType: true } valueType,
            } && keyType.IsInstanceOfType(key))
            map[key!] = Activator.CreateInstance(valueType);
    }

    /// <summary>
    /// The JSON, less its nulls, as a <paramref name="type"/>. An entry of a list of records that cannot be read whole is
    /// left out, and its path passed to <paramref name="leftOut"/>. Any other value that cannot be read throws.
    /// </summary>
    public static object? ToObjectLeavingOut(JToken json, Type type, Action<string> leftOut)
    {
        var settings = Settings();
        settings.Error = (_, error) =>
        {
            // The error comes to the list after the entry, which is left to throw.
            if (error.CurrentObject is not IList list || !IsListOfRecords(list.GetType())) return;
            leftOut(error.ErrorContext.Path);
            error.ErrorContext.Handled = true;
        };
        return WithoutNulls(json, type).ToObject(type, JsonSerializer.Create(settings));
    }

    static JToken WithoutNulls(JToken json, Type? type, Action<string>? valueLost)
    {
        var contract = type is null ? null : Shared.ResolveContract(type);
        switch (json)
        {
            case JObject record when contract is JsonObjectContract members:
                foreach (var member in record.Properties().ToList())
                    if (members.Properties.GetClosestMatchProperty(member.Name) is { PropertyType: var memberType })
                        Keep(member, memberType, keepsLostValue: IsReadWhole(type!));
                break;
            case JObject map:
                foreach (var entry in map.Properties().ToList())
                    Keep(entry, (contract as JsonDictionaryContract)?.DictionaryValueType, keepsLostValue: true);
                break;
            case JArray list:
                foreach (var entry in list.ToList())
                    Keep(entry, (contract as JsonArrayContract)?.CollectionItemType, keepsLostValue: false);
                break;
        }
        return json;

        // A property of an object stands for its value. A lost value that the reading must see, as a map's entry must to
        // keep its key, is left for the reading to fail on.
        void Keep(JToken entry, Type? entryType, bool keepsLostValue)
        {
            var value = entry is JProperty member ? member.Value : entry;
            if (value is JValue { Type: JTokenType.String } text && IsDate(entryType)) ReadDate(text);
            else if (!IsNull(value, entryType)) WithoutNulls(value, entryType, valueLost);
            else if (entryType is null || Nullable.GetUnderlyingType(entryType) is null)
            {
                // Where a reference may be null, a writer may have put one; a number, switch or date has lost its value.
                var lost = entryType is { IsValueType: true } && valueLost is not null;
                if (lost && keepsLostValue) return;
                if (lost) valueLost!(value.Path);
                entry.Remove();
            }
        }
    }

    static bool IsReadWhole(Type type) => type.IsDefined(typeof(ReadWholeAttribute), inherit: false);

    static bool IsListOfRecords(Type list) =>
        list.GetGenericArguments() is [var entry] && Shared.ResolveContract(entry) is JsonObjectContract;

    static bool IsDate(Type? type) => type == typeof(DateTime) || type == typeof(DateTime?);

    // A date that a member asks for is read as the reader of a record's text reads it. Read from a text that a tree holds, the
    // first date would wake the general date parser, which takes longer than reading all of a player's records.
    static void ReadDate(JValue text)
    {
        using var reader = new JsonTextReader(new StringReader(JsonConvert.ToString(text.Value)));
        if (reader.Read() && reader.TokenType is JsonToken.Date) text.Value = reader.Value;
    }

    // The reader makes a null of an empty text where an object, list or map is expected.
    static bool IsNull(JToken value, Type? type) => value.Type is JTokenType.Null or JTokenType.Undefined
        || value is JValue { Value: "" } && type is not null && Shared.ResolveContract(type) is JsonContainerContract;

    /// <summary>
    /// Studies models for reading and for writing, each on a thread of its own. Studying a type is slow the first time, and
    /// a start that reads its saves would otherwise do it for one model after another.
    /// </summary>
    public static void PrepareInBackground(params Type[] models)
    {
        foreach (var model in models) new Thread(() => Prepare(model)) { IsBackground = true }.Start();
    }

    static void Prepare(Type model)
    {
        try
        {
            foreach (var resolver in (IContractResolver[])[Shared, new JsonSerializer().ContractResolver])
                foreach (var member in ((JsonObjectContract)resolver.ResolveContract(model)).Properties)
                    resolver.ResolveContract(member.PropertyType!);
        }
        catch (Exception)
        {
            // Only time is lost: the load itself studies the model again, and reports what is wrong with it.
        }
    }

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        // Filling the constructor's list would repeat its elements at every load.
        if (property.Writable && typeof(IList).IsAssignableFrom(property.PropertyType))
            property.ObjectCreationHandling = ObjectCreationHandling.Replace;
        return property;
    }
}

/// <summary>
/// Marks a record that is what all its members say together, as a gift is known by its message, its gems and its expiry.
/// Read from a save, one that cannot be read whole is not read at all: an entry of a list is left out of it.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ReadWholeAttribute : Attribute;
