using System.Diagnostics.CodeAnalysis;

namespace Pairlane.Engine;

/// <summary>A component that is called once a frame while it runs. Frames are played only while something happens.</summary>
public interface IPerFrame
{
    void Update();
}

/// <summary>A component that is called every <see cref="Clock.PhysicsStep"/> of game time while it runs.</summary>
public interface IPerPhysicsStep
{
    void PhysicsStep();
}

/// <summary>
/// Behaviour on a node. Its callbacks come in this order: <see cref="Awake"/> once, when the node first goes live (every
/// component of a new tree wakes before any is enabled); <see cref="OnEnable"/>; <see cref="Start"/> once, before the
/// next picture; the per-step and per-frame calls; <see cref="OnDisable"/>; <see cref="OnDestroy"/>.
/// </summary>
// State machines find their steps by name. Unasked, a native build drops those that a generic class declares.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.AllMethods)]
public abstract class Component
{
    bool awake;
    bool started;
    long enabledInFrame;

    public Node Node { get; internal set; } = null!;
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the component is enabled and its node is live.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Synchronize();
        }
    } = true;

    /// <summary>Rises whenever the component stops running, which ends its routines.</summary>
    internal int Spell { get; private set; }

    /// <summary>Whether the back key was released in this frame and no <see cref="Shield"/> above took it.</summary>
    protected bool BackKeyReleased => Node.Run.Input.BackKeyReaches(Node) && enabledInFrame < Clock.Frame;

    bool ShouldRun => awake && Enabled && !IsDestroyed && Node.IsLive;

    /// <summary>Runs a routine up to its first wait at once, and the rest in the frame loop until the component stops.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var spell = Spell;
        return new Routine(steps, isAlive: () => ShouldRun && Spell == spell);
    }

    /// <summary>Calls an action after some game time, unless the component stops first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Destroys this component at the end of the frame. Its node stays.</summary>
    public void Destroy() => Node.Run.Lifecycle.Doom(DestroyNow);

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Wake()
    {
        if (awake || !Node.IsLive) return;
        awake = true;
        EngineLog.Guard(this, static self => self.Awake());
    }

    internal void Synchronize()
    {
        if (ShouldRun == IsRunning) return;
        IsRunning = !IsRunning;
        Node.Run.Stage.Invalidate();
        if (IsRunning)
        {
            enabledInFrame = Node.Run.GameClock.Frame;
            Node.Run.Lifecycle.Enlist(this);
            EngineLog.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Spell++;
            Node.Run.Lifecycle.Dismiss(this);
            EngineLog.Guard(this, static self => self.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (started || !IsRunning) return;
        started = true;
        EngineLog.Guard(this, static self => self.Start());
    }

    internal void NotifyPause(bool paused) => EngineLog.Guard(() => OnPause(paused));

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Synchronize();
        Node.Components.Remove(this);
        if (awake) EngineLog.Guard(this, static self => self.OnDestroy());
    }
}
