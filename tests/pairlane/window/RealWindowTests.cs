namespace Pairlane.Tests;

/// <summary>
/// Every move is made twice: in the real window, and in a twin with no window that the real one must agree with.
/// </summary>
public sealed class RealWindowTests : IDisposable
{
    readonly RealWindow window = new();
    readonly TestGame twin = TestGame.Start(machine =>
    {
        machine.Calendar.AdjustTime(DateTimeOffset.UtcNow);
        machine.Calendar.SetLocalTimeZone(TimeZoneInfo.Local);
    });

    [Fact]
    public void The_real_program_is_played_with_mouse_and_keyboard_is_heard_and_keeps_a_won_level()
    {
        // The remote configuration, which switches the music on once, takes a moment to arrive.
        twin.Wait(10);
        Global.CoreManager.Change(player => player.music = false);
        twin.Restart(window.CopySaves);
        window.Open();
        window.WaitToLookLike(twin);

        Resize(1100, 700);
        Click("Achievements");
        PressBack();
        Resize(540, 960);
        Wheel(-10);
        Wheel(10);
        Click("Pairlane");
        if (twin.Shows("How to Play")) Click("Close");
        Click("Smile");
        WinFirstLevel();

        string[] sounds = ["root_click", .. Enumerable.Range(1, 8).Select(pair => $"game01_correct{pair}")];
        window.WaitUntil(() => window.Sound.Holds(sounds), "the sounds of the level");
        Assert.False(window.Sound.Holds(["game01_wrong"]));
        Assert.Equal(0, window.Close());

        twin.Restart();
        window.Open();
        window.WaitToLookLike(twin);
        Assert.Contains("1 / 2440", twin.VisibleTexts);
        Assert.Equal(0, window.Close());

        Global.CoreManager.Change(player => (player.soundPercent, player.music) = (0, true));
        twin.Restart(window.CopySaves);
        window.Open();
        window.WaitToLookLike(twin);
        Click("Achievements");
        Assert.Equal(0, window.Close());
        Assert.True(window.Sound.IsSilent);
        Assert.DoesNotContain("Error:", window.Log);
    }

    public void Dispose()
    {
        window.Dispose();
        twin.Dispose();
    }

    void WinFirstLevel()
    {
        window.Click(twin.PixelOf(twin.Find("1")));
        twin.Click("1");
        window.WaitForRest();

        var places = window.Locate(twin, [.. twin.WordTiles.Select(tile => tile.Node)]);
        foreach (var tile in twin.IntendedPairs.SelectMany(pair => new[] { pair.First, pair.Second }))
        {
            window.Click(places[tile.Node]);
            window.WaitForRest();
        }
        twin.SolveBoard();
    }

    void Click(string text)
    {
        var pixel = Vector2.Round(twin.PixelOf(twin.Find(text)));
        Both(() => window.Click(pixel), () => twin.Tap(pixel));
    }

    void Wheel(int notches)
    {
        var pixel = twin.Run.Stage.WindowSize / 2;
        Both(() => window.Wheel(pixel, notches), () => twin.Run.Input.Wheel(pixel, notches));
    }

    void PressBack() => Both(window.PressBack, twin.PressBack);

    void Resize(int width, int height) => Both(() => window.Resize(width, height), () => twin.Resize(width, height));

    void Both(Action inWindow, Action inTwin)
    {
        inWindow();
        inTwin();
        twin.Settle();
        window.WaitToLookLike(twin);
    }
}
