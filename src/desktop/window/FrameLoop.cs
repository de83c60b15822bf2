using System.Diagnostics;
using static SDL.SDL3;

namespace Pairlane.Desktop;

/// <summary>Plays frames at the display's pace while something happens, draws those that differ, and sleeps otherwise.</summary>
sealed class FrameLoop(Run run, Window window, WindowEvents events, AudioOutput audio)
{
    /// <summary>Stands still while the game is paused.</summary>
    readonly Stopwatch playTime = new();

    TimeSpan lastFrame;
    TimeSpan nextRefresh;

    /// <summary>Plays until the window is closed, and leaves the run paused.</summary>
    public void Play()
    {
        for (events.Deliver(); !events.IsClosed; events.Deliver())
        {
            if (run.IsPaused) playTime.Stop();
            else PlayFrame();
            Sleep();
        }
        run.SetPaused(true);
    }

    void PlayFrame()
    {
        playTime.Start();
        var now = playTime.Elapsed;
        run.Frame(now - lastFrame);
        lastFrame = now;

        // Counting on from the last refresh keeps the beat however long sleeps overrun; a late frame starts a new beat.
        var interval = window.RefreshInterval;
        nextRefresh = (now - nextRefresh < interval / 2 ? nextRefresh : now) + interval;

        if (run.Stage.NeedsDrawing) window.Draw(run.Stage);
        window.ShowsHand = run.Input.IsPointingAtTarget;
        window.TakesText = run.Input.Keyboard.Field is not null;
        audio.Update();
    }

    void Sleep()
    {
        WindowEvents.Wait(lastFrame + run.TimeToNextFrame - playTime.Elapsed);
        if (nextRefresh - playTime.Elapsed is { Ticks: > 0 } early) SDL_DelayNS((ulong)early.TotalNanoseconds);
    }
}
