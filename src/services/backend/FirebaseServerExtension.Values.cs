using System.Globalization;
using Newtonsoft.Json;

public static partial class FirebaseServerExtension
{
    public static Dictionary<string, string> ToDictionary(IReadOnlyDictionary<string, RemoteValue> source) =>
        source.ToDictionary(entry => entry.Key, entry => entry.Value.StringValue);

    /// <summary>
    /// A new model whose members take the remote values of the same name, each read as the type of its default.
    /// A null or unreadable JSON leaves its member at the default; an unreadable number or switch throws.
    /// </summary>
    public static T ToObject<T>(IReadOnlyDictionary<string, RemoteValue> source) where T : class, new()
    {
        var model = new T();
        foreach (var member in ObjectToDictionaryHelper.MembersOf(typeof(T)))
        {
            if (source.TryGetValue(member.Name, out var remote)
                && member.GetValue(model) is { } initial
                && Read(remote, initial.GetType(), member.Name) is { } value)
            {
                member.SetValue(model, value);
            }
        }
        return model;
    }

    static object? Read(RemoteValue remote, Type type, string name) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => remote.StringValue,
        _ when remote.StringValue is null or "null" => null,
        _ when type.IsEnum => Enum.Parse(type, remote.StringValue),
        TypeCode.Object => ReadJson(remote, type, name),
        TypeCode.Boolean => remote.BooleanValue,
        >= TypeCode.Int16 and <= TypeCode.UInt64 => Convert.ChangeType(remote.LongValue, type, CultureInfo.InvariantCulture),
        >= TypeCode.Single and <= TypeCode.Decimal => Convert.ChangeType(remote.DoubleValue, type, CultureInfo.InvariantCulture),
        _ => Activator.CreateInstance(type),
    };

    static object? ReadJson(RemoteValue remote, Type type, string name)
    {
        try
        {
            return remote.ToJson().ToObject(type, JsonSerializer.Create(NullSafeJson.Settings()));
        }
        catch (Exception)
        {
            CustomDebug.LogWarningFormat("deserialization failed: {0} - {1}", name, remote.StringValue);
            return null;
        }
    }
}
