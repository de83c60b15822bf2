namespace Larkspin.DataAssets;

/// <summary>The app's identifier, version and build number in one store.</summary>
public abstract class Version
{
    public string AppID = "";
    public string VersionNumber = "";
    public string BuildNumber = "";

    public abstract PlatformType PlatformType { get; }

    public override string ToString() => $"{VersionNumber} b{BuildNumber}";
}

/// <summary>The version record for iOS.</summary>
public sealed class VersioniOS : Version
{
    public override PlatformType PlatformType => PlatformType.iOS;
}

/// <summary>The version record for Google's store.</summary>
public sealed class VersionGoogle : Version
{
    public override PlatformType PlatformType => PlatformType.Google;
}

/// <summary>The version record for Amazon's store.</summary>
public sealed class VersionAmazon : Version
{
    public override PlatformType PlatformType => PlatformType.Amazon;
}
