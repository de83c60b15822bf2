using System.Diagnostics;
using Newtonsoft.Json;
using Xunit.Abstractions;

namespace Pairlane.Tests;

/// <summary>Set PAIRLANE_KILLS for a longer run.</summary>
public sealed class SuddenDeathTests(ITestOutputHelper output)
{
    const string Level = "1-1-1";

    static readonly int kills = int.Parse(Environment.GetEnvironmentVariable("PAIRLANE_KILLS") ?? "3");

    [Fact]
    public void A_program_that_is_killed_while_it_saves_never_loses_a_win_that_was_shown()
    {
        using var both = new SideBySide { MustAgree = false };
        both.Twin.WithEveryLevelWon();
        Game01Manager.Instance.levelComplete.Remove(Level);
        Game01Manager.Instance.Save();
        var earlierWins = Game01Manager.Instance.levelComplete.Keys.ToHashSet();

        for (var round = 0; round < kills; round++)
        {
            both.Open();
            both.Click("Pairlane", "Smile", "1");

            // The saves take well under a millisecond each and the next picture several, so short delays are likelier.
            var delay = TimeSpan.FromMicroseconds(Math.Pow(20_000, Random.Shared.NextDouble()));
            var wasShown = WinAndKill(both, round % 3 == 0 ? TimeSpan.MaxValue : delay);

            both.Window.Open();
            Assert.Equal(0, both.Window.Close());
            var wins = JsonConvert.DeserializeObject<Game01Model>(both.Window.Saved(Game01Model.kModelKey))!.levelComplete;
            output.WriteLine($"shown: {wasShown}, saved: {wins.ContainsKey(Level)}");
            Assert.True(wins.ContainsKey(Level) || !wasShown, "The win was shown and is lost.");
            Assert.Superset(earlierWins, wins.Keys.ToHashSet());
            Assert.DoesNotMatch("Error:|damaged", both.Window.Log);
        }
    }

    /// <summary>Kills the program a while into its saving, or once it shows the win, and tells whether it showed.</summary>
    static bool WinAndKill(SideBySide both, TimeSpan delay)
    {
        var window = both.Window;
        var clicks = both.WinningClicks();
        foreach (var pixel in clicks[..^1]) window.Click(pixel);
        window.WaitForRest();

        // The first sign of the win is that the board's header is gone.
        var backButton = both.Twin.PixelOf(both.Twin.Find("Back"));
        var board = window.ColorAt(backButton);
        var log = Path.Combine(window.DataFolder, "preferences.db-wal");
        var length = new FileInfo(log).Length;

        new Thread(() => window.Click(clicks[^1])).Start();
        Watch(() => new FileInfo(log).Length > length);
        var saving = Stopwatch.StartNew();
        Watch(() => saving.Elapsed > delay);
        return window.Kill(backButton) != board;

        // It spins, because the shortest sleep is longer than a save.
        void Watch(Func<bool> done)
        {
            for (var watch = Stopwatch.StartNew(); !done() && window.ColorAt(backButton) == board;)
                Assert.True(watch.Elapsed < TimeSpan.FromMinutes(1), "The level was never won.");
        }
    }
}
