using System.Globalization;

public static partial class FirebaseServerExtension
{
    public static Dictionary<string, string> ToDictionary(IReadOnlyDictionary<string, RemoteValue> source) =>
        source.ToDictionary(entry => entry.Key, entry => entry.Value.StringValue);

    /// <summary>
    /// A new model whose members take the remote values of the same name, each read as the type of its default. A null, or
    /// a value that cannot be read as that type, leaves its member at the default, with a warning for the latter.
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

    // Whatever the parsers and conversions throw means the same: this value is not one of its member's type.
    static object? Read(RemoteValue remote, Type type, string name)
    {
        try
        {
            return Convert(remote, type, leftOut => Unreadable(name, leftOut));
        }
        catch (Exception)
        {
            Unreadable(name, remote.StringValue);
            return null;
        }
    }

    static void Unreadable(string name, string text) => CustomDebug.LogWarningFormat("deserialization failed: {0} - {1}", name, text);

    // A list of records keeps those that can be read, as a saved one does, and one that nests too deep costs only itself.
    static object? Convert(RemoteValue remote, Type type, Action<string> leftOut) => Type.GetTypeCode(type) switch
    {
        _ when remote.StringValue is null or "null" => null,
        TypeCode.String => remote.StringValue,
        _ when type.IsEnum => Enum.Parse(type, remote.StringValue),
        TypeCode.Object => NullSafeJson.ToObjectLeavingOut(NullSafeJson.Parse(remote.StringValue, leftOut), type, leftOut),
        TypeCode.Boolean => remote.BooleanValue,
        >= TypeCode.Int16 and <= TypeCode.UInt64 =>
            System.Convert.ChangeType(remote.LongValue, type, CultureInfo.InvariantCulture),
        >= TypeCode.Single and <= TypeCode.Decimal =>
            System.Convert.ChangeType(remote.DoubleValue, type, CultureInfo.InvariantCulture),
        _ => Activator.CreateInstance(type),
    };
}
