namespace Pairlane.Desktop;

/// <summary>
/// A run on the player's files. It boots and plays its first frame on a thread of its own, because opening the window takes
/// about as long, and only the main thread may do that.
/// </summary>
sealed class DesktopRun : IDisposable
{
    readonly Task starting;
    readonly string dataFolder;
    PreferenceStore? preferences;
    Run? run;
    volatile bool hasWindow;

    /// <param name="dpi">The density of the display, which the main thread learns as it reaches the display.</param>
    public DesktopRun(string title, bool isDebugBuild, Action boot, string dataFolder, LogFile log, Task<float> dpi)
    {
        this.dataFolder = dataFolder;
        starting = Task.Factory.StartNew(() => Start(title, isDebugBuild, boot, log, dpi), TaskCreationOptions.LongRunning);
    }

    public static string AssetFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Waits until the run is ready to be drawn, and moves it to the thread that opened the window.</summary>
    public Run TakeOver()
    {
        starting.GetAwaiter().GetResult();
        hasWindow = true;
        run!.Enter();
        return run;
    }

    /// <summary>
    /// Reads what the start has not read of the saves, and then keeps the copy taken as it began as the one to fall back on,
    /// if every record was whole. It can wait until the first picture has been shown.
    /// </summary>
    public void Settle() => PreferenceFile.Settle(dataFolder, Foundation.SavedRecord.ReadAllWhole());

    public void Dispose()
    {
        hasWindow = false;
        Task.WaitAny(starting);
        run?.Dispose();
        preferences?.Dispose();
    }

    void Start(string title, bool isDebugBuild, Action boot, LogFile log, Task<float> dpi)
    {
        List<string> notices = [];
        var settings = Settings.Load([AssetFolder, dataFolder], notices.Add);
        preferences = PreferenceFile.Open(dataFolder, notices.Add, message => log.Write(LogLevel.Warning, message));
        preferences.SavingFailed += Alert.Tell;

        run = new Run(new Host
        {
            Preferences = preferences,
            AssetFolder = AssetFolder,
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
            Wake = Wake,
        });
        run.Provide<IDesktopNotifier>(new SystemNotifier(title, WindowEvents.RaiseWindow));
        boot();
        notices.ForEach(Alert.Tell);

        // What the first frame starts, such as the distance that makes a press a drag, sees the display's real density.
        run.Stage.Dpi = dpi.GetAwaiter().GetResult();
        run.Frame(TimeSpan.Zero);
        run.Stage.UpdateLayout();
    }

    void Wake()
    {
        if (hasWindow) WindowEvents.Wake();
    }
}
