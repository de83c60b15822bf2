/*
 * Checks the text, level and switches of the debug log, and the replaceable sinks of LogManager.
 * Warnings and errors print in any build, while information needs a debug build or the debugger
 * switch. Tests write through CustomDebug and read the lines back through Infos, Errors or the
 * machine's log. The switch is stored, so it carries over a restart, and the first write of a run
 * puts two opening lines ahead of its own.
 */
using Larkspin.Log;
using Larkspin.MVC;

namespace Pairlane.Foundation.Tests;

public class CustomDebugTests : FoundationTest
{
    [Fact]
    public void Two_opening_lines_come_first_and_every_later_line_has_the_time()
    {
        // 78,000 ticks are 7.8 milliseconds, yet the lines below end in .007, so the fraction is
        // cut off and not rounded.
        run.Machine.Calendar.SetUtcNow(new DateTimeOffset(2026, 3, 10, 14, 5, 9, TimeSpan.Zero).AddTicks(78_000));

        CustomDebug.LogWarningFormat("{0} is {1}", Coin.Gold, true);
        // A null message still yields a line, holding just the time and an empty text.
        CustomDebug.LogError(null);

        Assert.Equal(
        [
            (LogLevel.Info, "CustomDebug.isDebugBuild:False <-- should be true when testing, debug build or Editor"),
            (LogLevel.Info, "CustomDebug.killSwitch:False  <-- should be false"),
            (LogLevel.Warning, "14:05:09.007: Gold is True"),
            (LogLevel.Error, "14:05:09.007: "),
        ], run.Machine.Log);
    }

    [Fact]
    public void Every_information_form_prints_in_a_debug_build()
    {
        UseDebugBuild();

        WriteEveryInformationForm(7);

        // The order follows WriteEveryInformationForm call by call. Stars and spacing tell start,
        // info and end lines apart, so a changed marker fails here.
        Assert.Equal(
        [
            "7", "007", "7", "7 7", "7 7 7",
            "**  7  **", "*** 7 ***", "****  7  ****", "**  a  **", "*** a ***", "****  a  ****",
        ], Infos);
    }

    [Fact]
    public void With_the_debugger_off_information_prints_nothing_and_allocates_nothing()
    {
        // This first pass absorbs one-time work, such as the two opening lines, so that the
        // measured pass shows just the steady cost.
        WriteEveryInformationForm(1);
        ClearLog();

        var before = GC.GetAllocatedBytesForCurrentThread();
        WriteEveryInformationForm(2);

        // A boxed int, an argument array or a formatted string would each raise the count. The
        // interpolated form must therefore skip its formatting when information is off.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Empty(Infos);
    }

    [Fact]
    public void Odd_arguments_and_formats_still_give_a_line()
    {
        UseDebugBuild();

        // The explicit array makes null the first argument, not the whole argument list; it prints
        // as empty text.
        CustomDebug.LogFormat("{0}{1}", new object?[] { null, "b" });
        // Two placeholders with one argument would make string.Format throw. The log falls back to
        // the raw format followed by its arguments in brackets.
        CustomDebug.LogFormat("{0} {1}", "only");
        CustomDebug.LogExceptionFormat(new IOException("full"), "Save", "{0} bytes", 3);

        Assert.Equal(["b", "{0} {1} [only]"], Infos);
        Assert.Equal(
            ["EXCEPTION caught while executing - Save\nMessage: 3 bytes\nException: System.IO.IOException: full"], Errors);
    }

    [Fact]
    public void The_saved_switch_holds_from_the_first_line_of_the_next_run()
    {
        CustomDebug.EnableDebugger(true);
        // Clearing the log during the restart drops the earlier run's lines, so the two skipped by
        // Infos[2..] below are the new run's opening lines.
        run.Restart(_ => ClearLog());

        CustomDebug.Log("first");

        Assert.Equal(
            """{"DebuggerEnabled":true,"NotificationDebugEnabled":false,"DailySpinDebugEnabled":false}""", Stored[SwitchesKey]);
        Assert.Equal(["first"], Infos[2..]);
    }

    [Fact]
    public void The_switches_and_the_panel_that_were_handed_over_are_the_ones_used()
    {
        var (switches, panel) = (new SystemSettings(), new Panel());
        // Reading the switch before anything is provided shows that an early read does not tie the
        // log to its default settings.
        Assert.False(CustomDebug.isDebuggerEnabled);
        run.Run.Provide(switches);
        run.Run.Provide<IDebugPanel>(panel);

        CustomDebug.EnableDebugger(true);
        Assert.True(switches.DebuggerEnabled && CustomDebug.isDebuggerEnabled);
        CustomDebug.EnableDebugger(false);

        Assert.False(CustomDebug.isDebuggerEnabled);
        // The panel is started once, before its first trigger, though EnableDebugger is called
        // twice.
        Assert.Equal(["start", "trigger True", "trigger False"], panel.Calls);
    }

    [Fact]
    public void Log_sinks_can_be_routed_silenced_and_restored()
    {
        UseDebugBuild();
        List<string> routed = [];
        var log = new LogManager();

        Write("default");
        // A null sink given to the constructor means silence, so the routed error vanishes while
        // progress goes to the list.
        log.ResetUpdate(new LogManager(routed.Add, null));
        Write("routed");
        log.Reset();
        Write("silent");
        // Here two nulls mean the default sinks again, unlike the null passed to the constructor
        // above. Reset, by contrast, silences both.
        log.ResetUpdate(null, null);
        Write("restored");

        Assert.Equal(["routed."], routed);
        Assert.Equal(["default.", "restored."], Infos);
        Assert.Equal(["default!", "restored!"], Errors);

        // The endings differ, a full stop for progress and an exclamation mark for errors, so a
        // line that reaches the wrong sink is noticed.
        void Write(string text)
        {
            log.Progress.Format("{0}.", text);
            log.Error.Format("{0}!", text);
        }
    }

    /// <summary>
    /// Calls each overload with the same number so that one test can check the text and another the
    /// allocations. A form added here also needs its line in the expected list of the debug build
    /// test.
    /// </summary>
    static void WriteEveryInformationForm(int number)
    {
        CustomDebug.Log(number);
        CustomDebug.Log($"{number:000}");
        CustomDebug.LogFormat("{0}", number);
        CustomDebug.LogFormat("{0} {1}", number, number);
        CustomDebug.LogFormat("{0} {1} {2}", number, number, number);
        CustomDebug.LogStart(number);
        CustomDebug.LogInfo(number);
        CustomDebug.LogEnd(number);
        CustomDebug.LogStartFormat("{0}", "a");
        CustomDebug.LogInfoFormat("{0}", "a");
        CustomDebug.LogEndFormat("{0}", "a");
    }

    /// <summary>
    /// Records calls in order, which lets the test check the sequence as well as the values.
    /// </summary>
    sealed class Panel : IDebugPanel
    {
        public List<string> Calls { get; } = [];

        public void Start() => Calls.Add("start");
        public void SetTriggerEnabled(bool enabled) => Calls.Add($"trigger {enabled}");
    }
}
