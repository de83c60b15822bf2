using Newtonsoft.Json;

namespace Larkspin.MVC;

/// <summary>A saved model that a holder owns: it can repair itself after loading and carry dated tasks.</summary>
public abstract class Model
{
    /// <summary>The dated tasks that <see cref="PostLoadProcessing"/> runs.</summary>
    protected virtual IEnumerable<DidAt>? didAts => null;

    /// <summary>The model's JSON, which is also its stored form.</summary>
    public override string ToString() => JsonConvert.SerializeObject(this);

    /// <summary>Stores the model, compressed if it is <paramref name="sensitive"/>.</summary>
    public abstract void Save(bool sensitive);

    /// <summary>Repairs a loaded model and tells whether anything changed.</summary>
    public virtual bool PostLoad() => false;

    /// <summary>Runs the repair and then every dated task; true if any of them changed the model.</summary>
    public bool PostLoadProcessing() => PostLoad() | DidAt();

    protected virtual void PreSave() { }

    bool DidAt()
    {
        var changed = false;
        foreach (var task in didAts ?? []) changed |= task.ProcessIt();
        return changed;
    }
}

/// <summary>A model stored in the preferences under "k" and the full name of <typeparamref name="T"/>.</summary>
public abstract class Model<T> : Model where T : Model<T>, new()
{
    public static string kModelKey { get; } = SavedRecord.KeyOf<T>();

    public override void Save(bool sensitive)
    {
        PreSave();
        var text = sensitive ? ToString().Compress() : ToString();
        CustomDebug.Log($"saving model {kModelKey}({sensitive}): {text}");
        Preferences.SetString(kModelKey, text);
    }

    public static void Delete()
    {
        CustomDebug.Log($"deleting model - {kModelKey}");
        Preferences.DeleteKey(kModelKey);
    }

    /// <summary>The stored model, or a fresh one when nothing usable is stored.</summary>
    public static T Load(bool sensitive, params JsonConverter[]? converters)
    {
        if (Load(out var data, sensitive, converters)) CustomDebug.Log($"{kModelKey} - data was successfully deserialized");
        else CustomDebug.Log($"{kModelKey} - no saved data was found. New model was created");
        return data;
    }

    /// <summary>True with the stored model, mended where it was damaged, or false with a fresh one.</summary>
    public static bool Load(out T data, bool sensitive, params JsonConverter[]? converters)
    {
        var stored = Preferences.Get(kModelKey);
        CustomDebug.Log($"loading model {kModelKey}({sensitive}): {stored}");
        if (stored is null)
        {
            data = new T();
            return false;
        }
        (data, var readable) = SavedRecord.Read<T>(kModelKey, stored, sensitive, converters);
        if (readable) CustomDebug.Log($"Successfully loaded model:{kModelKey}");
        else CustomDebug.LogError("deSerializedModel is null");
        return readable;
    }
}
