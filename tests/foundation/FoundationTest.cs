/*
 * Gives the foundation tests a fresh run each, with access to its log and stored preferences, and
 * disposes of it afterwards. Log lines are handed out without their time stamps, so that tests can
 * compare whole texts.
 */
using System.Globalization;

namespace Pairlane.Foundation.Tests;

/// <summary>A bare run to which nothing has been handed over, in the invariant culture.</summary>
public abstract class FoundationTest : IDisposable
{
    protected const string SwitchesKey = "kLarkspin.MVC.SystemSettings+Model";

    protected readonly TestRun run = new();

    /// <summary>
    /// Numbers and dates in the expected texts would otherwise depend on the machine's settings.
    /// </summary>
    protected FoundationTest() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    protected MemoryPreferences Stored => run.Machine.Preferences;
    protected string[] Infos => Unstamped(run.Infos);
    protected string[] Warnings => Unstamped(run.Warnings);
    protected string[] Errors => Unstamped(run.Errors);

    public void Dispose()
    {
        run.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts again as a debug build, with an empty log.</summary>
    protected void UseDebugBuild()
    {
        run.Restart(machine => machine.IsDebugBuild = true);
        Assert.True(CustomDebug.isDebuggerEnabled);
        // Clearing comes last, so that lines logged by the restart do not mix with those of the
        // test.
        ClearLog();
    }

    protected void ClearLog() => run.Machine.Log.Clear();

    protected Routine Start(IEnumerator<Wait> steps) => run.Add(new Bystander()).StartRoutine(steps);

    /// <summary>
    /// A line such as "12:34:56.789: text" becomes "text", and one without that prefix is passed on
    /// unchanged.
    /// </summary>
    static string[] Unstamped(IEnumerable<string> lines) =>
        [.. lines.Select(line => line is [_, _, ':', _, _, ':', _, _, '.', _, _, _, ':', ' ', .. var text] ? text : line)];

    protected sealed class Bystander : Component;
}
