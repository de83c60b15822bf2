using Larkspin.DataAssets;
using Larkspin.MVC;

namespace Pairlane.Foundation;

/// <summary>The in-game debug panel, as far as the debugger switch drives it.</summary>
public interface IDebugPanel
{
    /// <summary>Sets the panel up. Starting it again does nothing.</summary>
    void Start();

    /// <summary>Shows or hides the entry that opens the panel. Before the start there is none, and this does nothing.</summary>
    void SetTriggerEnabled(bool enabled);
}

/// <summary>
/// All that this layer takes from the layers above it. They give each with <see cref="Run.Provide{T}"/>, and a run that
/// is given none of them works all the same.
/// </summary>
static class HandOver
{
    static readonly RunLocal<SystemSettings> ownSwitches = new(() => new SystemSettings());

    public static SystemSettings Switches => Run.FindService<SystemSettings>() ?? ownSwitches.Value;

    /// <summary>Wanted before a <see cref="Platform"/> is made; without it the app is an unnumbered Google build.</summary>
    public static VersionInfo Versions =>
        Run.FindService<VersionInfo>() ?? new VersionInfo(iOS: new(), google: new() { AppID = Device.AppId }, amazon: new());

    public static IDebugPanel? DebugPanel => Run.FindService<IDebugPanel>();
}
