namespace Pairlane.Engine;

/// <summary>Configuration that lives outside any scene. It can be found by its type from when it is loaded.</summary>
public abstract class DataAsset
{
    static readonly RunLocal<List<DataAsset>> loaded = new(() => []);

    public bool IsDestroyed { get; private set; }

    public static T Load<T>(T asset) where T : DataAsset
    {
        loaded.Value.Add(asset);
        EngineLog.Guard(asset.OnEnable);
        return asset;
    }

    public static List<T> FindAll<T>() => [.. loaded.Value.OfType<T>()];

    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        loaded.Value.Remove(this);
        EngineLog.Guard(OnDestroy);
    }

    protected virtual void OnEnable() { }

    protected virtual void OnDestroy() { }
}
