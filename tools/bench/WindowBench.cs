/*
 * Runs the real program and reports its start-up time, peak memory and idle load. Veteran pairs
 * the window with a twin, a test game whose state can be read directly: the twin tells which
 * screen, board or panel is up, and the window supplies the figures. Each measurement makes its
 * own pair and disposes of it.
 */
namespace Pairlane.Bench;

/// <summary>Measures the packaged program in a real window, on a save with every level complete.</summary>
static class WindowBench
{
    /// <summary>
    /// An odd number has a true middle: the median is the 16th of 31 sorted times, with 15 on
    /// either side.
    /// </summary>
    const int Starts = 31;

    static readonly TimeSpan idleTime = TimeSpan.FromSeconds(15);

    /// <summary>The game's first picture is the main menu. The two programs take turns, so both meet the same machine.</summary>
    public static void StartUp(string game, string bare)
    {
        using var both = Veteran(game);
        using var yardstick = new RealWindow(bare);
        // The window is launched below without both.Open, so the twin's save is handed over here,
        // before the first start.
        both.Window.CopySaves(both.Twin.Machine);

        List<double> ours = [], theirs = [];
        var bareMemory = 0.0;
        for (var start = 0; start < Starts; start++)
        {
            ours.Add(both.Window.TimeToPicture());
            // Each program must be closed before the other starts, because TimeToPicture first
            // waits for the middle of the screen to go blank.
            both.Window.Close();
            theirs.Add(yardstick.TimeToPicture());
            // Read while the program still runs; the value of the last start is the one reported.
            bareMemory = yardstick.PeakMemory;
            yardstick.Close();
        }

        Report.Figure("bare window, start to picture (median)", theirs.Percentile(0.5), "ms");
        Report.Figure("game, start to main menu drawn (median)", ours.Percentile(0.5), "ms");
        // Medians of 260 and 200 ms give 1.30, which is marked as missed, since a figure has to be
        // below its limit.
        Report.Figure("  against the bare window", ours.Percentile(0.5) / theirs.Percentile(0.5), "×", 1.3);
        Report.Figure("bare window, peak memory", bareMemory, "MB");
    }

    /// <summary>With music on: three wins, one with fireworks, a board of every other game, and every page.</summary>
    public static void Memory(string game)
    {
        using var both = Veteran(game);
        // With every level complete, winning this one would add nothing. Removing it before the
        // window opens makes the win a new one, and the last assertion finds it in the save again.
        Game01Manager.Instance.levelComplete.Remove("1-1-1");
        Game01Manager.Instance.Save();
        both.Open();

        foreach (var name in MiniGames.All().Select(manager => manager.Title).ToArray())
        {
            both.Wheel(20);
            both.Click(name);
            both.Click(name == "Pairlane" ? "Smile" : TestGame.Manager(name).PackName(1), "1");
            if (both.Twin.Board is PairLinkLogic) both.SolveBoard();
            while (both.Twin.Panel is not null) both.Click("Continue");
            while (both.Twin.ScreenName != PanelManager.MainMenuNode) both.PressBack();
        }
        Report.Figure("peak memory in play", both.Window.PeakMemory, "MB", 55);

        foreach (var page in (string[])["Achievements", "News", "Options", "Help"])
        {
            both.Click(page);
            both.PressBack();
        }
        // A peak never falls, so this figure includes the play above and can only equal or exceed
        // the first.
        Report.Figure("  after every page of the main menu as well", both.Window.PeakMemory, "MB", 55);
        Assert.Equal(0, both.Window.Close());
        Assert.Contains("\"1-1-1\"", both.Window.Saved(Game01Model.kModelKey));
    }

    public static void Idle(string game)
    {
        using var both = Veteran(game);
        foreach (var music in (bool[])[false, true])
        {
            Global.CoreManager.Change(player => player.music = music);
            both.Open();
            // Keeps the work of starting up out of the measured load.
            Thread.Sleep(TimeSpan.FromSeconds(2));
            // Over 15 s, 0.45 s of processor time is 3% and 0.075 s is 0.5%, the two limits below.
            var load = both.Window.LoadOver(idleTime);
            Report.Figure($"idle, music {(music ? "on" : "off")}, of one core", load, "%", music ? 3 : 0.5);
            // Guards against a figure for music that was taken in silence, or the reverse.
            Assert.Equal(music, !both.Window.Sound.IsSilent);
            both.Window.Close();
        }
    }

    static SideBySide Veteran(string game)
    {
        var both = new SideBySide(game) { MustAgree = false };
        both.Twin.WithEveryLevelWon();
        return both;
    }
}
