using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Pairlane.Foundation;

/// <summary>How saved and remote records are read, so that no text can leave a null where the game expects an object.</summary>
public sealed class NullSafeJson : DefaultContractResolver
{
    static readonly NullSafeJson Shared = new();

    public static JsonSerializerSettings Settings(params JsonConverter[]? converters) => new()
    {
        ContractResolver = Shared,
        Converters = converters ?? [],
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
    };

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
        // A null member keeps what the constructor gave it. Only for an optional number or date is null a real value.
        if (Nullable.GetUnderlyingType(property.PropertyType!) is null) property.NullValueHandling = NullValueHandling.Ignore;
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
