using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pairlane.Desktop.Tests;

/// <summary>
/// This assembly run as a program, for what only a process of its own can show: exit codes, signals and sudden death.
/// </summary>
sealed class Child : IDisposable
{
    readonly Process process;

    /// <param name="videoDriver">SDL's driver. The dummy one needs no display; with none, SDL looks for a real display.</param>
    public Child(string role, string dataFolder, string? videoDriver = "dummy", string audioDriver = "dummy")
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Child).Assembly.Location, role])
        {
            // A child that waits to be killed reads a line that never comes, which an input of its own holds back.
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                [DataFolder.Variable] = dataFolder,
                ["SDL_VIDEO_DRIVER"] = videoDriver,
                ["SDL_AUDIO_DRIVER"] = audioDriver,
                ["SDL_AUDIO_DISK_OUTPUT_FILE"] = Path.Combine(dataFolder, "sound.raw"),
                ["DISPLAY"] = null,
                ["WAYLAND_DISPLAY"] = null,
                ["TERM"] = "dumb",
            },
        };
        process = Process.Start(start)!;
    }

    public string? ReadLine() => InTime(process.StandardOutput.ReadLineAsync());

    public void Signal(string name) => Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]).WaitForExit();

    public (int Code, string Output, string Error) End()
    {
        var (output, error) = (InTime(process.StandardOutput.ReadToEndAsync()), InTime(process.StandardError.ReadToEndAsync()));
        process.WaitForExit();
        return (process.ExitCode, output.Trim(), error.Trim());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    /// <summary>A value that spans many pages of the database and shows whether it is whole.</summary>
    public static string Record(int number) => string.Join(',', Enumerable.Repeat(number, 10_000));

    static T InTime<T>(Task<T> task) => task.WaitAsync(TimeSpan.FromMinutes(1)).GetAwaiter().GetResult();

    static int Main(string[] args) => args switch
    {
        ["save" or "save together"] => SaveForever(args[0]),
        [var role] when role.StartsWith(FillTheDiskThen) => FillTheDisk(role[FillTheDiskThen.Length..]),
        _ => Play(args),
    };

    public const string FillTheDiskThen = "fill the disk, then ";

    static int Play(string[] args) => DesktopApp.Run("Test", isDebugBuild: false, () =>
    {
        if (args is ["crash"]) throw new InvalidOperationException("Boom.");
        Foundation.SavedRecord.List([Foundation.SavedRecord.Kind.Of<Note>()]);
        if (args is ["read"]) Note.Load(sensitive: false);
        if (args is ["play on a full disk"])
        {
            // Lower than the log of the store must grow for the value, and higher than the log file will.
            LimitFileSize(40_000);
            Preferences.SetString("big", Record(123456));
        }
        Scenes.Create("Reporter").Add(new Reporter());
    });

    static int SaveForever(string role)
    {
        var store = PreferenceFile.Open(DataFolder.Locate(""), Console.Error.WriteLine, Console.Error.WriteLine);
        for (var number = 1 + (store["count"] as int? ?? 0); ; number++)
        {
            if (role == "save together")
            {
                // The short value first, so that a kill during the long one would part them if they were written apart.
                store.Together(() => (store["count"], store["record"]) = (number, Record(number)));
            }
            else
            {
                store["record"] = Record(number);
                store["count"] = number;
            }
            Console.WriteLine(number);
        }
    }

    /// <summary>
    /// Saves until the files may grow no more, which a full disk does to them, goes on saving for a while with no room at
    /// all, so that the last saves fail too, and then lets them grow again. It then saves once more and waits to be killed,
    /// waits to be killed without saving, or quits.
    /// </summary>
    static int FillTheDisk(string end)
    {
        var store = PreferenceFile.Open(DataFolder.Locate(""), Console.Error.WriteLine, Console.Error.WriteLine);
        var failures = 0;
        store.SavingFailed += _ => failures++;

        var unlimited = LimitFileSize(200_000);
        var number = 0;
        while (failures == 0) Save();
        LimitFileSize(1);
        for (var more = 0; more < 4; more++) Save();
        setrlimit(FileSizeLimit, unlimited);

        if (end == "write") store["after"] = 1;
        Console.WriteLine($"{number} {failures}");
        if (end != "quit") Console.ReadLine();
        store.Dispose();
        return 0;

        void Save()
        {
            number++;
            store.Together(() => (store["count"], store["record"]) = (number, Record(number)));
        }
    }

    const int FileSizeLimit = 1;

    /// <summary>Lets no file of this process grow past a size, as a full disk would, and returns the limit before.</summary>
    static Limit LimitFileSize(ulong bytes)
    {
        const int FileTooLarge = 25, Ignore = 1;
        signal(FileTooLarge, Ignore);
        getrlimit(FileSizeLimit, out var limit);
        setrlimit(FileSizeLimit, limit with { Soft = bytes });
        return limit;
    }

    [DllImport("libc")]
    static extern nint signal(int number, nint handler);

    [DllImport("libc")]
    static extern int getrlimit(int resource, out Limit limit);

    [DllImport("libc")]
    static extern int setrlimit(int resource, in Limit limit);

    record struct Limit(ulong Soft, ulong Hard);

    sealed class Reporter : Component
    {
        protected override void Start()
        {
            Sound.Play("root_click");
            After(0.5f, () => Console.WriteLine(Alert.Current?.Message ?? "playing"));
        }

        protected override void OnPause(bool paused) => Console.WriteLine("paused");

        protected override void OnDestroy() => Console.WriteLine("destroyed");
    }
}

/// <summary>A saved record for a child to read as it starts.</summary>
public sealed class Note : Larkspin.MVC.Model<Note>
{
    public int count;
}
