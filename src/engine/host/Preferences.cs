namespace Pairlane.Engine;

/// <summary>A durable map from keys to texts or integers.</summary>
public interface IPreferenceStore
{
    IEnumerable<string> Keys { get; }

    /// <summary>The <see cref="string"/> or <see cref="int"/> under a key, or null. Setting null deletes the key.</summary>
    object? this[string key] { get; set; }

    /// <summary>Makes what <paramref name="writes"/> sets one write: however the program ends, all of it stays or none.</summary>
    void Together(Action writes);

    /// <summary>The value under a key in the copy kept from the last start that read every record whole, or null.</summary>
    object? BackedUp(string key) => null;
}

/// <summary>The player's saved values. A value of the other kind reads as missing.</summary>
public static class Preferences
{
    public static IEnumerable<string> Keys => Store.Keys;

    static IPreferenceStore Store => Run.Current.Host.Preferences;

    public static bool HasKey(string key) => Store[key] is not null;

    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Store[key] as int? ?? fallback;

    public static void SetString(string key, string value) => Store[key] = value;

    public static void DeleteKey(string key) => Store[key] = null;

    /// <summary>The value under a key in the copy from the last good start, whatever its type, or null.</summary>
    public static object? BackedUp(string key) => Store.BackedUp(key);

    /// <summary>The value under a key, whatever its type, or null.</summary>
    public static object? Get(string key) => Store[key];

    /// <summary>Stores a <see cref="string"/> or an <see cref="int"/>.</summary>
    public static void Set(string key, object value) => Store[key] = value;

    /// <inheritdoc cref="IPreferenceStore.Together"/>
    public static void Together(Action writes) => Store.Together(writes);
}
