namespace Pairlane.Engine;

/// <summary>A named message and its payload, if it has one.</summary>
public sealed record Message(string Name, object? Data);

/// <summary>Publish and subscribe by name. Sends and additions act at once, removals at the start of the next frame.</summary>
public sealed class MessageDispatcher
{
    readonly Dictionary<string, List<Action<Message>>> listeners = [];
    readonly HashSet<(string Name, Action<Message> Handler)> leaving = [];

    public static MessageDispatcher Current => Run.Current.Dispatcher;

    public int ListenerCount => listeners.Values.Sum(handlers => handlers.Count);

    public void AddListener(string name, Action<Message> handler)
    {
        leaving.Remove((name, handler));
        if (!listeners.TryGetValue(name, out var handlers)) listeners[name] = handlers = [];
        if (!handlers.Contains(handler)) handlers.Add(handler);
    }

    public void RemoveListener(string name, Action<Message> handler) => leaving.Add((name, handler));

    public void Send(string name, object? data = null)
    {
        if (!listeners.TryGetValue(name, out var handlers)) return;
        var message = new Message(name, data);
        foreach (var handler in handlers.ToArray()) EngineLog.Guard(message, handler);
    }

    internal void ApplyRemovals()
    {
        foreach (var (name, handler) in leaving) listeners.GetValueOrDefault(name)?.Remove(handler);
        leaving.Clear();
    }
}
