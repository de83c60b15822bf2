namespace SingletonDataAssetNamespace;

/// <summary>Something that wants a component's callbacks without being one.</summary>
public interface IBehaviour
{
    void ComponentAwake();
    void ComponentStart();
    void ComponentFrame();
    void ComponentPhysicsStep();
}

/// <summary>A component that passes its callbacks on.</summary>
public sealed class BehaviourProxy : Component, IPerFrame, IPerPhysicsStep
{
    public IBehaviour? Parent;

    public void Update() => Parent?.ComponentFrame();
    public void PhysicsStep() => Parent?.ComponentPhysicsStep();
    protected override void Awake() => Parent?.ComponentAwake();
    protected override void Start() => Parent?.ComponentStart();
}

/// <summary>A data asset that can be given a component's callbacks by a <see cref="BehaviourProxy"/>.</summary>
public class BehaviourDataAsset : DataAsset, IBehaviour
{
    public virtual void DataAssetAwake() { }
    public virtual void ComponentAwake() { }
    public virtual void ComponentStart() { }
    public virtual void ComponentFrame() { }
    public virtual void ComponentPhysicsStep() { }

    protected override void OnEnable() => DataAssetAwake();
}

/// <summary>A data asset that is made if it is missing, and that takes part in the frame loop from its first use.</summary>
public class SingletonDataAsset<T> : BehaviourDataAsset where T : BehaviourDataAsset, new()
{
    static readonly RunLocal<T?> _instance = new();
    static readonly RunLocal<BehaviourProxy?> proxy = new();

    public static T Instance => _instance.Value ?? Instantiate();

    protected static Component? ProxyComponent => proxy.Value;

    public static void BuildSingletonInstance() => _ = Instance;

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(_instance.Value, this)) return;
        _instance.Value = null;
        proxy.Value?.Node.Destroy();
    }

    static T Instantiate()
    {
        var name = typeof(T).Name;
        var found = FindAll<T>();
        if (found.Count > 1)
            EngineLog.Error(
                $"Found multiple {name}s on the resources folder. It is a Singleton DataAsset, there should only be one.");
        if (found is [])
            EngineLog.Error($"Could not find a {name} on the resources folder. It was created at runtime, "
                + "therefore it will not be visible on the assets folder and it will not persist.");

        var asset = _instance.Value = found.FirstOrDefault() ?? Load(new T());
        Scenes.Create(name).KeepAcrossScenes().Add(proxy.Value = new BehaviourProxy { Parent = asset });
        return asset;
    }
}
