using Newtonsoft.Json;

namespace Pairlane.Foundation;

/// <summary>The stored form of a model, which both model bases share: its key, and the way back from its text.</summary>
static class SavedRecord
{
    public static string KeyOf<T>() => $"k{typeof(T).FullName}";

    /// <summary>The model that a stored text holds. If it holds none, null, and the text is kept under a second key.</summary>
    public static T? Read<T>(string key, string stored, bool sensitive, JsonConverter[]? converters) where T : class
    {
        var model = StringExtension.ReadOrWarn(stored, () =>
            JsonConvert.DeserializeObject<T>(sensitive ? stored.Decompress() ?? "" : stored, NullSafeJson.Settings(converters)));
        if (model is null) KeepAside(key, stored);
        return model;
    }

    // The next save overwrites the record, and a damaged one may still be all of a player's progress.
    static void KeepAside(string key, string stored)
    {
        var aside = $"{key}.unreadable";
        for (var count = 2; Preferences.HasKey(aside) && Preferences.GetString(aside) != stored; count++)
            aside = $"{key}.unreadable{count}";
        Preferences.SetString(aside, stored);
    }
}
