namespace Pairlane.Tests;

// What the real program costs, as seen from outside it.
public sealed partial class RealWindow
{
    /// <summary>The most memory that the program has held at once, in megabytes, mapped libraries and files included.</summary>
    public double PeakMemory => Refreshed().PeakWorkingSet64 / (1024.0 * 1024);

    /// <summary>Starts the program and returns the milliseconds until its picture is in the middle of the screen.</summary>
    public double TimeToPicture()
    {
        var middle = new Vector2(VirtualDisplay.Side / 2);
        while (ColorAt(middle) != 0) Thread.Sleep(1);
        var watch = Stopwatch.StartNew();
        Launch();
        while (ColorAt(middle) == 0)
            if (process!.HasExited) throw new InvalidOperationException($"{Program} ended without a picture.\n{Log}");
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>The percentage of one core that the program uses over some time.</summary>
    public double LoadOver(TimeSpan time)
    {
        var before = Refreshed().TotalProcessorTime;
        Thread.Sleep(time);
        return (Refreshed().TotalProcessorTime - before) / time * 100;
    }

    Process Refreshed()
    {
        process!.Refresh();
        return process;
    }
}
