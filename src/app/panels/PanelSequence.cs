namespace Larkspin.UI;

/// <summary>An entry of a panel sequence: some panels, and the test of whether they are due.</summary>
public abstract class Panels<T> where T : Enum
{
    public bool IsTesting;

    public abstract IEnumerable<T> PanelTypes { get; }
    public virtual bool ShouldShow => true;

    /// <summary>Called when the entry is queued, before any of its panels opens.</summary>
    public virtual void Shown() { }

    public override string ToString() => $"ShouldShow:{ShouldShow} PanelTypes:{string.Join(",", PanelTypes)}";
}

/// <summary>An entry with exactly one panel.</summary>
public abstract class Panel<T> : Panels<T> where T : Enum
{
    public abstract T PanelType { get; }
    public override IEnumerable<T> PanelTypes => [PanelType];
}

/// <summary>A fixed sequence of entries.</summary>
public abstract class PanelConfig<T> where T : Enum
{
    readonly Panels<T>[] panels;

    protected PanelConfig(params Panels<T>[] panels)
    {
        this.panels = panels;
        foreach (var entry in panels) entry.IsTesting |= testing;
    }

    /// <summary>Whether every entry counts as due.</summary>
    protected virtual bool testing => false;

    public IEnumerable<Panels<T>> GetPanels() => panels.Where(entry => testing || entry.ShouldShow);

    /// <summary>Marks the due entries as shown and returns the panels to queue for them.</summary>
    public IEnumerable<T> ShowPanels()
    {
        var entries = GetPanels().ToArray();
        CustomDebug.LogFormat("ShowingPanels:\n{0}", entries.GetInfo());
        foreach (var entry in entries) entry.Shown();
        return entries.PanelTypes();
    }
}

/// <summary>Reading several entries at once.</summary>
public static class PanelConfigExtension
{
    public static IEnumerable<T> PanelTypes<T>(this IEnumerable<Panels<T>> entries) where T : Enum =>
        entries.SelectMany(entry => entry.PanelTypes);

    public static string GetInfo<T>(this IEnumerable<Panels<T>> entries) where T : Enum => string.Join('\n', entries);
}
