namespace Pairlane.Foundation;

/// <summary>A component that hears of pause, resume and its own end through the hooks that all managers have.</summary>
public abstract class ManagerComponent : Component
{
    /// <summary>For the manager's users to call; the engine never does.</summary>
    public virtual void Initialize() { }

    protected virtual void OnBackground() { }

    protected virtual void OnForeground() { }

    protected virtual void OnKill() { }

    protected override void OnPause(bool paused)
    {
        if (paused) OnBackground();
        else OnForeground();
    }

    protected override void OnDestroy() => OnKill();
}
