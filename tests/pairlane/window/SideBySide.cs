namespace Pairlane.Tests;

/// <summary>Makes every move twice: in the real window, and in a twin with no window that tells where things are.</summary>
public sealed class SideBySide : IDisposable
{
    public SideBySide(string? program = null)
    {
        Window = new RealWindow(program);
        Twin = TestGame.Start(machine =>
        {
            machine.Calendar.AdjustTime(DateTimeOffset.UtcNow);
            machine.Calendar.SetLocalTimeZone(TimeZoneInfo.Local);
#if DEBUG
            // The program that is built with these tests shows the debugger's button.
            machine.IsDebugBuild = program is null;
#endif
        });

        // The remote configuration, which switches the music on once, takes a moment to arrive.
        Twin.Wait(10);
    }

    public RealWindow Window { get; }
    public TestGame Twin { get; }

    /// <summary>Whether both must show the same picture after a move. They cannot on a shuffled board.</summary>
    public bool MustAgree { get; set; } = true;

    /// <summary>Starts both afresh on the twin's saves.</summary>
    public void Open()
    {
        Twin.Restart(Window.CopySaves);
        Window.Open();
        Window.WaitToLookLike(Twin);
        Window.WaitForRest();
    }

    /// <summary>Clicks texts or named nodes one after another, scrolling down to each if need be.</summary>
    public void Click(params string[] path)
    {
        foreach (var step in path)
        {
            for (var turns = 0; Twin.TryFind(step) is null && turns < 50; turns++) Wheel(-4);
            var pixel = Vector2.Round(Twin.PixelOf(Twin.Find(step)));
            Both(() => Window.Click(pixel), () => Twin.Tap(pixel));
        }
    }

    /// <summary>Clicks a text twice, some seconds apart, in both.</summary>
    public void DoubleClick(string text, double seconds)
    {
        var pixel = Vector2.Round(Twin.PixelOf(Twin.Find(text)));
        Both(() => Window.DoubleClick(pixel, seconds), () =>
        {
            Twin.Tap(pixel);
            Twin.Wait(seconds);
            Twin.Tap(pixel);
        });
    }

    public void Wheel(int notches)
    {
        var pixel = Twin.Run.Stage.WindowSize / 2;
        Both(() => Window.Wheel(pixel, notches), () => Twin.Run.Input.Wheel(pixel, notches));
    }

    public void PressBack() => Both(Window.PressBack, Twin.PressBack);

    public void Resize(int width, int height) => Both(() => Window.Resize(width, height), () => Twin.Resize(width, height));

    /// <summary>The pixels of the real window to click, in order, to win the fresh board of word pairs.</summary>
    public Vector2[] WinningClicks()
    {
        var places = Window.Locate(Twin, [.. Twin.WordTiles.Select(tile => tile.Node)]);
        return [.. Twin.IntendedPairs.SelectMany(pair => new[] { places[pair.First.Node], places[pair.Second.Node] })];
    }

    /// <summary>Goes from the main menu to the first level of Pairlane and wins it in both.</summary>
    public void WinFirstLevel()
    {
        Click("Pairlane");
        if (Twin.Shows("How to Play")) Click("Close");
        Click("Smile");
        MustAgree = false;
        Click("1");
        SolveBoard();
    }

    /// <summary>Wins the fresh board of word pairs in both.</summary>
    public void SolveBoard()
    {
        foreach (var pixel in WinningClicks())
        {
            Window.Click(pixel);
            Window.WaitForRest();
        }
        Twin.SolveBoard();
    }

    public void Dispose()
    {
        Window.Dispose();
        Twin.Dispose();
    }

    void Both(Action inWindow, Action inTwin)
    {
        inWindow();
        inTwin();
        Twin.Settle();
        if (MustAgree) Window.WaitToLookLike(Twin);

        // What has just appeared takes no click yet, and the loop plays on until it does.
        Window.WaitForRest();
    }
}
