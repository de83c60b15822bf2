using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Pairlane.Foundation;

/// <summary>How a saved record is read, so that no stored text can leave a null where the game expects an object.</summary>
sealed class SavedJsonRules : DefaultContractResolver
{
    static readonly SavedJsonRules Shared = new();

    public static T? Read<T>(string json, JsonConverter[]? converters) => JsonConvert.DeserializeObject<T>(json,
        new JsonSerializerSettings
        {
            ContractResolver = Shared,
            Converters = converters ?? [],
            MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        });

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        // A null object keeps what the constructor gave it. For an optional number or date, null is a real value.
        if (property.PropertyType is { IsValueType: false }) property.NullValueHandling = NullValueHandling.Ignore;
        // Filling the constructor's list would repeat its elements at every load.
        if (property.Writable && typeof(IList).IsAssignableFrom(property.PropertyType))
            property.ObjectCreationHandling = ObjectCreationHandling.Replace;
        return property;
    }

    protected override JsonContract CreateContract(Type objectType)
    {
        var contract = base.CreateContract(objectType);
        if (contract is JsonArrayContract or JsonDictionaryContract)
            contract.OnDeserializedCallbacks.Add((collection, _) => DropNulls(collection));
        return contract;
    }

    static void DropNulls(object collection)
    {
        if (collection is IDictionary map)
            foreach (var key in map.Keys.Cast<object>().Where(key => map[key] is null).ToList())
                map.Remove(key);

        if (collection is IList { IsFixedSize: false } list)
            for (var i = list.Count - 1; i >= 0; i--)
                if (list[i] is null) list.RemoveAt(i);
    }
}
