using System.Collections.Concurrent;

namespace Pairlane.Engine;

/// <summary>Brings continuations from any thread back into the frame loop.</summary>
sealed class MainThreadContext(Action wake) : SynchronizationContext
{
    readonly ConcurrentQueue<Action> posted = [];

    public bool HasWork => !posted.IsEmpty;

    public override void Post(SendOrPostCallback callback, object? state)
    {
        posted.Enqueue(() => callback(state));
        wake();
    }

    public override SynchronizationContext CreateCopy() => this;

    public void Drain()
    {
        // What a continuation posts waits for the next frame, so a yielding loop cannot hold this one.
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--) EngineLog.Guard(action);
    }
}
