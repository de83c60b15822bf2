namespace Pairlane.Foundation;

public static partial class CustomDebug
{
    static readonly RunLocal<Gate> gate = new(() => new Gate());

    public static bool isDebugBuild => gate.Value.IsDebugBuild;

    /// <summary>Whether information lines print: always in a debug build, otherwise as the saved switch says.</summary>
    public static bool isDebuggerEnabled => gate.Value.IsOpen();

    public static bool developerConsoleVisible
    {
        get => DebugAids.ConsoleVisible;
        set => DebugAids.ConsoleVisible = value;
    }

    /// <summary>Switches the debugger and the debug panel's trigger, and saves the switch.</summary>
    public static void EnableDebugger(bool enable)
    {
        if (enable) HandOver.DebugPanel?.Start();
        HandOver.DebugPanel?.SetTriggerEnabled(enable);
        HandOver.Switches.model.DebuggerEnabled = enable;
        HandOver.Switches.Save(true);
    }

    public static void ClearDeveloperConsole() => DebugAids.ClearConsole();

    public static void Break() => DebugAids.PausePlay();

    public static void DebugBreak() => DebugAids.BreakIntoDebugger();

    public static void DrawLine(Vector3 start, Vector3 end, Color? color = null, float duration = 0, bool depthTest = true) =>
        DebugAids.DrawLine(start.AsVector2(), end.AsVector2(), color ?? Color.White, duration, depthTest);

    public static void DrawRay(Vector3 start, Vector3 dir, Color? color = null, float duration = 0, bool depthTest = true) =>
        DrawLine(start, start + dir, color, duration, depthTest);

    /// <summary>Decides whether information lines print.</summary>
    sealed class Gate
    {
        // Reading the switch may load it, and loading writes information lines. They find the gate shut.
        bool killSwitch;

        public Gate()
        {
            EngineLog.Info($"CustomDebug.isDebugBuild:{IsDebugBuild} <-- should be true when testing, debug build or Editor");
            EngineLog.Info($"CustomDebug.killSwitch:{killSwitch}  <-- should be false");
        }

        public bool IsDebugBuild { get; } = Device.IsDebugBuild;

        public bool IsOpen()
        {
            if (killSwitch) return false;
            killSwitch = true;
            try
            {
                return IsDebugBuild || HandOver.Switches.DebuggerEnabled;
            }
            finally
            {
                killSwitch = false;
            }
        }
    }
}
