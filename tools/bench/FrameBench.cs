/*
 * Plays through menus, boards and fireworks in a TestGame and reports how long the frames took.
 * The constructor installs Time as the game's frame function, so whatever Run makes the game do
 * passes through it. Record names the list that ordinary frames go to while an action plays, and
 * Time sends a new win or a newly opened board to a list of its own. The figures are printed only
 * at the end, once the game is known to have logged no errors.
 */
using Pairlane.Desktop;
using SkiaSharp;

namespace Pairlane.Bench;

/// <summary>
/// Times frames with no window, on a save with every level complete and with the real preference store. A frame is all that
/// the game does for one picture: input, logic, saving, layout and drawing. Handing the pixels to the display is left out.
/// </summary>
sealed class FrameBench : IDisposable
{
    const int Width = 1080;
    const int Height = 1920;
    const int LevelsPerGame = 10;

    /// <summary>
    /// Field initializers run before the constructor's body, so the frames spent on setting up the
    /// wins are not timed.
    /// </summary>
    readonly TestGame game = TestGame.Start().WithEveryLevelWon();
    readonly SKSurface screen = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
    readonly PreferenceStore store;
    readonly List<double> scrolling = [], playing = [], fireworks = [], opening = [], saving = [];
    /// <summary>
    /// Null outside Record: ordinary frames are then dropped, but wins and opened boards are still
    /// filed.
    /// </summary>
    List<double>? recording;

    FrameBench()
    {
        Action<string> warn = Console.Error.WriteLine;
        game.Machine.Preferences.Mirror = store = PreferenceFile.Open(game.Machine.DataFolder, warn, warn);
        game.Resize(Width, Height);
        game.PlayFrame = Time;
    }

    public static void Run()
    {
        using var bench = new FrameBench();
        bench.Scroll();
        bench.game.Click("Help");
        bench.Scroll();
        bench.game.ReturnToMainMenu();
        foreach (var manager in MiniGames.All().ToArray())
        {
            bench.game.OpenMenu(manager.Title);
            bench.Scroll();
            bench.game.ReturnToMainMenu();
            bench.Play(manager);
        }
        for (var show = 0; show < 3; show++) bench.Celebrate();
        Assert.Empty(bench.game.Errors);

        Frames("scrolling", bench.scrolling);
        Frames("a board", bench.playing);
        Frames("fireworks", bench.fireworks);
        // Wins and openings are rare next to other frames, so the slowest counts and not a
        // percentile. Max throws on an empty list, so the run must have produced at least one of
        // each.
        Report.Figure($"opening a level (slowest of {bench.opening.Count})", bench.opening.Max(), "ms", 16);
        Report.Figure($"saving a win (slowest of {bench.saving.Count})", bench.saving.Max(), "ms", 16);

        static void Frames(string what, List<double> times)
        {
            Report.Figure($"frame at {Width}×{Height}, {what}: median of {times.Count}", times.Percentile(0.5), "ms");
            Report.Figure("  99th percentile", times.Percentile(0.99), "ms", 8);
        }
    }

    public void Dispose()
    {
        // The store is detached before it is disposed, so that the game cannot write to a closed
        // one while it shuts down.
        game.Machine.Preferences.Mirror = null;
        store.Dispose();
        game.Dispose();
        screen.Dispose();
    }

    void Scroll() => Record(scrolling, () =>
    {
        // Each entry turns the wheel 15 times at 0.1 s apart, so a call covers 6 s of game time,
        // plus the settling, which counts as scrolling too.
        foreach (var notches in (int[])[-1, 1, -3, 3])
            for (var turn = 0; turn < 15; turn++)
            {
                game.Run.Input.Wheel(game.Run.Stage.WindowSize / 2, notches);
                game.Wait(0.1);
            }
        game.Settle();
    });

    void Play(IMiniGame manager)
    {
        game.Open(manager.Title);
        for (var level = 0; level < LevelsPerGame; level++)
        {
            Record(playing, () => game.SolveBoard());
            game.DismissPanels();
        }
        game.ReturnToMainMenu();
    }

    void Celebrate()
    {
        PanelManager.Instance.Push(PanelManager.PanelTypes.AchievementEnthusiast);
        PanelManager.Instance.Show();
        Record(fireworks, game.Settle);
        game.DismissPanels();
    }

    void Record(List<double> times, Action play)
    {
        // Calls must not nest: the inner one would leave null behind for the rest of the outer
        // one.
        recording = times;
        play();
        recording = null;
    }

    /// <summary>Plays a frame and draws it. One that shows a new board or a new win is filed under those.</summary>
    void Time(TimeSpan elapsed)
    {
        // Both are read before the frame runs, since the frame itself may change them.
        var (wins, screenBefore) = (game.Player.gamesCompleted, game.ScreenName);
        var start = Stopwatch.GetTimestamp();
        game.Run.Frame(elapsed);
        // A frame that leaves nothing to draw goes into no list, so the medians are of drawn
        // frames only.
        if (!game.Run.Stage.NeedsDrawing) return;
        game.Run.Stage.Draw(screen.Canvas);
        var time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        // A frame that both adds a win and opens a board is filed as a win, because the wins are
        // compared first.
        var opened = game.ScreenName != screenBefore && game.ScreenName!.EndsWith("Board");
        (game.Player.gamesCompleted > wins ? saving : opened ? opening : recording)?.Add(time);
    }
}
