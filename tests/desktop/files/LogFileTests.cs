/*
 * Ten runs write twelve million characters each, and then the old and the current log file
 * together must hold between one and two times LogFile.MostBytes.
 */
namespace Pairlane.Desktop.Tests;

public class LogFileTests : FolderTest
{
    [Fact]
    public void The_log_stays_bounded_over_many_runs_and_keeps_the_latest_lines()
    {
        for (var run = 0; run < 10; run++)
        {
            using var log = new LogFile(Folder);
            for (var i = 0; i < 12; i++) log.Write(LogLevel.Info, new string('x', 1_000_000));
            log.Write(LogLevel.Error, $"run {run}");
        }

        // The old file goes first, so the joined text ends with the last line of run 9.
        var kept = File.ReadAllText(PathOf("log.old.txt")) + File.ReadAllText(PathOf("log.txt"));
        Assert.InRange(kept.Length, LogFile.MostBytes, 2 * LogFile.MostBytes);
        Assert.Contains("Error: run 8\n", kept);
        Assert.EndsWith("Error: run 9\n", kept);
    }
}
