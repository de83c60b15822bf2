namespace Pairlane.Foundation;

/// <summary>The moments in the app's life that a manager hears about.</summary>
public interface IGlobalEventClass
{
    void Initialize();
    void OnForeground();
    void OnBackground();
    void OnKill();
}

/// <summary>The base of the managers that are plain objects. Whoever owns them passes pause, resume and quit on.</summary>
public abstract class GlobalEventClass : IGlobalEventClass
{
    public string ObjectName => GetType().FullName!;

    public virtual void Initialize() { }
    public virtual void OnForeground() => EngineLog.Info($"{ObjectName} - OnForeground");
    public virtual void OnBackground() { }
    public virtual void OnKill() { }
}
