namespace Pairlane.Foundation;

/// <summary>A component of which there is one: the one in the scene, or else one made on demand that outlives scenes.</summary>
public class Singleton<T> : ManagerComponent where T : Component, new()
{
    static readonly RunLocal<T?> _instance = new();
    static readonly RunLocal<bool> applicationIsQuitting = new();

    // Re-entrant, so a component that asks for its own type while it wakes finds itself.
    static readonly RunLocal<object> _lock = new(() => new object());

    /// <summary>
    /// The one <typeparamref name="T"/>. Despite its type it is null once a <typeparamref name="T"/> has been destroyed,
    /// which happens when the app quits, so code that runs while components are torn down must allow for that.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (!applicationIsQuitting.Value)
                lock (_lock.Value)
                    return _instance.Value ??= Find() ?? Create();
            CustomDebug.LogWarning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit. "
                + "Won't create again - returning null.");
            return null!;
        }
    }

    protected override void OnDestroy()
    {
        applicationIsQuitting.Value = true;
        base.OnDestroy();
    }

    static T? Find()
    {
        var found = Scenes.FindAll<T>();
        if (found.Count > 1)
            CustomDebug.LogError("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.");
        return found.FirstOrDefault();
    }

    static T Create() => Scenes.Create($"(singleton) {typeof(T).FullName}").KeepAcrossScenes().Add(new T());
}
