using Newtonsoft.Json;

namespace Pairlane.Foundation;

/// <summary>
/// The stored form of a model, which both model bases share: its key, and the way back from its text, which mends a
/// damaged record rather than losing it.
/// </summary>
public static class SavedRecord
{
    const string Repaired = "Some of your saved progress was damaged. What could be read is kept, and the rest starts afresh.";

    static readonly RunLocal<bool> anyRepaired = new();

    /// <summary>Whether every record read in this run so far was whole.</summary>
    public static bool AllReadWhole => !anyRepaired.Value;

    public static string KeyOf<T>() => $"k{typeof(T).FullName}";

    /// <summary>
    /// The model that a stored text holds, every member that cannot be read at its default, and whether any of the text
    /// could be read. A damaged text is kept under a second key, the mended model takes its place, and the player is told.
    /// </summary>
    public static (T Model, bool Readable) Read<T>(string key, string stored, bool sensitive, JsonConverter[]? converters)
        where T : class, new()
    {
        List<string> unreadable = [];
        var model = StringExtension.ReadOrWarn(stored, () =>
            NullSafeJson.Read<T>(sensitive ? stored.Decompress() ?? "" : stored, unreadable.Add, converters));
        if (model is not null && unreadable.Count == 0) return (model, true);

        var readable = model is not null;
        if (readable)
            CustomDebug.LogWarning($"{key} has values that cannot be read, which take their defaults: {string.Join(", ", unreadable)}");
        model ??= new T();
        Mend(key, stored, model.ToString()!, sensitive);
        return (model, readable);
    }

    // The record is replaced before the damaged text is kept, so that the space it took is used again for that. Only one
    // damaged text is kept per record: the latest.
    static void Mend(string key, string damaged, string mended, bool sensitive)
    {
        Preferences.SetString(key, sensitive ? mended.Compress() : mended);
        Preferences.SetString($"{key}.unreadable", damaged);
        if (anyRepaired.Value) return;
        anyRepaired.Value = true;
        Alert.Tell(Repaired);
    }
}
