using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Pairlane.Engine;

namespace Pairlane.Harness;

/// <summary>The computer that a test plays on. Its saves, files and calendar outlive any one run.</summary>
public sealed class Machine : IDisposable
{
    public static string RepositoryRoot { get; } = FindRepositoryRoot();

    public MemoryPreferences Preferences { get; } = [];
    public FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2026, 3, 10, 12, 0, 0, TimeSpan.Zero));
    public List<(LogLevel Level, string Text)> Log { get; } = [];
    public List<string> OpenedUrls { get; } = [];
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("pairlane-test-").FullName;
    public string AssetFolder { get; set; } = Path.Combine(RepositoryRoot, "assets");
    public string AppId { get; set; } = "com.larkspin.pairlane";
    public float Aspect { get; set; } = 9f / 16;
    public float Dpi { get; set; } = 96;
    public bool IsDebugBuild { get; set; }
    public int Seed { get; set; } = 1;

    /// <summary>The settings that ship, for a test to change.</summary>
    public Dictionary<string, string> Settings { get; } =
        JsonNode.Parse(File.ReadAllText(Path.Combine(RepositoryRoot, "assets", "settings.json")))!.AsObject()
            .ToDictionary(setting => setting.Key, setting => (string)setting.Value!);

    public Host CreateHost() => new()
    {
        Preferences = Preferences,
        AssetFolder = AssetFolder,
        DataFolder = DataFolder,
        Log = (level, text) => Log.Add((level, text)),
        OpenUrl = OpenedUrls.Add,
        Time = Calendar,
        Settings = Settings,
        AppId = AppId,
        DeviceModel = "Test Bench",
        OperatingSystem = "Test OS 1.0",
        IsDebugBuild = IsDebugBuild,
        Aspect = Aspect,
        Seed = Seed++,
    };

    /// <summary>Changes one file at the top of the packaged assets, for this machine only. Null takes it away.</summary>
    public void ReplaceAsset(string name, string? text)
    {
        var own = Path.Combine(DataFolder, "assets");
        if (AssetFolder != own)
        {
            Directory.CreateDirectory(own);
            foreach (var entry in Directory.GetFileSystemEntries(AssetFolder))
                File.CreateSymbolicLink(Path.Combine(own, Path.GetFileName(entry)), entry);
            AssetFolder = own;
        }

        File.Delete(Path.Combine(own, name));
        if (text is not null) File.WriteAllText(Path.Combine(own, name), text);
    }

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);

    static string FindRepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Pairlane.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests must run inside the repository.");
        return folder.FullName;
    }
}

/// <summary>A preference store that a test can read and tamper with.</summary>
public sealed class MemoryPreferences : Dictionary<string, object>, IPreferenceStore
{
    int holding;

    IEnumerable<string> IPreferenceStore.Keys => Keys;

    /// <summary>A store that gets all of the game's writes as well.</summary>
    public IPreferenceStore? Mirror { get; set; }

    /// <summary>What the copy from the last good start holds.</summary>
    public Dictionary<string, object> Backup { get; } = [];

    /// <summary>Raised after each write that the disk would get whole: one value, or all that were set together.</summary>
    public event Action? Written;

    object? IPreferenceStore.this[string key]
    {
        get => this.GetValueOrDefault(key);
        set
        {
            IPreferenceStore.Check(key, value);
            if (value is null) Remove(key);
            else this[key] = value;
            Mirror?[key] = value;
            if (holding == 0) Written?.Invoke();
        }
    }

    object? IPreferenceStore.BackedUp(string key) => Backup.GetValueOrDefault(key);

    void IPreferenceStore.BackUp(string key)
    {
        if (this.GetValueOrDefault(key) is { } value) Backup[key] = value;
        else Backup.Remove(key);
    }

    void IPreferenceStore.Together(Action writes)
    {
        holding++;
        try
        {
            writes();
        }
        finally
        {
            if (--holding == 0) Written?.Invoke();
        }
    }
}
