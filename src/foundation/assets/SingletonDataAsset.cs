/// <summary>A data asset of which exactly one is loaded.</summary>
public class SingletonDataAsset<T> : DataAsset where T : DataAsset
{
    static readonly RunLocal<T?> _instance = new();

    /// <summary>The loaded <typeparamref name="T"/>; null, with an error line, when there is none or more than one.</summary>
    public static T? Instance => _instance.Value is { IsDestroyed: false } held ? held : _instance.Value = Find();

    static T? Find()
    {
        var found = FindAll<T>();
        if (found is [var only])
        {
            EngineLog.Info($"SingletonDataAsset: {typeof(T).FullName} Instance referenced");
            return only;
        }
        EngineLog.Error($"SingletonDataAsset: results length is {(found is [] ? "0" : "> 1")} of {typeof(T).FullName}");
        return null;
    }
}
