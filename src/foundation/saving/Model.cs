using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

/// <summary>A saved model that needs no holder: its owner loads it once and saves it after every change.</summary>
public abstract class Model
{
    /// <summary>The model's JSON, which is also its stored form.</summary>
    public override string ToString() => JsonConvert.SerializeObject(this);

    /// <summary>Stores the model under the key, or under its type's key when none is given.</summary>
    public abstract void Save(bool sensitive, string? key);

    public virtual void PreSave() { }

    /// <summary>Runs on a model that was read from the store, never on a fresh one.</summary>
    public virtual void PostLoad() { }
}

/// <summary>A self-saving model stored in the preferences under "k" and the full name of <typeparamref name="T"/>.</summary>
public abstract class Model<T> : Model where T : Model<T>, new()
{
    string? _modelKey;

    public static string kModelKey { get; } = SavedRecord.KeyOf<T>();

    /// <summary>The key that earlier versions used, made of the type's short name.</summary>
    public static string kOldModelKey { get; } = $"k{typeof(T).Name}";

    public void Save() => Save(false, null);

    public override void Save(bool sensitive, string? key)
    {
        key = key.IsNullOrEmpty() ? kModelKey : _modelKey = key;
        PreSave();
        var text = ToString();
        if (sensitive)
        {
            LogSensitive(key);
            text = text.Compress();
        }
        CustomDebug.Log($"saving model {sensitive}:{key}:{text}");
        Preferences.SetString(key, text);
    }

    /// <summary>Deletes the record under the key; without one, under the last key given to a save, or else the type's.</summary>
    public void Delete(string? key)
    {
        if (key.IsNullOrEmpty()) key = _modelKey ?? kModelKey;
        CustomDebug.Log($"deleting model with key:{key}");
        Preferences.DeleteKey(key);
    }

    public static T Load(params JsonConverter[]? converters) => Load(false, null, converters);

    /// <summary>The stored model, or a fresh one when nothing usable is stored.</summary>
    public static T Load(bool sensitive, string? key, params JsonConverter[]? converters)
    {
        if (key.IsNullOrEmpty()) key = Preferences.HasKey(kModelKey) ? kModelKey : kOldModelKey;
        var stored = Preferences.Get(key);
        RetireOldKey();
        if (stored is null) return new T();
        // A mended record goes where the next save would put it, never back under the retired key.
        return Read(key == kOldModelKey ? kModelKey : key, stored, sensitive, converters).Model;
    }

    /// <summary>Reads the type's own key only, and makes no fresh model.</summary>
    public static bool TryLoad(bool sensitive, [NotNullWhen(true)] out T? deSerializedModel, params JsonConverter[]? converters)
    {
        var stored = Preferences.Get(kModelKey);
        CustomDebug.Log($"loading model {kModelKey}:{stored}");
        if (sensitive) LogSensitive(kModelKey);
        deSerializedModel = stored is not null && Read(kModelKey, stored, sensitive, converters) is (var model, true) ? model : null;
        return deSerializedModel is not null;
    }

    static (T Model, bool Readable) Read(string key, object stored, bool sensitive, JsonConverter[]? converters)
    {
        var (model, readable) = SavedRecord.Read<T>(key, stored, sensitive, converters);
        if (readable) model.PostLoad();
        else CustomDebug.LogError($"DeserializeObject failed: {stored}");
        return (model, readable);
    }

    // The record moves before the old key goes, because no save need follow a load.
    static void RetireOldKey()
    {
        if (kOldModelKey == kModelKey || !Preferences.HasKey(kOldModelKey)) return;
        if (!Preferences.HasKey(kModelKey)) Preferences.Set(kModelKey, Preferences.Get(kOldModelKey)!);
        Preferences.DeleteKey(kOldModelKey);
    }

    static void LogSensitive(string key) => CustomDebug.Log($"sensitive model {key}");
}
