namespace Pairlane.Desktop;

/// <summary>Plays a game in a desktop window, with the player's files, the sound device and the system's browser.</summary>
public static class DesktopApp
{
    /// <summary>Calls <paramref name="boot"/> in a new run, plays until the window closes, and returns the exit code.</summary>
    public static int Run(string title, bool isDebugBuild, Action boot)
    {
        try
        {
            using var folder = DataFolder.Claim(DataFolder.Locate(title));
            using var log = new LogFile(folder.Path, echo: isDebugBuild ? Console.Out : null);
            Play(title, isDebugBuild, boot, folder.Path, log);
            return 0;
        }
        catch (FatalException exception)
        {
            // Whoever starts the game from a menu has no terminal to read that in, so it is shown in a window too, which
            // only fails where there is no display.
            var message = $"{title} cannot run. {exception.Message}";
            Console.Error.WriteLine(message);
            Window.ShowError(title, message);
            return 1;
        }
    }

    static void Play(string title, bool isDebugBuild, Action boot, string dataFolder, LogFile log)
    {
        try
        {
            // The run boots while the display is reached, and waits for the display's density only for its first frame.
            var dpi = new TaskCompletionSource<float>();
            using var game = new DesktopRun(title, isDebugBuild, boot, dataFolder, log, dpi.Task);
            try
            {
                dpi.SetResult(Window.StartVideo(title));
            }
            finally
            {
                dpi.TrySetCanceled();
            }
            using var window = new Window(title);
            var run = game.TakeOver();
            (run.Stage.WindowSize, run.Stage.Dpi) = (window.PixelSize, window.Dpi);
            using var events = new WindowEvents(window, run);
            window.Draw(run.Stage);

            // Whatever can wait comes after the first picture.
            game.Settle();
            window.SetIcon(Path.Combine(DesktopRun.AssetFolder, "icon.png"));
            using var audio = new AudioOutput(run.Mixer, log.Write);
            new FrameLoop(run, window, events, audio).Play();
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            log.Write(LogLevel.Error, exception.ToString());
            throw new FatalException($"{exception.Message} There is more in {log.Path}.");
        }
    }
}
