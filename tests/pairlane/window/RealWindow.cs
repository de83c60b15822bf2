using System.Diagnostics;
using SQLite;

namespace Pairlane.Tests;

/// <summary>
/// The real program in a real window, worked with a real pointer and keyboard. It is the program built beside the tests,
/// or the one that PAIRLANE_PROGRAM names, such as a packaged build.
/// </summary>
public sealed partial class RealWindow(string? program = null) : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromMinutes(1);

    readonly VirtualDisplay display = new();
    Process? process;
    string window = "";

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("pairlane-test-").FullName;

    /// <summary>What the program finds in its environment besides the display and its files, from its next start on.</summary>
    public Dictionary<string, string> Variables { get; } = [];
    public string Log => File.Exists(PathOf("log.txt")) ? File.ReadAllText(PathOf("log.txt")) : "";

    /// <summary>What the sound device has been given since it was last opened.</summary>
    public Recording Sound => new(File.Exists(PathOf("sound.raw")) ? File.ReadAllBytes(PathOf("sound.raw")) : []);

    string Program =>
        program ?? Environment.GetEnvironmentVariable("PAIRLANE_PROGRAM") ?? Path.Combine(AppContext.BaseDirectory, "pairlane");

    /// <summary>Gives the program the saves of a run with no window, so that the two can be played side by side.</summary>
    public void CopySaves(Machine machine)
    {
        using var database = new SQLiteConnection(PathOf("preferences.db"));
        database.Execute("CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value)");
        foreach (var (key, value) in machine.Preferences) database.Execute("REPLACE INTO preferences VALUES (?, ?)", key, value);
    }

    /// <summary>The text that the program has saved under a key.</summary>
    public string Saved(string key)
    {
        using var database = new SQLiteConnection(PathOf("preferences.db"));
        return database.ExecuteScalar<string>("SELECT value FROM preferences WHERE key = ?", key);
    }

    /// <summary>
    /// Starts the program, on the saves of its earlier runs, and waits for its window. The pointer is outside it.
    /// </summary>
    public void Open()
    {
        File.Delete(PathOf("sound.raw"));
        display.Do($"mousemove {VirtualDisplay.Side} {VirtualDisplay.Side}");
        Launch();
        WaitUntil(() => (window = display.Do($"search --onlyvisible --name ^Pairlane$")) != "", "its window");
        display.Do($"windowmove {window} 0 0 windowfocus {window}");
    }

    /// <summary>
    /// Starts a second copy on the same saves, as from a terminal. Once it has shown a window of its own, that window is
    /// closed with the Return key. Gives whether it showed one, its exit code and what it wrote on standard error.
    /// </summary>
    public (bool Shown, int Code, string Error) StartAnother()
    {
        using var another = Process.Start(new ProcessStartInfo(Program)
        {
            WorkingDirectory = "/",
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display.Name, ["PAIRLANE_DATA_DIR"] = DataFolder, ["TERM"] = "xterm" },
        })!;
        var error = another.StandardError.ReadToEndAsync();
        var shown = "";
        WaitUntil(() => another.HasExited || (shown = OtherWindow()) != "", "a window of the second copy");
        if (shown != "") display.Do($"windowfocus --sync {shown} key Return");
        another.WaitForExit(patience);
        another.Terminate();
        return (shown != "", another.ExitCode, error.GetAwaiter().GetResult().Trim());

        // A search by name misses the window that SDL shows a message in, whose name is of an unusual encoding.
        string OtherWindow() => display.Do($"search --onlyvisible --maxdepth 1 \"\"").Split('\n')
            .FirstOrDefault(id => id != window && display.Do($"getwindowname {id}") == "Pairlane") ?? "";
    }

    /// <summary>Ends the program as closing its window does, and returns its exit code.</summary>
    public int Close() => process!.Terminate();

    /// <summary>Kills the program, and returns what it had last shown at a pixel.</summary>
    public uint Kill(Vector2 pixel)
    {
        // It is frozen first, because its window dies with it.
        process!.Signal(Processes.Stop);
        Thread.Sleep(100);
        var shown = ColorAt(pixel);
        process!.Kill();
        process.WaitForExit();
        return shown;
    }

    public void Click(Vector2 pixel) => display.Do($"mousemove {pixel.X:0} {pixel.Y:0} click 1");

    /// <summary>Presses at one pixel, moves to another and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to) =>
        display.Do($"mousemove {from.X:0} {from.Y:0} mousedown 1 mousemove {to.X:0} {to.Y:0} mouseup 1");

    /// <summary>
    /// Clicks twice in one place, some seconds apart from press to press. Unless told otherwise, xdotool would wait another
    /// tenth of a second after each click.
    /// </summary>
    public void DoubleClick(Vector2 pixel, double seconds) =>
        display.Do($"mousemove {pixel.X:0} {pixel.Y:0} click --delay 0 1 sleep {seconds:0.###} click --delay 0 1");

    /// <summary>Turns the wheel; positive notches scroll up.</summary>
    public void Wheel(Vector2 pixel, int notches) =>
        display.Do($"mousemove {pixel.X:0} {pixel.Y:0} click --delay 10 --repeat {Math.Abs(notches)} {(notches > 0 ? 4 : 5)}");

    public void PressBack() => display.Do($"key Escape");

    public void Resize(int width, int height) => display.Do($"windowsize {window} {width} {height}");

    /// <summary>
    /// Waits until the frame loop sleeps: its thread is blocked, and is not woken once in several frames' time.
    /// </summary>
    public void WaitForRest() => WaitUntil(() =>
    {
        var before = ThreadActivity();
        Thread.Sleep(150);
        return before.Contains("sleeping") && before == ThreadActivity();
    }, "the frame loop to sleep");

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (process!.HasExited) throw new InvalidOperationException($"The program ended with {process.ExitCode}.\n{Log}");
            if (watch.Elapsed > patience) throw new TimeoutException($"Waited in vain for {what}.\n{Log}");
        }
    }

    public void Dispose()
    {
        process?.Terminate();
        display.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    void Launch()
    {
        var start = new ProcessStartInfo(Program)
        {
            WorkingDirectory = "/",
            Environment =
            {
                ["DISPLAY"] = display.Name,
                ["PAIRLANE_DATA_DIR"] = DataFolder,
                ["SDL_LOGGING"] = "audio=quiet",
                ["SDL_AUDIO_DRIVER"] = "disk",
                ["SDL_AUDIO_DISK_OUTPUT_FILE"] = PathOf("sound.raw"),
            },
        };
        foreach (var (name, value) in Variables) start.Environment[name] = value;
        process = Process.Start(start);
    }

    string ThreadActivity() => string.Concat(
        File.ReadLines($"/proc/{process!.Id}/status").Where(line => line.StartsWith("State") || line.Contains("switches")));

    string PathOf(string name) => Path.Combine(DataFolder, name);
}
