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
            Console.Error.WriteLine($"{title} cannot run. {exception.Message}");

            // Whoever starts the game from its icon has no terminal to read that in.
            if (Environment.GetEnvironmentVariable("TERM") is null) Window.ShowError(title, exception.Message);
            return 1;
        }
    }

    static void Play(string title, bool isDebugBuild, Action boot, string dataFolder, LogFile log)
    {
        var assetFolder = Path.Combine(AppContext.BaseDirectory, "assets");
        using var window = new Window(title, Path.Combine(assetFolder, "icon.png"));

        List<string> notices = [];
        var settings = Settings.Load([assetFolder, dataFolder], notices.Add);
        using var preferences = PreferenceFile.Open(dataFolder, notices.Add);
        preferences.SavingFailed += Tell;

        using var run = new Run(new Host
        {
            Preferences = preferences,
            AssetFolder = assetFolder,
            DataFolder = dataFolder,
            Log = log.Write,
            OpenUrl = Links.Open,
            Time = TimeProvider.System,
            Settings = settings,
            AppId = settings.GetValueOrDefault("AppId", ""),
            DeviceModel = DeviceInfo.Model,
            OperatingSystem = DeviceInfo.OperatingSystem,
            IsDebugBuild = isDebugBuild,
            Aspect = Window.Aspect,
            Dpi = window.Dpi,
            Wake = WindowEvents.Wake,
        });
        run.Stage.WindowSize = window.PixelSize;
        run.Provide<IDesktopNotifier>(new SystemNotifier(title, WindowEvents.RaiseWindow));
        using var audio = new AudioOutput(run.Mixer, log.Write);
        using var events = new WindowEvents(window, run);
        try
        {
            boot();
            notices.ForEach(Tell);
            new FrameLoop(run, window, events, audio).Play();
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            log.Write(LogLevel.Error, exception.ToString());
            throw new FatalException($"{exception.Message} There is more in {log.Path}.");
        }
    }

    static void Tell(string notice)
    {
        EngineLog.Warning(notice);
        Engine.Run.Current.Defer(() => Alert.Notice(notice));
    }
}
