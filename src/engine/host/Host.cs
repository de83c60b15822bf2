namespace Pairlane.Engine;

/// <summary>Everything the engine needs from the machine it runs on.</summary>
public sealed record Host
{
    public required IPreferenceStore Preferences { get; init; }

    /// <summary>The folder of the read-only files that ship with the game.</summary>
    public required string AssetFolder { get; init; }

    /// <summary>The folder of the player's own files.</summary>
    public required string DataFolder { get; init; }

    public required Action<LogLevel, string> Log { get; init; }
    public required Action<string> OpenUrl { get; init; }
    public required TimeProvider Time { get; init; }
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();
    public string AppId { get; init; } = "";
    public string DeviceModel { get; init; } = "";
    public string OperatingSystem { get; init; } = "";
    public bool IsDebugBuild { get; init; }

    /// <summary>The screen's width divided by its height. A window of another shape shows more backdrop.</summary>
    public float Aspect { get; init; } = 9f / 16;

    /// <summary>Fixes every random generator of the run.</summary>
    public int? Seed { get; init; }

    /// <summary>Ends the host's sleep between frames. Called from any thread.</summary>
    public Action Wake { get; init; } = () => { };
}
