namespace Pairlane.DevTools;

/// <summary>The debug panel: a trigger in the corner of every screen, which opens the registered options.</summary>
public sealed class DebugPanel : IDebugPanel
{
    readonly List<IOptionContainer> containers = [];
    Node? trigger;

    /// <summary>Gives the run its panel. Nothing is built until the debugger is switched on.</summary>
    public static DebugPanel Install()
    {
        var panel = new DebugPanel();
        Run.Current.Provide<IDebugPanel>(panel);
        return panel;
    }

    public void AddOptionContainer(IOptionContainer container) => containers.Add(container);

    public void Start() => trigger ??= Canvas.Create(SortingLayer.Foreground, Trigger()).Hidden().KeepAcrossScenes();

    public void SetTriggerEnabled(bool enabled) => trigger?.Active = enabled;

    /// <summary>Small enough to fit between the screen's corner and a header's back button.</summary>
    Node Trigger() =>
        Badge(Icons.Bug, Theme.Dusk, size: 60).Aligned(Align.Start, Align.Start).Inset(left: 6, top: 6)
            .Named("Debug Trigger").Clickable(() => Run.Current.Root.Add(OptionsSheet.Build(containers)));
}
