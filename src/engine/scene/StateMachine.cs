using System.Collections.Concurrent;
using System.Reflection;

namespace Pairlane.Engine;

/// <summary>
/// An enum-keyed state machine for a component. Its steps are the component's methods named after a state with
/// <c>_Enter</c>, <c>_Exit</c> or <c>_Update</c>. An enter step that returns a routine keeps the change in progress until
/// the routine ends; a change requested meanwhile waits for that, and the last request wins.
/// </summary>
public sealed class StateMachine<TState> where TState : struct, Enum
{
    static readonly ConcurrentDictionary<(Type, TState), Steps> bindings = [];

    readonly Component owner;
    Steps? steps;
    bool isChanging;

    /// <summary>The change that waits for the running enter step to end.</summary>
    TState? pending;

    public StateMachine(Component owner)
    {
        this.owner = owner;
        owner.Node.Add(new Ticker(this));
    }

    /// <summary>The state entered last, from the moment its enter step starts.</summary>
    public TState State { get; private set; }

    /// <summary>Changes state, now or once the change in progress ends. A change to the current state is ignored.</summary>
    public void ChangeState(TState next)
    {
        if (steps is not null && State.Equals(next)) return;
        if (isChanging)
        {
            pending = next;
            return;
        }

        isChanging = true;
        Call(steps?.Exit);
        State = next;
        steps = bindings.GetOrAdd((owner.GetType(), next), Bind);
        if (Call(steps.Enter) is IEnumerator<Wait> routine) _ = new Routine(routine, () => !owner.IsDestroyed, EndChange);
        else EndChange();
    }

    void EndChange()
    {
        isChanging = false;
        if (pending is not { } next) return;
        pending = null;
        ChangeState(next);
    }

    object? Call(MethodInfo? step)
    {
        try
        {
            return step?.Invoke(owner, BindingFlags.DoNotWrapExceptions, null, null, null);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
            return null;
        }
    }

    static Steps Bind((Type Owner, TState State) key) =>
        new(Find(key.Owner, $"{key.State}_Enter"), Find(key.Owner, $"{key.State}_Exit"), Find(key.Owner, $"{key.State}_Update"));

    // Reflection hides the private methods of a base class, so each class of the hierarchy is asked in turn.
    static MethodInfo? Find(Type? type, string name) => type is null
        ? null
        : type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            ?? Find(type.BaseType, name);

    sealed record Steps(MethodInfo? Enter, MethodInfo? Exit, MethodInfo? Update);

    sealed class Ticker(StateMachine<TState> machine) : Component, IPerFrame
    {
        public void Update()
        {
            if (machine is not { isChanging: false, owner.IsRunning: true, steps.Update: { } update }) return;
            machine.Call(update);
            Node.Run.RequestFrame();
        }
    }
}
