namespace Pairlane.Engine;

/// <summary>The machine and the build that the game runs on.</summary>
public static class Device
{
    public static string AppId => Host.AppId;
    public static string Model => Host.DeviceModel;
    public static string OperatingSystem => Host.OperatingSystem;
    public static bool IsDebugBuild => Host.IsDebugBuild;
    public static string AssetFolder => Host.AssetFolder;
    public static string DataFolder => Host.DataFolder;

    static Host Host => Run.Current.Host;

    /// <summary>The value of a setting, or the empty text when it is not set.</summary>
    public static string Setting(string name) => Host.Settings.GetValueOrDefault(name, "");

    /// <summary>Hands an address to the system's browser or mail program.</summary>
    public static void OpenUrl(string url) => Host.OpenUrl(url);
}
