namespace Pairlane.Engine;

/// <summary>A durable map from keys to texts or integers.</summary>
public interface IPreferenceStore
{
    IEnumerable<string> Keys { get; }

    /// <summary>
    /// The <see cref="string"/> or <see cref="int"/> under a key, or null. Setting null deletes the key. What the file holds
    /// that the game never stores reads as it is, so that it can be set aside whole: an integer beyond 32 bits as a
    /// <see cref="long"/>, and a stored null as <see cref="DBNull"/>. A value of any other type is refused, see
    /// <see cref="Check"/>.
    /// </summary>
    object? this[string key] { get; set; }

    /// <summary>Makes what <paramref name="writes"/> sets one write: however the program ends, all of it stays or none.</summary>
    void Together(Action writes);

    /// <summary>The value under a key in the copy kept from the last start that read every record whole, or null.</summary>
    object? BackedUp(string key) => null;

    /// <summary>
    /// Writes the value under a key into every copy that a start may fall back on, for a change that no fall back may undo,
    /// such as a payment. A store that keeps no copies does nothing.
    /// </summary>
    void BackUp(string key) { }

    /// <summary>Refuses, before anything changes, a value that a store cannot keep as it is.</summary>
    /// <exception cref="ArgumentException">The value is of another type.</exception>
    static void Check(string key, object? value)
    {
        if (value is not (null or string or int or long or DBNull))
            throw new ArgumentException($"The preference {key} cannot hold a {value.GetType()}, only a text or an integer.");
    }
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

    /// <inheritdoc cref="IPreferenceStore.BackUp"/>
    public static void BackUp(string key) => Store.BackUp(key);

    /// <summary>The value under a key, whatever its type, or null.</summary>
    public static object? Get(string key) => Store[key];

    /// <summary>Stores a <see cref="string"/> or an <see cref="int"/>, or a value as the store gave it.</summary>
    /// <exception cref="ArgumentException">The value is of another type; nothing is changed.</exception>
    public static void Set(string key, object value) => Store[key] = value;

    /// <inheritdoc cref="IPreferenceStore.Together"/>
    public static void Together(Action writes) => Store.Together(writes);
}
