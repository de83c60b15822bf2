namespace Pairlane.Foundation;

/// <summary>A component that is made once from a template before the first scene. Duplicates are destroyed.</summary>
public abstract class TemplateSingleton<T> : ManagerComponent where T : TemplateSingleton<T>
{
    static readonly RunLocal<T?> _instance = new();

    /// <exception cref="InvalidOperationException">The template has not been instantiated.</exception>
    public static T Instance() => _instance.Value is not null || Exists()
        ? _instance.Value!
        : throw new InvalidOperationException(
            $"could not find the object. Please ensure you have added the Template to your scene.{typeof(T).FullName}");

    /// <summary>Searches the scene, settles on one component and destroys any others.</summary>
    public static bool Exists()
    {
        switch (Scenes.FindAll<T>())
        {
            case []:
                EngineLog.Error($"TemplateSingleton {typeof(T).FullName}: No object of type found");
                return false;
            case [var only]:
                _instance.Value = only;
                return true;
            case var several:
                EngineLog.Warning($"TemplateSingleton {typeof(T).FullName}: more than one objects found");
                EngineLog.Warning(_instance.Value is null
                    ? "instance is null will point to the first object"
                    : "instance is not null will find it and point to it");
                var kept = _instance.Value ??= several[0];
                foreach (var duplicate in several.Where(component => component != kept)) duplicate.Destroy();
                return true;
        }
    }

    public override void Initialize() => CustomDebug.Log($"{GetType().Name} Initialized");

    protected override void Awake()
    {
        if (Instance() == this) Node.KeepAcrossScenes();
        else Node.Destroy();
    }

    protected override void OnDestroy()
    {
        _instance.Value = null;
        base.OnDestroy();
    }
}
