using Larkspin.DataAssets;
using Version = Larkspin.DataAssets.Version;

namespace Larkspin.Utility;

/// <summary>The device that this build is for, and its store: the one whose record has the app's identifier.</summary>
public sealed class Platform
{
    public readonly DeviceType deviceType = DeviceType.Android;
    public readonly PlatformType platformType;
    public readonly bool isAndroid = true;
    public readonly bool isEditor = false;

    readonly VersionInfo versionInfo = HandOver.Versions;

    public Platform()
    {
        platformType = ValidateAppID(PlatformType.Google) ? PlatformType.Google
            : ValidateAppID(PlatformType.Amazon) ? PlatformType.Amazon
            : PlatformType.Unknown;
        if (platformType == PlatformType.Unknown)
            CustomDebug.LogError($"Unknown Android platformType AppID:{AppID}\n"
                + $"Google AppID:{AppIDOf(PlatformType.Google)}\nAmazon AppID:{AppIDOf(PlatformType.Amazon)}");
        ValidateAppID();
    }

    public string AppID => Device.AppId;
    public bool isIOS => platformType == PlatformType.iOS;
    public bool isGoogle => platformType == PlatformType.Google;
    public bool isAmazon => platformType == PlatformType.Amazon;

    /// <summary>The record of this build's store; null when the store is unknown.</summary>
    public Version? CurrentVersion => versionInfo.GetVersion(platformType);

    /// <summary>Whether the app's identifier is that of its store's record. A mismatch is logged.</summary>
    public bool ValidateAppID()
    {
        if (ValidateAppID(platformType)) return true;
        CustomDebug.LogError($"Platform:{platformType} AppID error mismatch:\n{AppIDOf(platformType)} != {AppID}\n"
            + "Please double check <VersionInfo> asset object located in TemplateManager");
        return false;
    }

    public override string ToString() =>
        $"{platformType} ({(isEditor ? "Editor" : "Device")})\n{AppID}\nv{CurrentVersion}\nValid:{ValidateAppID()}";

    bool ValidateAppID(PlatformType type) => AppID.Equals(AppIDOf(type), StringComparison.OrdinalIgnoreCase);

    string? AppIDOf(PlatformType type) => versionInfo.GetVersion(type)?.AppID;
}
